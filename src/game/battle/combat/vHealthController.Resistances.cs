/*
 * Stores how well a unit withstands each damage type and each attack method. DmgTypeToInt maps
 * types and methods onto one shared index range, and two parallel arrays hold a base value and a
 * list of modifiers for each index. Reads add the two up on the spot, so there is no stored total
 * to keep in step. TakeStats fills the base values through TakeResistances, and Clone carries both
 * arrays over through CopyResistances.
 */
using static Varnholt.AttackLogic;
using static Varnholt.vDamage;

namespace Varnholt;

public partial class vHealthController
{
    private readonly int[] _resistances = new int[DMG_TYPES_COUNT + DMG_METHODS_COUNT];
    /// <summary>
    /// A slot is null until AddModifier creates its list for the first modifier.
    /// </summary>
    private readonly List<int>?[] _resistanceModifiers = new List<int>?[DMG_TYPES_COUNT + DMG_METHODS_COUNT];

    /// <summary>A rating for a damage type and a percentage for a method, with all modifiers added.</summary>
    public int GetResistance(int index)
    {
        // The cast turns a negative index into a huge number, -1 into 4294967295, so one
        // comparison rejects both ends.
        if ((uint)index >= _resistances.Length)
        {
            Log.Error($"Invalid index for resistace: {index}");
            return 0;
        }

        return _resistances[index] + (_resistanceModifiers[index]?.Sum() ?? 0);
    }

    public int GetResistanceByType(DamageType type) => GetResistance(DmgTypeToInt(type));

    public int GetResistanceByMethod(DamageMethodType method) => GetResistance(DmgTypeToInt(method));

    public void SetResistance(int index, int value)
    {
        if ((uint)index >= _resistances.Length)
        {
            Log.Error($"Wrong dmgType index {index}");
            return;
        }

        _resistances[index] = value;
    }

    public void SetResistanceByType(DamageType type, int value) => SetResistance(DmgTypeToInt(type), value);

    public void SetResistanceByMethod(DamageMethodType method, int value) => SetResistance(DmgTypeToInt(method), value);

    public void AddResistanceModifier(DamageType type, int value) => AddModifier(DmgTypeToInt(type), value);

    public void AddResistanceModifier(DamageMethodType method, int value) => AddModifier(DmgTypeToInt(method), value);

    public void RemoveResistanceModifier(DamageType type, int value) => RemoveModifier(DmgTypeToInt(type), value);

    public void RemoveResistanceModifier(DamageMethodType method, int value) => RemoveModifier(DmgTypeToInt(method), value);

    private void AddModifier(int index, int value) => (_resistanceModifiers[index] ??= []).Add(value);

    /// <summary>
    /// Takes out a single equal entry, so callers must pass the exact amount they added: from 10,
    /// 10 and 5, removing 10 leaves 15 in total. A slot without a list yields null, which is logged
    /// as not found too.
    /// </summary>
    private void RemoveModifier(int index, int value)
    {
        if (_resistanceModifiers[index]?.Remove(value) != true)
        {
            Log.Error($"{Owner.Name} can't find additional resistance for type {index} with value {value}");
        }
    }

    private void CopyResistances(vHealthController source)
    {
        source._resistances.CopyTo(_resistances, 0);
        for (int i = 0; i < _resistanceModifiers.Length; i++)
        {
            // ToList gives this unit a list of its own; with a shared one, a modifier added to
            // either unit would change both. Modifiers this unit had before are dropped.
            _resistanceModifiers[i] = source._resistanceModifiers[i]?.ToList();
        }
    }

    /// <summary>
    /// Overwrites base values only, so modifiers added earlier still count after the stats change.
    /// </summary>
    private void TakeResistances(UnitStats stats)
    {
        SetResistanceByType(DamageType.Physical, stats.Total(unit => unit.PResRating));
        SetResistanceByType(DamageType.Energy, stats.Total(unit => unit.EResRating));
        SetResistanceByMethod(DamageMethodType.Melee, stats.Leveled.RMeleeRes);
        SetResistanceByMethod(DamageMethodType.Short, stats.Leveled.RShortRes);
        SetResistanceByMethod(DamageMethodType.Long, stats.Leveled.RLongRes);
        SetResistanceByMethod(DamageMethodType.Ability, stats.Leveled.AbilityRes);
        SetResistanceByMethod(DamageMethodType.Skill, stats.Leveled.SkillRes);
        SetResistanceByMethod(DamageMethodType.Effect, stats.Leveled.EffectRes);
    }
}
