/*
 * Decides whether a won battle meets the mission's extra condition, and names the text that
 * describes it. The mission's row gives a condition id and up to two text parameters; IsMet picks
 * the rule by id, parses the parameters and compares them with the squad's outcomes. A new
 * condition needs an arm in IsMet and a translation under the key that TranslationKey builds.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>The condition that a mission's row sets for its third star.</summary>
public static class ThirdStarCondition
{
    public static string TranslationKey(MissionData mission)
    {
        // The condition have_max_dead with parameter 1 gives condition_have_max_dead_1; a second
        // parameter is appended the same way.
        var key = $"condition_{mission.scenarioCondition3}_{mission.scenarioConditionParam1}";
        return mission.scenarioConditionParam2.Length > 0 ? $"{key}_{mission.scenarioConditionParam2}" : key;
    }

    /// <summary>A condition that cannot be read is logged and not met.</summary>
    public static bool IsMet(MissionData mission, IReadOnlyList<UnitOutcome> squad)
    {
        var first = mission.scenarioConditionParam1;
        // Lazy, so units are looked up only by the rules that use their types. An unknown unit
        // gives null, which matches no class or fraction.
        var types = squad.Select(unit => UnitsDB.Get(unit.UnitDataId));
        // A parameter that fails to parse is null, and comparing with null gives false, so the
        // star is refused. Limits are inclusive: have_max_dead with 1 allows one death, not two.
        return mission.scenarioCondition3 switch
        {
            "have_min_units_of_class" => Class(first) is { } wanted
                && Number(mission.scenarioConditionParam2, "count") <= types.Count(type => type?.unitClass == wanted),
            "have_max_units" => squad.Count <= Number(first, "count"),
            "have_max_dead" => squad.Count(unit => unit.IsDead) <= Number(first, "count"),
            "have_unit" => Number(first, "unit id") is { } id && squad.Any(unit => unit.UnitDataId == id),
            "have_only_fraction" => Number(first, "fraction id") is { } fraction && types.All(type => type?.FractionId == fraction),
            "use_abilities_max" => squad.Sum(unit => unit.AbilitiesUsed) <= Number(first, "count"),
            _ => Unknown(),
        };

        int? Number(string text, string what) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : Wrong<int>(what);

        UnitClass? Class(string text) => Enum.TryParse(text, ignoreCase: true, out UnitClass value) ? value : Wrong<UnitClass>("class id");

        // Logs and returns null in one expression, so both parsers can end in it.
        T? Wrong<T>(string what)
            where T : struct
        {
            Log.Error($"Wrong {what} in 3rd condition, missionId={mission.id}");
            return null;
        }

        bool Unknown()
        {
            Log.Error($"Unknown 3rd condition id: mission={mission.id}, condition3={mission.scenarioCondition3}");
            return false;
        }
    }
}
