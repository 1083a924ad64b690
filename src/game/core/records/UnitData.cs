/*
 * Stores the settings of a unit type, with its twenty integer stats in one array indexed by
 * UnitIntValueType. The named properties are thin views over that array through GetValue and
 * SetValue, so code can use a stat by name or loop over INT_VALUES_TYPES. Load and Save do loop,
 * taking each enum member's name as the column name, while the other fields are handled one by
 * one. A new stat therefore needs an enum member and a matching column, but a new field outside
 * the array must be added to Clone, Equals, load and Save by hand.
 */
using static Utilities.ParsingUtils;

namespace Varnholt;

/// <summary>A unit type. Also serves on its own as a bag of the twenty stats, for bonuses.</summary>
public class UnitData : AbstractData
{
    /// <summary>The integer columns of the units table, spelled as in its header.</summary>
    public enum UnitIntValueType
    {
        /// <summary>
        /// Members number themselves from 0, so HP is slot 0 and FractionId slot 19 of the value
        /// array. An explicit number could leave a gap or point past its end.
        /// </summary>
        HP,
        DMG,
        HIT,
        DDG,
        CritChance,
        CritMult,
        AttackSpeed,
        PResRating,
        EResRating,
        /// <summary>
        /// The lower-case first letter is part of the column name, so it stays even though the
        /// property is RMeleeRes; likewise abilityRes and Ability are different stats.
        /// </summary>
        rMeleeRes,
        rShortRes,
        rLongRes,
        skillRes,
        abilityRes,
        effectRes,
        Weapon,
        Ability,
        PrefabId,
        AbilityEnergyOutput,
        FractionId,
    }

    /// <summary>
    /// Sizes each record's array and sets the order of the load and save loops; it is shared, so
    /// callers must not change its elements.
    /// </summary>
    public static readonly UnitIntValueType[] INT_VALUES_TYPES = Enum.GetValues<UnitIntValueType>();

    public string name = "";
    public string localizationKey = "";
    public UnitClass unitClass;
    public bool critImmunity;

    private readonly int[] _intValues = new int[INT_VALUES_TYPES.Length];

    public UnitData()
    {
    }

    public UnitData(UnitData other)
    {
        Clone(other);
    }

    public int HP { get => GetValue(UnitIntValueType.HP); set => SetValue(UnitIntValueType.HP, value); }
    public int DMG { get => GetValue(UnitIntValueType.DMG); set => SetValue(UnitIntValueType.DMG, value); }
    public int HIT { get => GetValue(UnitIntValueType.HIT); set => SetValue(UnitIntValueType.HIT, value); }
    public int DDG { get => GetValue(UnitIntValueType.DDG); set => SetValue(UnitIntValueType.DDG, value); }
    public int CritChance { get => GetValue(UnitIntValueType.CritChance); set => SetValue(UnitIntValueType.CritChance, value); }
    public int CritMult { get => GetValue(UnitIntValueType.CritMult); set => SetValue(UnitIntValueType.CritMult, value); }
    public int AttackSpeed { get => GetValue(UnitIntValueType.AttackSpeed); set => SetValue(UnitIntValueType.AttackSpeed, value); }
    public int PResRating { get => GetValue(UnitIntValueType.PResRating); set => SetValue(UnitIntValueType.PResRating, value); }
    public int EResRating { get => GetValue(UnitIntValueType.EResRating); set => SetValue(UnitIntValueType.EResRating, value); }
    public int RMeleeRes { get => GetValue(UnitIntValueType.rMeleeRes); set => SetValue(UnitIntValueType.rMeleeRes, value); }
    public int RShortRes { get => GetValue(UnitIntValueType.rShortRes); set => SetValue(UnitIntValueType.rShortRes, value); }
    public int RLongRes { get => GetValue(UnitIntValueType.rLongRes); set => SetValue(UnitIntValueType.rLongRes, value); }
    public int SkillRes { get => GetValue(UnitIntValueType.skillRes); set => SetValue(UnitIntValueType.skillRes, value); }
    public int AbilityRes { get => GetValue(UnitIntValueType.abilityRes); set => SetValue(UnitIntValueType.abilityRes, value); }
    public int EffectRes { get => GetValue(UnitIntValueType.effectRes); set => SetValue(UnitIntValueType.effectRes, value); }
    public int Weapon { get => GetValue(UnitIntValueType.Weapon); set => SetValue(UnitIntValueType.Weapon, value); }
    public int Ability { get => GetValue(UnitIntValueType.Ability); set => SetValue(UnitIntValueType.Ability, value); }
    public int PrefabId { get => GetValue(UnitIntValueType.PrefabId); set => SetValue(UnitIntValueType.PrefabId, value); }

    public int AbilityEnergyOutput
    {
        get => GetValue(UnitIntValueType.AbilityEnergyOutput);
        set => SetValue(UnitIntValueType.AbilityEnergyOutput, value);
    }

    public int FractionId { get => GetValue(UnitIntValueType.FractionId); set => SetValue(UnitIntValueType.FractionId, value); }

    /// <summary>
    /// The stat is kept in hundredths: 150 gives 1.5.
    /// </summary>
    public float AttackSpeedFloat => AttackSpeed * 0.01f;

    public int GetValue(UnitIntValueType type) => _intValues[(int)type];

    public void SetValue(UnitIntValueType type, int value) => _intValues[(int)type] = value;

    /// <summary>Makes this record a copy of <paramref name="other"/>.</summary>
    public void Clone(UnitData other)
    {
        id = other.id;
        name = other.name;
        localizationKey = other.localizationKey;
        unitClass = other.unitClass;
        critImmunity = other.critImmunity;
        // Copies the numbers, not the array reference, so a later SetValue on one record leaves
        // the other as it was.
        other._intValues.CopyTo(_intValues, 0);
    }

    /// <summary>
    /// Compares the stats by content, since each record has an array of its own. This is an
    /// overload for UnitData and does not override object.Equals.
    /// </summary>
    public bool Equals(UnitData other) =>
        id == other.id
        && name == other.name
        && localizationKey == other.localizationKey
        && unitClass == other.unitClass
        && critImmunity == other.critImmunity
        && _intValues.SequenceEqual(other._intValues);

    public override void LoadFromDictionary(Dictionary<string, string> row) => ReadOrReport("UnitsDB: can't read unit with id ", () =>
    {
        ReadInt(row, "id", ref id);
        name = ReadText(row, "name");
        localizationKey = ReadText(row, "LocalizationKey");
        ReadEnum(row, "class", out unitClass);
        ReadBool(row, "CritImmunity", ref critImmunity);
        foreach (var type in INT_VALUES_TYPES)
        {
            // A fresh 0 for each column keeps one stat's number from carrying over into the next,
            // and ReadInt needs a variable to fill by ref.
            var value = 0;
            ReadInt(row, type.ToString(), ref value);
            SetValue(type, value);
        }
    });

    public override void Save(Dictionary<string, string> row)
    {
        base.Save(row);
        row["name"] = name;
        row["LocalizationKey"] = localizationKey;
        // A class for which WriteEnum gives null is saved as an empty cell.
        row["class"] = WriteEnum(unitClass) ?? "";
        foreach (var type in INT_VALUES_TYPES)
        {
            row[type.ToString()] = Cell(GetValue(type));
        }

        row["CritImmunity"] = critImmunity ? "true" : "false";
    }
}
