/*
 * Builds the map's tutorial steps, hands them to a TutorialManager through TutorialScript.Run, and
 * prepares a way to repeat the mission for each dialog that waits for one. Steps lists the chain
 * in play order; Fly, Open, Begin, AddRecruit and Fight each return a function that builds one
 * hint for the sequence it will belong to. The sequences are built as soon as Steps runs, and Fly
 * looks up its marker then, so the markers must already be in the scene. Checkpoints gives the
 * steps to resume from after missions 1 to 3.
 */
using static Varnholt.TutorialScript;
using Hint = System.Func<Varnholt.HintSequenceTutorial, Varnholt.HintView>;

namespace Varnholt;

/// <summary>Steps 0 to 12: from the first victory through missions 2 and 3, and on to the lobby.</summary>
internal sealed class MapTutorialLayout(PlanetarySystemUI hud, SceneObject space, SceneObject camera)
{
    /// <summary>
    /// These are step numbers. In Steps, 1 and 7 are the dialogs that wait for missions 1 and 2,
    /// while 13 lies past the last index there, 12, and is the lobby's first step. Adding or
    /// removing a step means moving these too.
    /// </summary>
    private const int StepAfterMission1 = 1;
    private const int StepAfterMission2 = 7;
    private const int StepAfterMission3 = 13;
    private const float ShipHeight = 2;

    /// <summary>High enough to show a flight from end to end.</summary>
    private static readonly Vector3 OverviewOffset = new(0, 60, -2);

    private readonly TutorialScript _script = new();
    private readonly MissionSelectScreenUI _missions =
        hud.screenMissionSelect.Owner.Parent!.GetInChildren<MissionSelectScreenUI>(includeInactive: true)!;

    private static SystemPlan HomeSystem => GalaxyPlan.Of(ModePlanetSystem.StartSystemId);

    private SquadSelectScreen Squad => _missions.squadSelectScreen;

    public static List<TutorialStepSettings> Checkpoints() =>
    [
        new(missionComplete: 1, StepAfterMission1, sceneTutorial: 1, HomeSystem.Id, BerthAt(1)),
        new(missionComplete: 2, StepAfterMission2, sceneTutorial: 1, HomeSystem.Id, BerthAt(2)),
        new(missionComplete: 3, StepAfterMission3),
    ];

    public void Build()
    {
        var driver = new TutorialManager { tutorialPrefabs = Steps() };
        _script.Run(
            driver,
            [hud.screenNewCharacter.Owner, hud.rewardPopup.Owner, hud.messageBox.Owner],
            isSceneBusy: () => ControlCamera.Instance.EditMode == EditModeCamera.Animation);
        foreach (var (index, step) in driver.tutorialPrefabs.Index())
        {
            // The pattern matches each dialog, whatever its mission: here those at 1, 7 and 11.
            if (step is ShowDialogMessageTutorial { completeMissionId: var mission } waiting)
            {
                // This sequence joins the layer but not the driver's array, so it takes no step
                // number and is handed to TutorialRetry instead.
                var hints = _script.Hints(Open(mission, "tutorial_retry"), Begin("tutorial_begin"), Fight(mission, "tutorial_fight_again"));
                // The step before the dialog is its launch. That is a sequence ending in Fight at
                // 6 and 10, but null for the dialog at 1, which follows PlaceShipTutorial. A
                // dialog at index 0 would read index -1 and throw.
                var launch = driver.tutorialPrefabs[index - 1] as HintSequenceTutorial;
                _script.Root.Add(new TutorialRetry { Driver = driver, Waiting = waiting, Launch = launch, Hints = hints });
            }
        }
    }

    /// <summary>
    /// Relative to the system, not to the world: PlaceShipTutorial and Fly add a system's position
    /// to it. Throws when no planet has the mission.
    /// </summary>
    private static Vector3 BerthAt(int missionId) =>
        HomeSystem.Planets.First(planet => planet.MissionId == missionId).Position with { Y = ShipHeight };

