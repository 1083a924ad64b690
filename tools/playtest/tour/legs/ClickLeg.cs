namespace Varnholt.Playtest;

/// <summary>
/// Every star of the galaxy and every plate of a system, brought under each of the map's hints and pointers that let clicks through
/// and under the open quest log where it draws nothing, is clicked there, and the click must reach it: a star's opens its info.
/// </summary>
internal static class ClickLeg
{
    /// <summary>Frames enough for a name to fade in or out wholly once the camera has come to rest.</summary>
    private const int Settling = 12;

    /// <summary>Pixels within which what is clicked stands on the point aimed at.</summary>
    private const float Aim = 3;

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    public static void Walk(Tour tour)
    {
        int clicks = 0;
        Dictionary<string, int> covers = [];
        tour.PlayFrom(PreparedSave.Late, player =>
        {
            player.Click("lobby_galaxy");
            player.WaitForMap();
            foreach (var withLog in (bool[])[false, true])
            {
                View(player, GalaxyMode.PlanetSystem);
                if (withLog)
                {
                    OpenLog(tour, player);
                }

                clicks += ClickPlates(tour, player, withLog, covers);
                View(player, GalaxyMode.GalaxySystem);
                clicks += ClickStars(tour, player, withLog, covers);
            }
        });

        var counts = string.Join(", ", covers.Select(cover => $"{cover.Value} on a {cover.Key}"));
        Console.WriteLine($"clicks: {clicks} clicks under the HUD answered: {counts}");
        if (clicks == 0)
        {
            tour.Fault("clicks", ["no star or plate was brought under a hint"]);
        }
    }

    /// <summary>Opens the quest log, taking a quest at the station first when none runs.</summary>
    private static void OpenLog(Tour tour, Player player)
    {
        static SceneObject? Running() => World.FindNamed("QuestTracker")?.Children.FirstOrDefault(slot => slot.IsActive);
        if (Running() is null)
        {
            player.Dock();
            if (Sight.Matches("Accept").Find(Sight.IsReachableByScrolling) is { } accept)
            {
                player.Click(accept);
                player.Wait(0.5f);
            }

            player.Undock();
        }

        if (Running() is not { } slot)
        {
            tour.Fault("quest-log", ["no quest runs to open the log with"]);
            return;
        }

        player.Click(slot);
        player.WaitFor("QuestLog/Close", 2);
    }

    /// <summary>The points of the HUD under which the map must take the click: the middle and the ends of each hint and pointer
    /// shown that lets clicks through, and with the log open, the map below its cards.</summary>
    private static List<(string Cover, Vector2 Point)> Points(bool withLog)
    {
        List<(string, Vector2)> points = [];
        var hud = World.FindAll<MapLabelDeclutter>().Single();
        var hints = hud.Hints.ConvertAll(hint => hint.Owner);
        var covers = hud.Owner.Tree().Where(widget => widget.Get<UiGroup>() is { LetsPointerThrough: true })
            .Concat(hints).Append(World.FindNamed("NextMission")).OfType<SceneObject>().Distinct().Where(IsShown);
        foreach (var cover in covers)
        {
            var (box, name) = (cover.Rect().ScreenRect, hints.Contains(cover) ? "hint" : cover.Name);
            foreach (var across in (float[])[0.1f, 0.5f, 0.9f])
            {
                points.Add((name, new Vector2(float.Lerp(box.X, box.Right, across), box.Centre.Y)));
            }
        }

        if (withLog && World.FindNamed("QuestLog") is { IsActive: true } log)
        {
            var (board, drawn) = (log.Rect().ScreenRect, log.Descendant("Content")!.Rect().DrawnScreenRect);
            var below = board with { Height = drawn.Y - board.Y };
            if (below.Height > 40)
            {
                points.Add(("QuestLog", below.Min + (below.Size * new Vector2(0.2f, 0.5f))));
                points.Add(("QuestLog", below.Min + (below.Size * new Vector2(0.8f, 0.5f))));
            }
        }

        return points;
    }

    /// <summary>Whether the widget shows, and not on a button, which takes the click itself.</summary>
    private static bool IsShown(SceneObject widget) =>
        widget.IsActive && widget.Rect().ShownAlpha > 0.01f && widget.GetInParents<ButtonAnimation>() is null;

