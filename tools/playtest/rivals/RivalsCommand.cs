namespace Varnholt.Playtest;

/// <summary>
/// Pits a player's squads against generated rival squads in the real arena, with abilities on AUTO and with none used, prints the
/// win rate by the ratio of shown powers and fails when the power that a rival shows is a poor guide:
/// <c>rivals [--tournament] [--seeds N] [--crews N]</c>, with N rivals for each squad and play mode under each seed.
/// Without <c>--tournament</c>, a new player's campaign is played and measured against ships' crews at three points of it;
/// with it, prepared profiles of the middle and end of the game meet tournament opponents.
/// </summary>
internal static class RivalsCommand
{
    private const string AfterTutorial = "after the tutorial";
    private const int Arenas = 3;
    private const float LongestFight = 300;

    /// <summary>A squad to field, as the names of the heroes in it, picked once the profile is loaded.</summary>
    private delegate List<(string Name, List<int> Heroes)> Squads(Player player);

    /// <summary>A rival for the fielded squad: its units, their items and the power that it shows.</summary>
    private delegate (List<AccountUnitData> Units, Dictionary<int, Item> Items, int Power) Rival(int number);

    public static void Run(string[] arguments)
    {
        int seeds = Options.Number(arguments, "--seeds", 3);
        int crews = Options.Number(arguments, "--crews", 12);
        var fights = new List<RivalFight>();
        if (arguments.Contains("--tournament"))
        {
            MeasureTournaments(seeds, crews, fights);
            Check(new RivalTable(fights, manualProfile: null));
        }
        else
        {
            MeasureCrews(seeds, crews, fights);
            Check(new RivalTable(fights, manualProfile: AfterTutorial));
        }
    }

    private static void Check(RivalTable table)
    {
        table.Print();
        table.Check();
    }

    /// <summary>Right after the tutorial, and after missions 1-4 and 1-7, all free heroes and the best three meet ships' crews.</summary>
    private static void MeasureCrews(int seeds, int crews, List<RivalFight> fights)
    {
        using var install = new Install();
        var campaign = new Balance(install.Clock.GetUtcNow().UtcDateTime, 7);
        Console.WriteLine(MissionTry.Header);
        install.Play(player => player.FollowTutorial());
        Measure(install, AfterTutorial, seeds, crews, fights, BestAndAll, Crew);
        foreach (var mission in new[] { 4, 7 })
        {
            CampaignCommand.PlayImproved(install, campaign, mission);
            Measure(install, $"after mission 1-{mission}", seeds, crews, fights, BestAndAll, Crew);
        }
    }

    /// <summary>
    /// The campaign's three, and the squad that the player fills on the tournament's squad screen, meet the opponents that the
    /// tournament offers them.
    /// </summary>
    private static void MeasureTournaments(int seeds, int crews, List<RivalFight> fights)
    {
        foreach (var save in new[] { PreparedSave.Middle, PreparedSave.Late, PreparedSave.Late with { HeroLevel = 30 } })
        {
            using var install = new Install();
            install.Play(player => player.SkipToLobby(() =>
            {
                save.Prepare();
                PreparedSave.ClearArrivals();
                JoinTheFirstArena();
            }));
            Measure(install, $"heroes at level {save.HeroLevel}", seeds, crews, fights, CampaignAndFilled, Opponent);
        }
    }

    /// <summary>Fights from copies of the profile, one start for each seed, so that no fight changes the profile of another.</summary>
    private static void Measure(Install install, string profile, int seeds, int crews, List<RivalFight> fights, Squads squads, Rival rival)
    {
        for (int seed = 1; seed <= seeds; seed++)
        {
            using var copy = install.Copy(seed);
            copy.Play(player =>
            {
                player.WaitForScene(GameScenes.Lobby);
                foreach (var (name, heroes) in squads(player))
                {
                    foreach (var auto in new[] { true, false })
                    {
                        for (int number = 0; number < crews; number++)
                        {
                            fights.Add(Fight(player, profile, name, heroes, auto, number, rival));
                        }
                    }
                }
            });
        }
    }

