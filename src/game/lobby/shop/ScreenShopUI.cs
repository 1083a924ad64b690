/*
 * Runs the shop from choosing a tab to paying out a purchase. Activation loads the cooldowns and
 * opens the gold tab; opening a tab refreshes the balances and rebuilds the tiles of the offers on
 * sale. A click on an available tile leads through AskToConfirm to Buy, which starts the cooldown,
 * shows the rewards and hands the pop-up a callback that rebuilds the tab. SetFrom has to be
 * called before activation, because the origin affects the task check, the analytics and the way
 * back.
 */
namespace Varnholt;

/// <summary>The shop: five tabs of offers. The lobby and the galaxy map each have their own.</summary>
public class ScreenShopUI : SwitchableScreen
{
    /// <summary>The tabs, by tab id.</summary>
    public static readonly IReadOnlyList<string> Categories = ["gold", "credits", "equipment", "characters", "general"];

    public required Label _goldAmount;
    public required Label _creditsAmount;
    public required Label _detailsAmount;
    public required Label _fuel;
    public required List<TabView> _tabs;
    public required Template<ShopItemView> screenShopItem;
    public required SceneObject shopItemRoot;
    public required ShopImagesData _imagesData;
    public required SceneObject confirmPopUpObject;
    public required Label confirmMessage;
    public required Image currencyConfirmIcon;
    public required TextResizer currencyConfirmAmount;
    public required string localizationConfirmKey;
    public required string localizationConfirmFreeKey;
    public required ButtonAnimation confirm;
    public required ButtonAnimation cancel;
    public required RewardCollectPopUp rewardPopUp;
    public required SceneObject comingSoon;
    public required FuelBuyPopUp FuelBuyPopUp;

    public bool fromMission;
    public bool fromSpace;

    private ShopCooldowns? _cooldowns;
    private int _credits, _gold, _details;

    private ShopCooldowns Cooldowns => _cooldowns ??= new ShopCooldowns();

    public static string GetItemName(string itemId) => Translations.Get("product_" + itemId);

    /// <summary>
    /// The first argument is stored in fromMission, which OnBackClick tests first, so it wins if
    /// both are true.
    /// </summary>
    public void SetFrom(bool fromStore, bool fromSpace)
    {
        fromMission = fromStore;
        this.fromSpace = fromSpace;
    }

    public override void OnActivated()
    {
        StopRoutines();
        FuelSale.KeepShown(this, _fuel);
        // Replaced before the tab opens, because the new tiles take their remaining seconds from
        // it.
        _cooldowns = new ShopCooldowns();
        confirmPopUpObject.SetActive(false);
        SetGoldShopTab();
        if (!fromSpace)
        {
            TaskController.CheckTasksDoneForScreen(TaskScreenIds.Shop, LobbyUI.Instance()?.rewardPopUp, -1);
        }

        AnalyticsManager.ShopOpened(fromSpace ? "galaxy" : "lobby");
    }

    /// <summary>
    /// Nothing is saved if the cooldowns were never created.
    /// </summary>
    public override void OnDeactivated() => _cooldowns?.Save();

    public override void OnBackClick()
    {
        if (fromMission)
        {
            base.OnBackClick();
            LobbyUI.Instance()?.OpenMissions();
        }
        else if (fromSpace)
        {
            // Here the shop only deactivates itself, without the base class's back step that the
            // other two cases take.
            Deactivate();
        }
        else
        {
            base.OnBackClick();
        }
    }

    public void SetTabActive(int tabID)
    {
        // An id outside 0 to 4 gives null: the tabs are then drawn as closed, and the items
        // already listed stay. Id 2 gives "equipment".
        var category = Categories.ElementAtOrDefault(tabID);
        foreach (var tab in _tabs)
        {
            var isOpen = tab.tabName == category;
            tab.inactiveLabel.SetActive(!isOpen);
            tab.tabFocusBar.SetActive(isOpen);
            tab.tabIcon.Sprite = _imagesData.GetTabIcon(tab.tabName, isOpen);
        }

        if (category is not null)
        {
            SetItemsInTabActivated(category);
        }
    }

    public void SetGoldShopTab() => SetTabActive(0);

    public void SetCreditsShopTab() => SetTabActive(1);

    public void SetEquipmentShopTab() => SetTabActive(2);

