using static Varnholt.ActivityPaints;

namespace Varnholt;

/// <summary>Vessels and outposts, whole or otherwise.</summary>
internal static class CraftShapes
{
    public static Mesh Wreck { get; } = new(mesh =>
    {
        using (mesh.At(new(0.15f, 0.1f, 0.95f), new(-12, 20, 14)))
        {
            mesh.Prism(Vector3.Zero, [new(0, 1.1f), new(0.55f, 0.1f), new(0.6f, -0.5f), new(-0.6f, -0.7f), new(-0.55f, 0.1f)], 0.6f, Steel,
                taper: 0.75f)
                .Box(new(0, 0.35f, 0), new(0.3f, 0.16f, 0.7f), Rust)
                .Repeat(3, new(0.35f, 0, 0), rib => rib.Rod(new(-0.35f, 0, -0.4f), new(-0.38f, 0.1f, -1), 0.05f, Dark));
        }

        using (mesh.At(new(-0.1f, -0.1f, -0.95f), new(8, -18, -12)))
        {
            mesh.Box(Vector3.Zero, new(1.25f, 0.6f, 1.1f), Steel, taper: 0.8f)
                .Box(new(0, 0.45f, -0.1f), new(0.45f, 0.4f, 0.5f), Plating, taper: 0.7f)
                .Slab(new(0, 0, 0.55f), new(0.8f, 0.3f, 0.06f), Ember)
                .Prism(Vector3.Zero, [new(0.5f, 0.4f), new(1.5f, -0.2f), new(1.4f, -0.6f), new(0.5f, -0.4f)], 0.1f, Rust)
                .BothSides(side => side.Cylinder(new(0.32f, 0, -0.7f), 0.24f, 0.4f, Dark, AlongZ));
        }

        mesh.Debris(Steel, seed: 2);
    });

    public static Mesh Bazaar { get; } = new(mesh => mesh
        .Box(new(0, -0.25f, 0), new(1.6f, 0.45f, 3), Rust, taper: 1.1f)
        .Box(new(0, 0.2f, -1.1f), new(1, 0.6f, 0.6f), Plating, taper: 0.8f)
        .Cone(new(0, 0.65f, 0.1f), 0.95f, 0.55f, Palette.Epic)
        .Cylinder(new(0, 0.2f, 0.1f), 0.6f, 0.4f, Paint.Glowing(Palette.Gold, 0.4f))
        .Cone(new(0, 0.3f, 1.15f), 0.5f, 0.45f, Ochre)
        .BothSides(side => side
            .Cylinder(new(0.5f, -0.2f, -1.6f), 0.2f, 0.25f, Lamp, AlongZ)
            .Repeat(4, new(0, 0, 0.65f), stall => stall
                .Box(new(1.05f, -0.25f, -1), new(0.4f, 0.35f, 0.45f), Solar)
                .Sphere(new(1.05f, 0.08f, -1), 0.09f, Ember))));

    public static Mesh Turret { get; } = new(mesh => mesh
        .Cylinder(new(0, -0.4f, 0), 1.05f, 0.4f, Steel, sides: 6, topRadius: 0.85f)
        .Around(3, leg => leg
            .Box(new(0, -0.45f, -1.35f), new(0.55f, 0.2f, 1.1f), Rust)
            .Sphere(new(0, -0.3f, -1.75f), 0.1f, Ember))
        .Box(new(0, 0.2f, 0), new(1, 0.7f, 1.1f), Plating, taper: 0.7f)
        .Sphere(new(0, 0.3f, 0.48f), 0.15f, Alarm)
        .BothSides(side => side
            .Box(new(0.6f, 0.2f, 0), new(0.35f, 0.45f, 0.85f), Rust)
            .Rod(new(0.6f, 0.25f, 0.3f), new(0.6f, 0.5f, 1.7f), 0.09f, Steel)));

    public static Mesh Tanker { get; } = new(mesh => mesh
        .Box(Vector3.Zero, new(0.3f, 0.3f, 3.4f), Dark)
        .Box(new(0, 0, 1.65f), new(0.7f, 0.5f, 0.6f), Plating, taper: 0.7f)
        .Sphere(new(0, 0.35f, 1.6f), 0.12f, Alarm)
        .Box(new(0, 0, -1.6f), new(1.1f, 0.5f, 0.55f), Steel, taper: 0.8f)
        .BothSides(side => side.Repeat(3, new(0, 0, 0.85f), tank => tank
            .Sphere(new(0.5f, 0, -0.8f), 0.44f, Plating)
            .Torus(new(0.5f, 0, -0.8f), 0.42f, 0.06f, Leaf, AlongZ, segments: 12))));

