using SkiaSharp;

namespace Engine;

/// <summary>Packs glyphs, panel corners and small sprites into shared pages, so that a screen is a handful of draws.</summary>
internal static class Atlas
{
    private const int PageSize = 1024;
    private const int LargestShared = 300;
    private const int Gutter = 2;
    private const long PixelBudget = 40L * PageSize * PageSize;

    private static Texture? _page;
    private static int _shelfX;
    private static int _shelfY;
    private static int _shelfHeight;
    private static long _pixelsHeld;
    private static float _scale;

    /// <summary>Changes when all regions have been given up; whoever keeps one must then ask for it again.</summary>
    public static int Generation { get; private set; }

    /// <summary>Starts afresh between frames when the window has another size or too much has gathered.</summary>
    public static void BeginFrame()
    {
        if (_scale != UiSystem.Scale || _pixelsHeld > PixelBudget)
        {
            _scale = UiSystem.Scale;
            _page = null;
            _pixelsHeld = 0;
            Generation++;
        }
    }

    public static AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        draw(canvas);

        var (texture, x, y) = Math.Max(width, height) > LargestShared ? (NewTexture(width, height), 0, 0) : Reserve(width, height);
        for (var row = 0; row < height; row++)
        {
            var line = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, width * 4);
            line.CopyTo(texture.Pixels.AsSpan(((y + row) * texture.Width + x) * 4));
        }

        texture.MarkChanged();
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasRegion(texture, new Vector2(x, y + height) / size, new Vector2(x + width, y) / size, new Vector2(width, height));
    }

    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_shelfX + width + Gutter > PageSize)
        {
            (_shelfX, _shelfY, _shelfHeight) = (Gutter, _shelfY + _shelfHeight + Gutter, 0);
        }

        if (_page is null || _shelfY + height + Gutter > PageSize)
        {
            _page = NewTexture(PageSize, PageSize);
            (_shelfX, _shelfY, _shelfHeight) = (Gutter, Gutter, 0);
        }

        var x = _shelfX;
        _shelfX += width + Gutter;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return (_page, x, _shelfY);
    }

    private static Texture NewTexture(int width, int height)
    {
        _pixelsHeld += width * height;
        return new Texture(width, height, new byte[width * height * 4]);
    }
}
