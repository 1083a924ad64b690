/*
 * Draws a frame's interface quads from one vertex buffer, filled once per call and drawn batch by
 * batch. Each batch sets its own clip, blending, shader and texture, and batches are drawn in list
 * order, so later ones cover earlier ones. The index list is kept between frames and only grows,
 * as the pattern for a quad depends on nothing but its position.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Draws the flat part of a frame over the bound target.</summary>
internal sealed unsafe class QuadPass
{
    private const int IndicesPerQuad = 6;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _grey;
    private readonly TriangleBuffer _buffer;
    private readonly List<int> _indices = [];

    public QuadPass(Gpu gpu)
    {
        _gpu = gpu;
        _plain = new ShaderProgram(gpu.Gl, "quad.vert", "quad.frag");
        _grey = new ShaderProgram(gpu.Gl, "quad.vert", "quad.frag", "GREY");
        _buffer = new TriangleBuffer(gpu.Gl, 2, 2, 1);

        // The last four bytes of a vertex are a packed colour, not one float.
        gpu.Gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(QuadVertex),
            (void*)(2 * sizeof(Vector2)));
    }

    public void Draw(QuadList quads)
    {
        _buffer.Fill(quads.Vertices, IndicesFor(quads.Vertices.Length / 4));
        _gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in quads.Batches)
        {
            if (!batch.Clip.IsEmpty)
            {
                Draw(batch);
            }
        }

        _gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(QuadBatch batch)
    {
        // Both corners are clamped and rounded before the size is taken, so clips that meet at
        // 100.4 both end at 100, with no gap or overlap.
        var min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, Display.Size));
        var size = Vector2.Round(Vector2.Clamp(batch.Clip.Max, Vector2.Zero, Display.Size)) - min;
        _gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        _gpu.SetState(batch.Blend == QuadBlend.Additive ? Blend.Additive : Blend.Transparent);
        var shader = (batch.Blend == QuadBlend.Grey ? _grey : _plain).Use();
        shader.Set("screen", Display.Size);
        shader.SetTexture("picture", 0, _gpu.Textures[batch.Texture].Current());
        _buffer.Draw(batch.FirstQuad * IndicesPerQuad, batch.QuadCount * IndicesPerQuad);
    }

    private ReadOnlySpan<int> IndicesFor(int quadCount)
    {
        // Starts at the first vertex without indices: with 12 indices held, 12 / 6 * 4 = 8, so a
        // third quad adds 8, 9, 10, 8, 10, 11.
        for (var first = _indices.Count / IndicesPerQuad * 4; first < quadCount * 4; first += 4)
        {
            _indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        // An earlier, fuller frame may have left more indices than this one needs, hence the
        // slice. The span views the list's own storage, so it must be used before the list grows
        // again.
        return CollectionsMarshal.AsSpan(_indices)[..(quadCount * IndicesPerQuad)];
    }
}
