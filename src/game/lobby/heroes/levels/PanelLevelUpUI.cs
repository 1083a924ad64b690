/*
 * Lets the player choose a target level for a hero, compares the stats at both levels and buys the
 * whole span in one payment. Init sets the hero and the limits, and each button then goes through
 * Select, which clamps the choice and refreshes the labels. OnApplyClick leaves payment and saving
 * to HeroLevels.TryBuy, then closes the panel and opens the result.
 */
namespace Varnholt;

/// <summary>Sells a hero several levels at once. No screen opens it at present.</summary>
public class PanelLevelUpUI : Component
{
    public required Label labelLvlPrev, labelLvlNew, labelLvlPlus;
    public required Label labelPowerPrev, labelPowerNew, labelPowerPlus;
    public required Label labelHpPrev, labelHpNew, labelHpPlus;
    public required Label labelDmgPrev, labelDmgNew, labelDmgPlus;

    /// <summary>Its first child is the price line, whose third child is the amount.</summary>
    public required SceneObject resourcesContainer;

    public required Label labelLevels;
    public required LevelUpResultUI levelUpResult;
    public required ButtonAnimation btApply;

    private int currUnitId;
    private int currLevel;
    /// <summary>
    /// Select keeps this between currLevel and maxLevel, and equal to currLevel while nothing is
    /// chosen.
    /// </summary>
    private int selectedLevel;
    private int maxLevel;
    private Action? closeCallback;

    public void Init(int unitId, Action? closeCallback)
    {
        currUnitId = unitId;
        this.closeCallback = closeCallback;
        Owner.SetActive(true);
        currLevel = Heroes.Get(unitId).level;
        maxLevel = UnitDataUtils.GetMaxLevel(Heroes.Rank);
        Select(currLevel);
    }

    public bool IsOpened() => Owner.IsActiveSelf;

    /// <summary>
    /// Zero while the selected level is the current one, because the span of levels gained is then
    /// empty.
    /// </summary>
    public int GetNeededCredits() => HeroLevels.Price(currLevel, selectedLevel);

    public void OnLvlMinusClick() => Select(selectedLevel - 1);

    public void OnLvlPlusClick() => Select(selectedLevel + 1);

    public void OnLvlMaxClick() => Select(CheckAvailableMaxLvl());

    public void OnApplyClick()
    {
        // Only null means that the credits fell short. An empty list is a purchase without rewards
        // and still opens the result.
        if (HeroLevels.TryBuy(Heroes.Get(currUnitId), selectedLevel) is { } rewardIds)
        {
            // Closing first runs the caller's callback before the result appears.
            OnCloseClick();
            levelUpResult.Init(currUnitId, rewardIds);
        }
        else
        {
            MessageBox.ShowMessage("no_res", leftButtonText: "OK");
        }
    }

    public void OnCloseClick()
    {
        Owner.SetActive(false);
        closeCallback?.Invoke();
    }

    private int CheckAvailableMaxLvl()
    {
        var level = currLevel;
        // Each pass prices the whole span from currLevel, not one step. With 300 credits at level
        // 5 and steps of 100, 150 and 200, the totals are 100, 250 and 450, so it stops at 7. If
        // not even one level can be paid for, it returns currLevel.
        while (level < maxLevel && HeroLevels.Price(currLevel, level + 1) <= PlayerData.GetCredits())
        {
            level++;
        }

        return level;
    }

    private void Select(int level)
    {
        // The lower bound is applied last and so wins: at level 5, a press on minus asks for 4 and
        // gets 5.
        selectedLevel = Math.Max(Math.Min(level, maxLevel), currLevel);
        btApply.Owner.SetActive(selectedLevel > currLevel);
        FillParams();
    }

    private void FillParams()
    {
        labelLevels.Text = $"{selectedLevel}/{maxLevel}";
        Compare(labelLvlPrev, labelLvlNew, labelLvlPlus, level => level);
        Compare(labelPowerPrev, labelPowerNew, labelPowerPlus, Heroes.Get(currUnitId).PowerAt);
        Compare(labelHpPrev, labelHpNew, labelHpPlus, level => UnitDataUtils.GetLeveledUnitData(currUnitId, level).HP);
        Compare(labelDmgPrev, labelDmgNew, labelDmgPlus, level => UnitDataUtils.GetLeveledUnitData(currUnitId, level).DMG);

        var (line, price) = (resourcesContainer.Children[0], GetNeededCredits());
        line.SetActive(price > 0);
        line.Children[2].Require<Label>().Text = $"{price}";
    }

    /// <summary>
    /// Evaluates one stat at the current and the selected level, so 120 and 150 give a gain of +30.
    /// </summary>
    private void Compare(Label before, Label after, Label gain, Func<int, int> valueAt)
    {
        var (now, then) = (valueAt(currLevel), valueAt(selectedLevel));
        StatText.SetParameter(before, now);
        StatText.SetParameter(after, then);
        StatText.SetParameter(gain, then - now, showPlus: true);
    }
}
