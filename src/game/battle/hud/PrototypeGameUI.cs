/*
 * Receives the events of a battle and turns them into texts, bars, buttons and windows. OnCreated
 * sets the starting visibility and finds the camera rigs that OnCameraSwitchClick later steps
 * through. SetProgressMarks must run before OnLevelProgressChanged, because it stores the room
 * ends and the room count that the area text and bar are worked out from. Pausing works on the
 * root battle clock, which the pause and continue handlers stop and release together with the
 * pause window.
 */
namespace Varnholt;

/// <summary>The interface of a battle scene: counters, area bar, unit buttons and pause, and the way to the end screens.</summary>
public sealed class PrototypeGameUI : SingletonOneScene<PrototypeGameUI>
{
    private const float AreaFillSeconds = 0.7f;

    public required BattleEndScreen battleEndScreen;

    /// <summary>Holds one <see cref="UnitButton"/> for each of the player's units that has an ability.</summary>
    public required SceneObject unitsRoot;
    public required Template<UnitButton> unitButtonPrefab;
    public required v_SpriteHealth bigBossHealth;
    public required Label bigBossName;
    public required SceneObject pvpGUI;
    public required SceneObject flyingTextRoot;
    public required Label missionTimerText;
    public required Label killCountText;
    public required Label roomProgressText;
    public required UiRect levelProgressContainer;
    public required Image levelProgress;
    public required Template<AreaMark> levelProgressMark;
    public required Label currCamLabel;
    public required TalkDialog talkDialog;
    public required AbilitiesAutouseBtn autouseButton;
    public required SceneObject developerButtons;
    public required SceneObject buttonAuto;
    public required SceneObject buttonX2;
    public required SceneObject buttonX1;
    public required SceneObject fpsCounter;
    public required SceneObject pauseWnd;
    public required SceneObject pauseButton;
    public required PrototypeSceneSwitcher sceneSwitcher;

    private SceneObject cameras = null!;
    /// <summary>
    /// Starts at 0, so the first switch turns off child 0 of the rigs' parent and shows child 1.
    /// </summary>
    private int currentCameraIndex;
    private int roomCount;
    /// <summary>
    /// This is the caller's own list and not a copy, so later changes to it would move the fill
    /// targets but not the marks already placed.
    /// </summary>
    private List<float> _marks = [];

    /// <summary>Null, without a log line, in a scene that has no HUD.</summary>
    public static PrototypeGameUI? Current => IsExists() ? Instance() : null;

    /// <summary>
    /// Minutes are not padded and do not roll over into hours: 125 gives "2:05" and 3600 gives
    /// "60:00".
    /// </summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    public SceneObject GetFlyingTextRoot() => flyingTextRoot;

    public void OnPlayerUnitSpawn(vHealthController unit) => unitButtonPrefab.Spawn(unitsRoot).Init(unit);

    public void OnMissionTimerUpdate(int seconds) => missionTimerText.Text = MinutesAndSeconds(seconds);

    public void OnKillCountUpdate(int killCount) => killCountText.Text = $"{killCount}";

    /// <param name="points">Where the rooms end, as fractions of the level's length.</param>
    public void SetProgressMarks(List<float> points)
    {
        (_marks, roomCount) = (points, points.Count);
        foreach (var point in points)
        {
            var mark = levelProgressMark.Spawn(levelProgressContainer.Owner);
            // The fraction is turned into a distance using the container's width at this moment:
            // on a width of 400, a point of 0.25 lands at 100. A later change of width does not
            // move the mark.
            mark.Owner.LocalPosition = new Vector3(levelProgressContainer.Width * point, 0, 0);
            mark.Watch(levelProgress, point);
        }
    }

    /// <param name="progress">The number of the room that is over, from 1.</param>
    public void OnLevelProgressChanged(int progress)
    {
        roomProgressText.Text = $"Area {progress} of {roomCount}";
        // Ends a fill that is still running from the previous room, so that two tweens do not
        // write the same image.
        Tween.KillAll(levelProgress);
        // Room numbers start at 1 and list indexes at 0. With room ends 0.3, 0.6 and 0.9, progress
        // 1 fills to 0.3, while progress 3 equals the room count and fills to 1, whatever the last
        // mark says. A progress of 0 would index before the start of a non-empty list.
        levelProgress.TweenFill(progress < roomCount ? _marks[progress - 1] : 1, AreaFillSeconds);
    }

    public void OnBigBossSpawn(vControlAI bigBoss)
    {
        // The name is looked up by id, so unit 7 uses the key "name_unit7". A boss without unit
        // data gets an empty name, but its health bar still appears.
        bigBossName.Text = bigBoss.Owner.Get<UnitDataContainer>()?.unitData is { } boss ? Translations.Get($"name_unit{boss.id}") : "";
        bigBossHealth.Owner.SetActive(true);
        bigBossHealth.InitWithOwner(bigBoss);
        bigBossHealth.ShowHealthBar(true);
    }

    public void OnPvPStart() => pvpGUI.SetActive(true);

    public void OnBattleEnd(bool win, List<Reward> rewards, int seconds, int killCount, bool pvp) =>
        battleEndScreen.Show(win, rewards, seconds, killCount, pvp);

    public void OnPauseClick()
    {
        // While a dialogue is on screen the click is ignored, so neither the clock nor the window
        // changes.
        if (!TalkDialog.IsVisible())
        {
            TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, true);
            pauseWnd.SetActive(true);
        }
    }

    public void OnPauseContinueClick()
    {
        pauseWnd.SetActive(false);
        TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, false);
    }

    /// <summary>Records and pays nothing. The battle stays paused behind the loading screen.</summary>
    public void OnPauseCancelClick()
    {
        pauseWnd.SetActive(false);
        // Unlike the continue handler, this one does not release the root clock.
        sceneSwitcher.GoToLastScene();
    }

    public void OnCameraSwitchClick()
    {
        cameras.Children[currentCameraIndex].SetActive(false);
        // The remainder wraps the index: with three rigs, 2 is followed by 0.
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Children.Count;
        var rig = cameras.Children[currentCameraIndex];
        rig.SetActive(true);
        // Puts the rig at its target at once, so the view does not open from wherever the rig was
        // last left. Each rig needs a SmoothFollow for this.
        rig.Require<SmoothFollow>().MoveToTargetImmediately();
        currCamLabel.Text = $"Camera: {currentCameraIndex + 1}";
    }

    public void OnRestartButtonClick() => SceneLoader.LoadAsync(SceneLoader.ActiveName);

    protected override void OnCreated()
    {
        pvpGUI.SetActive(false);
        bigBossHealth.Owner.SetActive(false);
        // The rigs are the children of the main camera's grandparent, so the scene must have a
        // main camera nested at least two levels deep.
        cameras = Camera.Main!.Owner.Parent!.Parent!;
        TalkDialog.instance = talkDialog;
        buttonX1.SetActive(false);
        buttonX2.SetActive(false);

        // The setting falls back to 0, so the developer parts stay hidden unless it has been
        // stored as 1.
        var isDeveloper = StoredSettings.GetInt(CheatsLobby.DebugGuiKey, 0) == 1;
        Array.ForEach([roomProgressText.Owner, fpsCounter, buttonAuto, developerButtons], part => part.SetActive(isDeveloper));
        // Pausing is offered only after the tutorial, and neither in a tournament battle nor in a
        // scene whose row is PVP.
        pauseButton.SetActive(
            ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.TUTORIAL_COMPLETE)
            && !TournamentManager.IsBattle()
            && sceneSwitcher.CurrentRow != SceneSettingsIndex.PVP);
    }
}
