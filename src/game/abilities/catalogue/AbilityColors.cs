/*
 * Holds the palette that the catalogue and the statuses both read through a static using, so a new
 * value here recolours abilities and status effects together. Teal, for example, tints a heal as
 * well as the Hastened status it gives.
 */
namespace Varnholt;

/// <summary>Each ability has a colour of its own, which its icon and its effects share.</summary>
internal static class AbilityColors
{
    public static readonly Color Phase = Color.Hex(0xff4ad8);
    public static readonly Color Gold = Color.Hex(0xffc83f);
    public static readonly Color Ion = Color.Hex(0x4f9cff);
    public static readonly Color Fire = Color.Hex(0xff8a2c);
    public static readonly Color Life = Color.Hex(0x5fee6a);
    public static readonly Color Teal = Color.Hex(0x3ff5d0);
    public static readonly Color Air = Color.Hex(0xa8e0ff);
    public static readonly Color Rail = Color.Hex(0x9f62ff);
    public static readonly Color Amber = Color.Hex(0xffa020);
    public static readonly Color Acid = Color.Hex(0x9ce820);
    public static readonly Color Cyan = Color.Hex(0x2fd0ff);
    /// <summary>
    /// Colours the enemy rail gun and also the marks on taunted units.
    /// </summary>
    public static readonly Color Rage = Color.Hex(0xff4030);
    public static readonly Color Magma = Color.Hex(0xff5a1c);
    public static readonly Color Frost = Color.Hex(0xc49cff);
}