    public void SetCharactersShopTab() => SetTabActive(3);

    public void SetGeneralShopTab() => SetTabActive(4);

    /// <summary>
    /// The jump to the gold tab is offered only where a LobbyUI exists; elsewhere null is passed.
    /// The last callback activates the shop again, which returns it to the gold tab with fresh
    /// balances.
    /// </summary>
    public void BuyFuel() => FuelSale.Offer(FuelBuyPopUp, LobbyUI.IsExists() ? SetGoldShopTab : null, () =>
    {
        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.UpdateCash();
        }

        OnActivated();
    });

    public void OnCooldownFinished(string itemId) => Cooldowns.End(itemId);

    /// <summary>
    /// Both tuples must keep the same order, credits, gold, details, or the balances would be
    /// swapped.
    /// </summary>
    public void GetCurrencies() => (_credits, _gold, _details) = (PlayerData.GetCredits(), PlayerData.GetGold(), PlayerData.GetDetails());

    /// <summary>Puts the player's balances back to what <see cref="GetCurrencies"/> last read.</summary>
    public void SetCurrencies()
    {
        PlayerData.SetCredits(_credits);
        PlayerData.SetGold(_gold);
        PlayerData.SetDetails(_details);
    }

    private void ShowBalances()
    {
        GetCurrencies();
        _goldAmount.Text = $"{_gold}";
        _creditsAmount.Text = $"{_credits}";
        _detailsAmount.Text = $"{_details}";
        FuelSale.Show(_fuel);
    }

    private void SetItemsInTabActivated(string category)
    {
        ShowBalances();
        shopItemRoot.DestroyChildren();
        // Offers not on sale are left out before counting, so a tab holding only those shows the
        // coming soon notice.
        var offers = ShopOffer.OfCategory(category).FindAll(offer => offer.IsOnSale);
        comingSoon.SetActive(offers.Count == 0);
        foreach (var offer in offers)
        {
            var tile = screenShopItem.Spawn(shopItemRoot);
            tile.Init(offer, _imagesData, Cooldowns.SecondsLeft(offer));
            tile.cooldownFinishedCallback = OnCooldownFinished;
            // Each pass of the loop has its own tile and offer, so each click handler keeps the
            // pair it was made for.
            tile.itemShopButton.buttonAction.Add(() => OnTileClick(tile, offer));
        }
    }

    private void OnTileClick(ShopItemView tile, ShopOffer offer)
    {
        if (offer.Resource == ResourceNeeded.Adv)
        {
            Log.Info("Ad");
        }

        // Both flags are read at the click, so a tile whose state has changed since it was built
        // is judged by its present state.
        if (!tile.isLocked && !tile.isOnCooldown)
        {
            AskToConfirm(offer);
        }
    }

    private void AskToConfirm(ShopOffer offer)
    {
        // The cost decides, not the resource: an offer in Gold with cost 0 also gets the free
        // question, no currency icon and the shop_free text.
        var isPaid = offer.Cost > 0;
        var question = isPaid ? localizationConfirmKey : localizationConfirmFreeKey;
        confirmMessage.Text = LocalizationUtils.Format(question, offer.Name, offer.Cost, offer.CurrencyName);
        currencyConfirmIcon.Sprite = _imagesData.GetCurrencyIcon(offer.Resource);
        currencyConfirmIcon.Owner.SetActive(isPaid);
        currencyConfirmAmount.SetText(isPaid ? $"{offer.Cost}" : Translations.Get("shop_free"));
        cancel.buttonAction.Set(() => confirmPopUpObject.SetActive(false));
        confirm.buttonAction.Set(() => Buy(offer));
        confirmPopUpObject.SetActive(true);
    }

    private void Buy(ShopOffer offer)
    {
        // Dropping the handler first keeps a second click on confirm from buying again;
        // AskToConfirm binds it anew for the next offer.
        confirm.buttonAction.RemoveAll();
        confirmPopUpObject.SetActive(false);
        offer.Buy();
        Cooldowns.SetCurrentTime(offer.Id);
        ShowBalances();
        // The tiles are rebuilt only when the pop-up runs this callback, and that is when the
        // bought offer's tile picks up the cooldown set above.
        rewardPopUp.Init(offer.Rewards, () => SetItemsInTabActivated(offer.Category), true);
    }
}
