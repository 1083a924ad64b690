/*
 * Keeps the Pale Vault's stone colors and glowing paints in one place for its parts. Ice glows
 * only faintly, and several parts adjust Glow on a copy when they need another strength.
 */
namespace Varnholt;

internal static class VaultPaints
{
    public static readonly Color Flagstone = Color.Hex(0x7f8c9c);
    public static readonly Color Stone = Color.Hex(0x565678);
    public static readonly Color Night = Color.Hex(0x211e42);
    public static readonly Color Snow = Color.Hex(0xb4c8e6);
    public static readonly Paint Ice = Paint.Glowing(Color.Hex(0x7cc4ec), 0.2f);
    public static readonly Paint Amethyst = Paint.Glowing(Color.Hex(0x9a62f0), 0.45f);
    public static readonly Paint Rune = Paint.Glowing(Color.Hex(0xc08cff));
    public static readonly Paint Frost = Paint.Glowing(Color.Hex(0x9cf0ff));
}
