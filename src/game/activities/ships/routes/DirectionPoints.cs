namespace Varnholt;

/// <summary>A one-way link to another point of the same route.</summary>
public sealed class DirectionPoints
{
    public SceneObject? cell;
    public int Weight = 100;

    /// <summary>In units a second.</summary>
    public int Speed = 3;
}
