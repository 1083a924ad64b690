namespace Varnholt;

/// <summary>What sets one room of a place apart: the bays of its back wall, what stands in the way, and a pattern on its floor.</summary>
public sealed class Scenery(string name, params Bay[] bays)
{
    public string Name => name;

    public IReadOnlyList<Bay> Bays => bays;

    public float Length => bays.Length * Place.BayWidth;

    public IReadOnlyList<Obstacle> Obstacles { get; init; } = [];

    /// <summary>Drawn about the middle of the floor.</summary>
    public Action<MeshBuilder>? Inlay { get; init; }

    /// <summary>A room's small irregularities are the same every time it is seen.</summary>
    public Dice NewDice() => new(Animator.Hash(name));
}

/// <summary>What stands in one stretch of the back wall, about the foot of the wall. It reaches at most 1.5 into the room.</summary>
public sealed record Bay(Action<MeshBuilder, Dice> Shapes, Color? Lamp = null, bool IsOpen = false);

/// <summary>Something that units walk round. Its shapes stay within the radius.</summary>
public sealed record Prop(float Radius, Action<MeshBuilder, Dice> Shapes)
{
    public Obstacle At(float x, float z) => new(this, new Vector3(x, 0, z));
}

public sealed record Obstacle(Prop Prop, Vector3 Position);
