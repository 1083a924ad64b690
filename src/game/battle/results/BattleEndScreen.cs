/*
 * Takes a finished battle from its result to the way out. Show activates the object, reports the
 * result, initialises one of six screens and fires the trigger of that screen's clip. A clip made
 * by EndClips.Opening can later call back into the BattleEndScreen on the animator's own object,
 * through the Set...Rewards methods or StartScoreCounter. Those start the counters, which read
 * totals that the screen's Init has stored, so Show has to come first. Reward screens leave
 * through the action handed to their pop-up, tournament screens through their own continue click.
 */
namespace Varnholt;

/// <summary>Records a battle's end and shows the screen for it. The screen's clip calls back when its rewards or score are due.</summary>
public sealed class BattleEndScreen : Component
{
    /// <summary>
    /// Key of a single stored flag, 0 until the cutscene has been shown and 1 from then on. It is
    /// not kept per mission.
    /// </summary>
    public const string CutsceneShownSetting = "cutscene_shown";

    public required VictoryScreenUI victoryScreen;
    public required VictoryTournamentScreenUI victoryTournamentScreen;
    public required VictoryScreenPvP victoryScreenPvP;
    public required DefeatScreenUI defeatScreen;
    public required DefeatTournamentScreenUI defeatTournamentScreen;
    public required DefeatScreenPvP defeatScreenPvP;
    public required BattleStatisticsScreen battleStatisticsScreen;
    public Cutscene? cutscene;
    public required PrototypeSceneSwitcher sceneSwitcher;

    /// <summary>Plays the clips of all six screens.</summary>
    public required Animator VictoryPVEAnimator;

    /// <summary>
    /// Held from Show until the clip asks for the rewards, when Reveal passes the list to the
    /// pop-up.
    /// </summary>
    public List<Reward> Rewards { get; set; } = [];

    private static int MissionDataId => PrototypeGameController.Current!.missionDataId;

    /// <summary>Only the first call counts.</summary>
    public void Show(bool victory, List<Reward> rewards, int seconds, int killCount, bool pvp)
    {
        // The object's own active state serves as the "already shown" flag, so it must be inactive
        // when the battle ends.
        if (Owner.IsActiveSelf)
        {
            return;
        }

        Owner.SetActive(true);
        Rewards = rewards;
        Log.Guard(() => Report(victory, seconds, pvp));
        // The arms are tried from the top, so a tournament battle takes its tournament screen even
        // if pvp is true as well. The chosen method runs before Fire, which means the screen is
        // initialised by the time its clip starts.
        VictoryPVEAnimator.Fire((victory, TournamentManager.IsBattle(), pvp) switch
        {
            (false, true, _) => OpenTournamentDefeat(),
            (false, _, true) => OpenPvp(defeatScreenPvP, seconds, killCount, EndTriggers.PvpDefeat),
            (false, _, _) => OpenCampaignDefeat(seconds, killCount),
            (true, true, _) => OpenTournamentVictory(seconds, killCount),
            (true, _, true) => OpenPvp(victoryScreenPvP, seconds, killCount, EndTriggers.PvpVictory),
            (true, _, _) => OpenCampaignVictory(seconds, killCount),
        });
        battleStatisticsScreen.SetDamageInTasks();
        battleStatisticsScreen.SetAbsorbInTasks();
    }

    /// <summary>
    /// A won mission leaves through CheckCutscene, while the other reward screens go straight to
    /// the last scene.
    /// </summary>
    public void SetVictoryRewards() => Reveal(victoryScreen, victoryScreen.rewardPopUp.Init, CheckCutscene);

    public void SetDefeatRewards() => Reveal(defeatScreen, defeatScreen.rewardPopUp.InitDefeat, sceneSwitcher.GoToLastScene);

    public void SetVictoryPVPRewards() => Reveal(victoryScreenPvP, victoryScreenPvP.rewardPopUp.Init, sceneSwitcher.GoToLastScene);

    public void SetDefeatPVPRewards() => Reveal(defeatScreenPvP, defeatScreenPvP.rewardPopUp.InitDefeat, sceneSwitcher.GoToLastScene);

    /// <summary>
    /// The routine runs on this component. It starts the time and kill counters itself once the
    /// score has been counted.
    /// </summary>
    public void StartScoreCounter() => StartRoutine(victoryTournamentScreen.ScoreCounter());

