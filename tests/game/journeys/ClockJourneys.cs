namespace Varnholt.Tests;

/// <summary>
/// A clock once set years ahead writes its times into the saves. Back at the right date, each timer that it started ends within
/// its own length, as if started at the return, not years on.
/// </summary>
public class ClockJourneys(PlayedProfile profile) : IClassFixture<PlayedProfile>
{
    private static readonly TimeSpan Ahead = TimeSpan.FromDays(20 * 365.25);

    /// <summary>Dates as the saves write them, with their time of day and offset.</summary>
    private static readonly System.Text.RegularExpressions.Regex Date = new(@"""\d{4}-\d\d-\d\dT[^""]*""");

    [Fact]
    public void SavesWhoseEveryDateIsTheLastDayOfAllDatesStartAndKeepTheOffers()
    {
        using var install = profile.Played.Copy();
        foreach (string file in Directory.GetFiles(Path.Combine(install.Folder, "saves"), "*.json"))
        {
            File.WriteAllText(file, Date.Replace(File.ReadAllText(file), "\"9999-12-31T00:00:00\""));
        }

        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            player.Wait(3);
            var offers = OfferManager.GetActiveOffers();
            Assert.NotEmpty(offers);
            Assert.All(offers, offer => Assert.InRange(OfferManager.GetTimeLeft(offer), TimeSpan.FromSeconds(1), TimeSpan.FromDays(366)));
        });

        // Each of these times is written again as it now reads, but for the dates that the save copies from the tables.
        var copied = new Dictionary<string, string[]>
        {
            ["offers.json"] = [],
            ["operations.json"] = [],
            ["daily_rewards.json"] = [],
            ["long_daily_rewards.json"] = [],
            ["tournaments.json"] = ["_startDate", "_endDate"],
            ["short_daily_rewards.json"] = ["startTime", "endTime"],
        };
        foreach (var (name, ofTables) in copied)
        {
            var held = File.ReadLines(Path.Combine(install.Folder, "saves", name))
                .Where(line => line.Contains("9999-12-31T00:00:00", StringComparison.Ordinal))
                .Where(line => !ofTables.Any(key => line.Contains($"\"{key}\"", StringComparison.Ordinal)));
            Assert.Empty(held);
        }
    }

    [Theory]
    [InlineData("fuel")]
    [InlineData("a shop cooldown")]
    [InlineData("mission attempts")]
    [InlineData("an operation")]
    [InlineData("the operations' renewal")]
    [InlineData("a tournament")]
    [InlineData("an offer")]
    [InlineData("the daily prize")]
    [InlineData("the daily tasks' renewal")]
    [InlineData("a prize event's day")]
    public void ATimerStartedYearsAheadEndsWithinItsLengthOnceTheClockIsRight(string name)
    {
        var timer = Timers[name];
        using var install = new Install();
        void Visit(Action<Player> script) => LobbyVisit.Play(install, script, withPromotions: timer.WithPromotions);
        Visit(player => player.Wait(1));
        install.Clock.Advance(Ahead);
        Visit(player => timer.Start());
        install.Clock.Advance(-Ahead);
        Visit(player =>
        {
            Assert.False(timer.HasEnded(), $"{name} ended at once");
            install.Clock.Advance(timer.Length() + TimeSpan.FromSeconds(1));
            player.Wait(0.5f);
            Assert.True(timer.HasEnded(), $"{name} did not end within its length");
        });
    }

    /// <summary>How a timer is started with the game's own calls, how long it runs, and whether it has ended.</summary>
    /// <param name="WithPromotions">Whether the offers and prize events of the tables are played, which the visits leave out.</param>
    private sealed record Timer(Action Start, Func<TimeSpan> Length, Func<bool> HasEnded, bool WithPromotions = false);

    /// <summary>A daily task that one win moves on but does not finish.</summary>
    private const int WinTask = 1;

    /// <summary>The first tournament that the service places.</summary>
    private const int FirstTournament = 0;

    /// <summary>An offer that a challenge starts.</summary>
    private const string TriggeredOffer = "recruit_pack";

    /// <summary>A prize event that needs no date and no other event.</summary>
    private const int FirstPrizeEvent = 1;

    private static readonly Dictionary<string, Timer> Timers = new()
    {
        ["fuel"] = new(
            () => FuelManager.SubFuel(10),
            () => TimeSpan.FromSeconds(FuelManager.GetFuelRestoreTime()),
            () => FuelManager.GetFuel() > FuelManager.GetCap() - 10),
        ["a shop cooldown"] = new(
            () => new ShopCooldowns().SetCurrentTime(RestingOffer().Id),
            () => TimeSpan.FromSeconds(RestingOffer().Cooldown),
            () => new ShopCooldowns().SecondsLeft(RestingOffer()) == 0),
        ["mission attempts"] = new(
            () =>
            {
                ScenarioManager.RefreshAttempts();
                ScenarioManager.RemoveAttempts(1, MissionRow.Of(1).Attempts);
            },
            () => TimeSpan.FromMinutes(AttemptsCooldown),
            () =>
            {
                ScenarioManager.LoadLastAttemptChangeTime();
                ScenarioManager.GetTimeBeforeCooldownOnStart(AttemptsCooldown);
                return ScenarioManager.CheckIfGotAttempts(1);
            }),
        ["an operation"] = new(
            () =>
            {
                OperationsManager.Activate();
                OperationsManager.Start(OperationsManager.GetWaitingOperations()[0]);
            },
            () => OperationsManager.GetTimer(OperationsManager.GetActiveOperations()[0]),
            () =>
            {
                OperationsManager.Update();
                return OperationsManager.GetActiveOperations().Count == 0;
            }),
        ["the operations' renewal"] = new(
            OperationsManager.Activate,
            () => TimeSpan.FromHours(12),
            OperationsManager.CheckRenew),
        ["a tournament"] = new(
            TournamentManager.Activate,
            () => TimeSpan.FromMinutes(TournamentManager.GetTournament(FirstTournament)!._lifetime),
            () =>
            {
                TournamentManager.Update();
                return !TournamentManager.IsTournamentActive(FirstTournament);
            }),
        ["an offer"] = new(
            () =>
            {
                ChallengeManager.SetChallenge(ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS);
                OfferManager.OnLobbyEnter();
            },
            () => TimeSpan.FromMinutes(TablesManager.GetInt(OfferManager.TABLE_OFFERS, TriggeredOffer, OfferManager.COL_TIMER)),
            () =>
            {
                OfferManager.CheckTimers();
                return !OfferManager.IsOfferActive(TriggeredOffer);
            },
            WithPromotions: true),
        ["the daily prize"] = new(
            () =>
            {
                LongDailyRewardsManager.Activate();
                LongDailyRewardsManager.TakePrize(NextPrize);
            },
            () => TimeSpan.FromDays(1),
            () => LongDailyRewardsManager.IsPrizeReady(NextPrize)),
        ["the daily tasks' renewal"] = new(
            () =>
            {
                DailyRewardsManager.OnGetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS);
                DailyRewardsManager.OnWinPve();
            },
            () => TimeSpan.FromDays(1),
            () =>
            {
                DailyRewardsManager.Update();
                return DailyRewardsManager.GetTaskCounter(WinTask) == 0;
            }),
        ["a prize event's day"] = new(
            () =>
            {
                ShortDailyRewardsManager.Activate();
                ShortDailyRewardsManager.Update();
            },
            () => TimeSpan.FromDays(1),
            () =>
            {
                ShortDailyRewardsManager.Update();
                return ShortDailyRewardsManager.IsSlotReached(FirstPrizeEvent, 1);
            },
            WithPromotions: true),
    };

    private static int NextPrize => LongDailyRewardsManager.GetDisplayablePrize();

    private static int AttemptsCooldown => TablesManager.GetInt(@"Data\game_parameters.csv", "attempts_cooldown", "value");

    private static ShopOffer RestingOffer() =>
        TablesManager.GetKeys(ShopOffer.TABLE_SHOP).Select(id => TablesManager.GetString(ShopOffer.TABLE_SHOP, id, ShopOffer.CATEGORY))
            .Distinct().SelectMany(ShopOffer.OfCategory).First(offer => offer.Cooldown > 0);
}
