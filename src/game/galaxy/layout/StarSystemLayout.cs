/*
 * Turns the plans of GalaxyPlan into scene objects in two passes: BuildAll first builds every
 * system, then resolves the link ids into references. Build hangs the star and the galaxy label on
 * the system itself and the rest under an inner root, then AddMapObjects fills the free spots.
 */
namespace Varnholt;

/// <summary>Builds the star systems of <see cref="GalaxyPlan"/>.</summary>
internal static class StarSystemLayout
{
    /// <summary>
    /// Half the side of the square that catches clicks: 84 by 84 units, with its top face at height
    /// 0.
    /// </summary>
    private const float GroundRadius = 42;

    public static void BuildAll(SceneObject space)
    {
        // A link may name a system that comes later in the plan, so linking waits until all exist.
        // A duplicate id throws here, and a link to an unknown id throws in the loop below.
        var systems = GalaxyPlan.Systems.ToDictionary(plan => plan.Id, plan => Build(space, plan));
        foreach (var plan in GalaxyPlan.Systems)
        {
            systems[plan.Id].Links.AddRange(plan.Links.Select(id => systems[id]));
        }
    }

    private static GenerateCollidersMap Build(SceneObject space, SystemPlan plan)
    {
        var owner = new SceneObject($"System{plan.Id}", space) { Position = plan.Position };
        var inside = new SceneObject("RescalableRoot", owner);
        inside.Add(new LabelsFadeWithScale { Labels = inside.Group() });
        // Switched off before the scenery and map objects are added, so they are created under an
        // inactive root.
        inside.SetActive(false);

        // A trigger, so that it catches the pointer's ray without setting off the map objects that stand on it.
        inside.Add(Collider.Box(new Vector3(2 * GroundRadius, 1, 2 * GroundRadius), new Vector3(0, -0.5f, 0), trigger: true));
        SceneryLayout.Build(inside, plan);

        var system = owner.Add(new GenerateCollidersMap
        {
            idStar = plan.Id,
            _scaleGalaxy = new Vector3(4 + plan.StarRadius),
            _starRoot = SceneryLayout.BuildStar(owner, plan),
            _systemMarker = GalaxyLabelLayouts.BuildSystem(owner),
            _jumpGateRoot = new SceneObject("JumpGates", inside),
            _rescalableRoot = inside,
        });
        var triggers = owner.Add(new PlanetarySystemTriggers
        {
            _markers = MissionMarkerLayout.BuildAll(inside, plan),
            _tournaments = new SceneObject("Tournaments", inside),
        });

        // The spots need the system's radius, so the component must exist first. One FreeSpots is
        // shared by the calls below, which keeps a spot from being handed out twice; NPC ships
        // take none.
        AddMapObjects(system, triggers, new FreeSpots(plan, system.GetRadiusSystem()));
        return system;
    }

    // Build each object with MapObjectLayout at spots.Take(). Those that take their spot first get the most room.
    private static void AddMapObjects(GenerateCollidersMap system, PlanetarySystemTriggers triggers, FreeSpots spots)
    {
        triggers._station = QuestStationLayout.AddTo(system, spots);
        OperationMarkerLayout.AddTo(system, spots);
        TournamentHolderLayout.BuildAll(triggers._tournaments, system.idStar, spots);
        ActivityLayout.AddTo(system, spots);
        NPCShipLayout.AddTo(system);
    }
}
