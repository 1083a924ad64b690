namespace Engine;

/// <summary>
/// A sprite, tinted by <see cref="UiVisual.Color"/> and optionally shown only in part. Without a sprite it shows nothing.
/// </summary>
public class Image : UiVisual
{
    public Sprite? Sprite;
    public ImageFit Fit = ImageFit.Contain;
    public FillDirection FillDirection = FillDirection.Right;
    public bool Greyed;

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal sealed override void Paint(Painter painter, Vector2 size)
    {
        painter.Greyed |= Greyed;
        if (FillAmount >= 1)
        {
            PaintWhole(painter, size);
        }
        else if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            // Only a convex part can be cut out at a time, so each half of the circle is painted by itself.
            PaintWedge(painter, size, 0, MathF.Min(FillAmount, 0.5f));
            PaintWedge(painter, size, 0.5f, FillAmount);
        }
        else if (FillAmount > 0)
        {
            var growth = FillDirection switch
            {
                FillDirection.Right => Vector2.UnitX,
                FillDirection.Left => -Vector2.UnitX,
                FillDirection.Up => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            painter.PushCut(size / 2 + growth * size * (FillAmount - 0.5f), -growth);
            PaintWhole(painter, size);
            painter.PopCuts(1);
        }
    }

    private protected virtual void PaintWhole(Painter painter, Vector2 size) => PaintSprite(painter, size, Color);

    private protected void PaintSprite(Painter painter, Vector2 size, Color tint)
    {
        if (Sprite is not { Size: { X: > 0, Y: > 0 } natural })
        {
            return;
        }

        var ratio = size / natural;
        var drawn = Fit switch
        {
            ImageFit.Contain => natural * MathF.Min(ratio.X, ratio.Y),
            ImageFit.Cover => natural * MathF.Max(ratio.X, ratio.Y),
            _ => size,
        };
        var shown = Vector2.Min(drawn, size);
        var trim = (Vector2.One - shown / drawn) / 2;
        var min = painter.Snap((size - shown) / 2);
        var max = min + painter.SnapLength(shown);
        painter.Box(Sprite.Raster(drawn * painter.RasterScale), min, max, trim, Vector2.One - trim, tint, tint);
    }

    private void PaintWedge(Painter painter, Vector2 size, float fromTurn, float toTurn)
    {
        if (toTurn > fromTurn)
        {
            painter.PushCut(size / 2, Onwards(fromTurn));
            painter.PushCut(size / 2, -Onwards(toTurn));
            PaintWhole(painter, size);
            painter.PopCuts(2);
        }
    }

    private Vector2 Onwards(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(FillDirection == FillDirection.Clockwise ? cos : -cos, -sin);
    }
}
