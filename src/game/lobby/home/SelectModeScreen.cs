/*
 * Refreshes the mode choice each time it is activated: it restarts the fuel display, locks or
 * unlocks two of the modes, and then lets TaskController check the tasks tied to this screen.
 */
namespace Varnholt;

/// <summary>The choice of game mode. Operations and tournaments stay covered until they are unlocked.</summary>
public class SelectModeScreen : SwitchableScreen
{
    public required Label fuelAmount;
    public required SceneObject operationsButtonBlocker;
    public required SceneObject tournamentButtonBlocker;
    public required Button tournamentButton;
    public required Button operationButton;
    public required FuelBuyPopUp FuelBuyPopUp;

    public override void OnActivated()
    {
        base.OnActivated();
        // Has to come before KeepShown, or it would also end a routine started there on this
        // screen.
        StopRoutines();
        FuelSale.KeepShown(this, fuelAmount);
        Gate(operationButton, operationsButtonBlocker, ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS);
        Gate(tournamentButton, tournamentButtonBlocker, ChallengeManager.ChallengeId.ACTIVATE_TOURNAMENTS);
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.SelectMode, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    public void BuyFuel() => FuelSale.OfferOn(this, FuelBuyPopUp);

    private static void Gate(Button button, SceneObject blocker, ChallengeManager.ChallengeId unlock)
    {
        // The cover follows the button's own state, so a mode is either clickable or covered.
        button.Interactable = ChallengeManager.HasChallenge(unlock);
        blocker.SetActive(!button.Interactable);
    }
}
