/*
 * Opens each entry of the lobby, then its settings, fuel, profile and modes windows, makes
 * purchases in the shop and ends in the developer panel. It is one continuous play, so many visits
 * begin with the click that closes the window left open by the one before.
 */
namespace Varnholt.Playtest;

internal static class LobbyLeg
{
    public static void Walk(Tour tour) => tour.PlayFrom(PreparedSave.Middle, prepare: () => PlayerData.SetGold(1000), script: player =>
    {
        tour.Stop("home");
        // The entry's name serves as both the stop's name and the button to click.
        foreach (var entry in player.LobbyEntries())
        {
            tour.Visit(entry, entry);
            player.Open("Back");
        }

        tour.Visit("settings", "Settings");
        tour.Visit("fuel", "Close", "Fuel");
        tour.Visit("profile", "Cancel", "Profile");
        tour.Visit("modes", "Back", "lobby_battle");
        player.Open("Back");
        Shop(tour, player);
        DeveloperPanel(tour, player);
    });

    private static void Shop(Tour tour, Player player)
    {
        player.Open("lobby_shop");
        foreach (string tab in (string[])["gold", "credits", "characters", "general", "equipment"])
        {
            tour.Visit($"shop-{tab}", $"shop_tab_{tab}");
        }

        tour.Visit("shop-confirmation", "gear_box/Buy");
        player.Click("shop_confirm");
        tour.StopAfter(2, "purchase");
        tour.Visit("container", "TapToContinue", "Back");
        player.Click("container_open");
        tour.StopAfter(3, "container-opened");
        // One chain dismisses the container's reward, buys a hero and returns to the lobby, where
        // the new hero is then presented.
        player.Open("TapToContinue", "lobby_shop", "shop_tab_characters", "hero_oduya/Buy", "shop_confirm", "TapToContinue", "Back");
        tour.StopAfter(2, "new-hero");
        player.Open("btn_continue");
    }

    private static void DeveloperPanel(Tour tour, Player player)
    {
        // The panel opens only after the hidden spot is clicked repeatedly, hence ten identical
        // clicks.
        tour.Visit("developer-panel", [.. Enumerable.Repeat("HiddenSpot", 10)]);
        tour.Visit("developer-prompt", "Grant a reward");
        player.Type("4201");
        tour.Visit("developer-reward", "btn_ok");
    }
}
