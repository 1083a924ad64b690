namespace Engine;

/// <summary>Takes shapes in a widget's own units to the frame's quads: placed, faded and cut to the clip.</summary>
public sealed class Painter
{
    private const int MostCorners = 16;

    private static readonly Color CoolGrey = new(0.85f, 1, 1.3f);

    private readonly List<(Vector2 Point, Vector2 Inwards)> _cuts = [];
    private QuadList _quads = null!;
    private Placement _placement;
    private bool _isPixelAligned;

    internal bool Greyed { get; set; }

    /// <summary>
    /// Pixels per unit to rasterise at. A widget that is being scaled gets few, coarse steps, not a new picture every frame.
    /// </summary>
    internal float RasterScale { get; private set; }

    /// <summary>A convex quad; the texture's coordinates count from its top-left corner.</summary>
    public void Quad(Texture texture, UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        Span<UiVertex> polygon = stackalloc UiVertex[MostCorners];
        (polygon[0], polygon[1], polygon[2], polygon[3]) = (a, b, c, d);
        var count = 4;
        foreach (var (point, inwards) in _cuts)
        {
            count = Cut(polygon, count, point, inwards);
        }

        var isInside = true;
        foreach (ref var corner in polygon[..count])
        {
            var color = (Greyed ? ToGrey(corner.Color) : corner.Color).WithAlpha(corner.Color.A * _placement.Alpha);
            corner = new UiVertex(Vector2.Transform(corner.Position, _placement.ToScreen), corner.Uv, color);
            isInside &= _placement.IsInsideClip(corner.Position);
        }

        if (!isInside)
        {
            count = Cut(polygon, count, _placement.ClipMin, Vector2.UnitX);
            count = Cut(polygon, count, _placement.ClipMin, Vector2.UnitY);
            count = Cut(polygon, count, _placement.ClipMax, -Vector2.UnitX);
            count = Cut(polygon, count, _placement.ClipMax, -Vector2.UnitY);
        }

        for (var i = 1; i < count - 1; i += 2)
        {
            Emit(texture, polygon[0], polygon[i], polygon[i + 1], polygon[Math.Min(i + 2, count - 1)]);
        }
    }

    internal void Begin(QuadList target)
    {
        _quads = target;
        Atlas.BeginFrame();
    }

