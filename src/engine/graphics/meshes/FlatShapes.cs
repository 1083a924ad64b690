namespace Engine;

/// <summary>One-sided shapes that lie in the ground plane and face up.</summary>
public static class FlatShapes
{
    /// <summary>A rectangle over x and z that shows a whole texture, its top towards +z.</summary>
    public static MeshBuilder Plane(this MeshBuilder builder, Vector3 centre, Vector2 size, Paint paint, Vector3 turn = default)
    {
        using var placed = builder.At(centre, turn);
        int Corner(float u, float v) =>
            builder.Vertex(new MeshVertex(new Vector3((u - 0.5f) * size.X, 0, (0.5f - v) * size.Y), Vector3.UnitY, new(u, v), paint));

        var (a, b, c, d) = (Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        builder.Join(a, b, c);
        builder.Join(a, c, d);
        return builder;
    }

    /// <summary>
    /// A band between two radii and two angles (from +z towards +x); a disc with an inner radius of 0. Its colour can blend towards
    /// another at the inner edge. The texture's u runs along the band.
    /// </summary>
    public static MeshBuilder Ring(
        this MeshBuilder builder, Vector3 centre, float innerRadius, float outerRadius, Paint paint, Vector3 turn = default,
        int segments = 48, float fromAngle = 0, float toAngle = 360, Paint? innerPaint = null)
    {
        using var placed = builder.At(centre, turn);
        for (var i = 0; i <= segments; i++)
        {
            var along = (float)i / segments;
            var direction = Geometry.OnCircle(float.Lerp(fromAngle, toAngle, along), 1);
            var outer = builder.Vertex(new MeshVertex(direction * outerRadius, Vector3.UnitY, new(along, 0), paint));
            var inner = builder.Vertex(new MeshVertex(direction * innerRadius, Vector3.UnitY, new(along, 1), innerPaint ?? paint));
            if (i > 0)
            {
                builder.Join(outer - 2, outer, inner - 2);
                builder.Join(inner - 2, outer, inner);
            }
        }

        return builder;
    }
}
