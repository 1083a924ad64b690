namespace Engine;

/// <summary>
/// An image drawn from a <see cref="PanelStyle"/>, sharp at any size. <see cref="UiVisual.Color"/> tints all of it, and a sprite lies
/// between the fill and the edge, cut to the panel's corners. It stops the pointer unless told otherwise.
/// </summary>
public sealed class Panel : Image
{
    private const float GlowDepth = 16;

    public PanelStyle Style = PanelStyle.Flat(Color.White);

    public Panel() => BlocksPointer = true;

    private protected override void PaintWhole(Painter painter, Vector2 size)
    {
        PaintLayer(painter, size, PanelLayer.Fill, 0, Style.Top, Style.Bottom);
        if (Sprite is not null)
        {
            painter.PushCut(new Vector2(Style.Cut, size.Y), new Vector2(1, -1));
            painter.PushCut(new Vector2(size.X - Style.Cut, 0), new Vector2(-1, 1));
            PaintSprite(painter, size, Color);
            painter.PopCuts(2);
        }

        PaintLayer(painter, size, PanelLayer.Glow, GlowDepth, Style.Glow, Style.Glow);
        PaintLayer(painter, size, PanelLayer.Edge, Style.EdgeWidth, Style.Edge, Style.EdgeBottom ?? Style.Edge);
    }

    private void PaintLayer(Painter painter, Vector2 size, PanelLayer layer, float depth, Color top, Color bottom)
    {
        var scale = UiSystem.Scale;
        var room = (int)(MathF.Min(size.X, size.Y) * scale / 2);
        if (top.A <= 0 && bottom.A <= 0)
        {
            return;
        }

        int Pixels(float length) => Math.Min(room, (int)MathF.Round(length * scale));
        var thickness = depth > 0 ? Math.Max(1, Pixels(depth)) : 0;
        var shape = new PanelMask(layer, Pixels(Style.Cut), Style.CutsTopLeft, Pixels(Style.Radius), thickness);
        var region = shape.Region;
        var border = new Insets(Math.Min(shape.Corner, room) / scale);
        painter.NineSlice(region, region.Pixels / scale, border, size, top * Color, bottom * Color);
    }
}
