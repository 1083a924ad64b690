namespace Varnholt;

/// <summary>Travel between star systems. A path is a stack with its start on top and its destination at the bottom.</summary>
public sealed partial class NPCGalaxyShipGenerator : SingletonOneScene<NPCGalaxyShipGenerator>
{
    private const float ShipScale = 0.3f;
    private const float GrowTime = 0.5f;

    public Vector3 _cameraOffset = new(0, 700, 0);

    /// <summary>The path of fewest hops: empty from a system to itself, and null when there is none.</summary>
    public static Stack<GenerateCollidersMap>? FindPath(GenerateCollidersMap startPlanetSystem, GenerateCollidersMap endPlanetSystem)
    {
        if (startPlanetSystem == endPlanetSystem)
        {
            return [];
        }

        var hops = CountHops(startPlanetSystem, endPlanetSystem);
        var path = new Stack<GenerateCollidersMap>();
        var current = hops.ContainsKey(endPlanetSystem) ? endPlanetSystem : null;
        while (current is not null)
        {
            path.Push(current);
            if (current == startPlanetSystem)
            {
                return path;
            }

            var left = hops[current];
            current = current.Links.Where(link => hops.GetValueOrDefault(link, left) < left).MinBy(link => hops[link]);
        }

        return null;
    }

    public static IEnumerator<Wait> SetPosition(SceneObject item, Vector3 size, float parameter, TypeAnimation type, Action? action) =>
        Utils.SetPosition(item, size, parameter, 0, type, action);

    /// <summary>Flies a ship that was made for this flight, with the camera following, and destroys it afterwards.</summary>
    /// <param name="times">Seconds for each hop.</param>
    public void StartFlying(Stack<GenerateCollidersMap> path, SceneObject ship, float times, Action? action) =>
        StartRoutine(FlyingPlayerShip(path, ship, times, action, isNeedMovingCamera: true));

    public IEnumerator<Wait> FlyingPlayerShip(
        Stack<GenerateCollidersMap> path, SceneObject player, float time, Action? action, bool isNeedMovingCamera)
    {
        player.Position = path.Pop().Owner.Position;
        player.Face(path.Peek().Owner.Position);
        player.LocalScale = Vector3.Zero;
        yield return Wait.For(Utils.SetSize(player, new Vector3(ShipScale), GrowTime, 0, TypeAnimation.Time));

        while (path.TryPop(out var next))
        {
            player.Face(next.Owner.Position);
            if (isNeedMovingCamera)
            {
                ControlCamera.Instance.ToMove(next.Owner.Position + _cameraOffset, time);
            }

            yield return Wait.For(SetPosition(player, next.Owner.Position, time, TypeAnimation.Time, null));
        }

        action?.Invoke();
        yield return Wait.For(Utils.SetSize(player, Vector3.Zero, GrowTime, 0, TypeAnimation.Time, player.Destroy));
    }

    /// <summary>A breadth-first search that stops as soon as it finds the end.</summary>
    private static Dictionary<GenerateCollidersMap, int> CountHops(GenerateCollidersMap start, GenerateCollidersMap end)
    {
        var hops = new Dictionary<GenerateCollidersMap, int> { [start] = 0 };
        var wave = new Queue<GenerateCollidersMap>([start]);
        while (!hops.ContainsKey(end) && wave.TryDequeue(out var system))
        {
            foreach (var link in system.Links)
            {
                if (!link.CheckFullBlock() && hops.TryAdd(link, hops[system] + 1))
                {
                    wave.Enqueue(link);
                }
            }
        }

        return hops;
    }
}
