namespace Varnholt;

/// <summary>The colours that all units have in common. Friends glow cyan and enemies orange-red.</summary>
public static class UnitColors
{
    public static readonly Color Friendly = Color.Hex(0x3fd8ff);
    public static readonly Color Hostile = Color.Hex(0xff5a26);
    public static readonly Color Undersuit = Color.Hex(0x303648);
    public static readonly Color Gunmetal = Color.Hex(0x4c556a);
    public static readonly Color Steel = Color.Hex(0xa4b0c6);

    internal static readonly Paint FriendLamp = Paint.Glowing(Friendly, 1.3f);
    internal static readonly Paint FoeLamp = Paint.Glowing(Hostile, 1.05f);
}
