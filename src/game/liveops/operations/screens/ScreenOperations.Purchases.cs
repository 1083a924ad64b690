/*
 * Sells two things on the operations screen: an early refresh of the list for gold, and the
 * immediate end of a running operation for the currency in its price row. Both follow one path:
 * read the price, refuse if the balance is short, fill the pop-up, and leave the work and the
 * payment to the callback handed to Confirmation.Ask. The operation on offer is remembered in
 * _boostedId, so that the screen's tick can withdraw the question.
 */
using System.Globalization;
using static Varnholt.OperationsManager;

namespace Varnholt;

// What the player cannot afford is refused without a message.
public sealed partial class ScreenOperations
{
    public required SceneObject confirmPopUp;
    public required Image confirmCurrencyIcon;
    public required Label confirmCurrencyAmount;
    public required ButtonAnimation confirmBoost;
    public required ButtonAnimation cancelBoost;
    public required SceneObject refreshPopUp;
    public required Label confirmCurrencyAmountRefresh;
    public required ButtonAnimation confirmRefresh;
    public required ButtonAnimation cancelRefresh;

    private string _boostedId = "";

    public void ForceRefresh()
    {
        // The label is the source of the price, so it must hold a bare integer; int.Parse throws
        // on other text.
        var price = int.Parse(refreshCost.Text, CultureInfo.InvariantCulture);
        if (PlayerData.GetGold() < price)
        {
            return;
        }

        confirmCurrencyAmountRefresh.Text = $"{price}";
        Confirmation.Ask(refreshPopUp, confirmRefresh, cancelRefresh, () =>
        {
            TestRenew();
            PlayerData.SetGold(PlayerData.GetGold() - price);
            ShowGold();
            RefreshOperations();
        });
    }

    /// <summary>
    /// Gives a getter and a setter rather than an amount, so that payment subtracts from the
    /// balance of that moment. Null marks a currency that cannot pay here, and OfferBoost then
    /// refuses.
    /// </summary>
    private static (Func<int> Get, Action<int> Set)? BalanceOf(Reward.Type currency) => currency switch
    {
        Reward.Type.gold => (PlayerData.GetGold, PlayerData.SetGold),
        Reward.Type.details => (PlayerData.GetDetails, PlayerData.SetDetails),
        Reward.Type.credits => (PlayerData.GetCredits, PlayerData.SetCredits),
        _ => null,
    };

    /// <summary>The price is the one at the click, however long the confirmation stays open.</summary>
    private void OfferBoost(string id)
    {
        GetBoostPrice(id, out var currency, out var count);
        if (BalanceOf(currency) is not { } balance || balance.Get() < count)
        {
            return;
        }

        _boostedId = id;
        confirmCurrencyAmount.Text = $"{count}?";
        confirmCurrencyIcon.Sprite = GetCurrencyIconByType(currency);
        Confirmation.Ask(confirmPopUp, confirmBoost, cancelBoost, () => BuyBoost(id, () => balance.Set(balance.Get() - count)));
    }

    private void BuyBoost(string id, Action pay)
    {
        // The time may have run out since the last tick, and then there is nothing to pay for.
        OperationsManager.Update();
        if (GetState(id) == OpState.Active)
        {
            // Must come before Boost, which ends the Active state: from then on GetTimeLeft
            // answers zero.
            MessagingManager.Instance()?.DeleteNotification(ScreenOperationsSquadSelect.EndNotification, GetTimeLeft(id));
            Boost(id);
            pay();
            ShowGold();
        }

        RefreshOperations();
    }

    private void CloseNeedlessBoostOffer()
    {
        if (GetState(_boostedId) != OpState.Active)
        {
            confirmPopUp.SetActive(false);
        }
    }
}
