namespace Varnholt;

/// <summary>A screen under a <see cref="TournamentsUI"/> that sells fuel from its top bar.</summary>
public abstract class LobbyTournamentScreen : SwitchableScreen
{
    public required FuelBuyPopUp FuelBuyPopUp;

    protected TournamentsUI tournamentsUI => Owner.Parent!.Require<TournamentsUI>();

    public void BuyFuel() => FuelSale.OfferOn(this, FuelBuyPopUp);

    protected static void ReportScreen(string screenId, int param) =>
        TaskController.CheckTasksDoneForScreen(screenId, LobbyUI.Instance()?.rewardPopUp, param);
}
