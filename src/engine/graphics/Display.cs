namespace Engine;

/// <summary>The size of the picture in pixels. Screen points count from its bottom-left corner.</summary>
public static class Display
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static Signal Resized { get; } = new();

    public static void Resize(int width, int height)
    {
        var before = Size;
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (Size != before)
        {
            Resized.Raise();
        }
    }
}
