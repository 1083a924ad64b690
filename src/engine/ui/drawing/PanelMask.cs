using SkiaSharp;

namespace Engine;

/// <summary>
/// One layer of a panel, in white and as small as its corners allow, to be stretched in nine slices. Sizes are in pixels.
/// </summary>
internal readonly record struct PanelMask(PanelLayer Layer, int Cut, bool CutsTopLeft, int Radius, int Depth)
{
    private const int Middle = 4;

    private static readonly Dictionary<PanelMask, AtlasRegion> Regions = [];
    private static int _atlasGeneration;

    public int Corner => Math.Max(Cut, Radius) + Depth + 1;

    public AtlasRegion Region
    {
        get
        {
            if (_atlasGeneration != Atlas.Generation)
            {
                _atlasGeneration = Atlas.Generation;
                Regions.Clear();
            }

            if (!Regions.TryGetValue(this, out var region))
            {
                Regions[this] = region = Atlas.Add(Side, Side, Draw);
            }

            return region;
        }
    }

    private int Side => Corner * 2 + Middle;

    private void Draw(SKCanvas canvas)
    {
        using var outline = Outline();
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (Layer != PanelLayer.Fill)
        {
            canvas.ClipPath(outline, antialias: true);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Layer == PanelLayer.Edge ? Depth * 2 : Depth * 0.6f;
            paint.MaskFilter = Layer == PanelLayer.Glow ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Depth * 0.3f) : null;
        }

        canvas.DrawPath(outline, paint);
    }

    private SKPath Outline()
    {
        var (s, c, t, r) = (Side, Cut, CutsTopLeft ? Cut : 0, Radius);
        return SKPath.ParseSvgPathData(r > 0
            ? $"M{r} 0H{s - r}A{r} {r} 0 0 1 {s} {r}V{s - r}A{r} {r} 0 0 1 {s - r} {s}H{r}A{r} {r} 0 0 1 0 {s - r}V{r}A{r} {r} 0 0 1 {r} 0Z"
            : $"M{t} 0H{s}V{s - c}L{s - c} {s}H0V{t}Z");
    }
}
