namespace Engine;

/// <summary>The look of a <see cref="Panel"/>: a gradient from top to bottom, with an optional edge and a glow inside it.</summary>
public sealed record PanelStyle(Color Top, Color Bottom)
{
    public Color Edge { get; init; }

    /// <summary>The edge's colour at the bottom, when it differs from that at the top.</summary>
    public Color? EdgeBottom { get; init; }

    public float EdgeWidth { get; init; } = 2;

    public Color Glow { get; init; }

    /// <summary>How much of the top-left and bottom-right corners is cut off.</summary>
    public float Cut { get; init; }

    /// <summary>False for a strip along the bottom of another panel.</summary>
    public bool CutsTopLeft { get; init; } = true;

    /// <summary>Rounds all four corners instead; half the panel's size or more makes a disc.</summary>
    public float Radius { get; init; }

    public static PanelStyle Flat(Color color) => new(color, color);
}
