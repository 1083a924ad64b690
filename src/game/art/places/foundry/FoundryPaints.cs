/*
 * Holds the palette that Cinder Reach's parts and floor share. Glow strengths are set so that
 * Molten outshines Lava, and variants made with a different Glow are copies that leave these
 * values unchanged.
 */
namespace Varnholt;

internal static class FoundryPaints
{
    public static readonly Color Plate = Color.Hex(0x524f58);
    public static readonly Color Rust = Color.Hex(0x94502f);
    public static readonly Color Iron = Color.Hex(0x55525e);
    public static readonly Color Soot = Color.Hex(0x221b20);
    public static readonly Color Basalt = Color.Hex(0x392c32);
    public static readonly Color Hazard = Color.Hex(0xdca332);
    public static readonly Paint Lava = Paint.Glowing(Color.Hex(0xff5a14), 0.8f);
    public static readonly Paint Molten = Paint.Glowing(Color.Hex(0xffae3c), 1.1f);
    public static readonly Paint Gauge = Paint.Glowing(Color.Hex(0x58e0d0), 0.8f);
}
