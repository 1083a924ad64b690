namespace Varnholt;

/// <summary>How every screen shows the fuel and sells more of it for gold.</summary>
public static class FuelSale
{
    private const float RefreshSeconds = 2;

    public static string Describe(int fuel) => $"{fuel} / {FuelManager.GetCap()}";

    public static void Show(Label label) => label.Text = Describe(FuelManager.GetFuel());

    /// <summary>Shows the fuel now and every two seconds, until the screen is hidden or the routine is stopped.</summary>
    public static Routine KeepShown(Component screen, Label label) => screen.Every(RefreshSeconds, () => Show(label));

    /// <summary>Opens the offer. The pop-up closes on every outcome, after whichever of the two actions applies.</summary>
    public static void Offer(FuelBuyPopUp popUp, Action? whenGoldIsShort, Action? afterPurchase)
    {
        popUp.Activate();
        popUp.cancelButton.buttonAction.Set(() => Close(popUp));
        popUp.buyButton.buttonAction.Set(() =>
        {
            (TryBuy(popUp) ? afterPurchase : whenGoldIsShort)?.Invoke();
            Close(popUp);
        });
    }

    /// <summary>The offer of a lobby screen: too little gold leads to the shop, and a purchase refreshes the cash and the screen.</summary>
    public static void OfferOn(SwitchableScreen screen, FuelBuyPopUp popUp) => Offer(popUp, () => GoToLobbyShop(screen), () =>
    {
        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.UpdateCash();
        }

        screen.OnActivated();
    });

    /// <summary>Leaves a screen for the shop. Outside the lobby it does nothing.</summary>
    public static void GoToLobbyShop(SwitchableScreen screen)
    {
        if (SceneLoader.ActiveIndex == GameScenes.Lobby)
        {
            screen.Deactivate();
            LobbyUI.Instance()?.OpenLobby();
            LobbyUI.Instance()?.OpenStoreLobby();
        }
    }

    public static void OpenGalaxyShop(ScreenShopUI shop)
    {
        shop.SetFrom(fromStore: false, fromSpace: true);
        shop.Activate();
    }

    private static bool TryBuy(FuelBuyPopUp offer)
    {
        if (PlayerData.GetGold() < offer.fuel_cost)
        {
            return false;
        }

        PlayerData.SetGold(PlayerData.GetGold() - offer.fuel_cost);
        FuelManager.AddFuel(offer.fuel_amount, true);
        return true;
    }

    private static void Close(FuelBuyPopUp popUp)
    {
        popUp.Deactivate();
        popUp.cancelButton.buttonAction.RemoveAll();
        popUp.buyButton.buttonAction.RemoveAll();
    }
}
