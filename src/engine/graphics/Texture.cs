namespace Engine;

/// <summary>
/// A picture for the host to upload: premultiplied RGBA bytes with the top row first, so v grows downward.
/// One without pixels is drawn into by the renderer.
/// </summary>
public class Texture(int width, int height, byte[]? pixels = null)
{
    public int Width => width;

    public int Height => height;

    public byte[]? Pixels => pixels;

    /// <summary>Changes whenever the pixels do, which tells the host to upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
