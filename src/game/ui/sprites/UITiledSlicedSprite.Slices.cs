/*
 * Builds the quads for the whole, sliced, tiled and clipped ways of drawing the sprite. The sliced
 * ways get four grid lines from SliceOrFallBack, as fractions of the widget and as texture
 * coordinates, and turn pairs of neighbouring lines into cells; ToLocal converts fractions to
 * positions about the pivot. They read _size, _pivot, mSprite and the two UV rectangles, so Fill
 * must have set these first.
 */
namespace Varnholt;

public sealed partial class UITiledSlicedSprite
{
    private const float SmallestTileArea = 0.0001f;
    private const float CoarseStep = 0.01f;

    /// <summary>Where the whole sprite goes. Its paddings scale with the widget, and an odd padded size gives up one more unit.</summary>
    private Rect _drawingDimensions
    {
        get
        {
            if (mSprite is not { Padding: var padding, PaddedSize: var padded })
            {
                return Rect.Between(Vector2.Zero, _size);
            }

            var unit = Vector2.One / padded;
            // With a padded width of 101 and a right padding of 4, the right edge is at 101 - 4 -
            // 1 = 96, which is 96/101 of the widget's width.
            var high = padded - new Vector2(padding.Right + padded.X % 2, padding.Top + padded.Y % 2);
            return Rect.Between(ToLocal(unit * new Vector2(padding.Left, padding.Bottom)), ToLocal(unit * high));
        }
    }

    private uint FillColor
    {
        get
        {
            var color = mAtlas is { IsPremultiplied: true } ? Color.Shade(Color.A) : Color;
            // Clamped before packing, so that no channel can spill into the next one's byte; the
            // vector's X ends up in the lowest byte.
            var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    private void SimpleFill(SpriteGeometry geometry) =>
        geometry.Add(_drawingDimensions.Min, _drawingDimensions.Max, mOuterUV.Min, mOuterUV.Max, FillColor);

    private void TiledFill(SpriteGeometry geometry) =>
        TiledFill(geometry, mInnerUV, Rect.Between(ToLocal(Vector2.Zero), ToLocal(Vector2.One)));

    private void SlicedFill(SpriteGeometry geometry)
    {
        if (SliceOrFallBack(geometry) is var (points, uvs))
        {
            AddCells(geometry, points, uvs, withEdges: true);
        }
    }

    private void TiledSlicedFill(SpriteGeometry geometry)
    {
        if (SliceOrFallBack(geometry) is not var (points, uvs))
        {
            return;
        }

        // Corners and, if wanted, the centre are stretched here; the four edge cells are left out
        // because the loop below tiles them.
        AddCells(geometry, points, uvs, withEdges: false);
        foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(0, 1), (2, 1), (1, 0), (1, 2)])
        {
            var (min, max) = Cell(points, column, row);
            var (uvMin, uvMax) = Cell(uvs, column, row);
            TiledFill(geometry, Rect.Between(uvMin, uvMax), Rect.Between(ToLocal(min), ToLocal(max)));
        }
    }

    private void SlicedClippedFill(SpriteGeometry geometry)
    {
        if (SliceOrFallBack(geometry) is not var (points, uvs))
        {
            return;
        }

        var line = MathF.Min(mClippedWidth, _size.X) / _size.X;
        for (var i = 0; i < 3; i++)
        {
            // A column that reaches past the line has its texture cut in the same proportion. With
            // lines at 0, 0.2, 0.8 and 1 and a clip at 0.5, the middle column ends halfway, so its
            // right UV moves to the middle too. This must come before the points are clamped,
            // since it measures against their full widths.
            if (points[i + 1].X > line)
            {
                uvs[i + 1].X = float.Lerp(uvs[i].X, uvs[i + 1].X, Maths.Progress(points[i].X, points[i + 1].X, line));
            }
        }

        for (var i = 1; i < 4; i++)
        {
            points[i].X = MathF.Min(points[i].X, line);
        }

        AddCells(geometry, points, uvs, withEdges: true);
    }

