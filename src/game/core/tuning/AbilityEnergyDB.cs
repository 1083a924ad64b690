/*
 * Holds the ability energy settings in static fields, which any code can read without an instance.
 * They keep the defaults written here until LoadFromValuesMap passes each by reference to Read
 * with the row of its name. The binary overrides do nothing, so the values come from text rows
 * alone.
 */
namespace Varnholt;

/// <summary>How much ability energy a hit gives.</summary>
public class AbilityEnergyDB : TuningTable<AbilityEnergyDB>
{
    public static int baseEnergyMin = 7;
    public static int baseEnergyMax = 15;
    public static int attackSpeedBase = 2;

    // Percent factors by the result and the method of the hit.
    public static int resultNormalCoeff = 100;
    /// <summary>
    /// As a percentage, 150 turns 10 into 15, and 50 turns it into 5.
    /// </summary>
    public static int resultCritCoeff = 150;
    public static int resultDodgeCoeff = 50;
    public static int methodMeleeCoeff = 150;
    public static int methodShortRangeCoeff = 100;
    public static int methodLongRangeCoeff = 75;
    /// <summary>
    /// This and the next two start at 0 and stay there unless the table's rows set them.
    /// </summary>
    public static int methodSkillCoeff;
    public static int methodAbilityCoeff;
    public static int methodEffectCoeff;

    // The percentage of a hit's energy that its target gains.
    public static int uponTakingDamage = 10;

    public override string GetTableName() => "ability_energy";

    public override string GetFileName() => "AbilityEnergy";

    /// <summary>
    /// Each row is fetched by its exact name, and a missing one throws KeyNotFoundException: fields
    /// above it are already read, those below keep their former values.
    /// </summary>
    public override void LoadFromValuesMap(Dictionary<string, Dictionary<string, string>> rows)
    {
        Read(rows["base_energy_min"], ref baseEnergyMin);
        Read(rows["base_energy_max"], ref baseEnergyMax);
        Read(rows["atk_speed_base"], ref attackSpeedBase);
        Read(rows["result_normal_coeff"], ref resultNormalCoeff);
        Read(rows["result_crit_coeff"], ref resultCritCoeff);
        Read(rows["result_ddg_coeff"], ref resultDodgeCoeff);
        Read(rows["method_melee_coeff"], ref methodMeleeCoeff);
        Read(rows["method_short_range_coeff"], ref methodShortRangeCoeff);
        Read(rows["method_long_range_coeff"], ref methodLongRangeCoeff);
        Read(rows["method_skill_coeff"], ref methodSkillCoeff);
        Read(rows["method_ability_coeff"], ref methodAbilityCoeff);
        Read(rows["method_effect_coeff"], ref methodEffectCoeff);
        Read(rows["upon_taking_damage"], ref uponTakingDamage);
    }

    // This table has no binary form.
    public override void AddItem(ValuesMap values)
    {
    }

    /// <summary>
    /// Leaves the stream untouched, as Load does; the two must agree on what they write and read.
    /// </summary>
    public override void Save(Stream stream)
    {
    }

    public override void Load(Stream stream)
    {
    }
}
