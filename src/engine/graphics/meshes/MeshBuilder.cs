namespace Engine;

/// <summary>
/// Builds a flat-shaded model from simple solids (see <see cref="SolidShapes"/>, <see cref="RoundShapes"/> and <see cref="FlatShapes"/>):
/// <c>new Mesh(b => b.Box(new(0, 1, 0), new(1, 2, 1), steel).Sphere(new(0, 2, 0), 0.3f, Paint.Glowing(cyan)))</c>.
/// A shape is placed by its centre, and every <c>turn</c> is in degrees about x, y and z.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Mesh _mesh;
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _isMirrored;

    public MeshBuilder()
        : this(new Mesh())
    {
    }

    internal MeshBuilder(Mesh mesh) => _mesh = mesh;

    public Mesh Build() => _mesh;

    /// <summary>Moves, turns and scales all that is added until the result is disposed: <c>using (b.At(corner)) { … }</c>.</summary>
    public Placement At(Vector3 position, Vector3 turn = default, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn.X, turn.Y, turn.Z))
            * Matrix4x4.CreateTranslation(position));

    public Placement At(Matrix4x4 placement)
    {
        var undo = new Placement(this, _placement);
        Place(placement * _placement);
        return undo;
    }

    /// <summary>Adds the shapes as given and once more mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using var mirror = At(Matrix4x4.CreateScale(-1, 1, 1));
        shapes(this);
        return this;
    }

    /// <summary>Adds the shapes several times, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using var turn = At(Vector3.Zero, new Vector3(0, 360f * i / count, 0));
            shapes(this);
        }

        return this;
    }

    /// <summary>Adds the shapes several times, each copy one step further.</summary>
    public MeshBuilder Repeat(int count, Vector3 step, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using var offset = At(step * i);
            shapes(this);
        }

        return this;
    }

    /// <summary>Merges a copy of another mesh into this one.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 turn = default, Vector3? scale = null)
    {
        using var placed = At(position, turn, scale);
        var first = _mesh.Vertices.Length;
        foreach (var vertex in mesh.Vertices)
        {
            Vertex(vertex);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Join(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise seen from its front.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], _placement);
        }

        var area = AreaVector(placed);
        if (area == Vector3.Zero)
        {
            return this;
        }

        var normal = Geometry.Direction(_isMirrored ? -area : area);
        var first = _mesh.Vertices.Length;
        foreach (var corner in placed)
        {
            _mesh.AddVertex(new MeshVertex(corner, normal, Vector2.Zero, paint));
        }

        for (var i = 2; i < corners.Length; i++)
        {
            Join(first, first + i - 1, first + i);
        }

        return this;
    }

    /// <summary>
    /// Adds one vertex and returns its number for <see cref="Join"/>; for shapes with blended colours or smooth normals.
    /// </summary>
    public int Vertex(in MeshVertex vertex) => _mesh.AddVertex(vertex with
    {
        Position = Vector3.Transform(vertex.Position, _placement),
        Normal = Geometry.Direction(Vector3.TransformNormal(vertex.Normal, _placement)),
    });

    public void Join(int a, int b, int c) => _mesh.AddTriangle(a, _isMirrored ? c : b, _isMirrored ? b : c);

    /// <summary>A face whose corners run round it in either direction, with its front on the given side.</summary>
    internal void FaceTowards(Vector3 outside, Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(AreaVector(corners), outside) < 0)
        {
            ordered.Reverse();
        }

        Face(paint, ordered);
    }

    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _isMirrored = placement.GetDeterminant() < 0;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
