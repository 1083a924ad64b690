namespace Varnholt;

/// <summary>Sends its object's ring outwards again and again, fading as it grows.</summary>
public sealed class Ripple : Component
{
    public required Material Material;
    public required float FromRadius;
    public required float ToRadius;
    public float Seconds = 1.8f;

    protected override void OnUpdate()
    {
        var progress = FrameTime.Now / Seconds % 1;
        Owner.LocalScale = new Vector3(Maths.Lerp(FromRadius, ToRadius, Ease.OutQuad.At(progress)));
        Material.Tint = Material.Tint.WithAlpha(0.6f * (1 - progress));
    }
}
