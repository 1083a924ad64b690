namespace Varnholt;

/// <summary>The turning rays and glow behind something that is being presented.</summary>
internal static class Spotlight
{
    public static UiRect Build(Color color, float size)
    {
        var rays = Kit.Picture(Icons.Rays).Tint(color.WithAlpha(0.28f));
        rays.Owner.Add(new RotateSimple { axis = Vector3.UnitZ, speed = 7 });
        return Layers(rays, Kit.Glow(color.WithAlpha(0.5f))).Size(size).At(Anchor.Center);
    }
}
