namespace Varnholt;

public sealed partial class UITiledSlicedSprite
{
    private const float LeastFill = 0.001f;
    private const float QuarterTurn = 1.5707964f;

    /// <summary>Cuts both quads to a share of a quarter turn about one of their corners. False when nothing is left to draw.</summary>
    public static bool RadialCut(Span<Vector2> xy, Span<Vector2> uv, float fill, bool invert, int corner)
    {
        if (fill < LeastFill)
        {
            return false;
        }

        invert ^= corner % 2 == 1;
        if (invert || fill <= 0.999f)
        {
            var angle = (invert ? 1 - Maths.Clamp01(fill) : Maths.Clamp01(fill)) * QuarterTurn;
            RadialCut(xy, MathF.Cos(angle), MathF.Sin(angle), invert, corner);
            RadialCut(uv, MathF.Cos(angle), MathF.Sin(angle), invert, corner);
        }

        return true;
    }

    /// <summary>
    /// Moves one or two points of a quad onto the ray from its corner, keeping the part under the ray or, inverted, over it.
    /// </summary>
    public static void RadialCut(Span<Vector2> points, float cos, float sin, bool invert, int corner)
    {
        var opposite = (corner + 2) % 4;
        var isOdd = corner % 2 == 1;

        // The neighbours of the corner: the one straight above or below it, and the one beside it.
        var (upright, level) = isOdd ? ((corner + 3) % 4, (corner + 1) % 4) : ((corner + 1) % 4, (corner + 3) % 4);
        var reach = new Vector2(cos, sin) / MathF.Max(cos, sin);
        var exit = Vector2.Lerp(points[corner], points[opposite], Vector2.Clamp(reach, Vector2.Zero, Vector2.One));
        if (invert)
        {
            points[level].Y = exit.Y;
            if (sin > cos)
            {
                points[level].X = points[opposite].X = exit.X;
            }
        }
        else
        {
            points[upright].X = exit.X;
            if (cos > sin)
            {
                points[upright].Y = points[opposite].Y = exit.Y;
            }
        }
    }

    private void FilledFill(SpriteGeometry geometry)
    {
        var amount = mFillAmount;
        if (amount < LeastFill)
        {
            return;
        }

        var start = mInvert ? 1 - amount : 0;
        switch (mFillDirection)
        {
            case var _ when amount >= 1:
                AddPart(geometry, Rect.Unit);
                break;
            case FillDirection.Horizontal:
                AddPart(geometry, new Rect(start, 0, amount, 1));
                break;
            case FillDirection.Vertical:
                AddPart(geometry, new Rect(0, start, 1, amount));
                break;
            case FillDirection.Radial90:
                AddPart(geometry, Rect.Unit, amount, mInvert);
                break;
            case FillDirection.Radial180:
                AddHalves(geometry);
                break;
            default:
                AddQuarters(geometry);
                break;
        }
    }

    private void AddHalves(SpriteGeometry geometry)
    {
        for (var side = 0; side < 2; side++)
        {
            AddPart(geometry, new Rect(side * 0.5f, 0, 0.5f, 1), 2 * mFillAmount - (mInvert ? 1 - side : side), !mInvert, (side + 3) % 4);
        }
    }

    private void AddQuarters(SpriteGeometry geometry)
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var centre = (quarter + 2) % 4;
            var part = new Rect(quarter < 2 ? 0 : 0.5f, quarter is 0 or 3 ? 0 : 0.5f, 0.5f, 0.5f);
            AddPart(geometry, part, 4 * mFillAmount - (mInvert ? centre : 3 - centre), mInvert, centre);
        }
    }

    /// <summary>Adds a part of the sprite, given in fractions of it, cut about a corner unless the fill is whole.</summary>
    private void AddPart(SpriteGeometry geometry, Rect part, float fill = 1, bool inverted = false, int corner = 0)
    {
        Span<Vector2> xy = stackalloc Vector2[4];
        Span<Vector2> uv = stackalloc Vector2[4];
        var drawn = _drawingDimensions;
        SpriteGeometry.Corners(drawn.Min + drawn.Size * part.Min, drawn.Min + drawn.Size * part.Max, xy);
        SpriteGeometry.Corners(mOuterUV.Min + mOuterUV.Size * part.Min, mOuterUV.Min + mOuterUV.Size * part.Max, uv);
        if (RadialCut(xy, uv, Maths.Clamp01(fill), inverted, corner))
        {
            geometry.Add(xy, uv, FillColor);
        }
    }
}
