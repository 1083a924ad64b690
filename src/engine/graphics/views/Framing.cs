namespace Engine;

/// <summary>
/// How a model is photographed: the point in the middle of the picture, and how many world units the picture is high there.
/// At a yaw of 0 the camera stands in front of a model that faces +z; a positive pitch looks down on it.
/// </summary>
public sealed record Framing(Vector3 Target, float Height, float Yaw = -20, float Pitch = 8)
{
    /// <summary>A whole figure about two units tall.</summary>
    public static Framing Figure { get; } = new(new Vector3(0, 1.1f, 0), 2.9f);

    public float FieldOfView { get; init; } = 24;

    public Lighting Lighting { get; init; } = new()
    {
        Sky = new Color(0.56f, 0.62f, 0.8f),
        Ground = new Color(0.3f, 0.3f, 0.42f),
        KeyIntensity = 1.3f,
        KeyDirection = new Vector3(-0.42f, -0.62f, -0.66f),
        RimDirection = new Vector3(0.8f, -0.3f, 0.5f),
        Rim = new Color(0.3f, 0.7f, 0.95f),
        ShadowRadius = 5,
        Bloom = 0.8f,
    };

    /// <summary>Unset, the picture is see-through round the model.</summary>
    public Backdrop? Backdrop { get; init; }

    internal Lens LensFor(float aspect)
    {
        var distance = Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        return new Lens(Target - rotation.Rotate(Vector3.UnitZ) * distance, rotation, FieldOfView, aspect, distance / 10, distance * 10);
    }
}
