/*
 * Keeps up to two vertex buffers for one mesh: the full surface, and an outline with positions
 * only. Each draw method compares the version it last uploaded with the mesh's own and refills its
 * buffer only when they differ. A change to the mesh therefore reaches the card at the next draw,
 * and only if its version changed too.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varnholt.Desktop;

/// <summary>The graphics card's copy of a mesh, refreshed when the mesh changes.</summary>
internal sealed class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    /// <summary>
    /// The lengths describe one vertex of the mesh, 13 floats in all, and have to follow the field
    /// order of that struct.
    /// </summary>
    private readonly TriangleBuffer _surface = new(gl, 3, 3, 2, 4, 1);
    /// <summary>
    /// Made at the first DrawOutline, so a mesh that never needs one costs no second buffer.
    /// </summary>
    private TriangleBuffer? _outline;
    private int _surfaceVersion = -1;
    private int _outlineVersion = -1;

    public void Draw()
    {
        if (_surfaceVersion != mesh.Version)
        {
            _surface.Fill(mesh.Vertices, mesh.Indices);
            _surfaceVersion = mesh.Version;
        }

        _surface.Draw();
    }

    /// <summary>Draws positions only. Faces share their corners here, which leaves a quarter of the vertices to transform.</summary>
    public void DrawOutline()
    {
        _outline ??= new TriangleBuffer(gl, 3);
        if (_outlineVersion != mesh.Version)
        {
            Weld(_outline);
            _outlineVersion = mesh.Version;
        }

        _outline.Draw();
    }

    public void Dispose()
    {
        _surface.Dispose();
        _outline?.Dispose();
    }

    /// <summary>
    /// Gives each distinct position one number and rewrites a copy of the indices to match. If
    /// corners 0 and 3 share a place, 0, 1, 2, 3, 2, 1 becomes 0, 1, 2, 0, 2, 1.
    /// </summary>
    private void Weld(TriangleBuffer outline)
    {
        var numbers = new Dictionary<Vector3, int>();
        var positions = new List<Vector3>();
        var vertices = mesh.Vertices;
        var indices = mesh.Indices.ToArray();
        foreach (ref var index in indices.AsSpan())
        {
            var position = vertices[index].Position;
            // A position already known keeps its first number, because TryAdd changes nothing
            // then.
            if (numbers.TryAdd(position, positions.Count))
            {
                positions.Add(position);
            }

            index = numbers[position];
        }

        outline.Fill<Vector3>(CollectionsMarshal.AsSpan(positions), indices);
    }
}
