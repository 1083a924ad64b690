/*
 * Assembles the scene behind the lobby: camera, planet and moon, and a platform with lights and
 * drifting specks. Build creates them in order, stores the camera, its drift and the platform on
 * the LobbyUI, and returns the places as children of the platform. The platform's mesh is drawn by
 * code in Platform, and DeckRadius ties its deck to the area of the specks.
 */
namespace Varnholt;

/// <summary>The lobby's 3D picture: a lit platform for the squad, in orbit of a planet.</summary>
internal static class LobbyStage
{
    /// <summary>
    /// Used for the deck's surface, its glowing rim and the spread of the specks, which therefore
    /// change together.
    /// </summary>
    private const float DeckRadius = 2.45f;

    /// <summary>
    /// The point the camera faces and also the centre of its swing. Both must use the same point,
    /// or the view would jump when the drift begins.
    /// </summary>
    private static readonly Vector3 Focus = new(0.1f, 0.98f, 0);

    // The leader stands in front; the others fan out behind, turned a little inwards.
    private static readonly (Vector3 Place, float Yaw)[] Places =
    [
        (new(0.05f, 0, -0.85f), 154),
        (new(-1.5f, 0, 0.15f), 166),
        (new(1.55f, 0, 0.15f), 204),
        (new(-0.8f, 0, 1.5f), 170),
        (new(0.85f, 0, 1.5f), 190),
    ];

    /// <summary>
    /// Makes a new object at each read, so a change to one result does not reach another.
    /// </summary>
    public static Lighting Lighting => new()
    {
        Sky = new Color(0.36f, 0.43f, 0.6f),
        Ground = new Color(0.1f, 0.16f, 0.27f),
        KeyDirection = new Vector3(0.5f, -0.6f, 0.65f),
        KeyIntensity = 1.15f,
        ShadowRadius = 9,
    };

    /// <summary>Specks of light that rise from a deck.</summary>
    public static ParticleEmitter Motes(float radius) => new()
    {
        Loops = true,
        Rate = 7,
        StartLifetime = 5,
        StartSpeed = 0.4f,
        StartSize = 0.05f,
        StartColor = Palette.Accent,
        FadeIn = 0.25f,
        Direction = Vector3.UnitY,
        Spread = 8,
        Area = new Vector3(radius, 0, radius),
    };

    /// <summary>Returns the places where the squad stands.</summary>
    public static SceneObject[] Build(LobbyUI lobby)
    {
        // The camera must be in position before the drift is added, because CameraDrift takes its
        // rest offset from it: (0.1, 2.3, -9) less Focus gives (0, 1.32, -9).
        lobby.mainCamera = BuildCamera();
        lobby.simpleCameraController =
            new SceneObject("CameraDrift").Add(new CameraDrift { Camera = lobby.mainCamera, Focus = Focus }).Owner;
        BuildPlanets();

        var platform = lobby.back3d = new SceneObject("Platform");
        platform.Add(new MeshView(new Mesh(Platform)) { CastsShadow = false });
        AddLights(platform);
        // Keeps the order of Places, so index 0 is the leader's. Positions and turns are local to
        // the platform and follow it if it moves.
        return [.. Places.Select(
            spot => new SceneObject("Place", platform) { LocalPosition = spot.Place, LocalRotation = Rotations.Euler(0, spot.Yaw, 0) })];
    }

