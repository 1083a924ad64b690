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
    [InlineData("a ship")]
    [InlineData("a map activity")]
    public void ATimerStartedYearsAheadEndsWithinItsLengthOnceTheClockIsRight(string name)
    {
        var timer = ClockTimers.All[name];
        using var install = new Install();
        void Visit(Action<Player> script)
        {
            if (timer.OnTheMap)
            {
                install.Play(player =>
                {
                    // The map places its activities a few frames apart once it is open.
                    player.SkipToMap(() => MapVisit.Win(1));
                    player.Wait(1);
                    script(player);
                });
            }
            else
            {
                LobbyVisit.Play(install, script, withPromotions: timer.WithPromotions);
            }
        }

        Visit(player => player.Wait(1));
        install.Clock.Advance(Ahead);
        Visit(player => timer.Start());
        install.Clock.Advance(-Ahead);
        Visit(player =>
        {
            Assert.False(timer.HasEnded(), $"{name} ended at once");
            install.Clock.Advance(timer.Length() + TimeSpan.FromSeconds(1));
            player.Wait(0.5f);
            if (!timer.EndsOnLoad)
            {
                Assert.True(timer.HasEnded(), $"{name} did not end within its length");
            }
        });
        if (timer.EndsOnLoad)
        {
            Visit(player => Assert.True(timer.HasEnded(), $"{name} did not end within its length"));
        }
    }
}
