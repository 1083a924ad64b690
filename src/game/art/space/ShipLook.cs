/*
 * Describes a ship for ShipModel to build; as a record it compares by value, so equal looks share
 * one cached hull mesh, while a copy with another colour gets its own.
 */
namespace Varnholt;

/// <summary>A ship's shape and livery. Vary one of the stock looks with <c>with</c>.</summary>
public sealed record ShipLook(ShipHull Hull, Color Main, Color Accent, Color Glow)
{
    public static ShipLook Player { get; } = new(ShipHull.Corvette, Color.Hex(0xdfe8f6), Color.Hex(0x2f7fe0), Color.Hex(0x5fe0ff));

    public static ShipLook Rival { get; } = new(ShipHull.Corvette, Color.Hex(0x70648c), Color.Hex(0xc060f0), Color.Hex(0xff8ad8));

    public static ShipLook Raider { get; } = new(ShipHull.Raider, Color.Hex(0x6a5a5c), Color.Hex(0xd83c2c), Color.Hex(0xff7a3c));

    public static ShipLook Trader { get; } = new(ShipHull.Freighter, Color.Hex(0x98a4b4), Color.Hex(0xe8a030), Color.Hex(0xffd890));
}
