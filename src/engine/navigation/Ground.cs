namespace Engine;

/// <summary>What a cell of the navigation grid holds.</summary>
public enum Ground : byte
{
    Open,

    /// <summary>Blocked by something that will move again. Paths go round it, and through it only when that is far shorter.</summary>
    Occupied,

    /// <summary>A wall, a hole, or floor that is cut off from the rest. Nothing ever enters it.</summary>
    Wall,
}
