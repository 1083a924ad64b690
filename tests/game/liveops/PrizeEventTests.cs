/*
 * Checks the prize events in which each day played reaches another slot. Day moves the clock on
 * from the previous call and starts the game with an event table and a slot table; InTheLobby
 * unlocks the feature and updates the events before the body looks at them. The install carries
 * the progress from day to day, and Slots condenses it into one letter a slot for comparison.
 */
using System.Globalization;
using static Varnholt.ShortDailyRewardsManager;

namespace Varnholt.Tests;

/// <summary>The clock starts on 2 March 2027, and the machine writes the month first.</summary>
public sealed class PrizeEventTests : IDisposable
{
    /// <summary>
    /// Three slots belong to event 1 and one to event 2.
    /// </summary>
    private const string ThreeSlots = "a;1;pay|b;1;pay|c;1;pay|d;2;pay";

    /// <summary>
    /// Table dates are written day first, so 05/03/2027 must be read as 5 March although this
    /// culture would make it 3 May.
    /// </summary>
    private readonly Install install = new() { Culture = new CultureInfo("en-US") };

    public void Dispose() => install.Dispose();

    [Fact]
    public void EachDayPlayedReachesOneSlotAndTheNextEventWaitsItsTurn()
    {
        const string events = "1;;;;1|2;;;1;1";
        Day(0, events, ThreeSlots, () => Assert.Equal(("R--", 1), (Slots(1), GetDistributions()!.Single())));
        Day(5, events, ThreeSlots, () =>
        {
            // Five days passed but only one more was played, so just one slot is added.
            Assert.Equal(("RR-", false), (Slots(1), CanSlotBeTaken(1, 1)));
            TakeSlotReward(1, 0);
            // The second slot is reached but cannot be claimed on the day the first was taken.
            Assert.Equal(("TR-", false), (Slots(1), HasRewardsToTake()));
        });
        Day(1, events, ThreeSlots, () => Assert.True(CanSlotBeTaken(1, 1) && TakeSlotReward(1, 1) != null));
        // The table no longer has slot "c", so with both remaining slots taken event 1 is complete
        // and event 2, which requires it, starts.
        Day(1, events, "a;1;pay|b;1;pay|d;2;pay", () =>
        {
            Assert.Equal(("TT", "R", 2), (Slots(1), Slots(2), GetDistributions()!.Single()));
            Assert.Equal(GameParameters.startCredits + 200, PlayerData.GetCredits());
        });
    }

    [Fact]
    public void ADatedEventRunsInItsWindowAndThenGrantsWhatWasReached()
    {
        const string events = "1;03/03/2027;05/03/2027 08:00;;1|2;;;;0";
        Day(0, events, ThreeSlots, () => Assert.Empty(GetDistributions()!));
        Day(1, events, ThreeSlots, () => Assert.Equal(("R--", new DateTime(2027, 3, 5, 8, 0, 0)), (Slots(1), GetEndTime(1))));
        Day(1, events, ThreeSlots, () => Assert.Empty(TakeRewardsForOutdated()!));
        // It is 09:00 on 5 March, an hour after the end. The two reached slots are granted once,
        // and the second call finds nothing.
        Day(1, events, ThreeSlots, () =>
        {
            Assert.Equal((2, 0), (TakeRewardsForOutdated()!.Count, TakeRewardsForOutdated()!.Count));
            Update();
            Assert.Equal(("TT-", Distribution.State.Finished), (Slots(1), GetDistribution(1)!.state));
            Assert.Equal(GameParameters.startCredits + 200, PlayerData.GetCredits());
        });
    }

    /// <summary>
    /// Event 1 requires an event 7 that is not in the table, and event 3 has no slots.
    /// </summary>
    [Fact]
    public void BrokenEventsAreLoggedAndNeverStart() => Day(0, "1;;;7;1|3;;;;1", ThreeSlots, () =>
    {
        Assert.Empty(GetDistributions()!);
        Assert.Equal(2, Transcript.Errors.Count);
    });

    /// <summary>One letter a slot: Taken, Reached or neither.</summary>
    private static string Slots(int id) =>
        string.Concat(GetSlots(id)!.Select(slot => IsSlotTaken(id, slot) ? 'T' : IsSlotReached(id, slot) ? 'R' : '-'));

    /// <summary>
    /// The update must follow the challenge and precede the body, since it starts the events and
    /// reaches the day's slot.
    /// </summary>
    private static Action InTheLobby(Action body) => () =>
    {
        ChallengeManager.SetChallenge(1400);
        Update();
        body();
    };

    private void Day(int daysLater, string events, string slots, Action body)
    {
        install.Clock.Advance(TimeSpan.FromDays(daysLater));
        Economy.Run(
            install,
            InTheLobby(body),
            ("short_daily_rewards", "id;start;end;id_req;is_enabled|" + events),
            ("short_daily_slots", "id;distr_id;reward_id|" + slots),
            Economy.Rewards("1;pay;credits;100;100;;;-1"));
    }
}