    private static int ClickStars(Tour tour, Player player, bool withLog, Dictionary<string, int> covers)
    {
        int clicks = 0;
        List<string> faults = [];
        foreach (var system in Map.PlanetSystems)
        {
            var marker = system.SystemMarker;
            var label = marker.Owner.GetInChildren<MapLabel>()!;
            foreach (var (cover, point) in Points(withLog))
            {
                if (!Bring(player, () => label.Mark!.ScreenRect.Centre, point) || label.Owner.Group().Alpha < 1)
                {
                    continue;
                }

                clicks++;
                covers[$"star under the {cover}"] = covers.GetValueOrDefault($"star under the {cover}") + 1;
                var name = GlobalMapManager.GetNodeName(system.idStar);
                if (!Reaches(point, marker.Owner))
                {
                    faults.Add($"a click on the star of {name} under the {cover} at {point:0} reaches {Reached(point)}");
                    continue;
                }

                player.ClickAt(point);
                player.Wait(0.5f);
                if (!player.IsShown("SystemInfo/Close"))
                {
                    faults.Add($"a click on the star of {name} under the {cover} at {point:0} opens no info");
                    continue;
                }

                player.Click("SystemInfo/Close");
                player.Wait(0.5f);
            }
        }

        Report(tour, withLog ? "stars-under-log" : "stars", faults);
        return clicks;
    }

    /// <summary>The plates of missions and map objects that take a click where nothing covers them.</summary>
    private static int ClickPlates(Tour tour, Player player, bool withLog, Dictionary<string, int> covers)
    {
        int clicks = 0;
        List<string> faults = [];
        var plates = MapLabel.All.Where(label => label.Rank is MapLabelRank.Mission or MapLabelRank.MapObject && label.Face is not null
            && !LetsClicksThrough(label.Owner)).ToList();
        var open = Display.Size * new Vector2(0.5f, 0.55f);
        foreach (var plate in plates)
        {
            // Such as that of what opens only when the ship stops on it.
            if (!Bring(player, () => plate.Face!.ScreenRect.Centre, open) || !Reaches(open, plate.Canvas.Owner))
            {
                continue;
            }

            foreach (var (cover, point) in Points(withLog))
            {
                if (!Bring(player, () => plate.Face!.ScreenRect.Centre, point) || plate.Owner.Group().Alpha < 1)
                {
                    continue;
                }

                clicks++;
                covers[$"plate under the {cover}"] = covers.GetValueOrDefault($"plate under the {cover}") + 1;
                if (!Reaches(point, plate.Canvas.Owner))
                {
                    faults.Add($"a click on the plate \"{Words(plate)}\" under the {cover} at {point:0} reaches {Reached(point)}");
                }
            }
        }

        Report(tour, withLog ? "plates-under-log" : "plates", faults);
        return clicks;
    }

    private static bool LetsClicksThrough(SceneObject widget)
    {
        for (SceneObject? node = widget; node is not null; node = node.Parent)
        {
            if (node.Get<UiGroup>() is { LetsPointerThrough: true })
            {
                return true;
            }
        }

        return false;
    }

    private static void View(Player player, GalaxyMode mode)
    {
        if (Map.Mode != mode)
        {
            player.ClickWhenReady(mode == GalaxyMode.GalaxySystem ? "map_galaxy" : "map_current_system");
            player.WaitForMap();
        }
    }

    /// <summary>Pans the camera, at its height, until what <paramref name="place"/> gives stands on the point; false when the camera
    /// cannot take it there.</summary>
    private static bool Bring(Player player, Func<Vector2> place, Vector2 point)
    {
        var camera = ControlCamera.Instance;
        for (int tries = 0; tries < 3; tries++)
        {
            var ground = Camera.Main!.ScreenToGround(place());
            var aimed = Camera.Main.ScreenToGround(point);
            if (ground is null || aimed is null)
            {
                return false;
            }

            camera.ToMove(camera.Owner.Position + ground.Value - aimed.Value, 0);
            player.Step(Settling);
            if (Vector2.Distance(place(), point) < Aim)
            {
                return true;
            }
        }

        return false;
    }

    private static string Words(MapLabel plate) =>
        string.Join(' ', plate.Owner.GetAllInChildren<Label>().Where(text => text.Owner.IsActive).Select(text => text.PlainText.Trim()));

    private static bool Reaches(Vector2 point, SceneObject widget) => UiSystem.HitTest(point)?.IsWithin(widget) == true;

    private static string Reached(Vector2 point) => UiSystem.HitTest(point)?.Name ?? "nothing";

    private static void Report(Tour tour, string name, List<string> faults)
    {
        if (faults.Count > 0)
        {
            tour.Fault($"clicks-{name}", [.. faults]);
        }
    }
}
