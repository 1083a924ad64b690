namespace Varnholt.Playtest;

/// <summary>
/// Plays a new player's campaign and, at three points of it, pits the squad against crews generated as rival crews are, in the
/// real arena, with abilities on AUTO and with none used. Prints the win rate by the ratio of shown powers and fails when the power
/// that a crew shows is a poor guide: <c>rivals [--seeds N] [--crews N]</c>, with N crews per squad and play mode under each seed.
/// </summary>
internal static class RivalsCommand
{
    private const string AfterTutorial = "after the tutorial";
    private const int Arenas = 3;
    private const float LongestFight = 300;

    public static void Run(string[] arguments)
    {
        int seeds = Options.Number(arguments, "--seeds", 3);
        int crews = Options.Number(arguments, "--crews", 12);
        var fights = new List<RivalFight>();
        using var install = new Install();
        var campaign = new Balance(install.Clock.GetUtcNow().UtcDateTime, 7);
        Console.WriteLine(MissionTry.Header);
        install.Play(player => player.FollowTutorial());
        Measure(install, AfterTutorial, seeds, crews, fights);
        foreach (var mission in new[] { 4, 7 })
        {
            CampaignCommand.PlayImproved(install, campaign, mission);
            Measure(install, $"after mission 1-{mission}", seeds, crews, fights);
        }

        var table = new RivalTable(fights, AfterTutorial);
        table.Print();
        table.Check();
    }

    /// <summary>Fights from copies of the profile, one start for each seed, so that no fight changes the profile of another.</summary>
    private static void Measure(Install install, string profile, int seeds, int crews, List<RivalFight> fights)
    {
        for (int seed = 1; seed <= seeds; seed++)
        {
            using var copy = install.Copy(seed);
            copy.Play(player =>
            {
                player.WaitForScene(GameScenes.Lobby);
                var heroes = PlayerData.GetAccountUnitsList().GetAllUnlocked()
                    .Where(hero => !OperationsManager.IsUnitInOperation(hero.unitDataId))
                    .OrderByDescending(hero => UnitDataUtils.CalculateUnitPower(hero.unitDataId, hero.level, hero.Items, null))
                    .Select(hero => hero.unitDataId).Take(SquadSelectScreenPvP.SquadSize).ToList();
                foreach (var (name, squad) in new[] { ("all", heroes), ("3", heroes.Take(3).ToList()) })
                {
                    foreach (var auto in new[] { true, false })
                    {
                        for (int crew = 0; crew < crews; crew++)
                        {
                            fights.Add(Fight(player, profile, name, squad, auto, arena: (crew % Arenas) + 1));
                        }
                    }
                }
            });
        }
    }

    private static RivalFight Fight(Player player, string profile, string squadName, List<int> squad, bool auto, int arena)
    {
        var roster = PlayerData.GetAccountUnitsList();
        roster.selectedUnits = [.. squad];
        StoredSettings.SetInt(AbilitiesAutouseBtn.Setting, auto ? 1 : 0);
        GenerationUnits.Generation(out List<AccountUnitData> crew, out var items, influence: 0, ship: null);

        // The crew's power counts its items, which it finds among the opponent's.
        PlayerData.BotItems = items;
        var (squadPower, crewPower) = (PlayerData.CalcPartyPower(roster.GetSquad()), PlayerData.CalcPartyPower(crew));
        var battle = player.StartPvp(arena, crew, items);
        var start = FrameTime.UnscaledNow;
        player.WaitUntil(() => battle.Won is not null, LongestFight, "the end of the fight");
        return new RivalFight(profile, squadName, auto, squadPower, crewPower, crew.Count, FrameTime.UnscaledNow - start, battle.Won == true);
    }
}
