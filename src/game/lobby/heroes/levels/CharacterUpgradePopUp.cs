/*
 * Offers a hero's next level, sells it and then offers the one after. Init clears the pop-up and
 * ShowOffer fills it. OnApplyClick buys the level, grants the rewards and starts the animation,
 * whose callback runs Init again for the same hero. The current and next level stay those of the
 * old offer until then, and the animation steps rely on that.
 */
using static Varnholt.StatText;

namespace Varnholt;

/// <summary>Sells a hero one level at a time, and stays open for the next.</summary>
public class CharacterUpgradePopUp : Component
{
    private const int TopLevel = HeroLevels.TopLevel;

    /// <summary>
    /// Raised once a level is paid for and its rewards are granted, before the animation starts.
    /// </summary>
    public readonly Signal LevelGained = new();

    public required SceneObject LevelHeader;
    public SceneObject? RankHeader;
    public required Label CurrentLevel, NewLevel;
    public required SlotUI Slot;
    public required List<AbilityStatView> skillStats;
    public required ButtonAnimation applyButton;
    public required Button buttonBack;
    public required List<UpgradeCostUI> requredCostObjects;
    public required Sprite hp_icon, dmg_icon, pwr_icon, hit_icon, ddg_icon, critChance_icon, critMulti_icon, eres_icon, pres_icon;
    public required Label labelGold, labelCredits, fuelIndicator;
    public required Image fuelProgressBar;
    public required CharacterLevelUpAnimation characterLevelUpAnimator;

    private int currLevel;
    private int nextLevel;
    private int currUnitId;
    private Action? closeCallback;
    /// <summary>
    /// True from the first Init until Close, so the button's highlight routine is not started again
    /// after each level bought.
    /// </summary>
    private bool initiated;

    /// <summary>
    /// Matched with skillStats by position, so there can be at most nine rows. The first three,
    /// power, HP and DMG, are the ones that the animation rolls forward. Built on each read,
    /// because power depends on the current hero's items.
    /// </summary>
    private Stat[] Stats =>
    [
        new("power", pwr_icon, unit => UnitDataUtils.CalculateUnitPower(unit, Heroes.Get(currUnitId).Items, null)),
        new("param_HP", hp_icon, unit => unit.HP),
        new("param_DMG", dmg_icon, unit => unit.DMG),
        new("param_HIT", hit_icon, unit => unit.HIT),
        new("param_DDG", ddg_icon, unit => unit.DDG),
        new("param_CritChance", critChance_icon, unit => unit.CritChance, IsPercent: true),
        new("param_CritMult", critMulti_icon, unit => unit.CritMult, IsPercent: true),
        new("param_PResRating", pres_icon, unit => unit.PResRating),
        new("param_EResRating", eres_icon, unit => unit.EResRating),
    ];

    public void Init(LvlUpPopUpType popUpType, int unitDataId, Action? closeCallback)
    {
        Owner.SetActive(true);
        Reset();
        characterLevelUpAnimator.OnAnimationEnd = () => SetBusy(false);
        applyButton.Owner.SetActive(true);
        if (!initiated)
        {
            StartRoutine(applyButton.ButtonBattleHighlight());
        }

        this.closeCallback = closeCallback;
        initiated = true;
        // Reset has removed the earlier handlers. Without that, each level bought would add
        // another Close, and one press would run the callback several times.
        buttonBack.Clicked.Add(Close);
        if (popUpType == LvlUpPopUpType.CharacterLevelUp)
        {
            ShowOffer(unitDataId);
        }
    }

    /// <summary>A press of the apply button, without its test for the top level.</summary>
    public void OnApplyClickTutorial() => OnApplyClick();

    /// <summary>
    /// Closing during the animation must not leave the button blocked for the next opening.
    /// </summary>
    protected override void OnDisabled() => applyButton.blocked = false;

    private void Reset()
    {
        LevelHeader.SetActive(false);
        RankHeader?.SetActive(false);
        applyButton.buttonAction.RemoveAll();
        buttonBack.Clicked.RemoveAll();
        skillStats.ForEach(row => row.Owner.SetActive(false));
        requredCostObjects.ForEach(line => line.Owner.SetActive(false));
        SetFuelUI();
        labelGold.Text = $"{PlayerData.GetGold()}";
        labelCredits.Text = $"{PlayerData.GetCredits()}";
    }

    private void SetFuelUI()
    {
        FuelSale.Show(fuelIndicator);
        // The cast keeps the fraction: 30 of 120 fills 0.25 of the bar.
        fuelProgressBar.FillAmount = (float)FuelManager.GetFuel() / FuelManager.GetCap();
    }

