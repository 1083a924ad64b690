namespace Varnholt.Playtest;

/// <summary>
/// The camera held still in every system while its ships fly about, and over the galaxy: from one frame to the next no name of what
/// stands still, a system's, a region's, a planet's, a mission's or a map object's, moves or fades. A name may fade in, as that of
/// an activity that appears.
/// </summary>
internal static class StillLeg
{
    private const float Hold = 20;

    /// <summary>Less than this of a pixel is the rounding of a name that stands still.</summary>
    private const float Moved = 0.5f;

    private static readonly MapLabelRank[] Still =
        [MapLabelRank.Mission, MapLabelRank.System, MapLabelRank.Region, MapLabelRank.MapObject, MapLabelRank.Planet];

    public static void Walk(Tour tour)
    {
        var passes = 0;
        tour.InEverySystem(
            (player, system) =>
            {
                player.BringIntoView(ModePlanetSystem.Current.ActivePlanetSystem.Owner.Position);
                passes += HoldStill(tour, player, $"system-{system}");
            },
            player =>
            {
                player.ClickWhenReady("map_galaxy");
                player.WaitForMap();
                passes += HoldStill(tour, player, "galaxy");
            });

        Console.WriteLine($"still: ships passed under names {passes} times");
        if (passes == 0)
        {
            throw new PlaytestException("No ship passed under a name, so the leg saw nothing that could move one.");
        }
    }

    /// <summary>Returns how many times a ship came under a name that stands still.</summary>
    private static int HoldStill(Tour tour, Player player, string view)
    {
        player.Wait(2);
        var camera = ControlCamera.Instance.Owner.Position;
        Dictionary<MapLabel, (Rect Box, float Alpha)> before = Names();
        HashSet<MapLabel> under = [], faulty = [];
        List<string> faults = [];
        var passes = 0;
        for (var time = 0f; time < Hold; time += player.FrameSeconds)
        {
            player.Step();
            var now = Names();
            var ships = ShipBoxes();
            foreach (var (label, (box, alpha)) in now)
            {
                var isUnder = ships.Exists(ship => !ship.Intersect(box).IsEmpty);
                if (isUnder && under.Add(label))
                {
                    passes++;
                }
                else if (!isUnder)
                {
                    under.Remove(label);
                }

                if (before.TryGetValue(label, out var was) && Fault(label, was, (box, alpha), time) is { } fault && faulty.Add(label))
                {
                    faults.Add(fault);
                }
            }

            before = now;
        }

        if (Vector3.Distance(camera, ControlCamera.Instance.Owner.Position) > 0.01f)
        {
            faults.Add("the camera moved by itself");
        }

        if (faults.Count > 0)
        {
            tour.Fault($"still-{view}", [.. faults.Select(fault => $"{view}: {fault}")]);
        }

        return passes;
    }

    private static string? Fault(MapLabel label, (Rect Box, float Alpha) was, (Rect Box, float Alpha) now, float time)
    {
        var words = label.Owner.GetAllInChildren<Label>().Where(text => text.Owner.IsActive).Select(text => text.PlainText.Trim());
        var name = $"\"{string.Join(' ', words.Where(word => word.Length > 0))}\"";
        if (now.Alpha < was.Alpha)
        {
            return $"{name} faded at {time:0.0} s";
        }

        var shift = Vector2.Distance(was.Box.Min, now.Box.Min);
        return was.Alpha > 0 && shift >= Moved ? $"{name} moved by {shift:0} pixels at {time:0.0} s" : null;
    }

    private static Dictionary<MapLabel, (Rect Box, float Alpha)> Names() => MapLabel.All
        .Where(label => Still.Contains(label.Rank) && !label.IsHidden)
        .ToDictionary(label => label, label => (label.ScreenBox, label.Owner.Group().Alpha));

    private static List<Rect> ShipBoxes() => Camera.Main is not { } camera
        ? []
        : [.. MapBody.All.Where(body => body.Moves && body.Shows).Select(body => body.ScreenBox(camera)).OfType<Rect>()];
}
