namespace Varnholt;

/// <summary>A shape of light that grows, spins and drifts.</summary>
public sealed class Flourish(Mesh shape, Material? material = null) : TimedVisual(material ?? Shine)
{
    private static readonly Material Shine = Material.Light(Color.White, glow: 0.5f);

    public Vector3 From { get; init; } = Vector3.One;

    /// <summary>The scale at the end; unset, it stays at <see cref="From"/>.</summary>
    public Vector3? To { get; init; }

    public Ease Ease { get; init; } = Ease.OutCubic;

    public Vector3 Offset { get; init; }

    /// <summary>How far it has moved by the end.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Degrees a second about the upright axis.</summary>
    public float Spin { get; init; }

    /// <summary>For flat emblems: the shape's x and y lie in the screen.</summary>
    public bool FacesCamera { get; init; }

    protected override void Draw(Shot shot, float progress, Color color)
    {
        var eased = Ease.At(progress);
        var scale = Matrix4x4.CreateScale(Vector3.Lerp(From, To ?? From, eased));
        var position = Offset + Drift * eased;
        var placement = FacesCamera && Camera.Main is { } camera
            ? Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation) * Matrix4x4.CreateTranslation(Owner.ToWorld(position))
            : Matrix4x4.CreateRotationY(Spin * Age * Maths.ToRadians) * Matrix4x4.CreateTranslation(position) * Owner.WorldMatrix;
        shot.AddSmallMesh(Material, shape, scale * placement, color);
    }
}
