namespace Varnholt;

/// <summary>A ship or a planet of the map, which the names that are not its own keep clear of, a ship only those that move.</summary>
public sealed class MapBody : Component
{
    /// <summary>Holds the ships of the map, which are at most about 3.5 long, nose to tail or wing to wing.</summary>
    public const float ShipRadius = 2;

    private static readonly List<MapBody> Shown = [];

    /// <summary>In units of the object's own scale, from its place to the farthest of what is drawn of it.</summary>
    public required float Radius;

    /// <summary>The part that is drawn, which counts only while it shows; the object itself when null.</summary>
    public SceneObject? Shape;

    /// <summary>Whether it flies about, as a ship does: then only the names of what moves too keep clear of it, so that a ship passing
    /// under a name that stands still leaves it where it is.</summary>
    public bool Moves;

    public static IReadOnlyList<MapBody> All => Shown;

    public bool Shows => Shape?.IsActive ?? true;

    /// <summary>The square on the screen about the sphere that holds the body, or null when the body is behind the camera.</summary>
    public Rect? ScreenBox(Camera camera)
    {
        var centre = camera.WorldToScreen(Owner.Position);
        if (centre.Z <= 0)
        {
            return null;
        }

        var world = Owner.WorldMatrix;
        var scale = new Vector3(world.M11, world.M12, world.M13).Length();
        var radius = Radius * scale * Display.Height / (2 * camera.Lens.Slope * centre.Z);
        return new Rect(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
