/*
 * Gathers the interface's quads first, although they are drawn last, because their batches name
 * the textures this frame shows. Stale model pictures among those, and among the see-through items
 * of the shots, are redrawn before the scene and the quads sample them. The scene then goes to the
 * window and leaves it bound for the quads.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Draws the engine's current frame into the window: model pictures, then the 3D scene, then the interface.</summary>
internal sealed class FrameRenderer(Gpu gpu)
{
    private readonly SceneRenderer _scenes = new(gpu);
    private readonly QuadPass _quadPass = new(gpu);
    private readonly QuadList _quads = new();

    public void Draw()
    {
        gpu.BeginFrame();
        _quads.Clear();
        UiSystem.Draw(_quads);
        var shots = Rendering.Collect();
        RefreshPictures(shots);
        _scenes.DrawToWindow(shots, Display.Width, Display.Height);
        _quadPass.Draw(_quads);
        _scenes.EndFrame();
        gpu.EndFrame();
    }

    /// <summary>The frame just drawn as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Display.Width * Display.Height * 4];
        gpu.Gl.ReadPixels(0, 0, (uint)Display.Width, (uint)Display.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        // OpenGL hands over the bottom row first, so the bytes are cut into rows of four bytes per
        // pixel and the rows reversed.
        return [.. pixels.Chunk(Display.Width * 4).Reverse().SelectMany(row => row)];
    }

    private void RefreshPictures(ReadOnlySpan<Shot> shots)
    {
        foreach (var batch in _quads.Batches)
        {
            Refresh(batch.Texture);
        }

        foreach (var shot in shots)
        {
            foreach (var item in shot.SeeThrough)
            {
                Refresh(item.Material.Texture);
            }
        }
    }

    private void Refresh(Texture? texture)
    {
        // Null and ordinary textures fail the pattern; a picture is composed only while stale and
        // with a target to draw into.
        if (texture is ModelPicture picture && gpu.Textures[picture] is { IsStale: true, Target: { } target } copy)
        {
            _scenes.DrawToTexture(picture.Compose(), target);
            copy.MarkDrawn();
        }
    }
}
