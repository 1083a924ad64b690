namespace Engine;

/// <summary>A perspective view from one place: what a camera is at one moment. The field of view is vertical, in degrees.</summary>
public readonly record struct Lens(Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    /// <summary>Half the height of the picture at a distance of 1.</summary>
    public float Slope { get; } = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * new Matrix4x4(
            1 / (Slope * Aspect), 0, 0, 0,
            0, 1 / Slope, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>X and y from 0 to 1 across the picture from its bottom left; z is the depth, negative behind the lens.</summary>
    public Vector3 ToViewport(Vector3 world)
    {
        var local = ToLocal(world);
        var height = 2 * Slope * (local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 FromViewport(Vector3 point) =>
        Position + (Forward + Right * ((point.X * 2 - 1) * Slope * Aspect) + Up * ((point.Y * 2 - 1) * Slope)) * point.Z;

    public bool Sees(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        bool Within(float offset, float slope) => MathF.Abs(offset) - local.Z * slope <= radius * MathF.Sqrt(1 + slope * slope);
        return local.Z + radius >= Near && local.Z - radius <= Far && Within(local.Y, Slope) && Within(local.X, Slope * Aspect);
    }

    private Vector3 ToLocal(Vector3 world)
    {
        var offset = world - Position;
        return new Vector3(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }
}
