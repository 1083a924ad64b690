/*
 * Owns a vertex array, a vertex buffer and an index buffer that together hold one list of
 * triangles. The constructor records the attribute layout, Fill replaces the data, and Draw issues
 * all or part of the indices. The vertex type given to Fill has to match the attribute lengths
 * given to the constructor, as nothing compares them.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>Indexed triangles on the graphics card, with vertices made of float attributes.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _indexCount;

    public TriangleBuffer(GL gl, params ReadOnlySpan<int> attributeLengths)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so Fill and Draw get the index buffer back by
        // binding _layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.SetFloatAttributes(attributeLengths);
    }

    public void Fill<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        // The first fill assumes data that stays. A second one shows that the contents change, so
        // the driver is told to expect more.
        var usage = _indexCount == 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        _indexCount = indices.Length;
    }

    public void Draw() => Draw(0, _indexCount);

    /// <summary>
    /// Both numbers count indices, not triangles or bytes: starting at index 6 means a byte offset
    /// of 24.
    /// </summary>
    public void Draw(int firstIndex, int indexCount)
    {
        _gl.BindVertexArray(_layout);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
