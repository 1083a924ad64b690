namespace Engine;

/// <summary>A half-line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at the given height, if it does.</summary>
    public Vector3? AtHeight(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
