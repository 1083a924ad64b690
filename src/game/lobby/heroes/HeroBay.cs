/*
 * Builds the 3D room for inspecting a hero and exposes the objects that the hero screen steers.
 * Everything hangs from Root, so switching Root on or off does the same for the room, camera,
 * light and view. Stand is a child of Turntable, so turning the turntable turns the hero while the
 * room stays still. The static methods at the end describe the geometry: Floor, Wall and Dais
 * share one mesh, and TurntableTop has its own because it moves.
 */
namespace Varnholt;

/// <summary>The observation bay where a hero is inspected: a turntable before a great window. It starts hidden.</summary>
internal sealed class HeroBay
{
    /// <summary>
    /// Sets the glowing ring, the turntable's disc and the motes. The dais body in Dais has its own
    /// radii, 1.55 and 1.78, which do not follow this value.
    /// </summary>
    private const float DaisRadius = 1.35f;
    /// <summary>
    /// Height zero is the top of the turntable, where the hero stands, so the floor lies 0.22 below
    /// the hero's feet.
    /// </summary>
    private const float FloorLevel = -0.22f;
    private const float WallDepth = 5;
    private const float WallReach = 16;
    private const float WindowRadius = 2.35f;

    /// <summary>Half a hexagon's side, for each unit from its middle to that side.</summary>
    private const float HalfSide = 0.57735f;

    private static readonly Vector3 WindowCentre = new(-0.3f, 0.75f, WallDepth);
    /// <summary>
    /// One sixth of the wall, as a trapezoid. Its inner edge lies 2.35 from the window's middle and
    /// reaches about 1.36 to each side; its outer edge lies 16 away and reaches about 9.24. Six of
    /// them, turned in steps of 60 degrees, leave a hexagonal opening.
    /// </summary>
    private static readonly Vector2[] WallSector =
    [
        new(-HalfSide * WindowRadius, WindowRadius), new(-HalfSide * WallReach, WallReach),
        new(HalfSide * WallReach, WallReach), new(HalfSide * WindowRadius, WindowRadius),
    ];

    private static readonly Color Steel = Color.Hex(0x3d527c);
    private static readonly Color Hull = Color.Hex(0x1e2b4a);
    private static readonly Color Dark = Color.Hex(0x121b31);
    private static readonly Paint Lamp = Paint.Glowing(Color.Hex(0x8ceeff), 1.2f);
    private static readonly Paint DimLamp = Paint.Glowing(Color.Hex(0x2f9ccc), 0.45f);
    private static readonly Paint Amber = Paint.Glowing(Palette.PrimaryTop, 0.8f);
    /// <summary>
    /// Static fields are set in the order they are written, so the meshes must stay below the
    /// colours and paints that their builders read.
    /// </summary>
    private static readonly Mesh RoomMesh = new(mesh => Dais(Wall(Floor(mesh))));
    private static readonly Mesh TurntableMesh = new(TurntableTop);

    public HeroBay()
    {
        // Far from the lobby's platform, so that neither camera sees the other's scenery.
        Root = new SceneObject("HeroBay") { Position = new Vector3(400, 0, 0) };
        Root.Add(new MeshView(RoomMesh) { CastsShadow = false });
        Turntable = new SceneObject("Turntable", Root).Add(new MeshView(TurntableMesh) { CastsShadow = false }).Owner;
        Stand = new SceneObject("Stand", Turntable) { LocalRotation = Rotations.Euler(0, 146, 0) };
        Camera = BuildCamera();
        Light = new SceneObject("DaisLight", Root) { LocalPosition = new Vector3(0.4f, 0.4f, -1.6f) }
            .Add(new PointLight { Color = Palette.Accent, Intensity = 0.4f, Range = 4 }).Owner;
        BuildView();
        // Comes last, once everything is built, and switches off the camera and light too.
        Root.SetActive(false);
    }

    public SceneObject Root { get; }

    public SceneObject Turntable { get; }

    /// <summary>Where the hero stands, facing the camera.</summary>
    public SceneObject Stand { get; }

    public SceneObject Camera { get; }

    public SceneObject Light { get; }

    /// <summary>The hero strikes a pose.</summary>
    public void Cheer() => Stand.GetInChildren<UnitModel>()?.Cast();

    private SceneObject BuildCamera()
    {
        // Right of the hero, who then stands midway between the roster and the tabs.
        var camera = new SceneObject("Camera", Root) { LocalPosition = new Vector3(0.48f, 2, -8.5f) };
        // Face is given a world position, hence Root.Position, while the camera's own place is
        // local. Both share x 0.48, so the camera looks straight down the room and tilts about 6
        // degrees downwards.
        camera.Face(Root.Position + new Vector3(0.48f, 1.05f, 0));
        // The lighting is a copy of the lobby's with two values changed; the lobby's own stays as
        // it was.
        camera.Add(new Camera
        {
            Order = 1,
            FieldOfView = 30,
            KeepsWidth = true,
            Backdrop = new Backdrop { Seed = 9, Nebula = new Color(0.02f, 0.08f, 0.17f), SecondNebula = new Color(0.09f, 0.03f, 0.15f) },
            Lighting = LobbyStage.Lighting with { KeyIntensity = 1.3f, ShadowRadius = 12 },
        });
        return camera;
    }

