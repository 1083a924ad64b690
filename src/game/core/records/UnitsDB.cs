namespace Varnholt;

/// <summary>Every unit type: heroes, enemies, doors and portals.</summary>
public class UnitsDB : AbstractDB<UnitsDB, UnitData>
{
    public override int GetVersion() => 1;

    public override string GetTableName() => "units_view";

    public override string GetCSVPath() => "Data/units.csv";
}
