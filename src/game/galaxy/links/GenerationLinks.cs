/*
 * Rebuilds the gates and lines of the galaxy from the Links of its systems. CreateLinks first
 * pools the existing objects and makes the links two-way, then joins each linked pair once, and at
 * last destroys what stayed in the pools. _jumpGates holds the gates by the system they stand in,
 * and serves both as the result and as the record of which pairs are done.
 */
namespace Varnholt;

/// <summary>Turns every link into a gate in each of its two systems and a line between them, reusing those of an earlier build.</summary>
public sealed class GenerationLinks : Component
{
    public const float GateScale = 0.05f;

    public SceneObject? RootPlanetSystem;
    public required Template<JumpGate> GateObject;
    public required Template<LineView> LinkObjectUnlocked;
    public required Material Unlocked;
    public required Material Locked;

    /// <summary>Undoes <see cref="GateScale"/>, so that a gate's far point lies on the rim.</summary>
    public float scaleRadius = 20;

    private readonly Queue<JumpGate> _poolGate = [];
    private readonly Queue<LineView> _poolLink = [];
    private readonly Dictionary<GenerateCollidersMap, List<JumpGate>> _jumpGates = [];
    private List<GenerateCollidersMap> _planetSystems = [];

    public List<JumpGate> GetJumpGate(GenerateCollidersMap system) => _jumpGates.GetValueOrDefault(system) ?? [];

    /// <summary>
    /// Builds no gates. CreateLinks later replaces this list with its own, and a null root leaves
    /// it as it was.
    /// </summary>
    public void FindPlanetSystem()
    {
        if (RootPlanetSystem is not null)
        {
            _planetSystems = GenerateCollidersMap.Under(RootPlanetSystem);
        }
    }

    public void CreateLinks(List<GenerateCollidersMap> systems)
    {
        _planetSystems = systems.FindAll(system => system.Exists());
        RemuveGate();
        // Must be empty before the loop, or gates of the earlier build would make pairs look
        // joined already.
        _jumpGates.Clear();
        foreach (var system in _planetSystems)
        {
            // A gate in the other system that leads back here means the pair is done. The filter
            // runs lazily, between joins, so a system listed twice in Links is still joined once.
            foreach (var other in system.Links.Where(other => !GatesOf(other).Exists(gate => gate.PlanetSystem == system)))
            {
                Join(system, other);
            }

            // The list is complete by now: links are two-way, so a later system that links here
            // was already joined in the loop above.
            system.JumpGates = GatesOf(system);
        }

        DestroyUnused(_poolGate);
        DestroyUnused(_poolLink);
    }

    private static void DestroyUnused<T>(Queue<T> pool)
        where T : Component
    {
        while (pool.TryDequeue(out var unused))
        {
            unused.Owner.Destroy();
        }
    }

    /// <summary>
    /// NPCGalaxyShipGenerator.FindPath counts hops forwards through Links and then walks back
    /// through them, so a link in one direction only could leave it without a path.
    /// </summary>
    private static void MakeTwoWay(GenerateCollidersMap system)
    {
        system.Links.RemoveAll(other => !other.Exists() || other == system);
        foreach (var other in system.Links.Where(other => !other.Links.Contains(system)))
        {
            other.Links.Add(system);
        }
    }

    /// <summary>Pools what an earlier build left, and tidies the links.</summary>
    private void RemuveGate()
    {
        foreach (var system in _planetSystems)
        {
            system.JumpGateRoot.GetAllInChildren<JumpGate>(includeInactive: true).ForEach(_poolGate.Enqueue);
            MakeTwoWay(system);
        }

        foreach (var line in Owner.Children.Reverse())
        {
            _poolLink.Enqueue(line.Require<LineView>());
        }
    }

    /// <summary>
    /// Stores the list as well as returning it; a gate added to the fresh list that GetJumpGate
    /// gives for an unknown system would otherwise be lost.
    /// </summary>
    private List<JumpGate> GatesOf(GenerateCollidersMap system) => _jumpGates[system] = GetJumpGate(system);

    private void Join(GenerateCollidersMap first, GenerateCollidersMap second)
    {
        var line = _poolLink.TryDequeue(out var pooled) ? pooled : LinkObjectUnlocked.Spawn(Owner);
        line.Material = first.CheckUnlocked() && second.CheckUnlocked() ? Unlocked : Locked;
        // Each UpdatePoint call writes its own end, 0 or 2, and returns it, so the middle is their
        // average. The line needs at least three points.
        line.Points[1] = (PlaceGate(first, second, line, 0).UpdatePoint() + PlaceGate(second, first, line, 2).UpdatePoint()) / 2;
    }

    private JumpGate PlaceGate(GenerateCollidersMap system, GenerateCollidersMap target, LineView line, int point)
    {
        var gate = _poolGate.TryDequeue(out var pooled) ? pooled : GateObject.Spawn(system.JumpGateRoot);
        (gate.PlanetSystem, gate.Link, gate.point) = (target, line, point);
        // A pooled gate may come from another system, so it is moved before its local scale is
        // set.
        gate.Owner.ParentTo(system.JumpGateRoot);
        gate.Owner.LocalScale = new Vector3(GateScale);
        gate.Owner.Rotation = Rotations.Facing((target.Owner.Position - system.Owner.Position).Flat());
        // With a system radius of 30 the local distance is 600, which GateScale brings back to 30.
        // A change to either factor needs the inverse change to the other.
        gate._collider.Centre = gate.JumpChild.LocalPosition = Vector3.UnitZ * scaleRadius * system.GetRadiusSystem();
        GatesOf(system).Add(gate);
        return gate;
    }
}