    internal void Paint(UiRect rect)
    {
        _placement = rect.Placement;
        if (rect.Visual is not { } visual || _placement.Alpha * visual.Alpha <= 0 || !MayShow(rect.LaidSize))
        {
            return;
        }

        var matrix = _placement.ToScreen;
        var zoom = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length()) / UiSystem.Scale;
        _isPixelAligned = matrix.M12 == 0 && MathF.Abs(matrix.M11 - UiSystem.Scale) + MathF.Abs(matrix.M22 - UiSystem.Scale) < 0.001f;
        RasterScale = UiSystem.Scale * MathF.Pow(1.25f, Math.Clamp(MathF.Ceiling(MathF.Log(zoom, 1.25f) - 0.01f), -4, 6));
        Greyed = _placement.Greyed;
        _cuts.Clear();
        try
        {
            visual.Paint(this, rect.LaidSize);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            visual.Enabled = false;
        }
    }

    /// <summary>Until it is popped, keeps only what lies on the <paramref name="inwards"/> side of a line through the point.</summary>
    internal void PushCut(Vector2 point, Vector2 inwards) => _cuts.Add((point, inwards));

    internal void PopCuts(int count) => _cuts.RemoveRange(_cuts.Count - count, count);

    /// <summary>The nearest point that falls on a whole pixel, unless the widget is scaled or turned.</summary>
    internal Vector2 Snap(Vector2 point)
    {
        var origin = _placement.ToScreen.Translation;
        return _isPixelAligned ? (Vector2.Round(origin + point * RasterScale + new Vector2(0.01f)) - origin) / RasterScale : point;
    }

    internal Vector2 SnapLength(Vector2 length) => _isPixelAligned ? Vector2.Round(length * RasterScale) / RasterScale : length;

    /// <summary>Draws the part of a picture between two fractions of it.</summary>
    internal void Box(in AtlasRegion region, Vector2 min, Vector2 max, Vector2 from, Vector2 to, Color top, Color bottom)
    {
        if (max.X <= min.X || max.Y <= min.Y)
        {
            return;
        }

        var (low, high) = (region.At(from), region.At(to));
        Quad(
            region.Texture,
            new UiVertex(min, low, bottom),
            new UiVertex(new Vector2(min.X, max.Y), new Vector2(low.X, high.Y), top),
            new UiVertex(max, high, top),
            new UiVertex(new Vector2(max.X, min.Y), new Vector2(high.X, low.Y), bottom));
    }

    /// <summary>Stretches a picture of the given natural size over the widget, its borders keeping their size.</summary>
    internal void NineSlice(in AtlasRegion region, Vector2 natural, Insets border, Vector2 size, Color top, Color bottom)
    {
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        var (min, max) = (Snap(Vector2.Zero), Snap(size));
        var halfTexel = new Vector2(0.5f) / region.Pixels;
        ReadOnlySpan<Vector2> at = [min, min + low, max - high, max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / natural + halfTexel, Vector2.One - high / natural];
        ReadOnlySpan<Vector2> to = [low / natural, Vector2.One - high / natural - halfTexel, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            var upper = Color.Lerp(bottom, top, at[row + 1].Y / size.Y);
            var lower = Color.Lerp(bottom, top, at[row].Y / size.Y);
            for (var column = 0; column < 3; column++)
            {
                var (cellMin, cellMax) = (new Vector2(at[column].X, at[row].Y), new Vector2(at[column + 1].X, at[row + 1].Y));
                Box(region, cellMin, cellMax, new(from[column].X, from[row].Y), new(to[column].X, to[row].Y), upper, lower);
            }
        }
    }

    internal void Glyph(Typeface typeface, char character, Vector2 pen, float fontSize, float outline, Color color)
    {
        var phase = 0;
        if (_isPixelAligned)
        {
            var thirds = (int)MathF.Round((_placement.ToScreen.M31 + pen.X * RasterScale) * 3);
            phase = ((thirds % 3) + 3) % 3;
            pen.X = ((thirds - phase) / 3 - _placement.ToScreen.M31) / RasterScale;
        }

        var region = typeface.Glyph(character, fontSize * RasterScale, phase, outline * RasterScale);
        var min = pen + region.Bearing / RasterScale;
        Box(region, min, min + region.Pixels / RasterScale, Vector2.Zero, Vector2.One, color, color);
    }

    private static Color ToGrey(Color color) => CoolGrey.Shade(0.3f * color.R + 0.59f * color.G + 0.11f * color.B);

    private static int Cut(Span<UiVertex> polygon, int count, Vector2 point, Vector2 inwards)
    {
        Span<UiVertex> source = stackalloc UiVertex[MostCorners];
        polygon[..count].CopyTo(source);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (here, next) = (source[i], source[(i + 1) % count]);
            var (depth, nextDepth) = (Vector2.Dot(here.Position - point, inwards), Vector2.Dot(next.Position - point, inwards));
            if (depth >= 0)
            {
                polygon[kept++] = here;
            }

            if (depth * nextDepth < 0)
            {
                polygon[kept++] = UiVertex.Lerp(here, next, depth / (depth - nextDepth));
            }
        }

        return kept;
    }

    private bool MayShow(Vector2 size)
    {
        // Text may stick out of its widget, so the test is generous.
        var slack = new Vector2(200, 60);
        var (low, high) = _placement.Corners(-slack, size + slack);
        return high.X > low.X && high.Y > low.Y
            && Vector2.LessThanAll(low, _placement.ClipMax) && Vector2.GreaterThanAll(high, _placement.ClipMin);
    }

    private void Emit(Texture texture, in UiVertex a, in UiVertex b, in UiVertex c, in UiVertex d) =>
        _quads.Add(texture, a.Pack(), b.Pack(), c.Pack(), d.Pack(), Greyed ? QuadBlend.Grey : QuadBlend.Normal);
}
