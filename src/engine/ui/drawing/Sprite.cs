using System.Diagnostics.CodeAnalysis;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>A picture for an <see cref="Image"/>: a texture, or an SVG file that is drawn at the size at which it is shown.</summary>
public sealed class Sprite
{
    private const int LargestSide = 4096;

    private static readonly Dictionary<string, Sprite> ByName = [];

    private readonly Texture? _texture;
    private readonly float _pixelsPerUnit;
    private readonly Dictionary<(int Width, int Height), AtlasRegion> _rasters = [];
    private SKSvg? _drawing;
    private int _atlasGeneration;

    /// <summary>More than one pixel to the unit keeps a texture sharp when it is shown at its own size in a large window.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = 1) => (_texture, _pixelsPerUnit) = (texture, pixelsPerUnit);

    private Sprite(string name) => Name = name;

    /// <summary>The file's path under Sprites, without its extension; empty for a texture.</summary>
    public string Name { get; } = "";

    /// <summary>In the picture's own units; zero when its file is missing.</summary>
    public Vector2 Size => _texture is not null ? new Vector2(_texture.Width, _texture.Height) / _pixelsPerUnit
        : Picture is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : Vector2.Zero;

    private SKPicture? Picture => (_drawing ??= Load()).Picture;

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Sprite?(string? name) => name is null ? null : Named(name);

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : new Sprite(texture);

    /// <summary>The one sprite of that name, such as "icons/gold". Its file is read when it is first drawn.</summary>
    public static Sprite Named(string name)
    {
        if (!ByName.TryGetValue(name, out var sprite))
        {
            ByName[name] = sprite = new Sprite(name);
        }

        return sprite;
    }

    public static bool HasFile(string name) => Assets.Exists(PathOf(name));

    internal AtlasRegion Raster(Vector2 pixels)
    {
        if (_texture is not null)
        {
            return AtlasRegion.Whole(_texture);
        }

        if (_atlasGeneration != Atlas.Generation)
        {
            _atlasGeneration = Atlas.Generation;
            _rasters.Clear();
        }

        var key = (Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide));
        if (!_rasters.TryGetValue(key, out var region))
        {
            _rasters[key] = region = Rasterise(key.Item1, key.Item2);
        }

        return region;
    }

    private static string PathOf(string name) => $"Sprites/{name}.svg";

    private AtlasRegion Rasterise(int width, int height) => Atlas.Add(width, height, canvas =>
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Picture);
    });

    private SKSvg Load()
    {
        var svg = new SKSvg();
        if (Assets.Text(PathOf(Name)) is { } source)
        {
            svg.FromSvg(source);
        }
        else
        {
            Log.Error($"Sprite not found: {Name}");
        }

        return svg;
    }
}
