namespace Varnholt;

/// <summary>The unit types that the player's roster is built from.</summary>
public class PlayerUnitsDB : AbstractDB<PlayerUnitsDB, PlayerUnitData>
{
    public override int GetVersion() => 1;

    public override string GetTableName() => "player_units";

    public override string GetCSVPath() => "Data/player_units.csv";
}
