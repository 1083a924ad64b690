namespace Varnholt;

/// <summary>The balances in the top bar. It follows the profile by itself, so no screen can show a stale amount.</summary>
public sealed class Wallet : Component
{
    public required Label Credits;
    public required Label Details;
    public required Label Gold;
    public required Label Fuel;

    /// <summary>For the screen to bind to its fuel offer. It shows a plus, and reacts, only once something listens to it.</summary>
    public required Button FuelButton;
    public required SceneObject FuelPlus;

    private (int Credits, int Details, int Gold, int Fuel)? _shown;

    protected override void OnEnabled() => _shown = null;

    protected override void OnAfterUpdate()
    {
        var sellsFuel = FuelButton.Clicked.HasListeners;
        FuelPlus.SetActive(sellsFuel);
        FuelButton.Group().TakesPointer = sellsFuel;

        var now = (Credits: PlayerData.GetCredits(), Details: PlayerData.GetDetails(), Gold: PlayerData.GetGold(), FuelManager.GetFuel());
        if (_shown != now)
        {
            _shown = now;
            Credits.Text = $"{now.Credits}";
            Details.Text = $"{now.Details}";
            Gold.Text = $"{now.Gold}";
            FuelSale.Show(Fuel);
        }
    }
}
