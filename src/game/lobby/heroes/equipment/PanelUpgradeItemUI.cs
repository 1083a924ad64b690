/*
 * Runs one upgrade after another in a small cycle. Init and FillData show the idle preview,
 * OnUpgradeClick takes the price and starts the bar, OnUpdate fills it and then calls Roll once,
 * and OnUpgradeDoneClick returns to the preview. The outcome of the roll waits in
 * showMainBonusEffect and additionalBonusEffect until that next FillData, which plays the flashes
 * over the new values.
 */
namespace Varnholt;

/// <summary>Upgrades an item for details: a preview, then a bar that fills, then the roll. A failure keeps the price.</summary>
public class PanelUpgradeItemUI : Component
{
    private const int NoBonus = -1;

    public required SlotUI itemSlot;
    public required ItemParamsUI itemParams;
    public required SceneObject baseName, baseVal, newBaseIco;
    public required Label newBaseVal, cost;
    public required SceneObject chanceIco;
    public required Label chance;
    public required Button btnUpgrade, btnClose, btnBackground, btnUpgradeDone;
    public required Image progress;

    /// <summary>Its second child carries the label for the level.</summary>
    public required SceneObject newAddBonusLine;

    public required SceneObject addBonuses;
    public required Label progressText, currUpgradeText;
    public required UIEffect mainEffect;
    public required List<UIEffect> addEffects;
    public Color colUpgSuccess = new(0, 1, 0);
    public Color colUpgFail = new(1, 0, 0);
    public float fillTime = 0.75f;

    private Action<bool>? parentRefreshAction;
    private int itemId;
    private bool inInventory;
    private Item item = null!;
    private bool isUpgrading;
    private float currFillTime;
    private bool showMainBonusEffect;
    private int additionalBonusEffect = NoBonus;

    public void Init(int itemId, bool inInventory, Action<bool> refreshAction)
    {
        this.itemId = itemId;
        this.inInventory = inInventory;
        parentRefreshAction = refreshAction;
        // Leftovers of an earlier roll are cleared before FillData, which would otherwise play
        // them for this item.
        additionalBonusEffect = NoBonus;
        showMainBonusEffect = isUpgrading = false;
        Owner.SetActive(true);
        FillData();
        HideEffects();
    }

    public void FillData()
    {
        item = Heroes.ItemOf(itemId);
        itemSlot.InitEquipData(item, itemId);
        itemParams.Init(item, itemId, null);

        var can = btnUpgrade.Interactable = item.CanBeUpgraded();
        // Must come before ShowPreview: both set the gain arrow and number, and for an item that
        // cannot be upgraded ShowPreview has to hide them again.
        ShowControls(isIdle: true);
        ShowResult(false);
        progress.FillAmount = 0;
        currUpgradeText.Text = can ? $"{item.upgrade}" : Translations.Get("max");
        cost.Text = can ? $"{item.GetUpgradePrice()}" : "-";
        ShowPreview(can);
        PlayEffects();
    }

    public void OnUpgradeClick()
    {
        var price = item.GetUpgradePrice();
        if (PlayerData.GetDetails() < price)
        {
            MessageBox.ShowMessage("item_upgrade_no_details", middleButtonText: "btn_ok");
            return;
        }

        // The price is taken before the roll, and the refresh below lets the parent show the lower
        // amount while the bar is filling.
        PlayerData.SetDetails(PlayerData.GetDetails() - price);
        LobbyUI.Instance()?.UpdateCash();
        parentRefreshAction?.Invoke(inInventory);

        HideEffects();
        ShowControls(isIdle: false);
        progress.FillAmount = currFillTime = 0;
        isUpgrading = true;
    }

    public void OnUpgradeDoneClick()
    {
        FillData();
        parentRefreshAction?.Invoke(inInventory);
    }

    public void OnCloseClick() => Owner.SetActive(false);

    public void HideEffects()
    {
        mainEffect.Owner.SetActive(false);
        addEffects.ForEach(effect => effect.Owner.SetActive(false));
    }