    /// <summary>Leaves a won mission, through the cutscene if that follows this mission and has never played.</summary>
    public void CheckCutscene()
    {
        // A cutsceneMissionId of -1 stands for no cutscene, and the test keeps it from matching a
        // mission whose id is also -1.
        var isDue = GameParameters.cutsceneMissionId != -1 && GameParameters.cutsceneMissionId == MissionDataId;
        if (cutscene is null || !isDue || StoredSettings.GetInt(CutsceneShownSetting, 0) != 0)
        {
            sceneSwitcher.GoToLastScene();
            return;
        }

        // Saved before it plays, so that a kill during the cutscene does not bring it back.
        StoredSettings.SetInt(CutsceneShownSetting, 1);
        StoredSettings.Save();
        cutscene.Show(sceneSwitcher.GoToLastScene);
    }

    private static void Report(bool victory, int seconds, bool pvp)
    {
        var squad = PlayerData.GetAccountUnitsList().GetSelectedUnits();
        if (pvp)
        {
            AnalyticsManager.SendEndPvP(MissionDataId, victory, seconds, squad, [.. PlayerData.BotUnitsData]);
        }
        else
        {
            AnalyticsManager.SendEndMission(MissionDataId, victory, seconds, squad);
        }
    }

    // Each of these opens a screen and returns the trigger of its clip.
    private string OpenCampaignVictory(int seconds, int kills)
    {
        // Read once, so that the screen and the trigger get the same count. A count of 0 still
        // yields "Star1".
        var stars = ScenarioManager.lastStarsCount;
        victoryScreen.Init(seconds, kills, stars);
        OfferStatistics(victoryScreen.score);
        OfferReplay(victoryScreen.again);
        return EndTriggers.Stars(stars);
    }

    private string OpenCampaignDefeat(int seconds, int kills)
    {
        defeatScreen.Init(seconds, kills);
        OfferStatistics(defeatScreen.score);
        OfferReplay(defeatScreen.again);
        return EndTriggers.CampaignDefeat;
    }

    private string OpenPvp(RewardEndScreen screen, int seconds, int kills, string trigger)
    {
        screen.Init(seconds, kills);
        OfferStatistics(screen.score);
        return trigger;
    }

    private string OpenTournamentVictory(int seconds, int kills)
    {
        var id = TournamentManager.GetBattleTournamentId();
        var tournament = TournamentManager.GetTournament(id);
        tournament?.SetWin();
        var opponent = TournamentManager.GetSelectedOpponent();
        // With no tournament or no opponent there is nothing to calculate from, and the win adds 0
        // points.
        var points = tournament is null || opponent is null ? 0 : TournamentManager.CalcScoreAdd(id, opponent);
        // Must precede GetPlayerScore below, because Init expects a total that already holds the
        // points. With 10 points before and 3 won, it gets 13 and 3.
        TournamentManager.AddPlayerScore(id, points);
        OfferStatistics(victoryTournamentScreen.statButton);
        victoryTournamentScreen.Init(seconds, kills, TournamentManager.GetPlayerScore(id), points);
        return EndTriggers.TournamentVictory;
    }

    private string OpenTournamentDefeat()
    {
        defeatTournamentScreen.Init();
        return EndTriggers.TournamentDefeat;
    }

    private void OfferStatistics(ButtonAnimation button) => button.buttonAction.Add(battleStatisticsScreen.Init);

    private void OfferReplay(ButtonAnimation again)
    {
        var cost = sceneSwitcher.GetFuelNeeded();
        // Fuel equal to the cost is enough: with 5 fuel and a cost of 5 the button stays, with 4
        // it is hidden.
        if (FuelManager.fuel < cost)
        {
            again.Owner.SetActive(false);
            return;
        }

        again.buttonAction.Add(() =>
        {
            FuelManager.SubFuel(cost);
            sceneSwitcher.RestartMission();
            // Drops the handler after the first press, so that another press before the scene
            // changes does not take the fuel again.
            again.buttonAction.RemoveAll();
        });
    }

    /// <summary>
    /// Shared by the four reward screens. The leave action goes to the pop-up, and both counters
    /// start alongside it instead of waiting for it to close.
    /// </summary>
    private void Reveal(RewardEndScreen screen, Action<List<Reward>, Action?, bool> openPopUp, Action leave)
    {
        openPopUp(Rewards, leave, false);
        StartRoutine(screen.KillCounter());
        StartRoutine(screen.Timer());
    }
}
