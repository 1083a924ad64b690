/*
 * Sends a ship along a random path every few seconds while the galaxy view is open, and clears the
 * ships away in other views. OnUpdate drives it all through GenerationNPCShip. The flight itself
 * is FlyingPlayerShip, run as a routine that is kept beside its ship so that ClearTraffic can stop
 * it.
 */
namespace Varnholt;

// The small ships that cross the galaxy view for show.
public sealed partial class NPCGalaxyShipGenerator
{
    private const float ClearTime = 0.2f;

    public required Template _NPCShipGalaxy;
    public float _randomTimeGenerationMin = 2;
    public float _randomTimeGenerationMax = 6;
    public float _randomTimeFlyingMin = 2.5f;
    public float _randomTimeFlyingMax = 4;

    private readonly List<(SceneObject Ship, Routine Flight)> _shipAll = [];

    // Filled in the system view, so a scene that opens on the galaxy has no traffic at first.
    private readonly List<GenerateCollidersMap> _activePlanetSystems = [];
    /// <summary>
    /// 0 marks a fresh start: the first pass then only sets a time, so a view opened at 100 gets
    /// its first try after 102 to 106.
    /// </summary>
    private float _nextShipTime;
    /// <summary>
    /// True while there may be something to clear. It starts true so that the first clearing also
    /// fills _activePlanetSystems.
    /// </summary>
    private bool _reset = true;

    public Stack<GenerateCollidersMap>? GenerationPath()
    {
        if (_activePlanetSystems.Count < 2)
        {
            return null;
        }

        var (start, end) = (Chance.Looks.Pick(_activePlanetSystems), Chance.Looks.Pick(_activePlanetSystems));
        // FindPath would give an empty stack here, on which the Pop in FlyingPlayerShip throws.
        return start == end ? null : FindPath(start, end);
    }

    public void GenerationNPCShip()
    {
        if (ModePlanetSystem.Current.Mode != GalaxyMode.GalaxySystem)
        {
            ClearTraffic();
        }
        else if (_nextShipTime < FrameTime.UnscaledNow)
        {
            if (_nextShipTime != 0 && GenerationPath() is { } path)
            {
                Launch(path);
            }

            _nextShipTime = FrameTime.UnscaledNow + Chance.Looks.Range(_randomTimeGenerationMin, _randomTimeGenerationMax);
            _shipAll.RemoveAll(static traffic => !traffic.Ship.Exists());
        }
    }

    protected override void OnUpdate() => GenerationNPCShip();

    private void Launch(Stack<GenerateCollidersMap> path)
    {
        var ship = _NPCShipGalaxy.Spawn();
        // One time serves for every hop, so the ship flies faster over longer ones.
        var hopTime = Chance.Looks.Range(_randomTimeFlyingMin, _randomTimeFlyingMax);
        _shipAll.Add((ship, StartRoutine(FlyingPlayerShip(path, ship, hopTime, null, isNeedMovingCamera: false))));
        _reset = true;
    }

    private void ClearTraffic()
    {
        if (!_reset)
        {
            return;
        }

        foreach (var (ship, flight) in _shipAll.Where(traffic => traffic.Ship.Exists()))
        {
            // The flight has to stop first, as it would go on moving the ship. Its own final
            // Destroy is then never reached, so the shrinking routine takes that over.
            flight.Stop();
            StartRoutine(Utils.SetSize(ship, Vector3.Zero, ClearTime, 0, TypeAnimation.Time, ship.Destroy));
        }

        _shipAll.Clear();
        _reset = false;
        _nextShipTime = 0;
        if (_activePlanetSystems.Count == 0)
        {
            _activePlanetSystems.AddRange(ModePlanetSystem.Current.PlanetSystems);
        }
    }
}
