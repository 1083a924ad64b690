using SkiaSharp;

namespace Engine;

public static class Bitmaps
{
    private const int BytesPerPixel = 4;
    private const int LargestSide = 8192;

    /// <summary>The picture in a PNG or JPEG file; null when the bytes are none, or it is larger than the bound on either side.</summary>
    public static Texture? Decode(byte[] file, int largestSide = LargestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: var size } || size.Width > largestSide || size.Height > largestSide)
        {
            return null;
        }

        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(info, out byte[] pixels) == SKCodecResult.Success ? new Texture(size.Width, size.Height, pixels) : null;
    }

    /// <summary>A copy of a rectangle, counted from the top left.</summary>
    public static Texture Crop(Texture source, int left, int top, int width, int height)
    {
        int rowLength = width * BytesPerPixel;
        byte[] pixels = new byte[rowLength * height];
        for (int row = 0; row < height; row++)
        {
            source.Pixels.AsSpan(((top + row) * source.Width + left) * BytesPerPixel, rowLength).CopyTo(pixels.AsSpan(row * rowLength));
        }

        return new Texture(width, height, pixels);
    }
}
