/*
 * Checks when special offers open, rest and return, using small offer tables in place of the
 * game's own. Launch moves the clock on from the previous launch and starts the game with a table;
 * EnterLobby then lets OfferManager open what is due. Offer state is kept in the shared install,
 * so successive launches in a test form one history.
 */
using static Varnholt.OfferManager;

namespace Varnholt.Tests;

/// <summary>The clock starts on 2 March 2027 at 09:00.</summary>
public sealed class OfferTests : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Fact]
    public void ASeasonOfferCountsFromItsDateAndGoesWhenTheDateMovesAhead()
    {
        const string offers = "sale;02/03/2027 10:00;;;240;0";
        Launch(0, offers, () => Assert.Empty(EnterLobby()));
        Launch(2, offers, () =>
        {
            Assert.Equal("sale", EnterLobby());
            // It is 11:00, one hour into an offer of 240 minutes: 3 of 4 hours are left, which is
            // 75 percent.
            Assert.Equal((TimeSpan.FromHours(3), 75), (GetTimeLeft("sale"), GetTimeLeftPercent("sale")));
        });
        Launch(0, "sale;03/04/2027;;;240;0", () => Assert.Empty(GetActiveOffers()));
    }

    [Fact]
    public void ATriggerOfferOpensOnceInAWhileRestsAndReturnsUnlessItRestsForEver() => Launch(0, "back;;9;;60;30|once;;9;;60;-1", () =>
    {
        Assert.Empty(EnterLobby());
        ChallengeManager.SetChallenge(9);
        Assert.Equal("back once", EnterLobby());

        MarkShow("back");
        // Minute 30: "back" was marked as shown and stays quiet until minute 31, while "once" was
        // not marked.
        Assert.Equal("once", EnterLobby(minutesLater: 30));
        Assert.Equal("back once", EnterLobby(minutesLater: 1));
        // Minute 90: both ran out at minute 60, and "back" is still resting for its 30 minutes. A
        // minute later it returns with a full hour.
        Assert.Empty(EnterLobby(minutesLater: 59));
        Assert.Equal("back", EnterLobby(minutesLater: 1));
        Assert.Equal(TimeSpan.FromHours(1), GetTimeLeft("back"));
    });

    [Fact]
    public void OneRandomOfferIsDrawnPerOfferDayWhichBeginsAtThree()
    {
        // The weight of 1000 would win almost every draw if the missing challenge 9 were ignored.
        const string offers = "a;;;1;9000;0|b;;;1;9000;0|locked;;9;1000;9000;0|kindless;02/03/2027;9;;9000;0|broken;soon;;;9000;0";
        void Expect(double hoursLater, int count) => Launch(hoursLater, offers, () =>
        {
            EnterLobby();
            // A second entry on the same offer day must not draw again.
            EnterLobby();
            Assert.Equal(count, GetOffersToShow().Count);
            Assert.All(GetActiveOffers(), id => Assert.Matches("^[ab]$", id));
            Assert.Contains("broken", Assert.Single(Transcript.Errors));
            GetActiveOffers().ForEach(MarkShow);
        });

        Expect(0, 1);
        // 02:30 at night still belongs to the first offer day. An hour later, at 03:30, a second
        // offer joins the first, whose 9000 minutes are still running.
        Expect(17.5, 1);
        Expect(1, 2);
    }

    /// <summary>Returns the offers that would open by themselves.</summary>
    private static string EnterLobby(int minutesLater = 0)
    {
        ((ManualClock)WallClock.Source).Advance(TimeSpan.FromMinutes(minutesLater));
        OnLobbyEnter();
        return string.Join(' ', GetOffersToShow());
    }

    private void Launch(double hoursLater, string offers, Action body)
    {
        install.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Economy.Run(install, body, ("offers", "id;Start_offer;Challenge;Weight;Timer;Cooldown|" + offers));
    }
}
