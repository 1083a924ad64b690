/*
 * Builds a star system's scenery from its SystemPlan. BuildStar hangs the star on the system's own
 * object, while Build puts planets, orbits, belt, dust and motes under the inner root, which can
 * be switched off separately. One sun position is worked out in Build and passed to planets,
 * clouds and belt, so that their shading agrees. Ids from the plan serve as seeds and tell systems
 * and planets apart.
 */
namespace Varnholt;

/// <summary>What there is to look at in a star system. All of it lies under the height at which ships fly.</summary>
internal static class SceneryLayout
{
    /// <summary>
    /// MissionMarkerLayout uses this too, both to lower its markers to the planets and to raise
    /// their triggers back to the ships' plane.
    /// </summary>
    public const float PlaneDepth = -1.4f;

    private const float DustDepth = -7;

    /// <summary>The rings' outer edge, in the planet's radii.</summary>
    private const float RingsRim = 2;
    private const float MoonRadius = 0.45f;
    /// <summary>
    /// Counted from the planet's surface to the moon's centre: a planet of radius 1.5 has its moon
    /// 3.4 from its own centre, and BodyRadius then gives 3.85.
    /// </summary>
    private const float MoonOrbit = 1.9f;

    // The light hangs over the star, so that the camera above sees more of a planet's day than of its night.
    private static readonly Vector3 LightLift = new(0, 7, 0);
    private static readonly Material Dust = Material.Light(Color.White, glow: 0);
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI"];

    public static SceneObject BuildStar(SceneObject system, SystemPlan plan)
    {
        // Sinks the star so that its top stays at height 1 whatever its size: a radius of 5 puts
        // the centre at -4.
        var root = new SceneObject("StarRoot", system) { LocalPosition = Vector3.UnitY * (1 - plan.StarRadius) };
        // The hum belongs to the first child of the star model, so the order of that model's
        // children matters here.
        var effect = StarModel.Build(root, plan.Star, plan.StarRadius, plan.Id).Children[0];
        var hum = GalaxyScene.AddHum(effect, Sounds.StarHum, 0.8f);
        (hum.SpatialBlend, hum.MinDistance, hum.MaxDistance) = (1, 8, 45);
        return root;
    }

    public static void Build(SceneObject inside, SystemPlan plan)
    {
        // This is in world space, while the Light object below gets LightLift alone, as its parent
        // already stands at the system's position. Both name the same point.
        var sun = plan.Position + LightLift;
        var planets = new SceneObject(GenerationSoundPlanet.PlanetsName, inside) { LocalPosition = Vector3.UnitY * PlaneDepth };
        var orbits = new SceneObject("Orbits", inside) { LocalPosition = Vector3.UnitY * PlaneDepth };
        foreach (var (index, planet) in plan.Planets.Index())
        {
            AddOrbit(orbits, planet, Color.Lerp(plan.Star, Palette.Highlight, 0.6f));
            // Seven seeds per system keep neighbours apart: system 3 uses 21 to 27 and system 4
            // starts at 28. An eighth planet would share a seed with the next system's first.
            var place = BuildPlanet(planets, planet, (plan.Id * 7) + index, sun);
            if (planet.MissionId == 0)
            {
                place.Add(new MapBody { Radius = BodyRadius(planet) });
                // The index counts planets with missions too, so a nameless second planet is II
                // even if the first has a mission. An unmissioned planet beyond the sixth would
                // run past Numerals and throw.
                var name = Kit.Caption($"{GlobalMapManager.GetNodeName(plan.Id)} {Numerals[index]}").Outlined();
                // The name hangs below the planet, further out if there are rings: at radius 2 it
                // is 3.2 from the centre, or 3.8 with rings.
                Kit.InWorld(place, "PlanetName", -Vector3.UnitZ * ((planet.Radius * (planet.HasRings ? 1.3f : 1)) + 1.2f), name)
                    .Owner.Add(new MapLabel { Rank = MapLabelRank.Planet, Face = name.Rect() });
            }
        }

        // The planets' children are copied into the list here, so this must come after the loop
        // that builds them.
        new SceneObject("Light", inside) { LocalPosition = LightLift }
            .Add(new StarSystemLighter { shaderName = PlanetModel.AirMaterial, objects = [.. planets.Children] });

        var belt = Spinning(orbits, "Belt", 0.5f);
        var rocks = SpaceShapes.AsteroidBelt(plan.Belt, Color.Lerp(Palette.Common, plan.Star, 0.2f), plan.Id);
        belt.Add(new MeshView(rocks, new Material { LightPosition = sun }));
        var dust = Spinning(inside, "Dust", 0.3f);
        dust.LocalPosition = Vector3.UnitY * DustDepth;
        dust.Add(new MeshView(SpaceShapes.DustDisc(plan.Star, plan.Nebula.Shade(2.2f), plan.Id), Dust));
        new SceneObject("Motes", inside).Add(new MeshView(SpaceShapes.Motes(plan.Star, plan.Id), Material.SoftLight));
    }

