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
    [InlineData("the operations' renewal")]
    [InlineData("the daily prize")]
    [InlineData("the daily tasks' renewal")]
    public void ATimerStartedYearsAheadEndsWithinItsLengthOnceTheClockIsRight(string timer)
    {
        using var install = new Install();
        LobbyVisit.Play(install, player => player.Wait(1));
        install.Clock.Advance(Ahead);
        LobbyVisit.Play(install, player => Start(timer));
        install.Clock.Advance(-Ahead);
        LobbyVisit.Play(install, player =>
        {
            Assert.False(HasEnded(timer), $"{timer} ended at once");
            install.Clock.Advance(Length(timer) + TimeSpan.FromSeconds(1));
            player.Wait(0.5f);
            Assert.True(HasEnded(timer), $"{timer} did not end within its length");
        });
    }

    private static void Start(string timer)
    {
        switch (timer)
        {
            case "fuel": FuelManager.SubFuel(10); break;
            case "a shop cooldown": new ShopCooldowns().SetCurrentTime(RestingOffer().Id); break;
            case "mission attempts": ScenarioManager.RefreshAttempts(); ScenarioManager.RemoveAttempts(1, MissionRow.Of(1).Attempts); break;
            case "the operations' renewal": OperationsManager.Activate(); break;
            case "the daily prize": LongDailyRewardsManager.Activate(); LongDailyRewardsManager.TakePrize(NextPrize); break;
            case "the daily tasks' renewal":
                DailyRewardsManager.OnGetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_DAILY_REWARDS);
                DailyRewardsManager.OnWinPve();
                break;
        }
    }

    private static TimeSpan Length(string timer) => timer switch
    {
        "fuel" => TimeSpan.FromSeconds(FuelManager.GetFuelRestoreTime()),
        "a shop cooldown" => TimeSpan.FromSeconds(RestingOffer().Cooldown),
        "mission attempts" => TimeSpan.FromMinutes(AttemptsCooldown),
        "the operations' renewal" => TimeSpan.FromHours(12),
        _ => TimeSpan.FromDays(1),
    };

    private static bool HasEnded(string timer)
    {
        switch (timer)
        {
            case "fuel": return FuelManager.GetFuel() > FuelManager.GetCap() - 10;
            case "a shop cooldown": return new ShopCooldowns().SecondsLeft(RestingOffer()) == 0;
            case "the operations' renewal": return OperationsManager.CheckRenew();
            case "the daily prize": return LongDailyRewardsManager.IsPrizeReady(NextPrize);
            case "the daily tasks' renewal": DailyRewardsManager.Update(); return DailyRewardsManager.GetTaskCounter(WinTask) == 0;
            default:
                ScenarioManager.LoadLastAttemptChangeTime();
                ScenarioManager.GetTimeBeforeCooldownOnStart(AttemptsCooldown);
                return ScenarioManager.CheckIfGotAttempts(1);
        }
    }

    /// <summary>A daily task that one win moves on but does not finish.</summary>
    private const int WinTask = 1;

    private static int NextPrize => LongDailyRewardsManager.GetDisplayablePrize();

    private static int AttemptsCooldown => TablesManager.GetInt(@"Data\game_parameters.csv", "attempts_cooldown", "value");

    private static ShopOffer RestingOffer() =>
        TablesManager.GetKeys(ShopOffer.TABLE_SHOP).Select(id => TablesManager.GetString(ShopOffer.TABLE_SHOP, id, ShopOffer.CATEGORY))
            .Distinct().SelectMany(ShopOffer.OfCategory).First(offer => offer.Cooldown > 0);
}
