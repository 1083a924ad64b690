/*
 * Builds one star system's mission markers and the dotted routes between them. BuildAll picks the
 * planets that have a mission, builds a marker for each, then links neighbours in the order of
 * their mission ids. Build makes the plate's widgets first, lets MapObjectLayout dress the marker
 * with them, and gives the same widgets to MissionMarker and MissionBeacon to update.
 */
namespace Varnholt;

internal static class MissionMarkerLayout
{
    private const float RingGap = 0.7f;

    // The trigger takes in the plate too, since a double click on it is meant for the mission.
    private const float PlateDepth = 3;

    /// <summary>Returns the parent of the system's markers.</summary>
    public static SceneObject BuildAll(SceneObject inside, SystemPlan plan)
    {
        // Planets are lowered by the same depth, so a marker given its planet's position coincides
        // with it.
        var root = new SceneObject("Markers", inside) { LocalPosition = Vector3.UnitY * SceneryLayout.PlaneDepth };
        var planets = plan.Planets.Where(planet => planet.MissionId != 0).OrderBy(planet => planet.MissionId).ToList();
        var markers = planets.ConvertAll(planet => Build(root, planet));
        // Each marker is linked to the one after it: missions 3, 5 and 9 give 3 to 5 and 5 to 9.
        // The last gets no next marker, and with fewer than two missions the loop does nothing.
        for (var i = 1; i < markers.Count; i++)
        {
            var route = BuildRoute(markers[i - 1].Owner, planets[i - 1], planets[i]);
            markers[i - 1]._nextMarker.Add(new() { Marker = markers[i].Owner, LineRenderer = route });
        }

        return root;
    }

    private static MissionMarker Build(SceneObject parent, PlanetPlan planet)
    {
        var owner = new SceneObject($"Mission{planet.MissionId}", parent) { LocalPosition = planet.Position };
        owner.Add(new MapBody { Radius = SceneryLayout.BodyRadius(planet) });
        var radius = planet.Radius + RingGap;
        var number = Kit.Number().Tint(Palette.Accent);
        var name = Kit.Text().Font(TypeSize.Detail, FontWeight.Bold);
        var padlock = Kit.Icon(Icons.Lock, 18).Tint(Palette.Muted).Hidden();
        // The order counts: the first row is Normal, and the others are paired by position with
        // HarderDifficulties. Zip stops at the shorter list, so a further difficulty needs an
        // entry in both.
        List<MissionMarker.Stars> stars = [StarRow(Palette.Gold), StarRow(Palette.Legendary), StarRow(Palette.Danger)];
        var normal = Row([.. stars[0].Star]).Gap(1);
        // Zip is lazy: HarderLine runs when the content below spreads this sequence. Enumerating
        // it a second time would build the lines again and overwrite each row's Line.
        var harder = stars.Skip(1).Zip(HarderDifficulties, HarderLine);
        var content = Row(number, Column([name, normal, .. harder]).Gap(0).AlignChildren(Align.Start), padlock).Gap(10);

        // The offset in Y cancels the markers' depth, so the box reaches 2 units above and below
        // the system's own plane. In Z it runs from the ring's lower edge to PlateDepth beyond the
        // upper one: a radius of 2.2 gives a depth of 7.4, from -2.2 to 5.2.
        var trigger = Collider.Box(
            new Vector3(8, 4, (2 * radius) + PlateDepth), new Vector3(0, -SceneryLayout.PlaneDepth, PlateDepth / 2), trigger: true);
        var marker = MapObjectLayout.Dress(owner, radius, trigger, owner, content, MapLabelRank.Mission).Add(
            new MissionMarker
            {
                _idMission = planet.MissionId,
                _receivedStars = Sprite.Named(Icons.Star),
                _blockedStars = Sprite.Named(Icons.StarEmpty),
                _nameMission = name.Localized(),
                _missionText = number,
                _stars = stars,
                _imageBlock = [new(number, Palette.Accent, Palette.Muted), new(name, Palette.Text, Palette.Muted)],
            },
            TriggerObjectType.MissionMarker);

        owner.Add(new MissionBeacon
        {
            Marker = marker,
            Pulse = MapObjectLayout.AddRipple(owner, radius, radius + 2.2f, Palette.PrimaryBottom),
            Padlock = padlock.Owner,
            Ring = MapObjectLayout.AddReticle(owner, radius, Palette.Accent),
            Accents = [number],
        });
        return marker;
    }

    private static readonly Difficulty[] HarderDifficulties = [Difficulty.Hard, Difficulty.Impossible];

    private static MissionMarker.Stars StarRow(Color color) =>
        new([.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(Icons.Star, 15).Tint(color))]);

    // A harder difficulty's stars stand on a line of their own under its name, so they never read as more stars of Normal.
    private static UiRect HarderLine(MissionMarker.Stars row, Difficulty difficulty)
    {
        // Taken from the row's first star, so that the caption matches its stars; the row must not
        // be empty.
        var color = row.Star[0].Color;
        var line = Row([Kit.Caption($"campaign_difficulty_{difficulty}").Tint(color), .. row.Star]).Gap(1);
        row.Line = line.Owner;
        return line;
    }

    /// <summary>A dotted line from one mission's planet to the next one's.</summary>
    private static SceneObject BuildRoute(SceneObject marker, PlanetPlan from, PlanetPlan to)
    {
        var way = to.Position - from.Position;
        var dots = new Mesh(mesh =>
        {
            // Dots keep clear of both planets. With 10 units between centres and radii of 1, they
            // run from 2.6 to 7.4, seven in all; planets too close together get an empty mesh.
            // Positions are relative to the marker the route hangs under.
            for (var along = from.Radius + 1.6f; along < way.Length() - to.Radius - 1.4f; along += 0.8f)
            {
                mesh.Ring(way.Direction() * along, 0, 0.08f, Palette.Highlight.WithAlpha(0.45f), segments: 8);
            }
        });
        return new SceneObject("Route", marker).Add(new MeshView(dots, Material.Ink)).Owner;
    }
}