    /// <summary>Out to its rings' rim or its moon's orbit. A mission's planet is held as a body by its marker, which stands in the
    /// same place and names it.</summary>
    public static float BodyRadius(PlanetPlan planet) =>
        MathF.Max(planet.HasRings ? RingsRim * planet.Radius : planet.Radius, planet.HasMoon ? planet.Radius + MoonOrbit + MoonRadius : 0);

    /// <summary>The orbit is brightest just behind its planet, like a wake.</summary>
    private static void AddOrbit(SceneObject parent, PlanetPlan planet, Color color)
    {
        var orbit = new SceneObject("Orbit", parent) { LocalRotation = Rotations.Euler(0, planet.Bearing, 0) };
        orbit.Add(new LineView { Color = color.WithAlpha(0.05f), EndColor = color.WithAlpha(0.42f) });
        orbit.Add(new DrawOrbit { _radius = planet.Orbit, _lineWidth = 0.06f, _angle = 120, _segments = 120 });
    }

    private static SceneObject BuildPlanet(SceneObject parent, PlanetPlan plan, int seed, Vector3 sun)
    {
        var place = new SceneObject("Planet", parent) { LocalPosition = plan.Position };
        // The tilt comes from the seed and stays between -35 and 34 degrees: seed 23 gives 851 %
        // 70 - 35 = -24. It is on a node above the spin, so the planet turns about its tilted axis
        // while place stays upright for its name.
        var axis = new SceneObject("Axis", place) { LocalRotation = Rotations.Euler(58, (seed * 37 % 70) - 35, 0) };
        var body = PlanetModel.Build(Spinning(axis, "Spin", 5), plan.Look, plan.Radius, seed, plan.Look.IsStriped ? 4 : 3, sun);
        if (plan.Look == PlanetLook.Temperate || plan.Look == PlanetLook.Jungle)
        {
            Spinning(body, "Clouds", 3).Add(new MeshView(SpaceShapes.Clouds(seed), new Material { LightPosition = sun }));
        }

        if (plan.HasRings)
        {
            body.Add(new MeshView(SpaceShapes.PlanetRings(plan.Look.Bands[^1]), Material.Ink));
        }

        if (plan.HasMoon)
        {
            // The moon's pivot hangs under place and not under the tilted axis, so its orbit stays
            // level. The seed also sets the angle at which it starts.
            var moon = PlanetModel.Build(Spinning(place, "Moon", 14), PlanetLook.Barren, MoonRadius, detail: 1, sun: sun);
            moon.LocalPosition = Polar.At(plan.Radius + MoonOrbit, seed * 50);
        }

        return place;
    }

    private static SceneObject Spinning(SceneObject parent, string name, float speed) =>
        new SceneObject(name, parent).Add(new RotateSimple { axis = Vector3.UnitY, speed = speed }).Owner;
}
