namespace Engine;

internal static class Geometry
{
    /// <summary>The unit vector, or up for a vector too short to have a direction.</summary>
    public static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>A point of the ground plane, at an angle measured from +z towards +x.</summary>
    public static Vector3 OnCircle(float degrees, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin * radius, height, cos * radius);
    }

    /// <summary>Axes whose y runs along the direction and whose x stays as near to the world's x as it can.</summary>
    public static Matrix4x4 Along(Vector3 direction, Vector3 origin)
    {
        var y = Direction(direction);
        var z = Direction(Vector3.Cross(MathF.Abs(y.X) > 0.99f ? Vector3.UnitY : Vector3.UnitX, y));
        var x = Vector3.Cross(y, z);
        return new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, origin.X, origin.Y, origin.Z, 1);
    }

    public static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        MathF.Max(new Vector3(m.M21, m.M22, m.M23).LengthSquared(), new Vector3(m.M31, m.M32, m.M33).LengthSquared())));
}
