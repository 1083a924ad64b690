namespace Varnholt;

/// <summary>The layers of a battle scene's colliders.</summary>
public static class BattleLayers
{
    public const int Units = 8;

    /// <summary>Units walk only over colliders on this layer.</summary>
    public const int Floor = 9;

    /// <summary>Walls and props that units go round.</summary>
    public const int Walls = 10;

    /// <summary>The obstacles of units that stand and fight.</summary>
    public const int StandingUnits = 11;

    public const int UnitsMask = 1 << Units;
}