    private void BuildView()
    {
        var planet =
            PlanetModel.Build(Root, PlanetLook.Temperate, radius: 4.2f, seed: 7, detail: 4, Root.Position + new Vector3(-50, 60, 75));
        // Far behind the wall at depth 5, so that it is seen through the window.
        planet.LocalPosition = new Vector3(5.6f, -3.6f, 46);
        planet.Add(new RotateSimple { axis = Vector3.UnitY, speed = 1.2f });
        new SceneObject("Halo", Root) { LocalPosition = new Vector3(0, 0.9f, 2.5f) }
            .Add(new BillboardView { Size = new Vector2(7, 6), Color = Palette.Accent.WithAlpha(0.07f) });
        new SceneObject("Motes", Root).Add(LobbyStage.Motes(DaisRadius));
    }

    /// <summary>
    /// The plates are 1.95 wide at steps of 2, so the dark slab beneath shows as grooves of 0.05.
    /// Fifteen by five of them fill the slab's 30 by 10. The ring lies 0.01 above the plates so
    /// that the surfaces do not flicker.
    /// </summary>
    private static MeshBuilder Floor(MeshBuilder mesh) => mesh
        .Slab(new Vector3(0, FloorLevel - 0.1f, 0), new Vector3(30, 0.1f, 2 * WallDepth), Dark)
        .Repeat(15, new Vector3(2, 0, 0), column => column.Repeat(5, new Vector3(0, 0, 2), plate => plate
            .Box(new Vector3(-14, FloorLevel - 0.05f, -4), new Vector3(1.95f, 0.1f, 1.95f), Hull, bevel: 0.03f)))
        .Ring(new Vector3(0, FloorLevel + 0.01f, 0), 2.2f, 2.23f, DimLamp);

    private static MeshBuilder Wall(MeshBuilder mesh)
    {
        // Tips the builder by 90 degrees, so that the six sectors stand upright round the window.
        // The tilt ends with the using block, and the next block starts from the untilted room.
        using (mesh.At(WindowCentre, new Vector3(90, 0, 0)))
        {
            // The full length of one window side, about 2.71. The frame beams are 0.3 longer so
            // that they meet at the corners.
            const float side = WindowRadius * 2 * HalfSide;
            mesh.Around(6, edge => edge
                .Prism(new Vector3(0, 0.3f, 0), WallSector, 0.1f, Color.Hex(0x0e1c44))
                .Box(new Vector3(0, 0, WindowRadius + 0.1f), new Vector3(side + 0.3f, 0.7f, 0.34f), Steel)
                .Slab(new Vector3(0, -0.36f, WindowRadius + 0.02f), new Vector3(side * 0.7f, 0.02f, 0.04f), DimLamp));
        }

        using (mesh.At(WindowCentre with { Y = FloorLevel }))
        {
            mesh.Box(new Vector3(0, 0.15f, -0.4f), new Vector3(30, 0.3f, 0.5f), Hull);
            // Puts ribs at 4.5, 6.6, 8.7, 10.8 and 12.9 on each side of the window.
            mesh.BothSides(wing => wing.Repeat(5, new Vector3(2.1f, 0, 0), Rib));
        }

        return mesh;
    }

    /// <summary>
    /// Describes one rib and the panels next to it. A panel spans 4.8 to 6.3, which fits between
    /// this column, ending at 4.7, and the next, starting at 6.4, so the step in Wall and these
    /// sizes must change together.
    /// </summary>
    private static void Rib(MeshBuilder mesh) => mesh
        .Box(new Vector3(4.5f, 4, -0.2f), new Vector3(0.4f, 8, 0.6f), Hull)
        .Slab(new Vector3(4.5f, 2.2f, -0.51f), new Vector3(0.05f, 2.2f, 0.02f), Steel)
        .Slab(new Vector3(4.5f, 0.17f, -0.66f), new Vector3(0.3f, 0.04f, 0.02f), Amber)
        .Repeat(4, new Vector3(0, 1.6f, 0),
            panel => panel.Box(new Vector3(5.55f, 1.2f, 0.2f), new Vector3(1.5f, 1.45f, 0.2f), Hull.Shade(0.8f)));

    /// <summary>
    /// The body's profile ends at -0.01, just below the turntable's disc at zero, so the two do not
    /// fight for the same surface. The clamps tilt by 34 degrees to lie along the sloping rim,
    /// which drops 0.15 over 0.23.
    /// </summary>
    private static void Dais(MeshBuilder mesh) => mesh
        .Lathe(Vector3.Zero, [new(1.78f, FloorLevel), new(1.78f, -0.16f), new(1.55f, -0.01f), new(0, -0.01f)], Steel, sides: 12)
        .Torus(Vector3.Zero, DaisRadius, 0.016f, Lamp, segments: 64)
        .Around(12, clamp => clamp
            .Box(new Vector3(0, -0.11f, 1.66f), new Vector3(0.17f, 0.1f, 0.34f), Dark, new Vector3(34, 0, 0))
            .Slab(new Vector3(0, -0.065f, 1.69f), new Vector3(0.04f, 0.01f, 0.14f), Amber, new Vector3(34, 0, 0)));

    /// <summary>
    /// An inner radius of 0 makes the ring a full disc. The 24 ticks, one every 15 degrees, make
    /// its turning visible.
    /// </summary>
    private static void TurntableTop(MeshBuilder mesh) => mesh
        .Ring(Vector3.Zero, 0, DaisRadius, Color.Hex(0x24446c), innerPaint: Color.Hex(0x3a6c9c))
        .Around(24, tick => tick.Slab(new Vector3(0, 0, DaisRadius - 0.16f), new Vector3(0.014f, 0.008f, 0.12f), DimLamp));
}