    private void ShowOffer(int unitId)
    {
        currUnitId = unitId;
        currLevel = Heroes.Get(unitId).level;
        nextLevel = currLevel + 1;
        LevelHeader.SetActive(true);
        Slot.InitUnitData(unitId);
        SetLevel(currLevel, nextLevel);
        SetParameters();
        // At the top level the price and the button are both hidden, so there is nothing left to
        // buy.
        requredCostObjects[0].Owner.SetActive(currLevel < TopLevel);
        requredCostObjects[0].Init(Reward.Type.credits, HeroLevels.Price(currLevel, nextLevel));
        applyButton.Owner.SetActive(currLevel < TopLevel);
        applyButton.buttonAction.Add(OnApplyClick);
    }

    private void SetLevel(int currentLevel, int nextLvl)
    {
        CurrentLevel.Text = $"{currentLevel}";
        NewLevel.Text = currentLevel >= TopLevel ? "MAX!" : $"{nextLvl}";
    }

    private void SetParameters()
    {
        for (var index = 0; index < skillStats.Count; index++)
        {
            SetStat(index, next: false);
        }
    }

    /// <param name="next">Shows the step after the one on offer.</param>
    /// <remarks>At the top level there is no step to show, so both columns hold the stat as it is, without a gain.</remarks>
    private void SetStat(int index, bool next)
    {
        // With next set, the row moves on one step: after buying level 6 at level 5, it shows 6
        // and 7 instead of 5 and 6.
        var (row, stat, level) = (skillStats[index], Stats[index], next ? nextLevel : currLevel);
        var now = stat.Read(UnitDataUtils.GetLeveledUnitData(currUnitId, level));
        var then = level >= TopLevel ? now : stat.Read(UnitDataUtils.GetLeveledUnitData(currUnitId, level + 1));
        row.Owner.SetActive(true);
        row.stat_name.Key = stat.Key;
        row.icon.Sprite = stat.Icon;
        SetParameter(row.stat_value, now, stat.IsPercent);
        SetParameter(row.stat_value_next_lvl, then, stat.IsPercent);
        SetParameter(row.stat_value_additional, then - now, stat.IsPercent, showPlus: true);
        // A stat that the level does not change shows no gain, rather than a "+0".
        row.stat_value_additional.Owner.SetActive(then != now);
    }

    private void OnApplyClick()
    {
        // No reward ids means that the purchase did not go through, so nothing is granted or
        // animated.
        if (HeroLevels.TryBuy(Heroes.Get(currUnitId), nextLevel) is not { } rewardIds)
        {
            MessageBox.ShowMessage("no_res", leftButtonText: "OK");
            return;
        }

        // Blocks apply and back before the animation starts, so that a second press cannot buy or
        // close halfway through.
        SetBusy(true);
        HeroLevels.Grant(rewardIds);
        SceneSound.Play(Sounds.LevelUp);
        LevelGained.Raise();
        // All rows are passed, but they are paired with three setters, so just the first three
        // pulse. The others get their new numbers when the callback runs Init.
        characterLevelUpAnimator.HeaderAnim(
            Slot.Owner,
            skillStats.ConvertAll(row => row.Owner),
            OnAnimationEnd,
            () => SetLevel(nextLevel, nextLevel + 1),
            () => SetStat(0, next: true),
            () => SetStat(1, next: true),
            () => SetStat(2, next: true));
    }

    /// <summary>
    /// Passes the same close callback on, so the opener is still told when the pop-up finally
    /// closes.
    /// </summary>
    private void OnAnimationEnd() => Init(LvlUpPopUpType.CharacterLevelUp, currUnitId, closeCallback);

    private void SetBusy(bool isBusy)
    {
        applyButton.blocked = isBusy;
        buttonBack.Interactable = !isBusy;

        // A press that was refused meanwhile has left the button grey.
        applyButton.UnblockButton();
    }

    /// <summary>
    /// Clearing initiated lets the next opening start the highlight routine again. The callback
    /// runs last, when the pop-up is already hidden.
    /// </summary>
    private void Close()
    {
        Owner.SetActive(false);
        initiated = false;
        closeCallback?.Invoke();
    }

    /// <summary>
    /// Read takes the hero's data at a given level, so the same entry serves both the current and
    /// the next column.
    /// </summary>
    private sealed record Stat(string Key, Sprite Icon, Func<UnitData, int> Read, bool IsPercent = false);
}
