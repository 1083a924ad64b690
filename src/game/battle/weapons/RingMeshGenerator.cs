/*
 * Assembles a sector from up to five pieces, each a scene object with its own mesh: the main band,
 * two curved outlines and two straight borders. Generate turns the ranges and the angle into
 * figures for each piece, GenerateRing and GenerateLine work out the vertices, and ApplyToMesh
 * writes them into the piece's mesh. GetRingMeshWithIndex makes a piece when it is first needed,
 * and later calls refill the same mesh. The vertices lie flat at height 0, centred on the forward
 * axis, so turning the object aims the sector.
 */
namespace Varnholt;

/// <summary>Builds a flat, outlined ring sector round its object's forward axis. Angles are in degrees, from +z towards +x.</summary>
public class RingMeshGenerator : Component
{
    public static readonly int RING_OBJECTS_COUNT = Enum.GetValues<RingObjectType>().Length;

    public int ringSegments = 3;
    public float innerRadius = 0.7f;
    public float mainThickness = 0.5f;
    public float outlineThickness = 0.1f;
    public required Material ringMaterial;
    public required Material outlineMaterial;
    public int sectorAngle = 360;

    private SceneObject?[] ringObjects = [];
    private Mesh?[] ringMeshes = [];
    /// <summary>
    /// Null until the first Generate. Only these three figures are compared, so a change to
    /// ringSegments or outlineThickness shows only when one of them changes as well.
    /// </summary>
    private (float MinRange, float MaxRange, int Angle)? _generated;

    /// <summary>
    /// The values index ringObjects and ringMeshes, so they must run from 0 without gaps.
    /// </summary>
    public enum RingObjectType
    {
        MainRing,
        OuterOutline,
        InnerOutline,
        LeftBorder,
        RightBorder,
    }

    public void LazyInit()
    {
        if (ringObjects.Length == 0)
        {
            ringObjects = new SceneObject?[RING_OBJECTS_COUNT];
            ringMeshes = new Mesh?[RING_OBJECTS_COUNT];
        }
    }

    /// <summary>An area shooter calls this on every shot, so the same figures again leave the meshes as they are.</summary>
    public void Generate(float minRange, float maxRange, int angle)
    {
        LazyInit();
        if (_generated == (minRange, maxRange, angle))
        {
            return;
        }

        _generated = (minRange, maxRange, angle);
        sectorAngle = angle;
        // Generate(0.5, 10, 45) gives an inner radius of 1 and a thickness of 9. With an outline
        // of 0.1 the main band then runs from 1.1 to 9.9, between -22.5 and 22.5 degrees.
        innerRadius = MathF.Max(minRange, 1);
        mainThickness = maxRange - innerRadius;
        var (inner, outer, edge, half) = (innerRadius, innerRadius + mainThickness, outlineThickness, angle / 2f);

        GenerateRing(RingObjectType.MainRing, ringMaterial, ringSegments, inner + edge, outer - edge, -half, half);
        GenerateRing(RingObjectType.OuterOutline, outlineMaterial, ringSegments, outer - edge, outer, -half, half);
        // Whole-number division: the default 3 segments leave this arc a single one.
        GenerateRing(RingObjectType.InnerOutline, outlineMaterial, ringSegments / 2, inner, inner + edge, -half, half);
        bool hasSides = angle < 360;
        if (hasSides)
        {
            GenerateLine(RingObjectType.LeftBorder, outlineMaterial, inner, outer, -half);
            GenerateLine(RingObjectType.RightBorder, outlineMaterial, inner, outer, half);
        }

        // A full circle has no sides. Borders made for an earlier, narrower angle are hidden
        // rather than destroyed, and those never made are still null.
        ringObjects[(int)RingObjectType.LeftBorder]?.SetActive(hasSides);
        ringObjects[(int)RingObjectType.RightBorder]?.SetActive(hasSides);
    }

    public void GenerateRing(RingObjectType ringType, Material material, int segments, float innerR,
        float outerR, float startAngle, float endAngle)
    {
        // One pair of vertices for each segment boundary, the outer at the even index and the
        // inner at the odd one; 3 segments need 8.
        var vertices = new Vector3[2 * segments + 2];
        var uv = new Vector2[vertices.Length];
        for (int k = 0; k <= segments; k++)
        {
            // With no segments the loop still runs once, and Max makes the share 0 instead of NaN.
            float share = (float)k / Math.Max(segments, 1);
            var direction = Heading((1 - share) * startAngle + share * endAngle);
            (vertices[2 * k], vertices[2 * k + 1]) = (direction * outerR, direction * innerR);
            (uv[2 * k], uv[2 * k + 1]) = (new Vector2(share, 0), new Vector2(share, 1));
        }

        List<int> triangles = new(6 * segments);
        for (int first = 0; first < 2 * segments; first += 2)
        {
            // Two triangles fill the gap between neighbouring pairs. The first gap gives 0, 2, 1
            // and 1, 2, 3, which wind the same way, so both face the same side.
            triangles.AddRange(first, first + 2, first + 1, first + 1, first + 2, first + 3);
        }

        ApplyToMesh(ringType, material, vertices, triangles, uv);
    }

    public void GenerateLine(RingObjectType ringType, Material material, float innerR, float outerR, float angle)
    {
        var direction = Heading(angle);
        // Points towards the smaller angle: for a heading along +z it is -x. The corners thus come
        // in GenerateRing's order, and the same triangle pattern faces the same side. Half the
        // thickness goes to either side of the edge.
        var across = new Vector3(-direction.Z, 0, direction.X) * (outlineThickness / 2);
        Vector3[] vertices =
            [direction * outerR + across, direction * innerR + across, direction * outerR - across, direction * innerR - across];
        ApplyToMesh(ringType, material, vertices, [0, 2, 1, 1, 2, 3], [new(0, 0), new(0, 1), new(1, 0), new(1, 1)]);
    }

    public void ApplyToMesh(RingObjectType ringType, Material material, Vector3[] vertices, IReadOnlyList<int> triangles, Vector2[] uv) =>
        GetRingMeshWithIndex((int)ringType, material).Set(vertices, triangles, uv);

    /// <summary>The material counts only when the piece is made, on first use.</summary>
    public Mesh GetRingMeshWithIndex(int ringObjectIndex, Material material)
    {
        LazyInit();
        if (ringMeshes[ringObjectIndex] is not { } mesh)
        {
            mesh = ringMeshes[ringObjectIndex] = new Mesh();
            var piece = ringObjects[ringObjectIndex] = new SceneObject($"Ring_{ringObjectIndex}", Owner);
            piece.Add(new MeshView(mesh, material) { CastsShadow = false });
        }

        return mesh;
    }

    private static Vector3 Heading(float degrees) => new(MathF.Sin(degrees * Maths.ToRadians), 0, MathF.Cos(degrees * Maths.ToRadians));
}
