namespace Varnholt;

/// <summary>A view on the way to a battle, with the clock and the fuel beside its action.</summary>
public abstract class TournamentPreparationView : TournamentView
{
    public required Label tournamentTimer;
    public required Label fuelAmount;

    public void SetFuel() => fuelAmount.Text = $"{FuelManager.GetFuel()}/{FuelManager.GetCap()}";

    /// <summary>The button's action runs once for each opening.</summary>
    protected void Begin(int tournamentId, ButtonAnimation button, Action action)
    {
        Begin(tournamentId);
        SetFuel();
        this.Every(1, () => ShowTimeLeft(tournamentTimer));
        StartRoutine(button.ButtonBattleHighlight());
        button.buttonAction.Set(() =>
        {
            button.buttonAction.RemoveAll();
            action();
        });
    }
}
