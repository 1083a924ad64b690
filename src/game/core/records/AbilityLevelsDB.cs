namespace Varnholt;

public class AbilityLevelsDB : AbstractDB<AbilityLevelsDB, AbilityLevelData>
{
    private int _maxAbilityLevel;

    public override int GetVersion() => 1;

    public override string GetTableName() => "ability_levels";

    public override string GetCSVPath() => "Data/ability_levels.csv";

    /// <summary>The first level with a negative cost, or 0 when there is none.</summary>
    public int GetMaxAbilityLevel()
    {
        if (_maxAbilityLevel <= 0)
        {
            _maxAbilityLevel = Iterator().FirstOrDefault(data => data.upgradeCost < 0)?.level ?? 0;
        }

        return _maxAbilityLevel;
    }
}