    /// <summary>Covers a target with copies of a region of the texture, from its lower-left corner; the last ones are cut.</summary>
    private void TiledFill(SpriteGeometry geometry, Rect region, Rect target)
    {
        if (MainTexture is not { } texture || target.Width == 0 || target.Height == 0)
        {
            return;
        }

        // One tile as a fraction of the target: 64 texture pixels at pixel size 1 on a target 160
        // wide give 0.4. Tiles then start at 0, 0.4 and 0.8, and the last shows only half of the
        // region, (1 - 0.8) / 0.4.
        var step = Vector2.Abs(region.Size * new Vector2(texture.Width, texture.Height) * mAtlas!.PixelSize / target.Size);
        // A step of zero would keep the loops below from ending. Too small a tile is replaced by a
        // step of 0.01 each way, about 100 by 100 copies.
        if (step.X * step.Y < SmallestTileArea)
        {
            step = new Vector2(CoarseStep);
        }

        var color = FillColor;
        for (var y = 0f; y < 1; y += step.Y)
        {
            for (var x = 0f; x < 1; x += step.X)
            {
                var from = new Vector2(x, y);
                var to = Vector2.Min(from + step, Vector2.One);
                var uvMax = region.Min + region.Size * Vector2.Min((Vector2.One - from) / step, Vector2.One);
                geometry.Add(target.Min + from * target.Size, target.Min + to * target.Size, region.Min, uvMax, color);
            }
        }
    }

    /// <summary>
    /// The four grid lines as fractions of the widget, and in the texture. A sprite without borders is drawn whole instead.
    /// </summary>
    private (Vector2[] Points, Vector2[] Uvs)? SliceOrFallBack(SpriteGeometry geometry)
    {
        if (mSprite is not { Border: var edge, Padding: var padding })
        {
            return null;
        }

        if (edge == default)
        {
            // Null tells the caller to add nothing more, either because there is no sprite or
            // because it has just been drawn whole here.
            SimpleFill(geometry);
            return null;
        }

        var unit = Vector2.One / _size;
        var scale = mAtlas?.PixelSize ?? 1;
        var low = unit * new Vector2(padding.Left, padding.Bottom);
        var high = Vector2.One - unit * new Vector2(padding.Right, padding.Top);
        // Borders keep their size while the middle stretches: a border of 20 at pixel size 1 puts
        // the inner lines at 0.1 and 0.9 of a widget 200 wide, but at 0.05 and 0.95 of one 400
        // wide.
        return (
            [low, low + unit * new Vector2(edge.Left, edge.Bottom) * scale, high - unit * new Vector2(edge.Right, edge.Top) * scale, high],
            [mOuterUV.Min, mInnerUV.Min, mInnerUV.Max, mOuterUV.Max]);
    }

    private void AddCells(SpriteGeometry geometry, Vector2[] points, Vector2[] uvs, bool withEdges)
    {
        for (var cell = 0; cell < 9; cell++)
        {
            // The quotient is the column and the remainder the row, so cell 5 is column 1, row 2,
            // the top edge. Once corners are ruled out, equal column and row can only mean the
            // centre, cell 4.
            var (column, row) = Math.DivRem(cell, 3);
            var isCorner = column != 1 && row != 1;
            if (isCorner || (column == row ? mFillCenter : withEdges))
            {
                var (min, max) = Cell(points, column, row);
                var (uvMin, uvMax) = Cell(uvs, column, row);
                geometry.Add(ToLocal(min), ToLocal(max), uvMin, uvMax, FillColor);
            }
        }
    }

    private static (Vector2 Min, Vector2 Max) Cell(Vector2[] lines, int column, int row) =>
        (new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    /// <summary>
    /// With the pivot at 0.5 and a width of 200, the fractions 0 and 1 become -100 and 100.
    /// </summary>
    private Vector2 ToLocal(Vector2 fraction) => (fraction - _pivot) * _size;
}
