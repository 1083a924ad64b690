namespace Varnholt;

/// <summary>What the star rules need to know about one squad unit after a battle.</summary>
public readonly record struct UnitOutcome(int UnitDataId, bool IsDead = false, int AbilitiesUsed = 0)
{
    public static List<UnitOutcome> AllOf(PlayerUnitsInfoStorage storage) => storage.GetPlayerUnits().ConvertAll(unit =>
    {
        var record = BattleStatisticsManager.Instance.GetStatisticsForUnit(unit.unitStatisticsId);
        return new UnitOutcome(unit.unitDataId, record?.isDead ?? false, record?.abilitiesUse ?? 0);
    });
}
