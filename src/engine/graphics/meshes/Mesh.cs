using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Coloured triangles, clockwise seen from the front. Share one mesh between all objects that look alike.</summary>
public sealed class Mesh
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Action<MeshBuilder>? _recipe;
    private Vector3 _min;
    private Vector3 _max;

    public Mesh()
    {
    }

    /// <summary>The recipe runs when the shape is first needed, which in a headless run is usually never.</summary>
    public Mesh(Action<MeshBuilder> recipe) => _recipe = recipe;

    /// <summary>Changes with every edit, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(Built._vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(Built._indices);

    public Vector3 Centre => (Built._min + _max) / 2;

    public Vector3 Size => Built._max - _min;

    private Mesh Built
    {
        get
        {
            if (_recipe is { } recipe)
            {
                _recipe = null;
                recipe(new MeshBuilder(this));
            }

            return this;
        }
    }

    /// <summary>Replaces the shape with white triangles and works out their normals.</summary>
    public void Set(IReadOnlyList<Vector3> positions, IReadOnlyList<int> triangles, IReadOnlyList<Vector2>? uv = null)
    {
        Clear();
        var normals = new Vector3[positions.Count];
        for (var i = 0; i + 2 < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += normal;
            normals[b] += normal;
            normals[c] += normal;
            AddTriangle(a, b, c);
        }

        for (var i = 0; i < positions.Count; i++)
        {
            AddVertex(new MeshVertex(positions[i], Geometry.Direction(normals[i]), uv?[i] ?? Vector2.Zero, Color.White));
        }
    }

    /// <summary>The same shape with each face's paint changed; it too is made when first needed.</summary>
    public Mesh Repainted(Func<Paint, Paint> repaint) => new(b =>
    {
        foreach (var vertex in Vertices)
        {
            var paint = repaint(new Paint(vertex.Color, vertex.Glow));
            b.Vertex(vertex with { Color = paint.Color, Glow = paint.Glow });
        }

        var indices = Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            b.Join(indices[i], indices[i + 1], indices[i + 2]);
        }
    });

    public void Clear()
    {
        _recipe = null;
        _vertices.Clear();
        _indices.Clear();
        _min = _max = Vector3.Zero;
        Version++;
    }

    internal int AddVertex(in MeshVertex vertex)
    {
        var isFirst = _vertices.Count == 0;
        _min = isFirst ? vertex.Position : Vector3.Min(_min, vertex.Position);
        _max = isFirst ? vertex.Position : Vector3.Max(_max, vertex.Position);
        _vertices.Add(vertex);
        Version++;
        return _vertices.Count - 1;
    }

    internal void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Joins the four vertices added last, which run round the quad.</summary>
    internal void CloseQuad()
    {
        var first = _vertices.Count - 4;
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }
}
