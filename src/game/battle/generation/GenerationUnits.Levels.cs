namespace Varnholt;

public static partial class GenerationUnits
{
    private const float LeaderShare = 0.8f;
    private const int MaxLevelSpread = 30;
    private const int MinAbilityPoints = 5;
    private const int MaxAbilityPointsPerUnit = 12;

    // Only a unit table whose power does not grow with level gets this far.
    private const int MaxLevellingRounds = 1000;

    /// <summary>Distinct hero types that share out the levels of the player's best heroes. Too few types make a smaller squad.</summary>
    public static List<AccountUnitData> GenerationUnitsPvp(List<AccountUnitData> availableUnitsToGenerate, int maxSquad, int influence)
    {
        maxSquad = Math.Min(maxSquad, availableUnitsToGenerate.Count);
        if (maxSquad == 0)
        {
            return [];
        }

        var levelBonus = (int)(influence / _addCharRank + influence / _addCharLvl);
        var abilityBonus = (int)(influence / _addAbilityLvl);
        var heroes = GetStrongestHeroes(_numberOfBest);
        var leaderLevel = (int)(heroes.Select(hero => hero.level).DefaultIfEmpty(0).Max() * LeaderShare);
        var levelPerUnit = SharePerUnit(heroes, hero => hero.level, maxSquad);
        var abilityPerUnit = SharePerUnit(heroes, hero => hero.abilityLevel, maxSquad);

        var squad = new List<AccountUnitData>();
        while (squad.Count < maxSquad)
        {
            var drawn = Chance.Rules.Range(0, availableUnitsToGenerate.Count);
            var level = squad.Count == 0 ? Math.Max(leaderLevel, levelPerUnit) : (levelPerUnit + 1) / 2;
            squad.Add(NewUnit(availableUnitsToGenerate[drawn].unitDataId, level));
            availableUnitsToGenerate.RemoveAt(drawn);
        }

        ScatterLevels(squad, levelPerUnit + levelPerUnit / 2 * maxSquad + levelBonus - leaderLevel);
        LimitLevelSpread(squad);
        foreach (var unit in squad)
        {
            SetCombinedLevel(ref unit.unitRank, ref unit.level);
        }

        var abilityPoints = Math.Clamp(abilityPerUnit * maxSquad + abilityBonus, MinAbilityPoints, MaxAbilityPointsPerUnit * maxSquad);
        ScatterAbilityPoints(squad, abilityPoints);
        return squad;
    }

    /// <summary>A squad of bots, levelled until it has twice the power of the player's best heroes.</summary>
    public static List<AccountUnitData> GenerationUnitsPve(List<AccountUnitData> availableUnitsToGenerate, int maxSquad, int influence)
    {
        var heroesPower = GetStrongestHeroes(_numberOfBest).Sum(hero => hero.power);
        var squad = new List<AccountUnitData>();
        while (squad.Count < maxSquad)
        {
            squad.Add(NewUnit(Chance.Rules.Pick(availableUnitsToGenerate).unitDataId, level: 1));
        }

        for (var round = 0; heroesPower > 0 && round < MaxLevellingRounds; round++)
        {
            squad.ForEach(unit => unit.level += Chance.Rules.Range(2, 5));
            if (PlayerData.CalcPartyPower(squad) / 2 >= heroesPower)
            {
                break;
            }
        }

        return squad;
    }

    /// <summary>What a full squad of average heroes has of something, divided among the new squad; at least 1.</summary>
    private static int SharePerUnit(List<AccountUnitData> heroes, Func<AccountUnitData, int> amount, int squadSize)
    {
        var average = heroes.Count == 0 ? 0 : heroes.Sum(amount) / heroes.Count;
        return Math.Max(1, Nearest(Math.Min(heroes.Count, FullSquad) * average / (float)squadSize));
    }

    private static void ScatterLevels(List<AccountUnitData> squad, int steps)
    {
        var ceiling = LevelCeiling;
        for (var step = 0; step < Math.Abs(steps); step++)
        {
            var unit = Chance.Rules.Pick(squad);
            unit.level = Math.Clamp(unit.level + Math.Sign(steps), 1, ceiling);
        }
    }

    private static void LimitLevelSpread(List<AccountUnitData> squad)
    {
        for (var i = 0; i < squad.Count; i++)
        {
            for (var j = i + 1; j < squad.Count; j++)
            {
                var gap = squad[i].level - squad[j].level;
                var shift = Math.Sign(gap) * (Math.Max(0, Math.Abs(gap) - MaxLevelSpread) / 2);
                squad[i].level -= shift;
                squad[j].level += shift;
            }
        }
    }

    /// <summary>A point that falls on a unit which cannot use it is lost.</summary>
    private static void ScatterAbilityPoints(List<AccountUnitData> squad, int points)
    {
        var highest = Math.Max(1, AbilityLevelsDB.Instance.GetMaxAbilityLevel());
        for (var point = 0; point < points; point++)
        {
            var unit = Chance.Rules.Pick(squad);
            if (MeetsAbilityRequirement(unit))
            {
                unit.abilityLevel = Math.Min(unit.abilityLevel + 1, highest);
            }
        }
    }

    // The requirement is that of the level the ability has, not of the one it rises to, so bots run one level ahead of players.
    private static bool MeetsAbilityRequirement(AccountUnitData unit)
    {
        var ability = UnitsDB.Get(unit.unitDataId)!.Ability;
        return unit.level >= UnitAbilityTableHander.GetRequiredLvl(ability, unit.abilityLevel)
            && unit.unitRank >= UnitAbilityTableHander.GetRequiredRank(ability, unit.abilityLevel);
    }
}