    private static RivalFight Fight(Player player, string profile, string squadName, List<int> heroes, bool auto, int number, Rival rival)
    {
        var roster = PlayerData.GetAccountUnitsList();
        roster.selectedUnits = [.. heroes];
        StoredSettings.SetInt(AbilitiesAutouseBtn.Setting, auto ? 1 : 0);
        var (units, items, rivalPower) = rival(number);
        var squadPower = PlayerData.CalcPartyPower(roster.GetSquad());
        var battle = player.StartPvp((number % Arenas) + 1, units, items);
        var start = FrameTime.UnscaledNow;
        player.WaitUntil(() => battle.Won is not null, LongestFight, "the end of the fight");
        return new RivalFight(profile, squadName, auto, squadPower, rivalPower, units.Count, FrameTime.UnscaledNow - start,
            battle.Won == true);
    }

    private static List<(string, List<int>)> BestAndAll(Player player)
    {
        List<int> heroes = [.. Strongest(PlayerData.GetAccountUnitsList().GetAllUnlocked()).Take(SquadSelectScreenPvP.SquadSize)];
        return [("all", heroes), ("3", [.. heroes.Take(3)])];
    }

    /// <summary>
    /// The squad as the campaign left it, then filled as a player does: on the tournament's squad screen, the strongest free heroes
    /// are clicked into its empty places.
    /// </summary>
    private static List<(string, List<int>)> CampaignAndFilled(Player player)
    {
        var roster = PlayerData.GetAccountUnitsList();
        List<int> campaign = [.. roster.selectedUnits];
        string[] way = ["lobby_battle", "mode_tournaments", "TournamentCard", "tournament_ready", "tournament_change_squad"];
        foreach (var button in way)
        {
            CloseWhatOpensByItself(player);
            player.Open(button);
        }

        foreach (var hero in Strongest(roster.GetAllUnlocked().Where(hero => !campaign.Contains(hero.unitDataId)))
            .Take(TournamentParts.SquadSize - campaign.Count))
        {
            player.Click($"FreeHeroes/{Translations.Get(UnitsDB.Get(hero)!.localizationKey)}");
        }

        player.Click("tournament_apply");
        List<int> filled = [.. roster.selectedUnits];
        while (!player.CanClick("lobby_battle"))
        {
            player.Press(Key.Back);
        }

        return [("3", campaign), ("filled", filled)];
    }

    /// <summary>An offer, a dialog or a reward for a task may open over a screen, and is heard out or closed as a player does.</summary>
    private static void CloseWhatOpensByItself(Player player)
    {
        player.Settle();
        while (new[] { "OfferWindow/Close", "RewardPopUp/TapToContinue" }.FirstOrDefault(player.CanClick) is { } close)
        {
            player.Open(close);
        }
    }

    /// <summary>The free heroes, strongest first.</summary>
    private static IEnumerable<int> Strongest(IEnumerable<AccountUnitData> heroes) => heroes
        .Where(hero => !OperationsManager.IsUnitInOperation(hero.unitDataId))
        .OrderByDescending(hero => UnitDataUtils.CalculateUnitPower(hero.unitDataId, hero.level, hero.Items, null))
        .Select(hero => hero.unitDataId);

    /// <summary>As a player does at the starting system's arena, so that its tournament is listed in the lobby.</summary>
    private static void JoinTheFirstArena()
    {
        ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_TOURNAMENTS);
        var tournament = TournamentManager.GetTournamentForHolder(1)!;
        TournamentManager.View(tournament._id);
        TournamentManager.Touch(tournament._id);
    }

    /// <summary>As a ship draws its crew when it is selected. The crew's power counts its items, which it finds among the
    /// opponent's.</summary>
    private static (List<AccountUnitData>, Dictionary<int, Item>, int) Crew(int number)
    {
        GenerationUnits.Generation(out List<AccountUnitData> crew, out var items, influence: 0, ship: null);
        PlayerData.BotItems = items;
        return (crew, items, PlayerData.CalcPartyPower(crew));
    }

    /// <summary>Each of the four opponents on offer, in turn, as new ones are offered at every opening of the choice.</summary>
    private static (List<AccountUnitData>, Dictionary<int, Item>, int) Opponent(int number)
    {
        var opponent = TournamentManager.GenerateOpponents()[number % TournamentManager.OpponentCount];
        return (opponent.units, opponent.items, opponent.power);
    }
}
