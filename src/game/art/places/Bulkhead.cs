namespace Varnholt;

/// <summary>The barriers that close the gaps between a door and the kerbs. Like the door they run along x.</summary>
public static class Bulkhead
{
    public const float WingCentre = 4.1f;
    public const float WingWidth = 2.2f;
    public const float Thickness = 0.7f;

    public static Mesh Wings { get; } = new(b => b.BothSides(side => side
        .Box(new(WingCentre, 0.65f, 0), new(WingWidth, 1.3f, Thickness), UnitColors.Gunmetal, bevel: 0.1f, taper: 0.85f)
        .Slab(new(WingCentre, 1.31f, 0), new(WingWidth * 0.7f, 0.04f, 0.2f), Color.Hex(0xf0b428))));
}
