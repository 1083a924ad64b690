/*
 * Adds round solids to a MeshBuilder in two ways. Cylinder, Cone, Rod and Torus end in Lathe,
 * which spins a profile into flat faces, while the spheres and Ellipsoid take their triangles from
 * Icosphere. Lathe, Rod and Ellipsoid set a placement on the builder that is undone when they
 * return, so their faces must be added before that. Sphere and SmoothSphere add the centre to each
 * point themselves.
 */
namespace Engine;

/// <summary>Faceted solids that are round about their y axis.</summary>
public static class RoundShapes
{
    public static MeshBuilder Cylinder(
        this MeshBuilder builder, Vector3 centre, float radius, float height, Paint paint, Vector3 turn = default, int sides = 8,
        float? topRadius = null)
    {
        // The profile runs from the bottom centre out to the rim, up the side and back to the
        // axis. With a top radius of 0 the last two points coincide, and Face drops that empty
        // cap.
        var top = height / 2;
        return builder.Lathe(centre, [new(0, -top), new(radius, -top), new(topRadius ?? radius, top), new(0, top)], paint, turn, sides);
    }

    /// <summary>A cone with its tip up.</summary>
    public static MeshBuilder Cone(
        this MeshBuilder builder, Vector3 centre, float radius, float height, Paint paint, Vector3 turn = default, int sides = 8) =>
        builder.Cylinder(centre, radius, height, paint, turn, sides, topRadius: 0);

    /// <summary>A cylinder from one point to another; a spike with an end radius of 0.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder builder, Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int sides = 8)
    {
        // The cylinder reaches half its height to either side of its centre, so it is placed at
        // the midpoint: a rod from (0, 0, 0) to (0, 4, 0) has its centre at (0, 2, 0) and height
        // 4.
        using var placed = builder.At(Geometry.Along(to - from, (from + to) / 2));
        return builder.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), paint, default, sides, endRadius);
    }

    public static MeshBuilder Torus(
        this MeshBuilder builder, Vector3 centre, float radius, float tubeRadius, Paint paint, Vector3 turn = default, int segments = 24,
        int tubeSides = 6)
    {
        // One point more than there are sides, because the last repeats the first to close the
        // tube.
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / tubeSides);
            // Starts at the outermost point and goes up first, then inwards over the top, which is
            // the order Lathe needs for the faces to point out of the tube.
            profile[i] = new Vector2(radius + cos * tubeRadius, sin * tubeRadius);
        }

        return builder.Lathe(centre, profile, paint, turn, segments);
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up along the outside.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder builder, Vector3 centre, ReadOnlySpan<Vector2> profile, Paint paint, Vector3 turn = default, int sides = 8)
    {
        using var placed = builder.At(centre, turn);
        // The half step puts corners either side of angle 0; four sides have theirs at 45, 135,
        // 225 and 315 degrees.
        Vector3 At(Vector2 point, int side) => Geometry.OnCircle((side + 0.5f) * 360 / sides, point.X, point.Y);

        var rim = new Vector3[sides];
        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            // A level step that touches the axis is a full disc, so it becomes one polygon instead
            // of a triangle for each side.
            var isCap = low.Y == high.Y && (low.X == 0 || high.X == 0);
            for (var side = 0; side < sides; side++)
            {
                if (isCap)
                {
                    // A disc that starts on the axis is the bottom one and faces down, so its rim
                    // runs the other way round from that of the top.
                    rim[side] = low.X == 0 ? At(high, -side) : At(low, side);
                }
                else if (high.X == 0)
                {
                    // The upper corners meet on the axis here, so a triangle is enough.
                    builder.Face(paint, At(low, side), At(low, side + 1), At(high, side));
                }
                else
                {
                    builder.Face(paint, At(low, side), At(low, side + 1), At(high, side + 1), At(high, side));
                }
            }

            if (isCap)
            {
                builder.Face(paint, rim);
            }
        }

        return builder;
    }

    /// <summary>A sphere of 20 triangles at detail 0, and four times as many with each further step.</summary>
    public static MeshBuilder Sphere(this MeshBuilder builder, Vector3 centre, float radius, Paint paint, int detail = 1) =>
        builder.Sphere(centre, radius, _ => paint, detail);

    /// <summary>
    /// A sphere whose faces are painted by their direction from the centre. The relief scales the radius in each direction.
    /// </summary>
    public static MeshBuilder Sphere(
        this MeshBuilder builder, Vector3 centre, float radius, Func<Vector3, Paint> paint, int detail, Func<Vector3,
            float>? relief = null)
    {
        // Neighbouring faces ask for the relief of a shared corner separately, so it must give the
        // same answer for the same direction or the surface splits open.
        Vector3 Surface(Vector3 direction) => centre + direction * radius * (relief?.Invoke(direction) ?? 1);

        foreach (var (a, b, c) in Icosphere.Triangles(detail))
        {
            builder.Face(paint(Vector3.Normalize(a + b + c)), Surface(a), Surface(b), Surface(c));
        }

        return builder;
    }

    /// <summary>A sphere without facets, for atmospheres and shields.</summary>
    public static MeshBuilder SmoothSphere(this MeshBuilder builder, Vector3 centre, float radius, Paint paint, int detail = 3)
    {
        // Finds corners by exact value so that triangles share vertices: detail 3 has 1280
        // triangles but 642 vertices. It lasts for one call, as the numbers belong to this
        // builder's mesh and this sphere.
        var numbers = new Dictionary<Vector3, int>();
        int Number(Vector3 direction) => numbers.TryGetValue(direction, out var number)
            ? number
            : numbers[direction] = builder.Vertex(new MeshVertex(centre + direction * radius, direction, Vector2.Zero, paint));

        foreach (var (a, b, c) in Icosphere.Triangles(detail))
        {
            builder.Join(Number(a), Number(b), Number(c));
        }

        return builder;
    }

    public static MeshBuilder Ellipsoid(
        this MeshBuilder builder, Vector3 centre, Vector3 radii, Paint paint, Vector3 turn = default, int detail = 1)
    {
        // The radii scale a unit sphere before the turn, so they lie along its own axes. Face
        // works out normals from the placed corners, so they fit the stretched shape.
        using var placed = builder.At(centre, turn, radii);
        return builder.Sphere(Vector3.Zero, 1, paint, detail);
    }
}
