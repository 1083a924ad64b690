/*
 * Follows operations from being offered, through filling the squad, running and boosting, to the
 * reward and the rest. Run starts the game with the given operation rows and a fixed set of
 * supporting tables, and Unlocked sets the challenge before the body. OperationsManager keeps its
 * state in the shared install, so a test can stop, move the clock and go on in another Run.
 */
using static Varnholt.OperationsManager;

namespace Varnholt.Tests;

/// <summary>The starting roster is the shooter 11 and the defender 1, of about 300 power each. The clock starts at 09:00.</summary>
public sealed class OperationTests : IDisposable
{
    private const string Header =
        "id;category;timer;cooldown;units_count;class_units_count;unit_dispersion;reward;power_from;power_to;weight";

    /// <summary>
    /// Runs 60 minutes and rests 600. It needs two units whose classes come from dispersion row 1,
    /// a defender and a shooter, for a power between 100 and 450.
    /// </summary>
    private const string Escort = "escort;Escort;60;600;2;2;1;pay;100;450;1";

    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void AnOperationIsFilledByClassRunsWhileTheGameIsClosedAndPaysOnce()
    {
        Run([Escort], () =>
        {
            Assert.Equal([UnitClass.Defender, UnitClass.Shooter], GetOperation("escort")!._neededClasses);
            Assert.False(Place(1, EmptySlot));
            // The slots are ordered by class: the defender goes first, so the same two units the
            // other way round do not fit.
            Assert.False(Place(11, 1));
            Assert.True(Place(1, 11));
            Assert.False(IsUnitInOperation(11));
            Start("escort");
            // Cancelling and claiming must do nothing to a running operation; the next session
            // finds it still running.
            CancelStarting("escort");
            TakeReward("escort");
        });

        install.Clock.Advance(new TimeSpan(0, 29, 48));
        Run([Escort], () =>
        {
            Assert.False(Update());
            GetBoostPrice("escort", out var currency, out var price);
            // 60:00 - 29:48 = 30:12, which is past the 30-minute row of the boost table and falls
            // to the 31-minute row, 9 gold.
            Assert.Equal((new TimeSpan(0, 30, 12), Reward.Type.gold, 9), (GetTimeLeft("escort"), currency, price));
        });

        install.Clock.Advance(new TimeSpan(0, 30, 12));
        Run([Escort], () =>
        {
            Assert.True(Update());
            // Finished units stay bound until the reward is taken, which also starts the rest.
            Assert.Equal((OpState.Done, true), (GetState("escort"), IsUnitInOperation(11)));
            TakeReward("escort");
            // The repeated claim must pay nothing: the credits grow by 100, not 200.
            TakeReward("escort");
            Assert.Equal((OpState.Cooldown, false), (GetState("escort"), IsUnitInOperation(11)));
            Assert.Equal(GameParameters.startCredits + 100, PlayerData.GetCredits());
        });
    }

    [Fact]
    public void ATooWeakSquadCannotStartAndABoostFinishesOnlyARunningOperation() => Run([Escort], () =>
    {
        Boost("escort");
        Assert.True(Place(1, 11));
        // One point above the squad's own power is the smallest shortfall that must be refused.
        GetOperation("escort")!._power = GetPower("escort") + 1;
        Assert.False(CanBeStarted("escort"));

        Start("escort");
        Boost("escort");
        Assert.Equal(["escort"], GetDoneOperations());
    });

    [Fact]
    public void OnlyOperationsThatTheRosterCanDoAreOfferedOneToACategory() => Run(
        [
            "one;Recon;5;0;1;0;1;pay;100;450;1", "twin;Recon;5;0;2;0;1;pay;100;450;1", "crowd;Theft;5;0;3;0;1;pay;100;450;1",
            "outgrown;Rescue;5;0;2;0;1;pay;10;20;1", "medic;Security;5;0;2;1;2;pay;100;450;1", "weightless;Raid_1;5;0;2;0;1;pay;100;450;0",
            "misspelt;recon;5;0;2;0;1;pay;100;450;1", Escort,
        ],
        () =>
        {
            var categories = GetWaitingOperations().Select(id => GetOperation(id)!._category);
            Assert.Equal([Operation.Category.Recon, Operation.Category.Escort], categories);
            Assert.Equal(["Operations table, id: misspelt, wrong category: recon"], Transcript.Errors);
        });

    /// <summary>
    /// Counted from 09:00, 179 minutes is 11:59 and 180 is noon. At noon the old offer goes and its
    /// rest of 600 minutes still has 420 to run. At 571 only 29 are left, under the cooldown_reset
    /// of 30, so it is offered again.
    /// </summary>
    [Theory]
    [InlineData(179, false, 1)]
    [InlineData(180, true, 0)]
    [InlineData(571, true, 1)]
    public void TheOfferRenewsAtNoonAndARestEndsEarlyOnlyNearItsEnd(int minutesLater, bool renews, int offered)
    {
        Run([Escort], () => { });
        install.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        Run([Escort], () =>
        {
            // The order matters: CheckRenew is asked before the first Update carries out the
            // renewal, after which the second Update has nothing to do.
            Assert.Equal((renews, renews, false), (CheckRenew(), Update(), Update()));
            Assert.Equal(offered, GetWaitingOperations().Count);
        });
    }

    [Fact]
    public void PowersAreRoundedHalfToEvenAndNoClassRepeatsTooOften() => install.Run(() =>
    {
        int[] drawn = [25, 35, 1025, 1075, 4990, 5049];
        // Equal ends leave nothing to chance but the rounding. In tens, 2.5 goes to 2 and 3.5 to
        // 4, giving 20 and 40; 5049 gives 5000, so large powers use a coarser step.
        Assert.Equal([20, 40, 1000, 1100, 5000, 5000], drawn.Select(power => SelectPowerFromInterval(power, power)));
        // Support has nearly all the weight and would fill almost all five places without the
        // limit of 2.
        Assert.Equal(2, SelectClassesWithRepetition([100000, 0, 1, 0, 0], 5, 2).Count(unitClass => unitClass == UnitClass.Support));
    });

    private static bool Place(int first, int second)
    {
        SetUnit("escort", 0, first);
        SetUnit("escort", 1, second);
        return CanBeStarted("escort");
    }

    private void Run(string[] operations, Action body) => Economy.Run(
        install,
        Unlocked(body),
        ("operations", string.Join('|', operations.Prepend(Header))),
        ("operations_waiting_slots", "power;slots|10;0|20;5"),
        ("operations_parameters", "key;value|category_limit;1|cooldown_reset;30"),
        ("operations_dispersion", "id;Support;Defender;Heavy;Shooter;Fighter|1;0;1;0;1;0|2;1;0;0;0;0"),
        ("operations_boost", "minutes_left;currency;value|30;credits;5|31;gold;9|90;gold;20"),
        Economy.Rewards("1;pay;credits;100;100;;;-1"));

    private static Action Unlocked(Action body) => () =>
    {
        ChallengeManager.SetChallenge(1100);
        body();
    };
}
