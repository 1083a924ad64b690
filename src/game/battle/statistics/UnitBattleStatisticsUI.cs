/*
 * Fills one row with a unit's portrait and three figures: damage dealt, damage taken and healing
 * done. InitWithStats hands each item the raw amount, the unit's share of the matching total, and
 * a colour. The shares come from CalcPercentValue.
 */
using static Varnholt.BattleStatisticsManager;

namespace Varnholt;

/// <summary>One unit's row on the statistics screen.</summary>
public sealed class UnitBattleStatisticsUI : Component
{
    public required Image unitPortrait;
    public required UnitBattleStatisticsItem dmgDealtItem;
    public required UnitBattleStatisticsItem dmgTakenItem;
    public required UnitBattleStatisticsItem healingDoneItem;
    public Color dmgDealtColor = new(1, 0.92156863f, 0.015686275f);
    public Color dmgTakenColor = new(1, 0, 0);
    public Color healingDoneColor = new(0, 1, 0);

    /// <summary>
    /// The result is a fraction, not a percentage: 30 of 120 gives 0.25. The cast keeps the
    /// division from dropping the fraction, and a total of zero or less gives 0.
    /// </summary>
    public static float CalcPercentValue(int value, int total) => total > 0 ? (float)value / total : 0;

    public void InitWithStats(Sprite? portraitValue, UnitBattleStatistics stats, UnitBattleStatistics total)
    {
        unitPortrait.Sprite = portraitValue;
        dmgDealtItem.Init(stats.damageDealt, CalcPercentValue(stats.damageDealt, total.damageDealt), dmgDealtColor);
        dmgTakenItem.Init(stats.damageTaken, CalcPercentValue(stats.damageTaken, total.damageTaken), dmgTakenColor);
        healingDoneItem.Init(stats.healingDone, CalcPercentValue(stats.healingDone, total.healingDone), healingDoneColor);
    }
}
