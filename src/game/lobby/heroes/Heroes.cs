namespace Varnholt;

/// <summary>What the hero screens ask about a unit of the roster.</summary>
internal static class Heroes
{
    /// <summary>Heroes never rise in rank.</summary>
    public const int Rank = 1;

    /// <summary>The ability level beyond which no hero's skill is sold another.</summary>
    public const int TopAbilityLevel = 20;

    public static AccountUnitData Get(int unitId) =>
        PlayerData.GetAccountUnitsList().GetUnitById(unitId)
            ?? throw new ArgumentException($"Unit {unitId} is not in the roster.", nameof(unitId));

    public static string NameOf(int unitId) => Translations.Get($"name_unit{unitId}");

    public static Item ItemOf(int itemId) =>
        PlayerData.GetItemById(itemId) ?? throw new ArgumentException($"Item {itemId} is not in the inventory.", nameof(itemId));

    public static UnitAbility AbilityOf(int unitId) => AbilitiesManager.GetAbilityById(UnitDataUtils.GetUnitData(unitId).Ability)
        ?? throw new ArgumentException($"Unit {unitId} has no ability.", nameof(unitId));

    /// <summary>A copy, since the definition is shared.</summary>
    public static UnitAbility AtLevel(this UnitAbility ability, int level)
    {
        var copy = ability.Clone();
        copy.abilityLevel = level;
        return copy;
    }

    /// <summary>With its equipment, and without a squad's faction bonus.</summary>
    public static int PowerAt(this AccountUnitData unit, int level) =>
        UnitDataUtils.CalculateUnitPower(unit.unitDataId, level, unit.Items, null);
}