    private TutorialLobbyAbstract[] Steps() =>
    [
        _script.Step(new PlaceShipTutorial { positionShip = BerthAt(1) }),
        _script.Talk("tutorial_talk_map", afterMission: 1),
        _script.Hints(Look("tutorial_marker", () => MarkerOf(1)._button.Owner)),
        _script.Hints(Fly(2, "tutorial_fly"), Open(2, "tutorial_open")),
        _script.Hints(Look("tutorial_stars", () => _missions.details.condition3.Owner.Parent!.Parent), Begin("tutorial_begin")),
        _script.Hints(AddRecruit()),
        _script.Hints(Fight(2, "tutorial_fight")),
        _script.Talk("tutorial_talk_cargo", afterMission: 2),
        _script.Hints(Fly(3, "tutorial_fly_again"), Open(3, "tutorial_open")),
        _script.Hints(Begin("tutorial_begin_again")),
        _script.Hints(Look("tutorial_power", () => Squad.picker.Owner.Children[0]), Fight(3, "tutorial_fight_again")),
        _script.Talk("tutorial_talk_home", afterMission: 3),
        _script.Step(new ChangeSceneTutorial { sceneSwitcher = PrototypeSceneSwitcher.Instance, scene = (int)SceneSettingsIndex.LOBBY }),
    ];

    private MissionMarker MarkerOf(int missionId) =>
        space.GetAllInChildren<MissionMarker>(includeInactive: true).First(marker => marker._idMission == missionId);

    private Hint Fly(int missionId, string key) => sequence =>
    {
        var planet = Layers().Size(64).At(Anchor.Center).Named("Planet").Owner;
        var hint = HintLayout.Build(key, HintGesture.DoubleClick, () => planet).With(planet.Rect());
        hint.CardBelow = true;
        planet.Add(new TutorialTargetPositionWorldPoint { targetObject = MarkerOf(missionId).Owner, hintObject = planet });

        // On the button, so that the camera is free again when the flight begins.
        var midway = HomeSystem.Position + ((BerthAt(missionId - 1) + BerthAt(missionId)) / 2);
        // The target lies between two berths: for mission 2, those of missions 1 and 2. Both have
        // Y 2, so with the offset the camera is sent to a point 62 above the system's position.
        hint.Button.Owner.Add(new HintMoveCamera { camera = camera, speed = 4, targetPosition = midway + OverviewOffset });
        // Look and Press bind HideHint to the button themselves. Here the sequence is handed to
        // the movement component instead, as AddRecruit and Fight do with theirs.
        hint.Button.OnClick(hint.Owner.Add(new ShipMovementTutorial { hintSequenceTutorial = sequence, hintButton = hint.Button })
            .OnClickTutorial);
        return hint;
    };

    /// <summary>After a flight the marker normally opens by itself, and this hint is never seen.</summary>
    private Hint Open(int missionId, string key)
        => Press(key, () => MarkerOf(missionId)._button.Owner, unless: () => _missions.Owner.IsActive);

    private Hint Begin(string key) => Press(key, () => _missions.startArea.beginMissionButton.Owner);

    private Hint AddRecruit() => sequence =>
    {
        var hint = HintLayout.Build(
            "tutorial_recruit", HintGesture.Click,
            () => Squad.Owner.GetAllInChildren<HeroTile>().Find(tile => tile.UnitId == TutorialProgress.RecruitId)?.Owner);
        var mate =
            new AddMateTutorial { unitDataId = TutorialProgress.RecruitId, hintSequenceTutorial = sequence, squardSelectScreen = Squad };
        // Once the recruit is among the selected units, there is nothing left to add.
        hint.IsNeedless = () => PlayerData.GetAccountUnitsList().selectedUnits.Contains(TutorialProgress.RecruitId);
        hint.Button.OnClick(hint.Owner.Add(mate).OnClickTutorial);
        return hint;
    };

    private Hint Fight(int missionId, string key) => sequence =>
    {
        var hint = HintLayout.Build(key, HintGesture.Click, () => Squad.beginMissionButton.Owner);
        var begin = new BeginMissionTutorial { missionId = missionId, hintSequenceTutorial = sequence, squardSelectScreen = Squad };
        hint.Button.OnClick(hint.Owner.Add(begin).OnClickTutorial);
        return hint;
    };
}
