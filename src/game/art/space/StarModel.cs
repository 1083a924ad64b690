/*
 * Builds a star as one object scaled to its radius, with a turning body, a corona of rays and
 * particles, and three billboards for the glow. The parts are laid out for a radius of 1 and grow
 * with that scale. The materials are shared by all stars, so colour comes from the meshes and
 * billboards instead, while each call to Build makes new meshes for its own colour and seed.
 */
namespace Varnholt;

/// <summary>A faceted sun of radius 1 in its glow. Its first child, "VFX", holds what is only worth drawing from near by.</summary>
public static class StarModel
{
    private const int RayCount = 26;

    private static readonly Material RayLight = Material.Light(Color.White, Falloff.Round, glow: 0.2f);
    private static readonly Material Haze = Material.Light(Color.White, Falloff.Round, glow: 0);
    private static readonly Material Glare = new() { IsUnlit = true, Blend = Blend.Additive, Falloff = Falloff.Round, IsOnTop = true };

    public static SceneObject Build(SceneObject? parent, Color color, float radius, int seed)
    {
        var star = new SceneObject("Star", parent) { LocalScale = new Vector3(radius) };
        // Must come before the body is made, since "VFX" has to be the first child.
        AddCorona(new SceneObject("VFX", star), color, radius, seed);

        var body = new SceneObject("Body", star);
        body.Add(new MeshView(
            new Mesh(mesh => mesh.Sphere(Vector3.Zero, 1, at => Surface(at, color, seed), 3)), new Material { IsUnlit = true }));
        body.Add(new RotateSimple { axis = new Vector3(0.3f, 0.2f, 1), speed = 4 });
        star.Add(new BillboardView { Size = new Vector2(4.2f), Color = Color.Lerp(color, Color.White, 0.15f), Material = Haze });
        star.Add(new BillboardView { Size = new Vector2(2.9f), Color = Color.White.WithAlpha(0.3f), Material = Glare });
        star.Add(new BillboardView { Size = new Vector2(11), Color = color.WithAlpha(0.36f), Material = Haze });
        return star;
    }

    private static Paint Surface(Vector3 direction, Color color, int seed)
    {
        var heat = Maths.Progress(0.25f, 0.75f, Noise.At(direction * 3.2f, seed));
        // Hot spots are both whiter and brighter: the glow runs from 0.45 in the plain colour to
        // 0.75 where the surface is 55% white.
        return Paint.Glowing(Color.Lerp(color, Color.White, 0.55f * heat), 0.45f + (0.3f * heat));
    }

    private static void AddCorona(SceneObject effect, Color color, float radius, int seed)
    {
        // Two sets of rays turn in opposite directions, so their overlap keeps changing.
        foreach (var turn in new[] { 2.2f, -1.5f })
        {
            var rays = new SceneObject("Rays", effect);
            // The speed also picks the pattern: cast to int, 2.2 and -1.5 give seed + 2 and seed -
            // 1. Speeds that truncate to the same number would give both sets identical rays.
            rays.Add(new MeshView(new Mesh(mesh => Rays(mesh, color, new Dice(seed + (int)turn))), RayLight));
            rays.Add(new RotateSimple { axis = Vector3.UnitY, speed = turn });
        }

        effect.Add(new ParticleEmitter
        {
            Loops = true,
            Rate = 14,
            StartLifetime = 4,
            StartSpeed = radius * 0.55f,
            StartSize = 0.3f,
            EndScale = 0.3f,
            StartColor = Color.Lerp(color, Color.White, 0.4f),
            Area = Vector3.One,
        });
    }

    private static void Rays(MeshBuilder mesh, Color color, Dice dice)
    {
        for (var i = 0; i < RayCount; i++)
        {
            // Each ray falls at random within its own slot of 360 / 26, about 13.8 degrees, so the
            // rays look irregular but cannot all bunch on one side.
            var bearing = (i + dice.Value) * 360 / RayCount;
            var size = new Vector2(dice.Range(0.25f, 0.6f), dice.Range(1.6f, 4.4f));
            // The plane is centred at 0.9 and turned to point outwards, so a ray 1.6 long reaches
            // 1.7 from the centre and one 4.4 long reaches 3.1. The inner end lies within the
            // body.
            mesh.Plane(Polar.At(0.9f, bearing), size, color.WithAlpha(dice.Range(0.15f, 0.4f)), new Vector3(0, bearing, 0));
        }
    }
}
