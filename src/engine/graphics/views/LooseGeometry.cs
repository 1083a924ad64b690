/*
 * Turns billboards, streaks, ribbons and small meshes into world-space triangles appended to the
 * mesh that Shot.Batch keeps for the material. Calls belong between Shot.Begin, which sets the
 * lens and forgets the last frame's batches, and Shot.End, which queues them for drawing. Quads
 * are tested against the view one by one; ribbons and meshes go in untested.
 */
namespace Engine;

/// <summary>Shapes that are made anew for each shot, and drawn in one batch for each material.</summary>
public static class LooseGeometry
{
    private const float ThinnestRibbonPixels = 1.5f;

    public static void AddBillboard(this Shot shot, Material material, Vector3 centre, Vector2 size, Color color) =>
        AddQuad(shot, material, centre, shot.Lens.Right * size.X, shot.Lens.Up * size.Y, color);

    /// <summary>A dot drawn out along the path that it has just come.</summary>
    public static void AddStreak(this Shot shot, Material material, Vector3 head, Vector3 path, float width, Color color)
    {
        // Square to both the path and the line of sight, so the streak shows its full width to the
        // camera.
        var across = Geometry.Direction(Vector3.Cross(path, head - shot.Lens.Position));
        AddQuad(shot, material, head - path / 2, path + Geometry.Direction(path) * width, across * width, color);
    }

    public static void AddRibbon(this Shot shot, Material material, ReadOnlySpan<RibbonPoint> points)
    {
        if (points.Length < 2)
        {
            return;
        }

        var batch = shot.Batch(material);
        var lens = shot.Lens;
        // At depth 1 the picture is 2 * Slope units high. With a slope of 0.5 and 1000 pixels this
        // gives 0.0015, so at depth 20 a ribbon is at least 0.03 wide.
        var thinnestAtUnitDepth = ThinnestRibbonPixels * 2 * lens.Slope / shot.Height;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var sight = position - lens.Position;
            // Spans both neighbours, so that joints bend evenly; an end point has only one.
            var heading = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            width = MathF.Max(width, thinnestAtUnitDepth * Vector3.Dot(sight, lens.Forward));
            var side = Geometry.Direction(Vector3.Cross(heading, sight)) * width / 2;
            var along = i / (points.Length - 1f);
            var left = batch.AddVertex(new MeshVertex(position - side, -lens.Forward, new Vector2(along, 0), color));
            var right = batch.AddVertex(new MeshVertex(position + side, -lens.Forward, new Vector2(along, 1), color));
            if (i > 0)
            {
                // Each point adds two vertices, so the previous pair sits two indices back.
                batch.AddTriangle(left - 2, left, right);
                batch.AddTriangle(left - 2, right, right - 2);
            }
        }
    }

    public static void AddSmallMesh(this Shot shot, Material material, Mesh mesh, in Matrix4x4 placement, Color tint)
    {
        var batch = shot.Batch(material);
        // The batch may already hold other shapes: after 8 vertices, mesh index 2 becomes 10.
        var first = batch.Vertices.Length;
        foreach (var vertex in mesh.Vertices)
        {
            batch.AddVertex(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, placement),
                Color = vertex.Color * tint,
            });
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            batch.AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }
    }

    private static void AddQuad(Shot shot, Material material, Vector3 centre, Vector3 width, Vector3 height, Color color)
    {
        // Half the diagonal encloses the quad: 6 by 8 gives a radius of 5.
        if (color.A <= 0 || !shot.Lens.Sees(centre, (width + height).Length() / 2))
        {
            return;
        }

        var batch = shot.Batch(material);
        var normal = -shot.Lens.Forward;
        batch.AddVertex(new MeshVertex(centre + (height - width) / 2, normal, new Vector2(0, 0), color));
        batch.AddVertex(new MeshVertex(centre + (height + width) / 2, normal, new Vector2(1, 0), color));
        batch.AddVertex(new MeshVertex(centre - (height - width) / 2, normal, new Vector2(1, 1), color));
        batch.AddVertex(new MeshVertex(centre - (height + width) / 2, normal, new Vector2(0, 1), color));
        batch.CloseQuad();
    }
}
