namespace Engine;

/// <summary>Rotations in degrees, in a left-handed world: +x is right, +y is up and +z is forward.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation whose forward is the given direction; no rotation for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat().Length()), 0);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        bool vertical = MathF.Abs(m.M32) > 0.99999f;
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        float y = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Positive(x), Positive(y), Positive(z));

        static float Positive(float radians) => radians < -1e-6f ? radians * Maths.ToDegrees + 360 : MathF.Abs(radians) * Maths.ToDegrees;
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
