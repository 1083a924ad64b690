namespace Engine;

/// <summary>
/// Draws the world over the whole window, looking along its object's forward axis. Screen points are pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    private const float NarrowestAspect = 16f / 9;

    /// <summary>The running camera of the lowest order, or null.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
            {
                main = main is null || camera.Order < main.Order ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Widens the view in a window narrower than 16:9, so that nothing is lost at the sides.</summary>
    public bool KeepsWidth { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw by rising order, each over the picture of those before it.</summary>
    public int Order { get; set; }

    /// <summary>Unset, the camera uses the lighting of the one before it.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>What lies behind everything. A camera that has one hides all cameras before it.</summary>
    public Backdrop? Backdrop { get; set; }

    public Lens Lens
    {
        get
        {
            var aspect = Display.Aspect;
            var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * (KeepsWidth ? MathF.Max(NarrowestAspect / aspect, 1) : 1);
            return new Lens(Owner.Position, Owner.Rotation, float.RadiansToDegrees(2 * MathF.Atan(slope)), aspect, Near, Far);
        }
    }

    internal static List<Camera> Running { get; } = [];

    private static Vector3 ScreenScale => new(Display.Width, Display.Height, 1);

    /// <summary>The pixel in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world) => Lens.ToViewport(world) * ScreenScale;

    /// <summary>The point at pixel (x, y) and depth z.</summary>
    public Vector3 ScreenToWorld(Vector3 screen) => Lens.FromViewport(screen / ScreenScale);

    /// <summary>Like <see cref="WorldToScreen"/>, with x and y from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 world) => Lens.ToViewport(world);

    public Vector3 ViewportToWorld(Vector3 viewport) => Lens.FromViewport(viewport);

    public Ray RayThrough(Vector2 screen) =>
        new(Owner.Position, Vector3.Normalize(ScreenToWorld(new Vector3(screen, 1)) - Owner.Position));

    /// <summary>Where a pixel lies on the level plane at a height, or null when it is beyond the horizon.</summary>
    public Vector3? ScreenToGround(Vector2 screen, float height = 0) => RayThrough(screen).AtHeight(height);

    public bool Sees(Vector3 centre, float radius = 0) => Lens.Sees(centre, radius);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