    private static SceneObject BuildCamera()
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(0.1f, 2.3f, -9) };
        camera.Face(Focus);
        camera.Add(new Camera
        {
            FieldOfView = 30,
            KeepsWidth = true,
            Backdrop = new Backdrop { Seed = 3, Nebula = new Color(0.02f, 0.11f, 0.22f), SecondNebula = new Color(0.12f, 0.04f, 0.2f) },
            Lighting = Lighting,
        });
        return camera;
    }

    private static void BuildPlanets()
    {
        // One position of the sun serves both bodies, so that their light agrees.
        var sun = new Vector3(-50, 60, 50);
        var planet = PlanetModel.Build(null, PlanetLook.Temperate, radius: 8f, seed: 7, detail: 4, sun);
        planet.Position = new Vector3(16.5f, -2.4f, 44);
        planet.Rotation = Rotations.Euler(18, 0, -16);
        planet.Add(new RotateSimple { axis = Vector3.UnitY, speed = 1.2f });

        var moon = PlanetModel.Build(null, PlanetLook.Barren, radius: 1.25f, seed: 2, detail: 2, sun);
        moon.Position = new Vector3(-13.5f, 3.4f, 56);
        // The negative speed turns the moon the opposite way to the planet.
        moon.Add(new RotateSimple { axis = Vector3.UnitY, speed = -2 });
    }

    private static void AddLights(SceneObject platform)
    {
        // The lamp stands on the camera's side of the deck, at negative z, and the halo behind the
        // squad, at positive z.
        new SceneObject("DeckLight", platform) { LocalPosition = new Vector3(0, 0.5f, -2.1f) }
            .Add(new PointLight { Color = Palette.Accent, Intensity = 0.45f, Range = 4.5f });
        new SceneObject("Halo", platform) { LocalPosition = new Vector3(0, 0.6f, 3) }
            .Add(new BillboardView { Size = new Vector2(11, 7), Color = Palette.Accent.WithAlpha(0.14f) });
        platform.Add(Motes(DeckRadius));
    }

    private static void Platform(MeshBuilder mesh)
    {
        // Shared by the hull and the repeated parts, so that there is one set of parts for each
        // side, 30 degrees apart.
        const int sides = 12;
        var steel = Color.Hex(0x3d527c);
        var dark = Color.Hex(0x18233c);
        var lamp = Paint.Glowing(Color.Hex(0x8ceeff), 1.3f);

        // Profile points are radius and height. This one draws the dark underside and ends at
        // (2.75, -0.42), where the steel profile begins, so the two meet without a gap.
        mesh.Lathe(Vector3.Zero, [new(0, -1.7f), new(1.3f, -1.7f), new(2.75f, -0.62f), new(2.75f, -0.42f)], dark, sides: sides);
        // The top lies at -0.01, just under the deck ring at 0, so the two surfaces do not
        // coincide and flicker. The ring of light at 0.004 is raised above the deck for the same
        // reason.
        mesh.Lathe(
            Vector3.Zero, [new(2.75f, -0.42f), new(3, -0.42f), new(3, -0.3f), new(2.7f, -0.01f), new(0, -0.01f)], steel, sides: sides);
        mesh.Ring(Vector3.Zero, 0, DeckRadius, Color.Hex(0x24446c), innerPaint: Color.Hex(0x3a6c9c));
        mesh.Torus(Vector3.Zero, DeckRadius, 0.02f, lamp, segments: 64);
        mesh.Ring(new Vector3(0, 0.004f, 0), 1.02f, 1.05f, Paint.Glowing(Color.Hex(0x2f9ccc), 0.4f));
        // The tilt of 44 degrees follows the steel bevel, which falls 0.29 from radius 2.7 to 3,
        // and the arctangent of 0.29 / 0.3 is about 44. If the bevel changes, the tilt and
        // position of the box and its lamp must change too.
        mesh.Around(sides, part => part
            .Slab(new Vector3(0, 0, 1.72f), new Vector3(0.018f, 0.008f, 1.3f), dark)
            .Box(new Vector3(0, -0.17f, 2.84f), new Vector3(0.26f, 0.16f, 0.52f), dark, new Vector3(44, 0, 0))
            .Slab(new Vector3(0, -0.11f, 2.9f), new Vector3(0.06f, 0.012f, 0.22f), Paint.Glowing(Palette.PrimaryTop, 0.8f),
                new Vector3(44, 0, 0)));
    }
}
