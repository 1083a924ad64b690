/*
 * Levels the unit's data first, then works out the item and faction bonuses from the levelled
 * values, and Total adds the three for one stat.
 */
namespace Varnholt;

/// <summary>A unit's stats in battle: those of its level, plus what its items and its party's factions add.</summary>
public readonly record struct UnitStats(UnitData Leveled, UnitData ItemBonus, UnitData FactionBonus)
{
    public static UnitStats For(SceneObject unit, UnitData data, int unitLevel, int[]? items)
    {
        var leveled = new UnitData(data);
        UnitDataUtils.CalculateLeveledUnitBasicParameters(data, leveled, unitLevel);
        var factionBonus = PartyOf(unit) is { } party ? FractionsManager.GetUnitParamsPremium(leveled, party) : new UnitData();
        return new UnitStats(leveled, ItemsManager.GetUnitParamsPremium(leveled, items ?? []), factionBonus);
    }

    public int Total(Func<UnitData, int> stat) => stat(Leveled) + stat(ItemBonus) + stat(FactionBonus);

    /// <summary>
    /// Factions count for the player's squad, and for enemies only in PvP, where the bot's units
    /// are the party. Other units get an empty bonus.
    /// </summary>
    private static List<AccountUnitData>? PartyOf(SceneObject unit) => unit.Tag switch
    {
        BattleTags.Player => PlayerData.GetAccountUnitsList().GetSquad(),
        BattleTags.Enemy when PrototypeGameController.Current?.IsPvP() == true => PlayerData.BotUnitsData,
        _ => null,
    };
}