    public static Mesh Lifeboat { get; } = new(mesh => mesh
        .Cylinder(Vector3.Zero, 0.7f, 1.5f, Plating, AlongZ)
        .Cylinder(new(0, 0, 1.05f), 0.7f, 0.6f, Palette.Legendary, AlongZ, topRadius: 0.3f)
        .Cylinder(new(0, 0, -0.45f), 0.74f, 0.3f, Palette.Legendary, AlongZ)
        .Cylinder(new(0, 0, -0.95f), 0.5f, 0.4f, Dark, AlongZ, topRadius: 0.35f)
        .Rod(new(0, 0.6f, -0.45f), new(0, 1.15f, -0.55f), 0.04f, Steel)
        .Sphere(new(0, 1.2f, -0.55f), 0.15f, Alarm)
        .BothSides(side => side
            .Prism(Vector3.Zero, [new(0.6f, 0), new(1.3f, -0.8f), new(1.3f, -1.2f), new(0.6f, -0.7f)], 0.1f, Steel)
            .Repeat(2, new(0, 0, 0.4f), port => port.Sphere(new(0.42f, 0.44f, 0.05f), 0.13f, Lamp)))
        .Debris(Dark, seed: 6));

    public static Mesh MiningRig { get; } = new(mesh => mesh
        .Boulder(new(0, -0.45f, 0), 1.2f, Stone, seed: 7)
        .Box(new(0, 0.65f, 0), new(1.1f, 0.3f, 1.1f), Ochre)
        .Box(new(0, 1, 0), new(0.5f, 0.5f, 0.5f), Plating, taper: 0.6f)
        .Sphere(new(0, 1.35f, 0), 0.14f, Alarm)
        .Around(4, leg => leg
            .Beam(new(0.4f, 0.65f, 0.4f), new(1.15f, 0.55f, 1.15f), 0.18f, 0.18f, Ochre)
            .Beam(new(1.15f, 0.55f, 1.15f), new(0.8f, -0.6f, 0.8f), 0.15f, 0.15f, Dark))
        .Debris(Stone, seed: 15));

    public static Mesh Greenhouse { get; } = new(mesh => mesh
        .Cylinder(Vector3.Zero, 0.4f, 0.9f, Plating, topRadius: 0.28f)
        .Sphere(new(0, 0.58f, 0), 0.14f, Alarm)
        .Around(3, dome => dome
            .Rod(Vector3.Zero, new(0, 0, 1), 0.14f, Steel)
            .Cylinder(new(0, -0.2f, 1.25f), 0.5f, 0.4f, Plating, sides: 10, topRadius: 0.76f)
            .Ellipsoid(new(0, 0.05f, 1.25f), new(0.66f, 0.42f, 0.66f), Paint.Glowing(Leaf, 0.15f))
            .Torus(new(0, 0.22f, 1.25f), 0.58f, 0.035f, Plating, segments: 10)));

    public static Mesh SolarYacht { get; } = new(mesh => mesh
        .Ellipsoid(new(0, 0, 0.2f), new(0.36f, 0.3f, 1.7f), Plating)
        .Ellipsoid(new(0, 0.22f, 0.8f), new(0.17f, 0.14f, 0.42f), Lamp)
        .Sphere(new(0, 0.3f, -0.8f), 0.12f, Alarm)
        .BothSides(side => side.Rod(new(0, 0.1f, 0.6f), new(1.95f, 0.1f, 0.1f), 0.04f, Steel))
        .Prism(new(0, 0.05f, 0), [new(0.3f, 0.5f), new(1.9f, 0.1f), new(1.3f, -1.4f), new(0.3f, -0.7f)], 0.03f, Palette.Gold)
        .Prism(new(0, 0.05f, 0), [new(-0.3f, -0.7f), new(-0.9f, -0.1f), new(-1.9f, 0.1f), new(-0.3f, 0.5f)], 0.03f, Palette.Gold)
        .Prism(new(-1.4f, 0.2f, -0.9f), [new(0, 0.5f), new(0.4f, -0.3f), new(-0.3f, -0.4f)], 0.03f, Palette.Gold, new(25, 0, 20)));

    public static Mesh Habitat { get; } = new(mesh => mesh
        .Torus(Vector3.Zero, 1.55f, 0.22f, Plating, segments: 12)
        .Cylinder(Vector3.Zero, 0.42f, 1.1f, Steel, topRadius: 0.3f)
        .Cylinder(new(0, 0.7f, 0), 0.1f, 0.25f, Plating, sides: 10, topRadius: 0.55f)
        .Sphere(new(0, 0.95f, 0), 0.13f, Alarm)
        .Around(4, spoke => spoke
            .Rod(Vector3.Zero, new(0, 0, 1.5f), 0.08f, Steel)
            .Box(new(0, 0, 1.55f), new(0.7f, 0.55f, 0.6f), Solar)
            .Slab(new(0, 0.28f, 1.55f), new(0.4f, 0.04f, 0.12f), Lamp)));
}
