/*
 * Assembles the galaxy map, from camera and sky to star systems, HUD and tutorial. Build is the
 * entry point and runs straight through, handing what each step returns to later ones: the ship
 * goes to the controller and the scanner, the space root first to the gate links and then to the
 * systems, and the camera and HUD to the tutorial. AddHum and GalaxyShip are helpers that keep no
 * state; the ship and star layouts use AddHum for their own sounds.
 */
namespace Varnholt;

/// <summary>The galaxy map. The order matters: star labels start before the controller, which is created before the systems.</summary>
internal static class GalaxyScene
{
    private const float OpeningHeight = 110;

    // A galaxy ship is flown at three tenths of its size, and must pass over the stars.
    private const float GalaxyShipHeight = 40;

    public static void Build()
    {
        GameDataManager.CheckDataIsLoaded();
        GalaxyLabelLayouts.BuildStars();
        var camera = BuildCamera();
        var controller = new SceneObject("ModePlanetSystem");
        var ship = PlayerShipLayout.Build();
        var space = new SceneObject("SpaceRoot");
        // The initialiser runs before the outer Add, so the hum, its sound switch and
        // NavigationGalaxyMap join the controller ahead of ModePlanetSystem itself.
        controller.Add(new ModePlanetSystem
        {
            Ship = ship,
            SpaceRoot = space,
            LinksRoot = GateLayout.BuildLinks(space),
            RegulatePitch = new SceneObject("SpaceHum").Add(new RegulatePitch { audioSource = AddHum(controller, Sounds.PlanetHum, 0.5f) }),
            _navigationGalaxyMap = controller.Add(new NavigationGalaxyMap { markerNavigation = EdgeMarkerLayout.ForGalaxy }),
            _playerShipGalaxy = GalaxyShip(ShipLook.Player, 34),
            offsetRescalableRoot = 3,
        });
        controller.Add(new NPCGalaxyShipGenerator { _NPCShipGalaxy = GalaxyShip(ShipLook.Trader, 12) });
        controller.Add(new NPCQuestShipGenerator { ShipEscortPrefab = EscortLayout.Ship });

        StarSystemLayout.BuildAll(space);
        var hud = SpaceHudLayout.Build(new SceneObject("Interface"), ScannerLayout.Build(ship));

        new MapTutorialLayout(hud, space, camera).Build();
        LevelLoaderLayout.Build();
    }

    /// <summary>A looping sound that obeys the sound switch.</summary>
    public static SoundSource AddHum(SceneObject owner, string soundId, float volume)
    {
        // The source plays whenever its owner is enabled. It is returned so that callers can go on
        // adjusting it: the star's hum gets its distances that way, and the ship's engine starts
        // at volume 0.
        var source = owner.Add(new SoundSource { Clip = Sounds.Clip(soundId), Loop = true, PlayOnEnable = true, Volume = volume });
        owner.Add(new FollowsAudioSwitch { source = source });
        return source;
    }

    private static SceneObject BuildCamera()
    {
        // Pitched a quarter turn, the camera looks straight down on the XZ plane in which the
        // systems lie.
        var owner = new SceneObject("Camera") { Position = Vector3.UnitY * OpeningHeight, Rotation = Rotations.Euler(90, 0, 0) };
        // The camera and MapSky hold this same instance, so a change made through one shows in the
        // other.
        var backdrop = new Backdrop { Seed = 17, Color = Palette.Space.Shade(0.7f), Parallax = 0.0012f };
        var camera = owner.Add(new Camera
        {
            Near = 2,
            Far = 2500,
            Backdrop = backdrop,
            Lighting = new Lighting
            {
                Sky = new Color(0.3f, 0.35f, 0.5f),
                Ground = new Color(0.1f, 0.12f, 0.22f),
                KeyIntensity = 1.5f,
                Rim = new Color(0.1f, 0.22f, 0.4f),
                ShadowRadius = 0,
                Vignette = 0.5f,
            },
        });

        var listener = new SceneObject("Listener");
        SceneSound.AddToMap(listener);
        var control = owner.Add(new ControlCamera { AudioListener = listener, _smoothness = 0.55f, _addScope = new Vector3(10, 0, 10) });
        owner.Add(new GroundGrip { Camera = camera, Control = control });
        owner.Add(BuildSky(backdrop));
        return owner;
    }

    private static MapSky BuildSky(Backdrop backdrop)
    {
        // The clouds below reuse the lights material of the spiral's stars, so whatever MapSky
        // does to these two materials changes spiral and clouds together.
        var (gas, lights) = (Material.Light(Color.White, glow: 0), Material.Light(Color.White, Falloff.Round, glow: 0));
        var galaxy = new SceneObject("Galaxy");
        var spiral = new SceneObject("Spiral", galaxy) { Position = new Vector3(5, -190, 50), LocalScale = new Vector3(820) };
        spiral.Add(new MeshView(GalaxyShapes.Gas, gas));
        spiral.Add(new MeshView(GalaxyShapes.Stars, lights));
        foreach (var (chapter, _, color) in GalaxyPlan.Stars)
        {
            var systems = GalaxyPlan.Systems.Where(system => GlobalMapManager.GetChapter(system.Id) == chapter).ToList();
            // The cloud sits at the mean of its chapter's systems: two at X 10 and 30, Z 0 and 40,
            // put it at (20, -20, 20). Average throws on an empty list, so each chapter in
            // GalaxyPlan.Stars needs at least one system.
            var centre = new Vector3(systems.Average(system => system.X), -20, systems.Average(system => system.Z));
            new SceneObject("Cloud", galaxy) { Position = centre }
                .Add(new BillboardView { Size = new Vector2(400, 320), Color = color.WithAlpha(0.2f), Material = lights });
        }

        return new MapSky { Backdrop = backdrop, Galaxy = galaxy, GalaxyMaterials = [gas, lights] };
    }

    /// <summary>
    /// The lambda builds a fresh ship for each instance. Only the model is lifted, so the root's
    /// position remains the ship's place on the map. The trail keeps its proportion to the ship:
    /// scale 34 gives a width of 5.44, scale 12 gives 1.92.
    /// </summary>
    public static Template GalaxyShip(ShipLook look, float scale) => new(() =>
    {
        var ship = new SceneObject("GalaxyShip");
        ShipModel.Build(ship, look, scale, trailWidth: scale * 0.16f).LocalPosition = Vector3.UnitY * GalaxyShipHeight;
        return ship;
    });
}
