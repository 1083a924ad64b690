namespace Engine;

/// <summary>
/// Lays its material's tint over all that its camera drew. What a camera of higher order draws afterwards stays bright, which is how
/// a few objects are picked out of a darkened scene.
/// </summary>
public sealed class ScreenVeil(Material material) : Visual(material)
{
    protected internal override void Draw(Shot shot) => shot.Veil = Material.Tint;
}
