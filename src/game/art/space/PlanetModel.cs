namespace Varnholt;

/// <summary>A faceted planet with a rim of air.</summary>
public static class PlanetModel
{
    public const string AirMaterial = "Atmosphere";

    private const float AirRadius = 1.07f;

    private static readonly Mesh Air = new(mesh => mesh.SmoothSphere(Vector3.Zero, AirRadius, Color.White));
    private static readonly Dictionary<(PlanetLook, int, int), Mesh> Surfaces = [];

    /// <param name="parent">Where to put it.</param>
    /// <param name="look">Its colours.</param>
    /// <param name="radius">In world units.</param>
    /// <param name="seed">Picks the continents.</param>
    /// <param name="detail">3 suits a planet on the map, 4 one that fills a quarter of the screen.</param>
    /// <param name="sun">The world position of its star; unset, the scene's key light shines on it.</param>
    public static SceneObject Build(SceneObject? parent, PlanetLook look, float radius, int seed = 0, int detail = 3, Vector3? sun = null)
    {
        if (!Surfaces.TryGetValue((look, seed, detail), out var surface))
        {
            surface = new Mesh(mesh => mesh.Sphere(Vector3.Zero, 1, direction => PaintAt(direction, look, seed), detail));
            Surfaces[(look, seed, detail)] = surface;
        }

        var air = Material.Atmosphere(look.Air).Expose("lightPosVec", MaterialSlot.LightPosition);
        air.Name = AirMaterial;
        air.LightPosition = sun;

        var planet = new SceneObject("Planet", parent) { LocalScale = new Vector3(radius) };
        planet.Add(new MeshView(surface, new Material { LightPosition = sun }) { CastsShadow = false });
        planet.Add(new MeshView(Air, air));
        return planet;
    }

    private static Paint PaintAt(Vector3 direction, PlanetLook look, int seed)
    {
        // The noise keeps near its middle, so it is spread out to reach every band.
        var grid = look.IsStriped ? new Vector3(0.45f, 4.5f, 0.45f) : new Vector3(2.1f);
        var height = Math.Clamp((Noise.At(direction * grid, seed) - 0.5f) * 2.3f + 0.5f, 0, 0.999f);
        var grain = 0.92f + 0.16f * Noise.At(direction * 23, seed, octaves: 1);
        if (look.Caps is { } caps && MathF.Abs(direction.Y) > 0.97f - 0.12f * height)
        {
            return caps.Shade(grain);
        }

        var band = (int)(height * look.Bands.Length);
        return new Paint(look.Bands[band].Shade(grain), band < look.GlowingBands ? 0.7f : 0);
    }
}
