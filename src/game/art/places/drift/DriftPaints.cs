/*
 * Gives the Drift's bays, props and floors one shared palette. Plain colors are matte, while the
 * glowing paints pair a color with a glow strength. Bays in DriftParts also take their lamp color
 * from these paints, so retinting Glass, Brine or Yolk changes the light cast there as well.
 */
namespace Varnholt;

internal static class DriftPaints
{
    public static readonly Color Deck = Color.Hex(0x4a5573);
    public static readonly Color Hull = Color.Hex(0x2a3252);
    public static readonly Color Steel = Color.Hex(0x66709a);
    public static readonly Color Dark = Color.Hex(0x1c2136);
    public static readonly Color Cargo = Color.Hex(0xa9683a);
    public static readonly Color Hazard = Color.Hex(0xd9a640);
    public static readonly Color Leaf = Color.Hex(0x4fae5c);
    public static readonly Color Flesh = Color.Hex(0x7c3346);
    public static readonly Paint Cyan = Paint.Glowing(Color.Hex(0x6fe6ff));
    public static readonly Paint Amber = Paint.Glowing(Color.Hex(0xffb860));
    public static readonly Paint Glass = Paint.Glowing(Color.Hex(0x1f7fc4), 0.6f);
    public static readonly Paint Brine = Paint.Glowing(Color.Hex(0x7fe6a0), 0.7f);
    public static readonly Paint Yolk = Paint.Glowing(Color.Hex(0xff8a3c), 0.7f);
}
