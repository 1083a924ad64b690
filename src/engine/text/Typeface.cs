using SkiaSharp;

namespace Engine;

/// <summary>One weight of the interface's typeface. Measures are fractions of the font size, so they hold at every scale.</summary>
internal sealed class Typeface
{
    public const float CapHeight = 0.711f;

    private const float MeasuringSize = 256;

    /// <summary>Far more than a font of the interface holds: what stands at a font's name is read no further.</summary>
    private const long LargestFont = 8 << 20;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly SKFont _font;
    private readonly Dictionary<char, float> _advances = [];
    private readonly Dictionary<(char Character, int QuarterPixels, int Phase, int Outline), AtlasRegion> _glyphs = [];
    private int _atlasGeneration;

    private Typeface(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        var file = InstalledFile.Read(path, LargestFont);
        var face = file.Bytes is { } bytes && bytes.LongLength <= LargestFont ? SKTypeface.FromData(SKData.CreateCopy(bytes)) : null;
        var what = file.Kind switch
        {
            InstalledKind.Missing => "missing",
            InstalledKind.Folder => "a folder, not a font",
            InstalledKind.NotPlain => "a pipe, a device or a socket, not a font",
            _ => "not a font",
        };
        _font = new SKFont(face ?? throw new FileNotFoundException($"The font {path} is {what}.", path))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new Typeface(weight);

    /// <summary>Loads every weight, so that a font that is not there as one is found before any text needs it.</summary>
    /// <exception cref="FileNotFoundException">The message names the font and what stands in its place.</exception>
    public static void LoadAll()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            Of(weight);
        }
    }

    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
        {
            _font.Size = MeasuringSize;
            _advances[character] = advance = _font.MeasureText(character.ToString()) / MeasuringSize;
        }

        return advance;
    }

    /// <summary>The picture of a character whose pen stands <paramref name="phase"/> thirds of a pixel right of a whole pixel.</summary>
    public AtlasRegion Glyph(char character, float pixelSize, int phase, float outline)
    {
        if (_atlasGeneration != Atlas.Generation)
        {
            _atlasGeneration = Atlas.Generation;
            _glyphs.Clear();
        }

        var key = (Character: character, QuarterPixels: (int)MathF.Round(pixelSize * 4), phase, Outline: (int)MathF.Round(outline * 4));
        if (!_glyphs.TryGetValue(key, out var region))
        {
            _glyphs[key] = region = Rasterise(character.ToString(), key.QuarterPixels / 4f, phase / 3f, key.Outline / 4f);
        }

        return region;
    }

    private AtlasRegion Rasterise(string character, float size, float shift, float outline)
    {
        _font.Size = size;
        _font.MeasureText(character, out var bounds);
        bounds.Inflate(outline + 1, outline + 1);
        var box = SKRectI.Ceiling(bounds, true);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var region = Atlas.Add(
            box.Width, box.Height, canvas => canvas.DrawText(character, shift - box.Left, -box.Top, SKTextAlign.Left, _font, paint));
        return region with { Bearing = new Vector2(box.Left, -box.Bottom) };
    }
}
