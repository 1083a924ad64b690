/*
 * Builds the world labels of star systems and of chapter stars, and hands their parts to the
 * components that run them. BuildStars makes one label for each star in the plan, while
 * BuildSystem makes one for a given system and returns its marker, which still needs Init. Both
 * add a MapLabel to the content under the canvas, so decluttering fades a different group from the
 * canvas's own, which the marker holds.
 */
namespace Varnholt;

/// <summary>The labels of the galaxy view.</summary>
internal static class GalaxyLabelLayouts
{
    // A system label sizes its own background, in units of this size.
    private const float PlateScale = 0.55f;
    /// <summary>
    /// Measured inside the scaled plate, so a mark comes out at 34 * 0.55 = 18.7 units of the
    /// label.
    /// </summary>
    private const float MarkSize = 34;

    public static void BuildStars()
    {
        var root = new SceneObject("StarLabels");
        foreach (var (chapter, position, _) in GalaxyPlan.Stars)
        {
            BuildStar(root, chapter, position);
        }
    }

    public static PlanetarySystemMarker BuildSystem(SceneObject system)
    {
        // Dividing the font size by the plate's scale cancels that scale, so the text ends up at
        // its nominal size.
        var name = Kit.Text().Font(TypeSize.Body / PlateScale, FontWeight.Bold).Flex();
        var count = Kit.Text().Font(TypeSize.Small / PlateScale, FontWeight.Bold).Tint(Palette.Muted);
        // The order matters: PlanetarySystemMarker shows child 0 while missions are open and child
        // 1 once all are won.
        var missions = Layers(Mark(Icons.Battle, Palette.Gold), Mark(Icons.Check, Palette.Good)).Size(MarkSize);
        var (tournament, station, padlock) =
            (Mark(Icons.Tournament, Palette.Legendary), Mark(Icons.Quest, Palette.Good), Mark(Icons.Lock, Palette.Muted));
        var background = Kit.Plate(Styles.Panel with { Cut = 16, EdgeWidth = 3 }).Pad(20, 0).At(Anchor.Center).Named("Plate")
            .With(Row(name, missions, tournament, station, Row(Mark(Icons.Scan, Palette.Muted).Size(26), count).Gap(4), padlock).Gap(12));
        // Only the plate is scaled. PlanetarySystemMarker.UpdateDate sets its width and offset in
        // unscaled units: two icons give a width of 440 and an offset of 335, which keeps the left
        // edge at 335 - 220 = 115, as with no icons.
        var scaled = Layers(background).Size(0).At(Anchor.Center, -20, 0);
        scaled.Owner.LocalScale = new Vector3(PlateScale);

        var nextNumber = Kit.Text().Font(TypeSize.Small, FontWeight.Black).Tint(Palette.Ink);
        // The place must equal NextTagPlace in PlanetarySystemMarker, which takes the tag to start
        // raised and works out its lowered place from the same 92 and 31.
        var next = Kit.Plate(Styles.Primary with { Cut = 6 }).Pad(10, 2).At(Anchor.Center, 92, 31).ClickThrough()
            .With(Row(Kit.Caption("map_next").Tint(Palette.Ink), nextNumber).Gap(6));
        var here =
            Layers(Kit.Glow(Palette.Accent.WithAlpha(0.5f)), Kit.Icon(Icons.Ship, 26).At(Anchor.Center)).Size(54).At(Anchor.Center, 0, 52);

        // An empty box that draws nothing: decluttering takes half its width, 38 units, as the
        // radius that names keep clear of. It is as wide as the selector.
        var mark = Layers().Size(76).At(Anchor.Center).Named("Mark");
        var face = Layers(scaled, next, here, mark).Size(80).Named($"{system.Name}Label");
        var canvas = Kit.InWorld(system, "Label", Vector3.UnitY * -2, face);
        var label = canvas.Owner.Add(new PlanetarySystemMarker
        {
            _canvasGroup = canvas.Group(),
            _nameSystem = name,
            _activityCount = count,
            _activityLocked = padlock.Owner,
            _activities = [missions.Owner, tournament.Owner, station.Owner, padlock.Owner],
            _background = background.Rect(),
            markLocked = Circle(face, "map/orbit", 60, Palette.Muted.WithAlpha(0.5f)),
            markCompleted = Circle(face, "map/orbit", 60, Palette.Accent),
            markUncompleted = Circle(face, "map/orbit", 60, Palette.Gold),
            selectorLocked = Selector(face, Palette.Muted),
            selectorCompleted = Selector(face, Palette.Accent),
            selectorUncompleted = Selector(face, Palette.Gold),
            pointerCurrent = here.Owner,
            _missionMark = missions.Owner,
            _tournamentMark = tournament.Owner,
            _stationMark = station.Owner,
            _nextMissionMarkGalaxy = next.Owner,
            _nextMissionLabel = nextNumber,
        });

        // Sits on the face, so decluttering changes the face's alpha and leaves the canvas's alpha
        // to the marker.
        face.Owner.Add(new MapLabel
        {
            Rank = MapLabelRank.System,
            Face = background.Rect(),
            Riders = [next.Rect()],
            Mark = mark,
            Visibility = canvas.Group(),
        });
        // The plate begins beyond the face's 80-unit square, so each needs its own handler. Both
        // end in ClickButton, which ignores clicks in edit mode or while no system is being
        // chosen.
        background.Clickable().OnClick(label.ClickButton);
        face.Owner.Add(new Button()).OnClick(label.ClickButton);
        return label;
    }

