namespace Engine;

/// <summary>A volume that queries find and triggers feel: a box that turns with its object, a sphere, or an upright capsule.</summary>
public sealed class Collider : Component
{
    private Collider()
    {
    }

    public bool IsBox { get; private init; }

    /// <summary>A trigger reports the plain colliders inside it to the <see cref="ITriggerListener"/>s of both objects.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Centre { get; set; }

    /// <summary>A box's edge lengths.</summary>
    public Vector3 Size { get; set; }

    public float Radius { get; set; }

    /// <summary>A capsule's whole height; at twice the radius or less it is a sphere.</summary>
    public float Height { get; set; }

    /// <summary>Holds for a disabled collider too.</summary>
    public Bounds Bounds => Solid.Bounds;

    internal Solid Solid
    {
        get
        {
            var centre = Owner.ToWorld(Centre);
            var scale = Vector3.Abs(Owner.Scale);
            if (IsBox)
            {
                return Solid.Box(centre, Size * scale, Owner.Rotation);
            }

            return Solid.Capsule(centre, Radius * MathF.Max(scale.X, scale.Z), Height * scale.Y);
        }
    }

    public static Collider Box(Vector3 size, Vector3 centre = default, bool trigger = false) =>
        new() { IsBox = true, Size = size, Centre = centre, IsTrigger = trigger };

    public static Collider Sphere(float radius, Vector3 centre = default, bool trigger = false) => Capsule(radius, 0, centre, trigger);

    public static Collider Capsule(float radius, float height, Vector3 centre = default, bool trigger = false) =>
        new() { Radius = radius, Height = height, Centre = centre, IsTrigger = trigger };

    /// <summary>The nearest point on or in the volume.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    protected override void OnEnabled() => Physics.Colliders.Add(this);

    protected override void OnDisabled() => Physics.Colliders.Remove(this);
}
