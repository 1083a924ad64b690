namespace Varnholt;

/// <summary>The looks that a panel can have.</summary>
public static class Styles
{
    public const float Cut = 12;

    public static readonly PanelStyle Panel = new(Palette.PanelTop, Palette.PanelBottom)
    {
        Edge = Palette.EdgeLight,
        EdgeBottom = Palette.Edge.Shade(0.85f),
        Cut = Cut,
    };

    /// <summary>A secondary button, or a card that lies on a panel.</summary>
    public static readonly PanelStyle Raised = Panel with { Top = Color.Hex(0x253a61), Bottom = Color.Hex(0x162442) };

    /// <summary>A recess in a panel, for a list, a slot or a figure.</summary>
    public static readonly PanelStyle Well = Panel with
    {
        Top = Palette.Well.WithAlpha(0.75f),
        Bottom = Palette.Well.WithAlpha(0.75f),
        Edge = Palette.Edge.WithAlpha(0.55f),
        EdgeBottom = null,
        EdgeWidth = 1,
    };

    public static readonly PanelStyle Selected = new(Color.Hex(0x1f6288), Color.Hex(0x173e68))
    {
        Edge = Palette.Accent,
        Glow = Palette.Accent.WithAlpha(0.6f),
        Cut = Cut,
    };

    public static readonly PanelStyle Primary = Bright(Palette.PrimaryTop, Palette.PrimaryBottom);
    public static readonly PanelStyle Good = Bright(Color.Hex(0xa4f58c), Color.Hex(0x45b848));
    public static readonly PanelStyle Danger = Bright(Color.Hex(0xe0483c), Color.Hex(0x9c2320));

    /// <summary>A switch that is on: lit from within in the colour of the player's side.</summary>
    public static readonly PanelStyle SwitchedOn =
        Bright(Color.Hex(0x9af0ff), Color.Hex(0x1ba8dc)) with { Glow = Palette.Accent.WithAlpha(0.7f) };

    /// <summary>A switch that is off: a dark, see-through plate with a dim edge.</summary>
    public static readonly PanelStyle SwitchedOff = Well with { Edge = Palette.Muted.WithAlpha(0.45f), EdgeWidth = 2 };

    /// <summary>Behind an enemy's portrait.</summary>
    public static readonly PanelStyle Hostile = new(Color.Hex(0x4c1c2a), Color.Hex(0x22101c)) { Edge = Color.Hex(0x9c3a3c), Cut = Cut };

    /// <summary>Only a white edge, to be tinted.</summary>
    public static readonly PanelStyle Outline = new(Color.Clear, Color.Clear) { Edge = Color.White, Cut = Cut };

    /// <summary>Only a white fill, to be tinted.</summary>
    public static readonly PanelStyle Plate = PanelStyle.Flat(Color.White) with { Cut = Cut };

    /// <summary>The dark strip along the top or bottom of the screen.</summary>
    public static readonly PanelStyle Strip = new(Color.Hex(0x060a14), Color.Hex(0x0a1020));

    /// <summary>A panel lit from within in a colour of its own, such as a rarity's.</summary>
    public static PanelStyle Glowing(Color color) => Panel with { Edge = color, EdgeBottom = null, Glow = color.WithAlpha(0.45f) };

    /// <summary>Makes a square panel a disc and a long one a pill.</summary>
    public static PanelStyle Round(this PanelStyle style) => style with { Cut = 0, Radius = 1000 };

    private static PanelStyle Bright(Color top, Color bottom) =>
        new(top, bottom) { Edge = Color.Lerp(top, Color.White, 0.55f), EdgeBottom = bottom.Shade(0.72f), Cut = Cut };
}