    /// <summary>
    /// The label lets clicks through and starts at alpha 0. On a locked star StarMarker hides the
    /// count, the reputation and the reward, which leaves the padlock and the name.
    /// </summary>
    private static void BuildStar(SceneObject parent, int chapter, Vector3 position)
    {
        var name = Kit.Title().Outlined();
        name.Tracking = 0.14f;
        var padlock = Kit.Icon(Icons.Lock, 22).Tint(Palette.Muted);
        var stars = Kit.Price(Icons.GoldStar, TypeSize.Detail);
        var bar = Kit.Bar(Palette.Epic, 8).Width(80);
        var reward = Kit.Icon(Icons.Reward, 24);
        var reputation = Row(Kit.Icon(Icons.Reputation, 22), bar).Gap(6);
        var column = Column(
            Row(padlock, name).Gap(8).Centered(),
            Kit.Picture("kit/rule", ImageFit.Stretch).Height(2).Tint(Palette.Highlight.WithAlpha(0.7f)),
            Row(stars, reputation, reward).Gap(16).Centered());

        var star = new SceneObject($"Star{chapter}", parent) { LocalPosition = position };
        var canvas = Kit.InWorld(star, "Label", Vector3.Zero, column.Gap(4).ClickThrough());
        canvas.Group().Alpha = 0;
        column.Owner.Add(new MapLabel { Rank = MapLabelRank.Region, Face = column, Visibility = canvas.Group() });
        canvas.Owner.Add(new StarMarker
        {
            _idChapter = chapter,
            _canvasGroup = canvas.Group(),
            _nameSystem = name,
            _reputationParent = reputation.Owner,
            _reputationProgress = bar.Fill,
            _lockedStar = padlock.Owner,
            _rewardAvailable = reward.Owner,
            _chapterInfo = stars.Owner,
            _starDifficulty = stars.Label,
        });
    }

    private static Image Mark(Sprite icon, Color color) => Kit.Icon(icon, MarkSize).Tint(color);

    private static SceneObject Circle(UiRect face, Sprite sprite, float size, Color color) =>
        Kit.Icon(sprite, size).Tint(color).At(Anchor.Center).In(face.Owner).Owner;

    /// <summary>
    /// At 76 units it surrounds the 60-unit state circle, and it turns about Z, so it stays flat on
    /// the label.
    /// </summary>
    private static SceneObject Selector(UiRect face, Color color) =>
        Circle(face, "map/selector", 76, color).Add(new RotateSimple { axis = Vector3.UnitZ, speed = -25 }).Owner;
}
