/*
 * Holds the fixed colours that the rest of the interface is built from. Styles mixes its panel
 * looks from them, and Visuals takes its rarity colours and reward glows from them. Both copy the
 * values into static fields of their own as they initialise, so one edit here reaches many looks
 * at once.
 */
namespace Varnholt;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Space = Color.Hex(0x070b16);
    public static readonly Color PanelTop = Color.Hex(0x1b2a47);
    public static readonly Color PanelBottom = Color.Hex(0x101a30);
    /// <summary>
    /// Styles.Well lays this on at an alpha of 0.75, so the panel beneath still shows through a
    /// recess.
    /// </summary>
    public static readonly Color Well = Color.Hex(0x0a1122);
    public static readonly Color Edge = Color.Hex(0x35507f);
    public static readonly Color EdgeLight = Color.Hex(0x456aa6);
    public static readonly Color Text = Color.Hex(0xe8f1ff);
    public static readonly Color Muted = Color.Hex(0x8fa6c8);
    public static readonly Color Accent = Color.Hex(0x3fd8ff);
    public static readonly Color Highlight = Color.Hex(0xa8dcff);
    public static readonly Color PrimaryTop = Color.Hex(0xffd160);
    public static readonly Color PrimaryBottom = Color.Hex(0xf08c1e);

    /// <summary>Text and glyphs on a primary or good button.</summary>
    public static readonly Color Ink = Color.Hex(0x2a1700);

    /// <summary>A price that cannot be paid, on a primary button.</summary>
    public static readonly Color DangerInk = Color.Hex(0xb3140a);

    public static readonly Color Good = Color.Hex(0x7dee6a);
    public static readonly Color Danger = Color.Hex(0xff5548);
    public static readonly Color Enemy = Color.Hex(0xff7a68);
    public static readonly Color Gold = Color.Hex(0xffc83f);

    /// <summary>
    /// Visuals.Rarities pairs these five with the item rarities, as they are and darkened towards
    /// PanelBottom.
    /// </summary>
    public static readonly Color Common = Color.Hex(0x9aa8bd);
    public static readonly Color Uncommon = Color.Hex(0x62d65a);
    public static readonly Color Rare = Color.Hex(0x3f9fff);
    public static readonly Color Epic = Color.Hex(0xb070ff);
    public static readonly Color Legendary = Color.Hex(0xff9a2e);
}
