namespace Varnholt;

public class UnitLevelsDB : AbstractDB<UnitLevelsDB, UnitLevelData>
{
    private int _maxUnitLevel;

    public override int GetVersion() => 1;

    public override string GetTableName() => "unit_levels";

    public override string GetCSVPath() => "Data/unit_levels.csv";

    /// <summary>The first level with a negative cost, or 0 when there is none.</summary>
    public int GetMaxUnitLevel()
    {
        if (_maxUnitLevel <= 0)
        {
            _maxUnitLevel = Iterator().FirstOrDefault(data => data.upgradeCost < 0)?.unitLevel ?? 0;
        }

        return _maxUnitLevel;
    }
}
