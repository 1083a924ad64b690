namespace Varnholt.Playtest;

/// <summary>
/// The map's names, seen from spots spread over all that a player can reach: in the galaxy and in every system, from the camera's
/// lowest height to its highest and over the ground that a drag can bring under it. It keeps a picture where a fault first shows.
/// </summary>
internal static class NameLeg
{
    private const int Heights = 3;
    private const int Across = 5;

    /// <summary>Frames enough for a name to fade in or out wholly once the camera has come to rest.</summary>
    private const int Settling = 7;

    /// <summary>Pixels between a body brought to a side and the screen's edge, just more than a name keeps from it.</summary>
    private const float SideGap = 12;

    /// <summary>Every system of a late profile, and the galaxy as it is then and early on, when most of it is locked.</summary>
    public static void Walk(Tour tour)
    {
        HashSet<string> seen = [];
        int spots = 0;
        tour.InEverySystem(
            (player, system) => spots += Sweep(tour, player, $"system-{system}", seen),
            player => spots += SweepGalaxy(tour, player, "galaxy", seen));

        tour.PlayFrom(PreparedSave.Early, player =>
        {
            player.Click("lobby_galaxy");
            player.WaitForMap();
            spots += SweepGalaxy(tour, player, "early-galaxy", seen);
            player.TravelTo(ModePlanetSystem.Current.ActivePlanetSystem.idStar);
            player.Settle();
            spots += Sweep(tour, player, "early-system", seen);
        });

        Console.WriteLine($"names: {spots} camera spots checked");
    }

    private static int SweepGalaxy(Tour tour, Player player, string view, HashSet<string> seen)
    {
        if (ModePlanetSystem.Current.Mode == GalaxyMode.PlanetSystem)
        {
            player.ClickWhenReady("map_galaxy");
            player.WaitForMap();
        }

        return Sweep(tour, player, view, seen);
    }

    /// <summary>Returns how many camera spots it checked.</summary>
    private static int Sweep(Tour tour, Player player, string view, HashSet<string> seen)
    {
        var camera = ControlCamera.Instance;
        var (min, max) = (new Vector3(camera._minX, camera._minY, camera._minZ) - camera._addScope,
            new Vector3(camera._maxX, camera._maxY, camera._maxZ) + camera._addScope);
        var back = camera.Owner.Position;
        int spots = 0;
        foreach (var spot in Spots(min with { Y = camera._minY }, max with { Y = camera._maxY }))
        {
            camera.ToMove(spot, 0);
            player.Step(Settling);
            spots++;
            Look(tour, view, seen, spot);
        }

        foreach (var body in MapNames.Named())
        {
            for (int level = 0; level < Heights; level++)
            {
                foreach (var side in Sides)
                {
                    var height = float.Lerp(camera._minY, camera._maxY, level / (Heights - 1f));
                    if (BringToSide(player, body, height, side, (min, max)) is { } spot)
                    {
                        spots++;
                        Look(tour, view, seen, spot);
                    }
                }
            }
        }

        camera.ToMove(back, 0);
        player.Step(Settling);
        return spots;
    }

    private static void Look(Tour tour, string view, HashSet<string> seen, Vector3 spot)
    {
        var faults = MapNames.Faults().Select(fault => $"{view}: {fault}").Where(seen.Add).ToList();
        if (faults.Count > 0)
        {
            tour.Fault($"names-{view}", [.. faults.Select(fault => $"{fault} (camera at {spot.X:0} {spot.Y:0} {spot.Z:0})")]);
        }
    }

    /// <summary>The middle of each side of the screen, and its corners, as parts of its width and height.</summary>
    private static readonly Vector2[] Sides =
        [new(0, 0.5f), new(1, 0.5f), new(0.5f, 0), new(0.5f, 1), new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    /// <summary>Moves the camera, at the height, so that the body stands wholly on the screen just inside the side, where its name
    /// has the least room, or as near to it as the camera can go within <paramref name="reach"/>; returns where the camera stands,
    /// or null when the body is not drawn there.</summary>
    private static Vector3? BringToSide(Player player, SceneObject body, float height, Vector2 side, (Vector3 Min, Vector3 Max) reach)
    {
        var camera = ControlCamera.Instance;
        camera.ToMove(body.Position with { Y = height }, 0);
        player.Step(1);
        if (MapNames.BoxOf(body) is not { } box)
        {
            return null;
        }

        var half = (box.Size / 2) + new Vector2(SideGap);
        var point = Vector2.Clamp(side * Display.Size, half, Display.Size - half);
        var spot = camera.Owner.Position + body.Position - Camera.Main!.ScreenToGround(point, body.Position.Y)!.Value;
        spot = Vector3.Clamp(spot with { Y = height }, reach.Min with { Y = height }, reach.Max with { Y = height });
        camera.ToMove(spot, 0);
        player.Step(Settling);
        return spot;
    }

    /// <summary>A grid over the box at each height, every other row shifted by half a step so that the heights look between each
    /// other's spots.</summary>
    private static IEnumerable<Vector3> Spots(Vector3 min, Vector3 max)
    {
        for (int level = 0; level < Heights; level++)
        {
            var height = float.Lerp(min.Y, max.Y, level / (Heights - 1f));
            var shift = level % 2 * 0.5f / (Across - 1);
            for (int row = 0; row < Across; row++)
            {
                for (int column = 0; column < Across; column++)
                {
                    var (x, z) = (Math.Min(1, (column / (Across - 1f)) + shift), Math.Min(1, (row / (Across - 1f)) + shift));
                    yield return new Vector3(float.Lerp(min.X, max.X, x), height, float.Lerp(min.Z, max.Z, z));
                }
            }
        }
    }
}