    protected override void OnUpdate()
    {
        if (!isUpgrading)
        {
            return;
        }

        currFillTime += FrameTime.Delta;
        // Capped at 1 because the last frame usually overshoots. With a fill time of 0.75, 0.3
        // elapsed gives 0.4.
        progress.FillAmount = MathF.Min(currFillTime / fillTime, 1);
        if (currFillTime >= fillTime)
        {
            // Cleared before the roll, so one payment gives one roll.
            isUpgrading = false;
            Roll();
        }
    }

    /// <summary>
    /// Takes the level the item has now, not the one it would reach: 4 is still "certain", 5 is
    /// "medium". The roll itself is made by Item.TryToUpgrade, so a change of the odds there needs
    /// a matching change here.
    /// </summary>
    private static string ChanceWord(int upgrade) => upgrade switch
    {
        <= 4 => "certain",
        <= 7 => "medium",
        <= 11 => "low",
        _ => "minimal",
    };

    private void Roll()
    {
        // The index of the affected bonus comes back through the out parameter. Items are saved
        // only on success.
        var succeeded = showMainBonusEffect = item.TryToUpgrade(out additionalBonusEffect);
        if (succeeded)
        {
            PlayerData.SaveItems();
        }

        progressText.Key = succeeded ? "item_upgrade_ok" : "item_upgrade_fail";
        progressText.Color = succeeded ? colUpgSuccess : colUpgFail;
        SceneSound.Play(succeeded ? Sounds.Upgrade : Sounds.Denied);
        ShowResult(true);
    }

    /// <summary>
    /// The close button and the background stay off until the next FillData, so after a roll the
    /// way on is the done button.
    /// </summary>
    private void ShowControls(bool isIdle)
    {
        btnBackground.Interactable = isIdle;
        SetShown(isIdle, btnUpgrade.Owner, btnClose.Owner, baseName, baseVal, newBaseIco, newBaseVal.Owner);
    }

    private void ShowResult(bool isShown) => SetShown(isShown, progressText.Owner, btnUpgradeDone.Owner);

    private void ShowPreview(bool can)
    {
        SetShown(can, newBaseIco, newBaseVal.Owner, chanceIco, chance.Owner);
        if (can)
        {
            // The gain is the difference to the next level, rounded to two decimals: 1.337 becomes
            // 133.7, then 134, then 1.34.
            var gain = item.GetMainBonusValueForUpgrade(item.upgrade + 1) - item.mainBonus.value;
            newBaseVal.Text = StatText.Of(Rounding.ToEven(gain * 100f) / 100f, item.mainBonus.isPercent);
            chance.Key = ChanceWord(item.upgrade);
        }

        var bonusLevel = NextBonusLevel();
        newAddBonusLine.SetActive(bonusLevel is not null);
        newAddBonusLine.Children[1].Require<Label>().Text = $"{bonusLevel}";
    }

    /// <summary>
    /// Finds the nearest level at which the tier zone rises. If the zone steps up from level 3 to
    /// 4, an item at +1 gets 4. The result is null when the item has no room for another bonus or
    /// no step is left up to the maximum.
    /// </summary>
    private int? NextBonusLevel()
    {
        var hasRoom = item.additionalBonuses.Count < ItemsManager.GetAddBonusesMax();
        for (var level = item.upgrade + 1; hasRoom && level <= ItemsManager.GetUpgMax(); level++)
        {
            if (ItemsManager.GetTierZone(level) > ItemsManager.GetTierZone(level - 1))
            {
                return level;
            }
        }

        return null;
    }

    private void PlayEffects()
    {
        if (showMainBonusEffect)
        {
            mainEffect.Play();
        }

        // The index must have a line in the table, or there is nothing to flash.
        if (additionalBonusEffect != NoBonus && additionalBonusEffect < addBonuses.Children.Count)
        {
            addEffects[additionalBonusEffect].Play();
        }

        // Reset after playing, so that a roll flashes once and not at each later FillData.
        showMainBonusEffect = false;
        additionalBonusEffect = NoBonus;
    }

    private static void SetShown(bool isShown, params SceneObject[] parts) => Array.ForEach(parts, part => part.SetActive(isShown));
}
