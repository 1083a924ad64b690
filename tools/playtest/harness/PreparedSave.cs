namespace Varnholt.Playtest;

/// <summary>A prepared profile: the tutorial done, that many Normal missions won with their rewards, and heroes to match.</summary>
public sealed record PreparedSave(int MissionsWon, int HeroLevel, bool IsRich = false)
{
    public static PreparedSave Early { get; } = new(3, 3);

    /// <summary>Every feature is open.</summary>
    public static PreparedSave Middle { get; } = new(7, 8);

    /// <summary>Every Normal mission but the last is won, so every system is open; every hero is owned, and money is no object.</summary>
    public static PreparedSave Late { get; } = new(NormalMissions() - 1, 25, IsRich: true);

    /// <summary>Forgets the new hero and the containers that would present themselves over the lobby.</summary>
    public static void ClearArrivals()
    {
        StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        while (ContainerManager.GetContainer(1) is { } unopened)
        {
            ContainerManager.RemuveContainer(unopened);
        }
    }

    /// <summary>For <see cref="Player.SkipToLobby"/>.</summary>
    public void Prepare()
    {
        var normal = MissionRow.All().Where(row => row.Difficulty == (int)Difficulty.Normal);
        foreach (var mission in normal.Take(MissionsWon).Select(row => row.Id))
        {
            PlayerData.SetMissionComplete(mission);
            ScenarioManager.SetMissionStars(mission, true, true, mission % 2 == 1);
            RewardsManager.TakeRewards(PlayerData.GetMissionReward(mission, MissionRewardType.FirstVictory));
        }

        if (IsRich)
        {
            PlayerData.SetCredits(500_000);
            PlayerData.SetDetails(50_000);
            PlayerData.SetGold(20_000);
        }

        var roster = PlayerData.GetAccountUnitsList();
        foreach (var hero in roster.GetAll().Where(hero => hero.IsOwned || IsRich))
        {
            (hero.unitState, hero.level) = (AccountUnitData.AccountUnitState.Normal, HeroLevel);
        }

        roster.selectedUnits = [11, 1, 13];
        roster.SaveToJson();
    }

    private static int NormalMissions()
    {
        var missions = CSVTable.FromText(Assets.Text("Data/missions") ?? "");
        var normal = $"{(int)Difficulty.Normal}";
        return missions.GetKeys().Count(id => missions.GetValue(id, ScenarioManager.MISSIONS_DIFFICULTY, "") == normal);
    }
}
