/*
 * Rasterises the SVG icon into a bitmap in memory and hands its pixels to SDL.
 */
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Varnholt.Desktop;

internal static unsafe class WindowIcon
{
    private const int Size = 128;

    /// <summary>A window whose icon is not installed as built keeps the system's.</summary>
    public static void Apply(SDL_Window* window)
    {
        if (Assets.Text("Sprites/window_icon.svg") is not { } source)
        {
            return;
        }

        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Drawn without scaling, so whatever lies beyond 128 units is cut off.
        canvas.DrawPicture(svg.FromSvg(source));
        // SDL names the packed value, Skia the byte order: both mean R, G, B, A in little-endian
        // memory. The surface borrows the bitmap's pixels, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
