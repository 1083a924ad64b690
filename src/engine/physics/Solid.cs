/*
 * Answers closest-point, overlap and ray questions for boxes and upright capsules. Both are a
 * core, the whole box or the capsule's segment, thickened by Radius, which is 0 for a box. The ray
 * helpers give infinity for a miss and a negative number for an entry behind the start, and Enter
 * turns both into null.
 */
namespace Engine;

/// <summary>A collider's volume in world space. A capsule is the points within its radius of an upright segment.</summary>
internal readonly record struct Solid(bool IsBox, Vector3 Centre, Vector3 Half, Quaternion Rotation, float Radius)
{
    public Bounds Bounds
    {
        get
        {
            // A turned box reaches along a world axis by the sum of its edges' shares: halves 2
            // and 1 at 45 degrees give 1.41 + 0.71 = 2.12.
            var reach = IsBox
                ? Vector3.Abs(Axis(0)) * Half.X + Vector3.Abs(Axis(1)) * Half.Y + Vector3.Abs(Axis(2)) * Half.Z
                : Half + new Vector3(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public static Solid Box(Vector3 centre, Vector3 size, Quaternion rotation) => new(true, centre, Vector3.Abs(size) / 2, rotation, 0);

    /// <summary>
    /// Half.Y leaves out the round ends: height 2 and radius 0.5 give 0.5, and height 0 gives 0, a
    /// sphere.
    /// </summary>
    public static Solid Capsule(Vector3 centre, float radius, float height) =>
        new(false, centre, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), Quaternion.Identity, radius);

    public Vector3 ClosestPoint(Vector3 point) => Maths.Approach(ClosestOnCore(point), point, Radius);

    public bool Overlaps(in Solid other)
    {
        if (other.IsBox)
        {
            return IsBox ? !IsSeparatedFrom(other) && !other.IsSeparatedFrom(this) : other.Overlaps(this);
        }

        // From here on the other is a capsule, while this may be either shape.
        var theirs = other.ClosestOnCore(ClosestOnCore(other.Centre));
        float reach = Radius + other.Radius;
        return Vector3.DistanceSquared(ClosestOnCore(theirs), theirs) <= reach * reach;
    }

    /// <summary>How far along the ray it enters the volume. A ray that starts inside meets nothing.</summary>
    public float? Enter(Ray ray)
    {
        float distance = IsBox ? EnterBox(ray) : EnterCapsule(ray);
        return distance >= 0 && float.IsFinite(distance) ? distance : null;
    }

    /// <summary>
    /// Takes the smaller root of the quadratic: offset -5 along a unit direction with radius 1
    /// gives (5 - 1) / 1 = 4. A zero direction, such as a vertical ray once flattened, counts as a
    /// miss.
    /// </summary>
    private static float EnterSphere(Vector3 offset, Vector3 direction, float radius)
    {
        float a = direction.LengthSquared();
        float b = Vector3.Dot(offset, direction);
        float discriminant = b * b - a * (offset.LengthSquared() - radius * radius);
        return discriminant < 0 || a == 0 ? float.PositiveInfinity : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    private Vector3 ClosestOnCore(Vector3 point) => IsBox
        ? Centre + Rotation.Rotate(Vector3.Clamp(Quaternion.Conjugate(Rotation).Rotate(point - Centre), -Half, Half))
        : Centre with { Y = Math.Clamp(point.Y, Centre.Y - Half.Y, Centre.Y + Half.Y) };

    // Face axes alone decide exactly for boxes that are turned only about the vertical.
    private bool IsSeparatedFrom(in Solid other)
    {
        for (int i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            // Adds the other box's extent along this axis to the own one. Only the own axes are
            // tried, so Overlaps has to ask both boxes.
            float reach = Half[i] + Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(other.Rotation).Rotate(axis)), other.Half);
            if (MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > reach)
            {
                return true;
            }
        }

        return false;
    }

    private float EnterBox(Ray ray)
    {
        var back = Quaternion.Conjugate(Rotation);
        var origin = back.Rotate(ray.Origin - Centre);
        var direction = back.Rotate(ray.Direction);
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float first = (-Half[i] - origin[i]) / direction[i];
            float second = (Half[i] - origin[i]) / direction[i];
            // A ray that runs within the plane of a face gives 0 / 0 here. MaxNumber and MinNumber
            // skip that NaN, where Max and Min would pass it on.
            near = float.MaxNumber(near, MathF.Min(first, second));
            far = float.MinNumber(far, MathF.Max(first, second));
        }

        return near <= far ? near : float.PositiveInfinity;
    }

    private float EnterCapsule(Ray ray)
    {
        var offset = ray.Origin - Centre;
        float side = EnterSphere(offset.Flat(), ray.Direction.Flat(), Radius);
        // The side counts only between the segment's ends. A vertical ray has an infinite side
        // distance, fails this test and is left to the round ends.
        if (MathF.Abs(offset.Y + ray.Direction.Y * side) <= Half.Y)
        {
            return side;
        }

        return MathF.Min(EnterSphere(offset - Half, ray.Direction, Radius), EnterSphere(offset + Half, ray.Direction, Radius));
    }
}
