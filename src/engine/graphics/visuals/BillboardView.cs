namespace Engine;

/// <summary>A rectangle that faces the camera: a soft halo by default, or a picture when its material has a texture.</summary>
public sealed class BillboardView() : Visual(Material.SoftLight)
{
    /// <summary>In world units, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    protected internal override void Draw(Shot shot)
    {
        var world = Owner.WorldMatrix;
        shot.AddBillboard(Material, world.Translation, Size * Geometry.LargestScale(world), Color);
    }
}
