namespace Varnholt;

/// <summary>What a planet's surface is made of. The bands run from the deepest sea to the highest ground.</summary>
public sealed record PlanetLook(Color Air, params Color[] Bands)
{
    public static PlanetLook Temperate { get; } =
        Of(0x5fc8ff, 0x123e8c, 0x1a55b0, 0x2580c8, 0x2f9560, 0x5aa858, 0xc99a5c) with { Caps = Color.Hex(0xdceaf8) };

    public static PlanetLook Desert { get; } = Of(0xffb070, 0x7a3d24, 0xa3582e, 0xc9803f, 0xdea45c, 0xefc888);

    public static PlanetLook Volcanic { get; } =
        Of(0xff6a3a, 0xffb030, 0xe8481a, 0x40201e, 0x35282c, 0x4c3c3e, 0x6a5652) with { GlowingBands = 2 };

    public static PlanetLook Frozen { get; } = Of(0xb0a0ff, 0x3a4a9c, 0x5a78c8, 0x94b8e8, 0xc8def6, 0xf0f6ff);

    public static PlanetLook Barren { get; } = Of(0x50607c, 0x3c4252, 0x525a6c, 0x6c7488, 0x8a92a4);

    public static PlanetLook Toxic { get; } = Of(0x9dff70, 0x1c5a48, 0x2a8a50, 0x7cb83c, 0x4a4470, 0x6c5a94);

    public static PlanetLook Jungle { get; } = Of(0x70ffc8, 0x0f5a78, 0x17889c, 0x3cb878, 0x1f8c48, 0x156c3c, 0x9cc060);

    public static PlanetLook Crystal { get; } = Of(0x80f0ff, 0x60e8ff, 0x3858b0, 0x6a68d0, 0xa090ec, 0xe0d4ff) with { GlowingBands = 1 };

    public static PlanetLook AmberGiant { get; } = Of(0xffc890, 0x8c4a30, 0xc8844c, 0xecc890, 0xd8a060, 0xf6e4c0) with { IsStriped = true };

    public static PlanetLook AzureGiant { get; } = Of(0x70c0ff, 0x203c90, 0x3468c8, 0x68a8e8, 0x4484d8, 0xb0dcf8) with { IsStriped = true };

    public static PlanetLook VioletGiant { get; } =
        Of(0xd890ff, 0x442470, 0x7440a8, 0xb078d8, 0x8c58c0, 0xe8c0f0) with { IsStriped = true };

    /// <summary>Whether the bands run round the planet, as on a gas giant.</summary>
    public bool IsStriped { get; init; }

    /// <summary>The colour of the poles, if they differ.</summary>
    public Color? Caps { get; init; }

    /// <summary>How many of the lowest bands shine by themselves, as lava does.</summary>
    public int GlowingBands { get; init; }

    private static PlanetLook Of(uint air, params uint[] bands) => new(Color.Hex(air), [.. bands.Select(band => Color.Hex(band))]);
}
