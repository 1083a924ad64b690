/*
 * Fills the ability tab: heading, description, stat rows and a footer. SetData or SetNextLvlValues
 * stores the ability at the wanted level, and ShowStats reads it from there to fill the rows. The
 * footer is set apart from that by ShowOffer, ShowLocked or ShowMaxed, which all start from
 * ShowFooter, so that nothing of the previous state remains.
 */
namespace Varnholt;

/// <summary>An ability at one level, over the offer of the next level or the reason why there is none.</summary>
public class AbilityParametersUI : Component
{
    private static readonly Color NextValueColor = Color.Hex(0x037817);
    private static readonly Color OutgoingValueColor = Color.Hex(0xaf1919);

    /// <summary>
    /// A layout may leave these four out, as SetData skips those that are null. The required
    /// members below are used without a check.
    /// </summary>
    public Image? icon;
    public Label? abilityLvl, abilityName, abilityDescription;
    public Color valueColor = Color.White;
    public required AbilityStatView[] statViews;
    public required List<PossibleRewardButtonView> requiredResources;
    public required ButtonAnimation applyButton;
    public required SceneObject lvlUpPanel, unavailableLabel;
    public required Label unavailableText;
    public required SceneObject unavailableObject, maxLabel, lockedLabel, lockedIcon;

    /// <summary>
    /// Unset until SetData or SetNextLvlValues runs, so ShowStats must not be called before one of
    /// them has assigned it.
    /// </summary>
    private UnitAbility _abilityData = null!;

    public void SetData(UnitAbility abilityData, int lvl)
    {
        _abilityData = abilityData.AtLevel(lvl);
        // An ability without an icon leaves the present sprite in place.
        icon?.Sprite = _abilityData.icon ?? icon.Sprite;
        abilityName?.Text = _abilityData.GetLocalizedName();
        abilityLvl?.Text = $"{lvl}";
        abilityDescription?.Text = _abilityData.GetLocalizedDescription(valueColor);
        ShowStats(lvl);
    }

    /// <summary>Shows each stat beside its value at the next level, and colours those that change.</summary>
    public void SetNextLvlValues(UnitAbility abilityData, int lvl)
    {
        _abilityData = abilityData.AtLevel(lvl);
        // Must come before the loop, which compares against the text that this writes and then
        // overrides the white that it sets.
        ShowStats(lvl);
        foreach (var (view, next) in statViews.Zip(_abilityData.GetStatValues(lvl + 1)))
        {
            // Compares the values as displayed, so a change too small to alter the text counts as
            // none.
            var changes = next != view.stat_value.Text;
            // Ability rows are built with this label switched off.
            view.stat_value_next_lvl.Owner.SetActive(true);
            view.stat_value_next_lvl.Text = next;
            view.stat_value_next_lvl.Color = changes ? NextValueColor : Color.White;
            view.stat_value.Color = changes ? OutgoingValueColor : Color.White;
        }
    }

    public void SetLockedLabel(bool onOff) => unavailableObject.SetActive(onOff);

    public void ShowMaxed(string text) => ShowUnavailable(text, isMaxed: true);

    public void ShowLocked(string requirement) => ShowUnavailable(requirement, isMaxed: false);

    /// <param name="buy">Null greys the button, for a price that cannot be paid.</param>
    public void ShowOffer(int price, Action? buy)
    {
        // Goes first because it clears the button's actions and hides the prices; the lines below
        // turn on again what the offer needs.
        ShowFooter(isOffer: true);
        var credits = requiredResources[0].possibleCredits;
        requiredResources[0].Owner.SetActive(true);
        credits.creditsIconObject.SetActive(true);
        credits.creditsAmount.Text = $"{price}";

        // Blocked as well as greyed, or the first press would clear the grey.
        applyButton.blocked = buy is null;
        applyButton.shadow.SetActive(buy is null);
        if (buy is not null)
        {
            // ShowFooter has just emptied the actions, so repeated offers do not pile up and buy
            // several times on one press.
            applyButton.buttonAction.Add(buy);
        }
    }

    private void ShowUnavailable(string text, bool isMaxed)
    {
        ShowFooter(isOffer: false);
        unavailableText.Text = text;
        maxLabel.SetActive(isMaxed);
        lockedIcon.SetActive(!isMaxed);
        lockedLabel.SetActive(!isMaxed);
    }

    /// <summary>
    /// Switches between the two footers and resets both. The actions are removed in either case, so
    /// a locked or mastered ability keeps no purchase from an earlier offer.
    /// </summary>
    private void ShowFooter(bool isOffer)
    {
        lvlUpPanel.SetActive(isOffer);
        unavailableLabel.SetActive(!isOffer);
        SetLockedLabel(!isOffer);
        applyButton.buttonAction.RemoveAll();
        foreach (var resource in requiredResources)
        {
            resource.SetIcons(false);
            resource.Owner.SetActive(false);
        }
    }

    private void ShowStats(int lvl)
    {
        // All rows are hidden first, because the loop turns on only those with a stat; rows from
        // an ability with more stats would otherwise remain.
        Array.ForEach(statViews, view => view.Owner.SetActive(false));
        // Zip ends at the shortest sequence: ten rows and four stats show four rows.
        foreach (var (view, name, value) in statViews.Zip(_abilityData.GetStatNames(), _abilityData.GetStatValues(lvl)))
        {
            view.Owner.SetActive(true);
            view.localize?.key = name;
            view.localize?.OnLocalize();
            view.stat_value.Text = value;
            view.stat_value.Color = Color.White;
        }
    }
}
