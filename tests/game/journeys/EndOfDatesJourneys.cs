namespace Varnholt.Tests;

/// <summary>
/// A clock in the last seconds of all dates, as a device set to the end of its calendar has. Every timer that the game starts
/// there ends at the last date at the latest, and neither its start nor the next start, which reads it back, fails anything.
/// </summary>
public class EndOfDatesJourneys
{
    private static readonly DateTime LastSeconds = new(9999, 12, 31, 23, 59, 50, DateTimeKind.Local);

    /// <summary>Those of the clock's journeys, and a timed quest, taken on the map.</summary>
    private static readonly Dictionary<string, ClockTimers.Timer> Timers = new(ClockTimers.All)
    {
        ["a timed quest"] = new(
            () => QuestVisit.Take("lantern_dock", "quest_cold_medicine"),
            () => TimeSpan.FromMinutes(10),
            () => QuestVisit.Running.Count == 0,
            OnTheMap: true),
    };

    public static TheoryData<string> Names => [.. Timers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ATimerStartedInTheLastSecondsOfAllDatesFailsNothing(string name)
    {
        var timer = Timers[name];
        using var install = new Install();
        install.Clock.Advance(LastSeconds - install.Clock.GetLocalNow().DateTime);
        void Visit(Action<Player> script)
        {
            if (timer.OnTheMap)
            {
                install.Play(player =>
                {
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

        Visit(player =>
        {
            timer.Start();
            player.Wait(2);
            timer.HasEnded();
        });
        install.Clock.Advance(TimeSpan.FromMinutes(1));
        Visit(player =>
        {
            player.Wait(2);
            timer.HasEnded();
            Assert.Equal(DateTime.MaxValue, WallClock.Now);
        });
    }
}
