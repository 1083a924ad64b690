namespace Varnholt;

/// <summary>What the campaign's screens share. The lobby has a manager that switches them; the map has none.</summary>
public abstract class CampaignScreen : SwitchableScreen
{
    public required FuelBuyPopUp FuelBuyPopUp;

    /// <summary>The map's shop; null in the lobby.</summary>
    public ScreenShopUI? shop_space;

    private Routine? _highlight;

    protected static bool IsInLobby => SceneLoader.ActiveIndex == GameScenes.Lobby;

    /// <summary>Too little gold leads to the scene's shop.</summary>
    public void BuyFuel() => FuelSale.Offer(FuelBuyPopUp, OpenShop, OnFuelBought);

    public override void CloseScreen()
    {
        if (IsInLobby)
        {
            base.CloseScreen();
        }
        else
        {
            Deactivate();
        }
    }

    protected virtual void OnFuelBought() => OnActivated();

    /// <summary>On the map the next screen lies over this one.</summary>
    protected void Open(SwitchableScreen next)
    {
        if (IsInLobby)
        {
            ActivateScreen(next);
        }
        else
        {
            next.Activate();
        }
    }

    /// <summary>Keeps a light sweeping over the button until the screen is hidden.</summary>
    protected void Highlight(ButtonAnimation button)
    {
        _highlight?.Stop();
        _highlight = StartRoutine(button.ButtonBattleHighlight());
    }

    private void OpenShop()
    {
        if (IsInLobby)
        {
            FuelSale.GoToLobbyShop(this);
        }
        else if (shop_space != null)
        {
            FuelSale.OpenGalaxyShop(shop_space);
        }
    }
}
