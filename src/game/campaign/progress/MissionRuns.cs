namespace Varnholt;

/// <summary>What a won run of a mission pays, for a fought battle and an auto-victory alike, and the runs of an auto-victory.</summary>
public static class MissionRuns
{
    /// <summary>Spends the fuel and an attempt, and counts the squad as taken along, as the squad screen does at a start.</summary>
    private static void Spend(int missionId, int fuel, AccountUnitsList roster)
    {
        FuelManager.SubFuel(fuel);
        ScenarioManager.RemoveAttempts(missionId, 1);
        TaskSquadMemberTakingHandler.SetSquadMemberTake(TaskController.allTasksList, roster.GetSquad());
    }

    /// <summary>Pays a win and counts it. Only a fought battle, whose squad is given, earns stars and their rewards.</summary>
    public static List<Reward> PayWin(int missionId, PlayerUnitsInfoStorage? fought)
    {
        var kind = PlayerData.IsMissionCompleted(missionId) ? MissionRewardType.RegularVictory : MissionRewardType.FirstVictory;
        List<Reward> paid = [.. PlayerData.GetMissionReward(missionId, kind)];
        PlayerData.SetMissionComplete(missionId);
        if (fought is not null)
        {
            ScenarioManager.CheckMissionCompletion(missionId, fought);
            paid.AddRange(ScenarioManager.GetRewardStars2AfterMission(missionId) ?? []);
            paid.AddRange(ScenarioManager.GetRewardStars3AfterMission(missionId) ?? []);
        }

        DailyRewardsManager.OnWinPve();
        RewardsManager.TakeRewards(paid);
        return paid;
    }

    /// <summary>The runs that the fuel pays for, which the runs counter goes up to. A mission that costs no fuel is bounded by its
    /// attempts.</summary>
    public static int RunsFuelPaysFor(MissionRow mission) =>
        mission.Fuel > 0 ? FuelManager.GetFuel() / mission.Fuel : AttemptsLeft(mission);

    private static int AttemptsLeft(MissionRow mission) => Math.Max(0, ScenarioManager.GetAttempts(mission.Id));

    /// <summary>The runs that can be won at once: as many as both the fuel and the attempts left allow.</summary>
    public static int MostAutoVictories(MissionRow mission) => Math.Min(AttemptsLeft(mission), RunsFuelPaysFor(mission));

    /// <summary>
    /// Wins a mission that has been won before that many times, each as its start and its won battle would, and returns all that
    /// was paid, merged to be shown once. Null when the runs are none or more than <see cref="MostAutoVictories"/>.
    /// </summary>
    public static List<Reward>? AutoVictories(MissionRow mission, int runs)
    {
        if (runs < 1 || runs > MostAutoVictories(mission) || !PlayerData.IsMissionCompleted(mission.Id))
        {
            return null;
        }

        var roster = PlayerData.GetAccountUnitsList();
        var squad = roster.GetSelectedUnits();
        List<Reward> paid = [];
        for (var run = 0; run < runs; run++)
        {
            AnalyticsManager.SendStartMission(mission.Id, squad);
            Spend(mission.Id, mission.Fuel, roster);
            paid.AddRange(PayWin(mission.Id, fought: null).Select(reward => reward.Clone()));
            AnalyticsManager.SendEndMission(mission.Id, victory: true, second: 0, squad);
        }

        return RewardsManager.SortAndCompress(paid);
    }
}
