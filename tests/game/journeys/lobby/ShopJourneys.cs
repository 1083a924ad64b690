/*
 * Buys from the lobby's shop and checks that payment, reward and presentation each happen once and
 * survive a restart. OpenTab goes from the lobby to a shop category, and Buy clicks an offer and
 * confirms it, leaving the reward pop-up open for the journey to collect or abandon. Journeys that
 * restart play the same Install again, some after advancing its clock.
 */
namespace Varnholt.Tests;

public class ShopJourneys
{
    [Fact]
    public void APurchaseIsKeptEvenWhenTheGameClosesOnItsPopUp()
    {
        using var install = new Install();
        LobbyVisit.Play(
            install,
            player =>
            {
                OpenTab(player, "credits");
                Assert.False(player.CanClick("credits_medium/Buy"));
                Assert.Contains("Not enough gold", player.Read("credits_medium"));

                player.Click("credits_small/Buy");
                // Leaving at the confirmation must cost nothing, so the gold is still 30.
                player.Press(Key.Back);
                Assert.Equal(30, PlayerData.GetGold());

                Buy(player, "credits_small/Buy");
                // The script ends with the pop-up still open. The next visit must show the 30 gold
                // spent and the 1500 credits received, so both are saved before the tap.
                player.WaitFor("TapToContinue");
                Assert.Contains("1500", player.Read("ShopRewardPopUp"));
            },
            () =>
            {
                PlayerData.SetGold(30);
                PlayerData.SetCredits(0);
            });
        LobbyVisit.Play(install, player => Assert.Equal(("0", "1500"), (player.Read("Gold"), player.Read("Credits"))));
    }

    [Fact]
    public void AFreeOfferCountsDownAcrossARestart()
    {
        using var install = new Install();
        LobbyVisit.Play(install, player =>
        {
            OpenTab(player, "gold");
            Buy(player, "gold_gift/shop_free");
            player.CollectRewards();
            player.Wait(2);
            // The rest lasts four hours, so two seconds later the timer reads 3:59 and some
            // seconds.
            Assert.Contains("3:59:", player.Read("gold_gift"));
        });

        install.Clock.Advance(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(20));
        LobbyVisit.Play(install, player =>
        {
            OpenTab(player, "gold");
            // 20 seconds were left when the clock was moved, and entering the lobby uses up a few:
            // the timer must read between 10 and 19.
            Assert.Contains("00:1", player.Read("gold_gift"));
            Assert.False(player.CanClick("gold_gift/shop_free"));

            player.Wait(20);
            Buy(player, "gold_gift/shop_free");
            // The gift was taken twice, once in each visit, for 20 gold in all.
            Assert.Equal(GameParameters.startGold + 20, PlayerData.GetGold());
        });
    }

    [Fact]
    public void ABoughtContainerOpensBackInTheLobby() => LobbyVisit.Play(player =>
    {
        OpenTab(player, "equipment");
        Assert.False(player.IsShown("relic_chest"));
        Buy(player, "gear_box/Buy");
        player.CollectRewards();
        player.Click("Back");

        Assert.True(player.Sees("Gear Box"));
        // The container covers the menu until it has been opened and its contents collected.
        Assert.False(player.CanClick("lobby_shop"));
        player.Click("container_open");
        player.CollectRewards();
        Assert.Equal((2, true), (PlayerData.items.Count, player.CanClick("lobby_shop")));
    });

    [Fact]
    public void AHeroIsSoldAndPresentedOnce()
    {
        using var install = new Install();
        LobbyVisit.Play(
            install,
            player =>
            {
                OpenTab(player, "characters");
                Buy(player, "hero_ketta/Buy");
                player.CollectRewards();
                Assert.False(player.IsShown("hero_ketta"));

                player.Click("Back");
                Assert.Contains("Ketta", player.Read("NewCharacterScreen"));
                player.Press(Key.Back);
                Assert.True(player.CanClick("lobby_shop"));
            },
            () => PlayerData.SetGold(1000));
        // That the hero has been presented is saved, so a restart does not show the screen again.
        LobbyVisit.Play(install, player => Assert.False(player.IsShown("NewCharacterScreen")));
    }

    private static void OpenTab(Player player, string category)
    {
        player.Click("lobby_shop");
        player.Click("shop_tab_" + category);
    }

    /// <summary>
    /// Free offers ask for confirmation as well, so this serves them too.
    /// </summary>
    private static void Buy(Player player, string button)
    {
        player.Click(button);
        player.Click("shop_confirm");
    }
}
