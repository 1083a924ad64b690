namespace Varnholt;

/// <summary>What the activities' models are made of.</summary>
internal static class ActivityPaints
{
    public static readonly Color Plating = Color.Hex(0xc4cfe0);
    public static readonly Color Steel = Color.Hex(0x7886a6);
    public static readonly Color Dark = Color.Hex(0x303a56);
    public static readonly Color Rust = Color.Hex(0xb85c38);
    public static readonly Color Ochre = Color.Hex(0xe8a838);
    public static readonly Color Solar = Color.Hex(0x2f68d0);
    public static readonly Color Stone = Color.Hex(0x857a76);
    public static readonly Color Ice = Color.Hex(0xb8e4f8);
    public static readonly Color Flesh = Color.Hex(0x8c3450);
    public static readonly Color Leaf = Color.Hex(0x4cb060);

    public static readonly Paint Lamp = Paint.Glowing(Palette.Accent);
    public static readonly Paint Alarm = Paint.Glowing(Palette.Danger, 1.4f);
    public static readonly Paint Ember = Paint.Glowing(Palette.Legendary);
    public static readonly Paint Strange = Paint.Glowing(Palette.Epic);

    /// <summary>The turn that lays a cylinder or cone along +z.</summary>
    public static readonly Vector3 AlongZ = new(90, 0, 0);
}
