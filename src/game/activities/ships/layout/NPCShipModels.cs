namespace Varnholt;

/// <summary>The models that ships draw from. Each has its mesh on its root.</summary>
public static class NPCShipModels
{
    public static Template[] Rivals { get; } =
    [
        Of(ShipLook.Rival),
        Of(ShipLook.Rival with { Hull = ShipHull.Gunship, Main = Color.Hex(0x8890a8) }),
        Of(ShipLook.Rival with { Hull = ShipHull.Skiff, Main = Color.Hex(0xb8b0d0) }),
    ];

    public static Template[] Hostiles { get; } =
    [
        Of(ShipLook.Raider),
        Of(ShipLook.Raider with { Hull = ShipHull.Gunship }),
        Of(ShipLook.Raider with { Hull = ShipHull.Freighter, Accent = Color.Hex(0xb8542c) }),
    ];

    /// <summary>Fresh paint, sun-bleached and frosted.</summary>
    public static Material[] Finishes { get; } = [Material.Lit, new() { Tint = Color.Hex(0xffe8cc) }, new() { Tint = Color.Hex(0xd0e4ff) }];

    public static Template Of(ShipLook look) => new(() => ShipModel.Build(null, look, trailWidth: 0.4f));
}
