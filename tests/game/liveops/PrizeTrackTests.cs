/*
 * Walks a track of three prizes in two groups from its unlocking to its end. Each Run is one
 * session on the same install, so the unlocking and the prizes taken carry over while the clock
 * moves in between.
 */
using static Varnholt.LongDailyRewardsManager;

namespace Varnholt.Tests;

public class PrizeTrackTests
{
    [Fact]
    public void OnePrizeADayUntilTheTrackEnds()
    {
        using var install = new Install();
        Run(install, () =>
        {
            Assert.Equal((-1, false, null), (GetDisplayablePrize(), IsPrizeReady(0), TakePrize(0)));
            ChallengeManager.SetChallenge(1000);
            Assert.Equal((true, false), (IsPrizeReady(0), IsPrizeReady(1)));
            // The reward table allows 1 to 100000 credits, so a count rolled separately from the
            // amount paid would hardly ever match.
            Assert.Equal(TakePrize(0)!.count, PlayerData.GetCredits() - GameParameters.startCredits);
            Assert.Equal((1, false, true), (GetDisplayablePrize(), IsPrizeReady(1), IsPrizeTaken(0)));
        });

        // From 09:00 this reaches midnight: a new calendar day is enough, not 24 hours.
        install.Clock.Advance(TimeSpan.FromHours(15));
        Run(install, () =>
        {
            Assert.True(IsPrizeReady(1));
            TakePrize(1);
            Assert.Equal([2], GetPrizesForGroup(GetPrizeGroup(GetDisplayablePrize())));
        });

        install.Clock.Advance(TimeSpan.FromDays(3));
        // Days missed do not add up or break the track; the next prize is simply waiting.
        Run(install, () => TakePrize(GetDisplayablePrize()));
        install.Clock.Advance(TimeSpan.FromDays(1));
        Run(install, () => Assert.Equal((2, false, false), (GetDisplayablePrize(), IsPrizeReady(2), HasMorePrizes())));
    }

    private static void Run(Install install, Action body) => Economy.Run(
        install, body, ("long_daily_rewards", "id;group;reward|0;1;pay|1;1;pay|2;2;pay"), Economy.Rewards("1;pay;credits;1;100000;;;-1"));
}
