namespace Varnholt;

/// <summary>The scenery of a star system.</summary>
public static class SpaceShapes
{
    private const float DustRadius = 46;

    private static readonly Color Steel = Color.Hex(0x56668c);
    private static readonly Color DarkSteel = Color.Hex(0x222c48);

    /// <summary>A jump gate about five units across, lying flat.</summary>
    public static Mesh Gate { get; } = new(mesh => mesh
        .Torus(Vector3.Zero, 2, 0.26f, DarkSteel, segments: 18)
        .Torus(new(0, 0.1f, 0), 1.68f, 0.06f, Paint.Glowing(Palette.Accent, 0.8f), segments: 36)
        .Around(6, part => part
            .Box(new(0, 0.1f, 2.1f), new(0.95f, 0.6f, 0.7f), Steel, taper: 0.75f)
            .Slab(new(0, 0.41f, 2.1f), new(0.4f, 0.04f, 0.12f), Paint.Glowing(Palette.PrimaryTop)))
        .Around(3, part => part.Prism(Vector3.Zero, [new(0, 3.3f), new(0.28f, 2.4f), new(-0.28f, 2.4f)], 0.2f, Steel)));

    /// <summary>The whirl of light inside a gate.</summary>
    public static Mesh Whirl { get; } = new(mesh => mesh
        .Ring(Vector3.Zero, 0, 1.7f, Palette.Rare.WithAlpha(0.3f), innerPaint: Palette.Rare.WithAlpha(0))
        .Around(3, arm => arm
            .Ring(Vector3.Zero, 1.15f, 1.4f, Palette.Accent.WithAlpha(0.45f), toAngle: 75, innerPaint: Color.Clear)
            .Ring(Vector3.Zero, 0.6f, 0.85f, Palette.Accent.WithAlpha(0.35f), fromAngle: 50, toAngle: 130, innerPaint: Color.Clear)));

    /// <summary>A white, broken circle of radius 1.</summary>
    public static Mesh Reticle { get; } = new(mesh => mesh
        .Around(4, arc => arc.Ring(Vector3.Zero, 0.965f, 1, Color.White, segments: 12, fromAngle: 10, toAngle: 80))
        .Around(4, tick => tick.Plane(new(0, 0, 1), new(0.035f, 0.16f), Color.White)));

    /// <summary>A white circle of radius 1 that fades inwards.</summary>
    public static Mesh Halo { get; } = new(mesh => mesh.Ring(Vector3.Zero, 0.84f, 1, Color.White, innerPaint: Color.White.WithAlpha(0)));

    /// <summary>The rings of a planet of radius 1.</summary>
    public static Mesh PlanetRings(Color color) => new(mesh => mesh
        .Ring(Vector3.Zero, 1.3f, 1.55f, color.WithAlpha(0.5f), innerPaint: color.WithAlpha(0.12f))
        .Ring(Vector3.Zero, 1.6f, 1.85f, color.WithAlpha(0.35f), innerPaint: color.WithAlpha(0.65f))
        .Ring(Vector3.Zero, 1.91f, 1.98f, color.WithAlpha(0.35f)));

    /// <summary>Scattered clouds for a planet of radius 1.</summary>
    public static Mesh Clouds(int seed) => new(mesh =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 16; i++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(dice.Range(-55f, 55f), dice.Range(0f, 360f), 0)))
            {
                var width = dice.Range(0.1f, 0.2f);
                mesh.Ellipsoid(new(0, 0, 1.02f), new(width, 0.05f, 0.03f), Color.White, detail: 0);
                mesh.Ellipsoid(new(width * 0.5f, 0.05f, 1.01f), new(width * 0.7f, 0.045f, 0.03f), Color.White, detail: 0);
            }
        }
    });

    public static Mesh AsteroidBelt(float radius, Color rock, int seed) => new(mesh =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < radius * 13; i++)
        {
            var place = Polar.At(radius + ((dice.Value - dice.Value) * 2.4f), dice.Range(0f, 360f)) with { Y = dice.Range(-1.2f, 0.6f) };
            var size = 0.08f + (0.42f * MathF.Pow(dice.Value, 4));
            var radii = new Vector3(dice.Range(0.7f, 1.4f), dice.Range(0.6f, 1f), dice.Range(0.7f, 1.2f)) * size;
            mesh.Ellipsoid(place, radii, rock.Shade(dice.Range(0.6f, 1.15f)), dice.OnSphere() * 180, detail: 0);
        }
    });

    /// <summary>Wisps of dust wound round a star, in its light near by and in the colour of the sky further out.</summary>
    public static Mesh DustDisc(Color near, Color far, int seed) => new(mesh => mesh.PaintedDisc(DustRadius, 64, 150, point =>
    {
        var distance = point.Length();
        var wound = Rotations.Euler(0, distance * 4.5f, 0).Rotate(point.Direction()) with { Y = distance * 0.11f };
        var wisps = Maths.Progress(0.38f, 0.8f, Noise.At(wound * 1.5f, seed, octaves: 4));
        var fade = Maths.Progress(DustRadius, 14, distance);

        // The two colours would mix to grey, so the dust thins where they meet.
        var gap = 0.3f + (0.7f * Maths.Progress(0, 6, MathF.Abs(distance - 14)));
        return Color.Lerp(near, far, Maths.Progress(10, 17, distance)).WithAlpha(0.33f * wisps * fade * gap);
    }));

    /// <summary>A flat disc whose colour blends between samples on a grid of rings and spokes.</summary>
    public static MeshBuilder PaintedDisc(this MeshBuilder mesh, float radius, int rings, int spokes, Func<Vector3, Color> colorAt)
    {
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var spoke = 0; spoke <= spokes; spoke++)
            {
                var point = Polar.At(radius * ring / rings, spoke * 360f / spokes);
                var corner = mesh.Vertex(new MeshVertex(point, Vector3.UnitY, default, colorAt(point)));
                if (ring > 0 && spoke > 0)
                {
                    mesh.Join(corner - 1, corner, corner - spokes - 1);
                    mesh.Join(corner - 1, corner - spokes - 1, corner - spokes - 2);
                }
            }
        }

        return mesh;
    }

    /// <summary>Specks of light at many depths under a system, whose drift shows that the ship is moving.</summary>
    public static Mesh Motes(Color color, int seed) => new(mesh =>
    {
        var dice = new Dice(seed);
        for (var i = 0; i < 420; i++)
        {
            var spot = dice.InCircle() * 75;
            var tint = Color.Lerp(color, Color.White, dice.Value).WithAlpha(dice.Range(0.25f, 0.9f));
            mesh.Plane(new Vector3(spot.X, dice.Range(-34f, -4f), spot.Y), new Vector2(dice.Range(0.2f, 0.5f)), tint);
        }
    });
}
