namespace Varnholt;

/// <summary>What the story and the progress screen share: the balances, the fuel offer and the claim of a task.</summary>
public abstract class TaskChainScreen : SwitchableScreen
{
    public required Wallet wallet;
    public required FuelBuyPopUp FuelBuyPopUp;
    public required RewardCollectPopUp RewardPopUp;

    public void BuyFuel() => FuelSale.OfferOn(this, FuelBuyPopUp);

    public override void OnBackClick()
    {
        base.OnBackClick();
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
    }

    /// <summary>Runs again after a purchase of fuel.</summary>
    public override void OnActivated()
    {
        base.OnActivated();
        StopRoutines();
        FuelSale.KeepShown(this, wallet.Fuel);
    }

    protected static void Pay(VarnholtTask task)
    {
        task.reward_taken = true;
        RewardsManager.TakeRewards(task.rewards ?? []);
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
        LobbyUI.Instance()?.UpdateCash();
    }
}
