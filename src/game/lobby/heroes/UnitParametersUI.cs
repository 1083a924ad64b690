/*
 * Writes a unit's stats into labels: its own value at the given level, and beside it what its
 * items add. SetUnitData first computes the leveled stats into a private record, from which power,
 * item premiums and the stat lines are then taken. SetParameterAltDelta is separate and shows the
 * difference between two values with an arrow. Labels and images are nullable and skipped when
 * left out, so a layout may supply a selection; UnitStatsLayout, for one, gives no portrait, name,
 * level or class icon.
 */
using static Varnholt.StatText;

namespace Varnholt;

/// <summary>A unit's stats at its level, each beside what its equipment adds.</summary>
public class UnitParametersUI : Component
{
    public Image? portrait;
    public Label? unitLvl, unitName, unitPower;
    public Label? unitHP, unitDMG, unitHIT, unitDDG, unitCritChance, unitCritMultiplier, unitERes, unitPRes;
    public Label? unitHPPremium, unitDMGPremium, unitHITPremium, unitDDGPremium;
    public Label? unitCritChancePremium, unitCritMultiplierPremium, unitEResPremium, unitPResPremium;
    public SceneObject? unitHPAltDelta, unitDMGAltDelta, unitHITAltDelta, unitDDGAltDelta;
    public SceneObject? unitCritChanceAltDelta, unitCritMultiplierAltDelta, unitEResAltDelta, unitPResAltDelta;
    public Color colorDeltaUp = new(1, 0.92156863f, 0.015686275f);
    public Color colorDeltaDown = new(1, 0, 0);
    public Image? unitClassIcon;
    public required UnitClassVisual classVisual;

    /// <summary>
    /// Holds the leveled numbers apart from the definition passed in, and is filled again on each
    /// call of SetUnitData.
    /// </summary>
    private readonly UnitData _unitData = new();

    /// <param name="itemsAlt">What the unit would wear with the selected item. The panel still shows what it wears now.</param>
    public void SetUnitData(UnitData unitData, int lvl, int[]? items, int[]? itemsAlt)
    {
        // Must run before the rest: class, power and premiums are read from _unitData.
        UnitDataUtils.CalculateLeveledUnitBasicParameters(unitData, _unitData, lvl);
        portrait?.Sprite = Visuals.PortraitOf(unitData.id);
        unitName?.Text = Heroes.NameOf(unitData.id);
        unitClassIcon?.Sprite = classVisual.GetIconByClass(_unitData.unitClass);
        SetParameter(unitLvl, lvl);
        SetParameter(unitPower, UnitDataUtils.CalculateUnitPower(_unitData, items, null));

        // Null items mean no premiums are worked out, and the premium labels are left untouched.
        var premiums = items is null ? null : ItemsManager.GetUnitParamsPremium(_unitData, items);
        Show(unitHP, unitHPPremium, unit => unit.HP);
        Show(unitDMG, unitDMGPremium, unit => unit.DMG);
        Show(unitHIT, unitHITPremium, unit => unit.HIT);
        Show(unitDDG, unitDDGPremium, unit => unit.DDG);
        Show(unitCritChance, unitCritChancePremium, unit => unit.CritChance, isPercent: true);
        Show(unitCritMultiplier, unitCritMultiplierPremium, unit => unit.CritMult, isPercent: true);
        Show(unitERes, unitEResPremium, unit => unit.EResRating);
        Show(unitPRes, unitPResPremium, unit => unit.PResRating);

        void Show(Label? own, Label? premium, Func<UnitData, int> stat, bool isPercent = false)
        {
            SetParameter(own, stat(_unitData), isPercent);
            if (premiums is not null)
            {
                // An item bonus of 0 is written as empty text, while the unit's own 0 is shown; a
                // bonus of 12 reads +12.
                SetParameter(premium, stat(premiums), isPercent, showPlus: true, showZero: false);
            }
        }
    }

    /// <param name="param">Its children are an up arrow, a down arrow and a label.</param>
    public void SetParameterAltDelta(SceneObject? param, int value, int newValue)
    {
        // From 40 to 55 the change is 15: up arrow, colorDeltaUp and the text 15. From 40 to 30 it
        // is -10, with the down arrow and colorDeltaDown. No change hides the marker.
        var change = newValue - value;
        param?.SetActive(change != 0);
        if (param is null || change == 0)
        {
            return;
        }

        var (up, down, amount) = (param.Children[0], param.Children[1], param.Children[2].Require<Label>());
        up.SetActive(change > 0);
        down.SetActive(change < 0);
        (change > 0 ? up : down).Require<Image>().Color = amount.Color = change > 0 ? colorDeltaUp : colorDeltaDown;
        SetParameter(amount, change);
    }
}
