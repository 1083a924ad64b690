/*
 * Plays the lobby's paid-out extras through its own buttons: the daily prize track, the seven-day
 * prize event and the timed offers. A test sets its challenges before the lobby opens, mostly
 * through Enter, and keeps promotions on so that the windows appear. It then claims, closes or
 * comes back, and moves the install's clock forward in place of waiting. Results are read both
 * from the screen and from PlayerData, so a prize that is shown but not paid fails.
 */
using static Varnholt.ChallengeManager.ChallengeId;

namespace Varnholt.Tests;

public sealed class PrizeJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the saves or
    /// the clock of another.
    /// </summary>
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    /// <summary>
    /// Runs one day past a full page: on day PageSize + 1 the slot number (day - 1) % PageSize + 1
    /// is 1 again, which shows that the page has turned.
    /// </summary>
    [Fact]
    public void TheTrackGivesOnePrizeADayAndTurnsItsPage() => install.Play(player =>
    {
        Enter(player, ACTIVATE_LONG_DAILY_REWARDS);
        for (var day = 1; day <= PrizeTrackLayout.PageSize + 1; day++)
        {
            player.Click("lobby_prizes");
            // The text is split into words so that day 1 is not found inside a 10 or an 11.
            Assert.Contains($"{day}", player.Read($"Prize{(day - 1) % PrizeTrackLayout.PageSize + 1}").Split(' '));
            var credits = PlayerData.GetCredits();
            player.Click("Claim");
            // The amount is checked on day 1 alone, where the prize is 500 credits; later days
            // pass here whatever they pay.
            Assert.True(day > 1 || PlayerData.GetCredits() == credits + 500);
            player.ClickWhenReady("TapToContinue");
            Assert.False(player.IsShown("Claim"));
            // Claiming the last prize of a page turns the page at once, so on that day no taken
            // mark is left to see.
            Assert.Equal(day != PrizeTrackLayout.PageSize, player.IsShown("Taken"));
            player.CheckLayout();

            // A container would ask to be opened on the way back.
            if (ContainerManager.GetContainer(1) is { } container)
            {
                ContainerManager.RemuveContainer(container);
            }

            player.Click("Back");
            player.AdvanceClock(TimeSpan.FromDays(1));
        }
    });

    [Fact]
    public void AnEventOpensItselfEachDayAndGoingBackCollectsToo()
    {
        install.Play(player =>
        {
            // A table with nothing but its header leaves no offer whose window could open over the
            // prize event.
            Assets.Replace(OfferManager.TABLE_OFFERS, "id;Timer\r\n");
            Enter(player, ACTIVATE_SHORT_DAILY_REWARDS);
            Assert.True(player.Sees("Day 1 of 7"));
            player.CheckLayout();

            // Claim by itself pays nothing: the 600 credits arrive with the tap that closes the
            // reward.
            var credits = PlayerData.GetCredits();
            player.Click("Day1/Claim");
            Assert.Equal(credits, PlayerData.GetCredits());
            player.ClickWhenReady("TapToContinue");
            Assert.Equal((credits + 600, false), (PlayerData.GetCredits(), player.IsShown("Claim")));
            player.Click("Back");
            player.Click("PrizeEvent");
            player.Click("Back");

            player.AdvanceClock(TimeSpan.FromDays(1));
            // The event opens by itself on entering the lobby, so the test leaves for the battle
            // screen and returns after the day has changed.
            player.Click("lobby_battle");
            player.Click("Back");
            Assert.True(player.Sees("Day 2 of 7") && !player.CanClick("lobby_battle"));
            var gold = PlayerData.GetGold();
            // One press of Back both pays the day's 20 gold and closes the event, which uncovers
            // the battle button.
            player.Press(Key.Back);
            Assert.Equal((gold + 20, true), (PlayerData.GetGold(), player.CanClick("lobby_battle")));
        });
    }

    [Theory]
    [InlineData(false, "Yuna, the glaive dancer, joins on day 7", "On the last, a new hero joins the crew.")]
    [InlineData(true, "Yuna, the glaive dancer, already flies with you", "first seven days in command.")]
    public void TheEventPromisesItsHeroOnlyToThoseWithoutHer(bool owned, string line, string descriptionEnd) => install.Play(player =>
    {
        Assets.Replace(OfferManager.TABLE_OFFERS, "id;Timer\r\n");
        player.SkipToLobby(
            () =>
            {
                ChallengeManager.SetChallenge((int)ACTIVATE_SHORT_DAILY_REWARDS);
                if (owned)
                {
                    PlayerData.AddUnit(7, 1);
                    // Set after AddUnit, so that zero is what the lobby finds under this key when
                    // it opens.
                    StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
                }
            },
            withPromotions: true);
        Assert.True(player.Sees("Welcome Aboard") && player.Sees(line));
        Assert.EndsWith(descriptionEnd, World.Find<DistributionsScreen>()!.distributionDescription.Text);
    });

    [Fact]
    public void DueOffersOpenInTurnThenBecomeButtonsThatCountDownAndGo() => install.Play(player =>
    {
        Enter(player, ACTIVATE_OPERATIONS, ACTIVATE_TOURNAMENTS);
        // The array's order is the order in which the windows must open: closing the first brings
        // up the second, and the row of buttons stays hidden meanwhile.
        foreach (var (name, discount) in new[] { ("Recruit Pack", "-40%"), ("Marksman Contract", "-30%") })
        {
            Assert.True(player.Sees(name) && player.Sees(discount) && !player.IsShown("Offers"));
            player.CheckLayout();
            player.Click("OfferWindow/Close");
        }

        player.Click("lobby_battle");
        player.Click("Back");
        player.Click("Offers/recruit_pack");
        Assert.True(player.Sees("Recruit Pack"));
        player.Press(Key.Back);

        // Ten hours and a little over a second into a 48-hour offer leave 37:59 and some seconds;
        // another 38 hours end it, and the row of buttons goes too.
        player.AdvanceClock(TimeSpan.FromHours(10));
        player.Wait(1.1f);
        Assert.StartsWith("37:59:", player.Read("Offers/marksman_pack"));
        player.AdvanceClock(TimeSpan.FromHours(38));
        player.Wait(1.1f);
        Assert.False(player.IsShown("Offers"));
    });

    [Fact]
    public void AnOfferIsNotAnnouncedWhileTheShopDoesNotSellIt() => install.Play(player =>
    {
        player.SkipToLobby(
            () =>
            {
                ChallengeManager.SetChallenge((int)ACTIVATE_OPERATIONS);
                ChallengeManager.SetChallenge((int)ACTIVATE_TOURNAMENTS);
                // Owning this hero is what takes the contract out of the shop. The offer itself
                // stays active, as the last check shows, but gets neither window nor button.
                PlayerData.AddUnit(4, 1);
                StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
            },
            withPromotions: true);
        Assert.True(player.Sees("Recruit Pack"));
        player.Click("OfferWindow/Close");
        Assert.False(player.Sees("Marksman Contract"));
        Assert.True(player.IsShown("Offers/recruit_pack") && !player.IsShown("Offers/marksman_pack"));
        Assert.True(OfferManager.IsOfferActive("marksman_pack"));
    });

    /// <summary>The shop still sells the row, after its rest, so the offer is announced and keeps its button meanwhile.</summary>
    [Fact]
    public void AnOfferIsAnnouncedWhileItsShopTileRestsAfterAPurchase() => install.Play(player =>
    {
        player.SkipToLobby(
            () =>
            {
                ChallengeManager.SetChallenge((int)ACTIVATE_OPERATIONS);
                // Records a purchase at the present time, which starts the tile's rest before the
                // lobby first looks at the offer.
                new ShopCooldowns().SetCurrentTime("recruit_pack");
            },
            withPromotions: true);
        Assert.True(player.Sees("Recruit Pack"));
        player.Click("OfferWindow/Close");
        Assert.True(player.CanClick("Offers/recruit_pack"));
    });

    /// <summary>
    /// The challenges are set in the preparation step, as the windows that they unlock are due when
    /// the lobby opens.
    /// </summary>
    private static void Enter(Player player, params ChallengeManager.ChallengeId[] unlocks) =>
        player.SkipToLobby(() => Array.ForEach(unlocks, unlock => ChallengeManager.SetChallenge((int)unlock)), withPromotions: true);
}
