/*
 * Drives the running game through its space map, the system view and the galaxy view, and checks
 * what the player then sees. A test hands a script to Play, or to an Install of its own when it
 * must set up or restart a profile, and the script drags, clicks and waits through the Player.
 * What it then compares is mostly screen rectangles, group alphas and the positions of the ship
 * and the camera. Screen heights count upwards, so a Rect's Y is its lower edge and its Top the
 * upper one. Movement and fading take time, so a wait stands between an action and its check. The
 * private helpers at the end place stars, judge visibility and act at random.
 */
using System.Reflection;
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class MapJourneys
{
    /// <summary>
    /// Each notch lowers the camera by 5 and the height is capped at 50: three notches take 15 off,
    /// while minus nine add 45 and may meet the cap. The signs of the notches thus cover zooming
    /// in, zooming out and no zoom at all.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 3)]
    [InlineData(2560, 1080, -9)]
    public void TheGroundFollowsADragAtEveryZoomAfterAResize(int width, int height, int notches) => Play(1, player =>
    {
        Display.Resize(width, height);
        // Worked out before the scroll, because CameraPosition already gives the new height
        // afterwards.
        var expectedHeight = Math.Min(CameraPosition.Y - (5 * notches), 50);
        player.ScrollAt(Display.Size / 2, notches);
        player.Wait(1);
        Assert.InRange(CameraPosition.Y, expectedHeight - 0.51f, expectedHeight + 0.51f);

        var (from, to) = (Display.Size * new Vector2(0.6f, 0.4f), Display.Size * new Vector2(0.35f, 0.6f));
        // The ground point under the pointer is taken before the drag. Once the map has settled,
        // that same point has to lie under the place where the drag ended, whatever the zoom and
        // the shape of the window.
        var grabbed = Camera.Main!.ScreenToGround(from)!.Value;
        player.Drag(from, to, frames: 40);
        player.Wait(1);
        AssertNear(grabbed, Camera.Main.ScreenToGround(to)!.Value, 1.2f);
        Assert.False(Map.Ship.isStart);
        player.CheckLayout();
    });

    [Fact]
    public void EveryNameShownOnTheMapIsWholeAndClearOfTheHudAndOfOtherNames() => Play(1, player =>
    {
        // The list is fetched once, but which of its widgets are active and where they stand is
        // read again after each drag.
        var hud = World.FindAll<MapLabelDeclutter>().Single().Obstacles;
        // The first drag of one pixel is too short to move the map, so the first pass checks the
        // view as it opened.
        foreach (var drag in new Vector2[] { new(0, 1), new(0, 260), new(-420, 0), new(300, -300) })
        {
            player.Drag(Display.Size / 2, (Display.Size / 2) + drag, frames: 20);
            player.Wait(1);
            // A fresh list for each pass, as the names found clear are added to it below.
            List<Rect> taken = [.. hud.Where(widget => widget.Owner.IsActive).Select(widget => widget.ScreenRect)];
            // Edge markers are left out, and so are labels that are hidden or have given way by
            // fading to nothing, since those may overlap without being read.
            var shown =
                MapLabel.All.Where(label => label.Rank != MapLabelRank.EdgeMarker && !label.IsHidden && label.Owner.Group().Alpha > 0)
                .ToList();
            // Without a name on show, the loop below would pass without checking anything.
            Assert.NotEmpty(shown);
            foreach (var box in shown.Select(label => label.ScreenBox))
            {
                Assert.True(box.X >= 0 && box.Y >= 0 && box.Right <= Display.Width && box.Top <= Display.Height,
                    $"{box} leaves the screen");
                // A box joins the taken ones only after its own check, so it is held against the
                // HUD and the names before it, but not against itself.
                Assert.DoesNotContain(taken, other => !box.Intersect(other).IsEmpty);
                taken.Add(box);
            }
        }
    });

    [Fact]
    public void TheNextMissionTagOfASystemNearTheTopStandsUnderItsPlateClearOfTheTopBar() => Play(20, player =>
    {
        player.Click("map_galaxy");
        player.WaitForMap();
        player.Wait(1.5f);
        // Single also holds a rule: just one system of the galaxy may carry the active mark of the
        // next mission.
        var marker = World.FindAll<PlanetarySystemMarker>().Single(label => label._nextMissionMarkGalaxy.IsActive);
        // The lower edge of the top bar in screen pixels: the bar's height is in interface units
        // and has to be scaled before it is taken off the display's height.
        var bar = Display.Height - (Kit.TopBarHeight * UiSystem.Scale);
        // One drag covers a limited distance, so the plate is brought to its place in several,
        // each measured afresh from where the plate now stands.
        for (var drags = 0; drags < 8; drags++)
        {
            var plate = marker._background.ScreenRect;
            // Aims the plate at the middle of the screen's width, with its top 6 pixels under the
            // bar, which leaves no room for a tag above it.
            var shift = new Vector2((Display.Width / 2) - plate.Centre.X, bar - 6 - plate.Top);
            if (shift.Length() < 12)
            {
                break;
            }

            // A drag starts at the centre and goes at most 0.3 of the screen each way, so it ends
            // between 20% and 80% of the width and height, away from the HUD at the edges.
            player.Drag(Display.Size / 2, (Display.Size / 2) + Vector2.Clamp(shift, -0.3f * Display.Size, 0.3f * Display.Size), frames: 20);
            player.Wait(1);
        }

        // Shows that the drags did reach the bar; otherwise the checks of the tag would say
        // nothing about a plate near the top.
        Assert.InRange(marker._background.ScreenRect.Top, bar - 30, bar);

        Assert.True(marker.IsNextTagLowered);
        Assert.True(marker._nextMissionMarkGalaxy.Rect().ScreenRect.Top <= bar, "the tag runs under the top bar");

        // Pulls the plate down by 0.3 of the screen's height. With room above it again, the tag
        // must give up its lowered place.
        player.Drag(Display.Size / 2, (Display.Size / 2) - new Vector2(0, 0.3f * Display.Height), frames: 20);
        player.Wait(1);
        Assert.False(marker.IsNextTagLowered);
    });

    [Fact]
    public void InTheGalaxyEveryNameShownIsWholeAndNoEdgeMarkerOrHudCoversIt() => Play(20, player =>
    {
        player.Click("map_galaxy");
        player.WaitForMap();
        player.Wait(1.5f);
        var declutter = World.FindAll<MapLabelDeclutter>().Single();
        // The first drag leaves the opening view as it is. The others add up, since each starts
        // from the view that the one before it left.
        foreach (var drag in new Vector2[] { new(0, 1), new(-700, 0), new(0, 300), new(500, -250), new(300, 400), new(0, -560) })
        {
            player.Drag(Display.Size / 2, (Display.Size / 2) + drag, frames: 20);
            player.Wait(1);
            // Only names that are drawn at more than half strength count, so a name that has faded
            // out of the way is no failure.
            List<Rect> names =
                [.. World.FindAll<GalaxyLabel>().Where(label => IsSeen(label._nameSystem.Owner))
                .Select(label => label._nameSystem.Rect().ScreenRect)];
            // What must not lie over a name: active HUD widgets, hints that can be seen, and the
            // circles of the edge markers that can be seen.
            List<Rect> covers =
            [
                .. declutter.Obstacles.Where(widget => widget.Owner.IsActive).Select(widget => widget.ScreenRect),
                .. declutter.Hints.Where(hint => IsSeen(hint.Owner)).Select(hint => hint.ScreenRect),
                .. World.FindAll<MarkerNavigation>().Where(marker => IsSeen(marker.Owner))
                    .Select(marker => marker.circleSprite.Rect().ScreenRect),
            ];
            Assert.NotEmpty(names);
            foreach (var (index, box) in names.Index())
            {
                Assert.True(box.X >= 0 && box.Y >= 0 && box.Right <= Display.Width && box.Top <= Display.Height,
                    $"{box} leaves the screen");
                // Only the names before this one are added to the covers, so each pair of names is
                // compared once and no name meets itself.
                Assert.DoesNotContain(covers.Concat(names.Take(index)), other => !box.Intersect(other).IsEmpty);
            }
        }
    });

    [Theory]
    [InlineData("The Anvil", 0.96f, 0.5f)]
    [InlineData("Furnace Crown", 0.92f, 0.7f)]
    public void AGalaxyNameAtTheScreensEdgeSlidesAlongItAndStaysReadable(string name, float across, float up) => Play(20, player =>
    {
        player.Click("map_galaxy");
        player.WaitForMap();
        var marker = World.FindAll<PlanetarySystemMarker>().Single(label => label._nameSystem.Text == name);
        // The spot for the star as shares of the screen: 0.96 across puts it so near the right
        // side that a name to its right would run off.
        var place = Display.Size * new Vector2(across, up);
        for (var drags = 0; drags < 6; drags++)
        {
            // The star is measured again before each drag, as a drag moves it by 0.3 of the screen
            // at most and the camera's limits may stop it sooner.
            var star = Camera.Main!.WorldToScreen(marker.Owner.Position);
            var shift = place - new Vector2(star.X, star.Y);
            player.Drag(Display.Size / 2, (Display.Size / 2) + Vector2.Clamp(shift, -0.3f * Display.Size, 0.3f * Display.Size), frames: 20);
            player.Wait(0.3f);
        }

        player.Wait(1);
        var plate = marker._background;
        Assert.True(new Rect(0, 0, Display.Width, Display.Height).Contains(plate.ScreenRect), $"{plate.ScreenRect} leaves the screen");
        Assert.True(IsSeen(plate.Owner), "the name faded at the screen's edge");
        // The plate has to end to the left of the star's centre: sliding in from the right side
        // must not put the name on top of its star.
        Assert.True(plate.ScreenRect.Right < Camera.Main!.WorldToScreen(marker.Owner.Position).X, "the name covers its star");
    });

    /// <summary>They show where things are and offer no click.</summary>
    [Fact]
    public void TheNextMissionCardAndTheEdgeMarkersOnlyPoint() => Play(20, player =>
    {
        Assert.Contains("3-7", player.Read("NextMission"));
        Assert.False(player.CanClick("NextMission"));

        player.Click("map_galaxy");
        player.WaitForMap();
        // Keeps the first marker seen at full strength on any of the stops. Were there none, the
        // checks that an edge marker takes no click would prove nothing.
        MarkerNavigation? marker = null;
        // Each entry is where a drag from the centre ends. The drag to the left comes twice, since
        // the first only undoes the one to the right and the second goes beyond it.
        foreach (var towards in new Vector2[] { new(0.9f, 0.5f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.1f, 0.5f), new(0.5f, 0.1f) })
        {
            player.Drag(Display.Size / 2, Display.Size * towards, frames: 20);
            player.Wait(1);
            marker ??= World.FindAll<MarkerNavigation>().Find(marker => IsSeen(marker.Owner) && marker.Owner.Group().Alpha == 1);
            Assert.False(player.CanClick("EdgeMarker"));
        }

        Assert.NotNull(marker);
    });

    [Fact]
    public void AHarderDifficultyShowsItsStarsOnALineOfItsOwnOnceNormalHasThree()
    {
        // An install of its own, so that SkipToMap can be given the three stars of mission 1 to
        // set on the way to the map.
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToMap(() => ScenarioManager.SetMissionStars(1, true, true, true));
            // The marker keeps a row of stars for each difficulty, in the order normal, hard,
            // impossible.
            var (normal, hard, impossible) = (Marker(1)._stars[0], Marker(1)._stars[1], Marker(1)._stars[2]);
            // The normal row has no line object to switch, unlike the other two. The hard one must
            // be on with all its stars empty, and the impossible one must exist but stay off.
            Assert.Null(normal.Line);
            Assert.True(hard.Line!.IsActive && hard.Star.All(star => star.Owner.IsActive && star.Sprite!.Name == Icons.StarEmpty));
            Assert.Contains("Hard", player.Read(Marker(1).Owner.Name + "Plate"));
            Assert.False(impossible.Line!.IsActive);
        });
    }

    [Fact]
    public void APinchZoomsAndItsLastFingerDoesNotPan() => Play(1, player =>
    {
        // Posts one touch event and runs two frames, so that the game handles it before the next
        // one is posted.
        void Finger(InputKind kind, int finger, float x)
        {
            Input.Post(new InputEvent(kind) { Pointer = finger, Position = new Vector2(x, 300) });
            player.Step(2);
        }

        // The fingers start 200 pixels apart and spread to 260, by the second finger's move alone.
        // That finger is then lifted while the first stays down.
        Finger(InputKind.PointerDown, 1, 540);
        Finger(InputKind.PointerDown, 2, 740);
        Finger(InputKind.PointerMoved, 2, 800);
        Finger(InputKind.PointerUp, 2, 800);
        player.Wait(1);
        // Taken after a second's wait, so that what is left of the zoom cannot be mistaken for a
        // pan below.
        var zoomed = CameraPosition;
        Assert.InRange(zoomed.Y, 12, 32);

        // The finger still down moves 440 pixels in all, from 540 to 100, far more than a drag
        // needs. The camera must stay where the pinch left it.
        Finger(InputKind.PointerMoved, 1, 200);
        Finger(InputKind.PointerMoved, 1, 100);
        AssertNear(zoomed, CameraPosition);
    });

    [Fact]
    public void OnlyADoubleClickFliesTheShipAndEdgeMarkersPointAtWhatItLeftBehind() => Play(1, player =>
    {
        var (start, target) = (ShipPosition, Map.ActivePlanetSystem.Owner.Position + new Vector3(14, 0, -27));
        Assert.False(player.IsShown("Mission1/EdgeMarker"));
        // Two clicks on one spot half a second apart are too slow for a double click, so the ship
        // must not have moved at all.
        player.ClickMap(target);
        player.Wait(0.5f);
        player.ClickMap(target);
        player.Wait(1);
        Assert.Equal(start, ShipPosition);

        player.FlyTo(target);
        // The ship flies at a height of 2, so the target on the ground is raised to that before
        // the two are compared.
        AssertNear(target with { Y = 2 }, ShipPosition, 0.1f);
        AssertNear((ShipPosition - start).Direction(), Map.Ship.Owner.Forward);

        // Only markers whose label is running count. Their texts are sorted before the comparison,
        // as the order in which the world lists them does not matter.
        var markers = World.FindAll<MarkerNavigation>().FindAll(marker => marker.labelText.IsRunning);
        Assert.Equal(["1-1", "1-2"], markers.Select(marker => marker.labelText.Text).Order());
        Assert.All(markers, marker => Assert.InRange(marker.Rect().ScreenRect.Centre.Y, 500, 620));
    });

    /// <summary>An edge marker shows by where its object's centre lies, whether or not the name above it can still be read.</summary>
    [Fact]
    public void AnEdgeMarkerShowsOnceItsObjectsCentrePassesTheShowLine() => Play(1, player =>
    {
        var mission = Marker(2).Owner;
        // Inactive markers are searched too, because the marker is switched off for as long as its
        // mission lies far enough inside the screen.
        var edge = World.FindAll<MarkerNavigation>(includeInactive: true).Single(marker => marker.GetTarget() == mission);
        var name = mission.GetAllInChildren<MapLabel>().Single(label => label.Rank == MapLabelRank.Mission);
        // The height on the screen at which the marker switches: half the bottom border's share of
        // the display's height, less distanceHide.
        var line = (edge.borderSizeBottom * 0.5f * Display.Height) - edge.distanceHide;
        // The mission is put 20 pixels above the line, where the marker must be off, then 20 below
        // it, where it must be on.
        foreach (var (height, shown) in new[] { (line + 20, false), (line - 20, true) })
        {
            // Repeated drags close in on the height: each one is measured from where the mission
            // now stands and makes up what the last one left over.
            for (var drags = 0; drags < 4; drags++)
            {
                var centre = Camera.Main!.WorldToScreen(mission.Position);
                var shift = new Vector2((Display.Width / 2) - centre.X, height - centre.Y);
                player.Drag(Display.Size / 2, (Display.Size / 2) + shift, frames: 20);
                player.Wait(1);
            }

            // A drag shorter than a few pixels does not move the map, so the centre comes only near the height aimed at.
            Assert.InRange(Camera.Main!.WorldToScreen(mission.Position).Y, shown ? line - 40 : line, shown ? line : line + 40);
            Assert.Equal(shown, edge.Owner.IsActive);
        }

        // Checked at the last stop, with the marker on: the name is still whole there, so it is
        // the centre's place and not the loss of the name that brings the marker up.
        Assert.True(new Rect(0, 0, Display.Width, Display.Height).Contains(name.ScreenBox), "the name is not wholly on screen");
    });

    /// <summary>Two targets beyond one spot of the screen's edge, at a side or in a corner: both markers show, side by side along
    /// the edge, and the mission still to be won keeps the spot.</summary>
    [Theory]
    [InlineData(0.5f, -0.3f)]
    [InlineData(-0.3f, 0.5f)]
    [InlineData(1.3f, 0.6f)]
    [InlineData(0.4f, 1.3f)]
    [InlineData(1.3f, -0.3f)]
    public void TwoMarkersOnOneSpotOfTheEdgeStandSideBySideTheMissionFirst(float across, float up) => Play(1, player =>
    {
        // Mission and station are moved to the same ground point, found from a spot beyond the
        // screen. For example, 1.3 across and 0.6 up lies 30% of the width past the right side.
        var (camera, mission, station) = (Camera.Main!, Marker(2).Owner, QuestStation.In(Map.ActivePlanetSystem)!.Owner);
        station.Position = mission.Position = camera.ScreenToGround(Display.Size * new Vector2(across, up))!.Value;
        player.Wait(1);
        // The mission comes first and the station second, and the checks below rely on that order.
        var markers = new[] { mission, station }
            .Select(target => World.FindAll<MarkerNavigation>().Single(marker => marker.GetTarget() == target)).ToList();
        // A marker's own rectangle and the face drawn for it are separate: both markers keep the
        // same spot, and only the faces are set apart.
        var faces = markers.ConvertAll(marker => marker.Owner.Get<MapLabel>()!.Face!.ScreenRect);
        var spot = markers[0].Rect().ScreenRect.Centre;
        Assert.Equal(spot, markers[1].Rect().ScreenRect.Centre);
        Assert.All(markers, marker => Assert.Equal(1, marker.Owner.Group().Alpha));
        Assert.True(faces[0].Intersect(faces[1]).IsEmpty, $"the markers at {faces[0]} and {faces[1]} lie over each other");
        Assert.True(Vector2.Distance(spot, faces[0].Centre) < 1, $"the mission's marker left its spot for {faces[0]}");
        // The station's face may be shifted along one axis only. A shift of (60, 0) runs along the
        // edge and passes, while (40, 40) has a smaller part of 40 and fails.
        var shift = Vector2.Abs(faces[1].Centre - spot);
        Assert.True(MathF.Min(shift.X, shift.Y) < 1, $"the station's marker at {faces[1]} is not beside the spot {spot}");
        Assert.True(new Rect(0, 0, Display.Width, Display.Height).Contains(faces[1]), $"{faces[1]} leaves the screen");
    });

    /// <summary>The station's panel has no plate of its own, so the map shows between its header and its cards.</summary>
    [Fact]
    public void NoEdgeMarkerShowsThroughAnOpenStationPanel() => Play(1, player =>
    {
        player.Dock();
        var board = Map.GetPlanetarySystemUI().PanelQuest.Board.Rect().ScreenRect;
        // These markers are still active under the board, so only fading can keep them from
        // showing. The list is kept, and one of the same markers must be seen again once the panel
        // is closed.
        var under = World.FindAll<MarkerNavigation>()
            .FindAll(marker => marker.Owner.IsActive && !marker.Rect().ScreenRect.Intersect(board).IsEmpty);
        Assert.NotEmpty(under);
        Assert.DoesNotContain(under, marker => IsSeen(marker.Owner));

        player.Click("StationPanel/Close");
        player.Wait(1);
        Assert.Contains(under, marker => IsSeen(marker.Owner));
    });

    /// <summary>Near the top bar a name above its planet runs under the bar while the planet is too far in for an edge marker.
    /// </summary>
    [Fact]
    public void AMissionNearTheTopBarKeepsItsNameUnderItsPlanet() => Play(1, player =>
    {
        var mission = Marker(2).Owner;
        var name = mission.GetAllInChildren<MapLabel>().Single(label => label.Rank == MapLabelRank.Mission);
        var bar = Display.Height - (Kit.TopBarHeight * UiSystem.Scale);
        for (var drags = 0; drags < 4; drags++)
        {
            var centre = Camera.Main!.WorldToScreen(mission.Position);
            // Aims the planet's centre 50 pixels under the bar; the range below allows 10 either
            // way.
            var shift = new Vector2((Display.Width / 2) - centre.X, bar - 50 - centre.Y);
            player.Drag(Display.Size / 2, (Display.Size / 2) + shift, frames: 20);
            player.Wait(1);
        }

        var planet = Camera.Main!.WorldToScreen(mission.Position).Y;
        Assert.InRange(planet, bar - 60, bar - 40);
        Assert.Equal(1, name.Owner.Group().Alpha);
        Assert.True(name.ScreenBox.Top < planet, "the name is not under its planet");

        // Moves the planet down by 0.3 of the screen's height. With the bar out of the way, the
        // name must return above it, still at full strength.
        player.Drag(Display.Size / 2, (Display.Size / 2) - new Vector2(0, 0.3f * Display.Height), frames: 20);
        player.Wait(1);
        Assert.Equal(1, name.Owner.Group().Alpha);
        Assert.True(name.ScreenBox.Y > Camera.Main.WorldToScreen(mission.Position).Y, "the name did not go back above its planet");
    });

    /// <summary>A ship that stops under a mission's plate leaves the plate where it stands, and its own name gives way.</summary>
    [Fact]
    public void AShipUnderAPlateLeavesThePlateAndItsOwnNameGivesWay() => Play(1, player =>
    {
        var name = Marker(1).Owner.GetAllInChildren<MapLabel>().Single(label => label.Rank == MapLabelRank.Mission);
        player.BringIntoView(Marker(1).Owner.Position);
        // A ship already marked for destruction could vanish during the test, so the first one
        // that is not is taken, and all the others are switched off to leave only one name to give
        // way.
        var ship = World.Find<NPCShipGenerator>()!.Ships.First(ship => !ship.DestroyShip);
        World.FindAll<NPCShip>().ForEach(other => other.Owner.SetActive(other == ship));
        player.Wait(1);
        // Where the plate stands undisturbed, noted before the ship is put under it. The plate is
        // later held to this exact box and full alpha.
        var place = name.ScreenBox;
        ship.state = NPCShip.ShipState.Pause;
        // Puts the ship on the ground point under the plate's centre but keeps its own height. Its
        // state was set to Pause first, so that it stays there during the wait.
        ship.Owner.Position = Camera.Main!.ScreenToGround(place.Centre)!.Value with { Y = ship.Owner.Position.Y };
        player.Wait(1);
        Assert.Equal((place, 1f), (name.ScreenBox, name.Owner.Group().Alpha));
        var shipName = ship.ItemLabel!.GetInChildren<MapLabel>()!;
        // The ship's name may give way in either of two ways: fade out wholly, or stand somewhere
        // clear of the plate.
        Assert.True(shipName.Owner.Group().Alpha == 0 || shipName.ScreenBox.Intersect(place).IsEmpty, "the ship's name lies on the plate");
    });

    /// <summary>Keeping the names clear runs every frame of the map, so once they stand in their places it allocates nothing, in a
    /// system and over the galaxy.</summary>
    [Fact]
    public void KeepingTheNamesClearAllocatesNothingInAFrame() => Play(1, player =>
    {
        foreach (var view in new[] { "system", "galaxy" })
        {
            if (view == "galaxy")
            {
                player.Click("map_galaxy");
                player.WaitForMap();
            }

            // The names must have come to rest first, as a frame in which they still move is not
            // the one held to allocating nothing.
            player.Wait(1.5f);
            var declutter = World.FindAll<MapLabelDeclutter>().Single();
            // The method is not public, so it is reached by reflection. Making a delegate of it
            // beforehand keeps the reflection out of the measured call.
            var frame = typeof(MapLabelDeclutter).GetMethod("OnAfterUpdate", BindingFlags.NonPublic | BindingFlags.Instance)!
                .CreateDelegate<Action>(declutter);
            // A first call outside the measurement takes up any work that is done only once.
            frame();
            var before = GC.GetAllocatedBytesForCurrentThread();
            frame();
            // The difference is worked out before Assert.Equal is entered, so what the assertion
            // itself allocates is not counted. The view is part of the pair so that a failure
            // names it.
            Assert.Equal((view, 0L), (view, GC.GetAllocatedBytesForCurrentThread() - before));
        }
    });

    /// <summary>A name that something standing still sent to its planet's other side stays there while its own place is free only for
    /// a moment, and goes back once that place has been free a while.</summary>
    [Fact]
    public void ANameThatHadToMoveGoesBackOnlyOnceItsOwnPlaceHasBeenFreeAWhile() => Play(1, player =>
    {
        var name = Marker(1).Owner.GetAllInChildren<MapLabel>().Single(label => label.Rank == MapLabelRank.Mission);
        player.BringIntoView(Marker(1).Owner.Position);
        // With all ships switched off, the wreck below is the only moving part of the test, and
        // the name's own place stays free without it.
        World.FindAll<NPCShip>().ForEach(ship => ship.Owner.SetActive(false));
        player.Wait(1);
        var own = name.ScreenBox;
        // Stands on the ground point under the name's centre, with a body of radius 1, so that the
        // name's own place is blocked.
        var wreck = new SceneObject("Wreck", name.Owner.Parent) { Position = Camera.Main!.ScreenToGround(own.Centre)!.Value };
        wreck.Add(new MapBody { Radius = 1 });
        player.Wait(1);
        var other = name.ScreenBox;
        Assert.True(other.Top < own.Y, $"the name at {other} did not leave its place at {own}");
        // Seconds for which the wreck is away and then back. The free spells of 0.2, 0.3 and 0.4
        // come to 0.9 together, yet none of them may bring the name back.
        foreach (var (away, back) in new[] { (0.2f, 0.2f), (0.3f, 0.5f), (0.4f, 1f) })
        {
            wreck.SetActive(false);
            // Goes frame by frame instead of in one wait, so that a name that jumps back for a
            // single frame is caught as well.
            for (var waited = 0f; waited < away; waited += player.FrameSeconds)
            {
                player.Step();
                Assert.Equal((other, 1f), (name.ScreenBox, name.Owner.Group().Alpha));
            }

            wreck.SetActive(true);
            player.Wait(back);
            Assert.Equal((other, 1f), (name.ScreenBox, name.Owner.Group().Alpha));
        }

        // Now the place stays free for a whole second, and the name must be back in its exact old
        // box at full strength.
        wreck.SetActive(false);
        player.Wait(1);
        Assert.Equal((own, 1f), (name.ScreenBox, name.Owner.Group().Alpha));
    });

    /// <summary>A planet wholly on the screen but near its side, whose name is wider than the planet, keeps the name on the screen.
    /// </summary>
    [Fact]
    public void APlanetNearTheScreensSideKeepsItsName() => Play(1, player =>
    {
        // The one that lies farthest west, as the camera keeps within the system.
        var name = Map.ActivePlanetSystem.Owner.GetAllInChildren<MapLabel>().Where(label => label.Rank == MapLabelRank.Planet)
            .MinBy(label => label.Canvas.Owner.Position.X)!;
        // The label's canvas hangs under the planet, so the canvas's parent is the planet itself.
        var planet = name.Canvas.Owner.Parent!;
        // The distance in pixels from the left side at which the planet's centre is to stand.
        const float X = 30;
        for (var drags = 0; drags < 4; drags++)
        {
            var centre = Camera.Main!.WorldToScreen(planet.Position);
            player.Drag(Display.Size / 2, (Display.Size / 2) + new Vector2(X - centre.X, (Display.Height / 2) - centre.Y), frames: 20);
            player.Wait(1);
        }

        var (point, box) = (Camera.Main!.WorldToScreen(planet.Position), name.ScreenBox);
        Assert.InRange(point.X, X - 12, X + 12);
        Assert.Equal(1, name.Owner.Group().Alpha);
        Assert.True(new Rect(0, 0, Display.Width, Display.Height).Contains(box), "the name is not wholly on screen");
        // By the planet means that the box spans the planet's centre from side to side and that
        // its top lies below the centre by less than 120 pixels. For a planet at height 360, the
        // top must lie between 240 and 360.
        bool byThePlanet = box.X <= point.X && point.X <= box.Right && box.Top < point.Y && box.Top > point.Y - 120;
        Assert.True(byThePlanet, $"{box} is not by the planet");
    });

    /// <summary>Each star of the galaxy that the camera can bring near a side of the screen, the top bar's included, keeps its name
    /// whole on the screen and clear of its ring. A name beside its star that would run past the side goes to the star's other side,
    /// or over or under its ring, and one that runs past the top or the bottom moves in along its star.</summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0f)]
    [InlineData(0.5f, 1f)]
    public void AStarNearASideOfTheScreenKeepsItsName(float across, float up) => Play(20, player =>
    {
        player.Click("map_galaxy");
        player.WaitForMap();
        player.Wait(1.5f);
        var top = Display.Height - (Kit.TopBarHeight * UiSystem.Scale);
        // The first function picks the spot for a star from its name's label, and the second
        // checks the name once the star stands there.
        var seen = AtEachStar(player, name =>
        {
            // Half the ring's width and 12 pixels more, on both axes, so that the whole ring stays
            // on the screen and under the bar when its star is at a side.
            var inside = new Vector2((name.Mark!.ScreenRect.Width / 2) + 12);
            // At 1 across and 0.5 up, for instance, the star's centre goes to the display's width
            // less that margin, at half the height.
            return Vector2.Clamp(new Vector2(across, up) * Display.Size, inside, new Vector2(Display.Width, top) - inside);
        }, (system, name) =>
        {
            var box = name.ScreenBox;
            Assert.True(name.Owner.Group().Alpha == 1 && new Rect(0, 0, Display.Width, top).Contains(box) && IsClearOfItsMark(name),
                $"system {system.idStar} at {name.Mark!.ScreenRect.Centre}: its name at {box} shows at {name.Owner.Group().Alpha}");
        });
        // A star that the camera cannot bring to its spot is skipped, so this makes sure that at
        // least one was checked.
        Assert.NotEmpty(seen);
    });

    /// <summary>A star that shows has its name by it: one at the bottom edge, whose ring the edge cuts, as far as its middle; and one
    /// just under the top bar, while a quest runs, over the end of the quest tracker or beside it.</summary>
    [Theory]
    [InlineData(0.3f, 10f, false)]
    [InlineData(0.5f, 3f, false)]
    [InlineData(0.18f, -3f, true)]
    [InlineData(0.3f, -10f, true)]
    public void AStarAtTheScreensEdgeOrBetweenTheBarAndTheTrackerHasItsName(float across, float height, bool isQuestRunning) =>
        Play(1, player =>
    {
        if (isQuestRunning)
        {
            // The quest is accepted before the galaxy opens, as that is done at the station in the
            // system view.
            player.AcceptAtStation("quest_toll_takers");
        }

        player.Click("map_galaxy");
        player.WaitForMap();
        player.Wait(1.5f);
        var bar = Display.Height - (Kit.TopBarHeight * UiSystem.Scale);
        var hud = World.FindAll<MapLabelDeclutter>().Single().Obstacles;
        Assert.True(!isQuestRunning || player.IsShown("QuestTracker"), "no quest tracker");
        // A height below zero counts down from the bar and any other counts up from the bottom:
        // -10 is 10 pixels under the bar, 10 is 10 pixels above the screen's bottom edge.
        var seen = AtEachStar(player, _ => new Vector2(across * Display.Width, height < 0 ? bar + height : height), (system, name) =>
        {
            var (box, alpha) = (name.ScreenBox, name.Owner.Group().Alpha);
            // Finds the first active HUD widget that touches the name, or null when the name is
            // clear; the widget's name goes into the failure message.
            var underHud = hud.Find(widget => widget.Owner.IsActive && !widget.ScreenRect.Intersect(box).IsEmpty);
            var star = name.Mark!.ScreenRect.Centre;
            Assert.True(alpha == 1 && new Rect(0, 0, Display.Width, bar).Contains(box) && IsClearOfItsMark(name) && underHud is null,
                $"system {system.idStar} at {star}: its name at {box} shows at {alpha}, under {underHud?.Owner.Name}");
        });
        Assert.NotEmpty(seen);
    });

    /// <summary>Moves the galaxy's camera so that each star that it can bring to its spot on the screen stands there, and checks the
    /// star's name; returns the systems that it checked.</summary>
    private static List<int> AtEachStar(Player player, Func<MapLabel, Vector2> spot, Action<GenerateCollidersMap, MapLabel> check)
    {
        var camera = ControlCamera.Instance;
        // The ground that the camera may stand over, with the world's Z as the rectangle's Y,
        // widened by the extra scope that the camera allows.
        var reach = new Rect(camera._minX, camera._minZ, camera._maxX - camera._minX, camera._maxZ - camera._minZ)
            .Grow(camera._addScope.X);
        List<int> seen = [];
        foreach (var system in Map.PlanetSystems)
        {
            var name = system.SystemMarker.Owner.GetAllInChildren<MapLabel>().Single();
            var at = spot(name);
            // Shifts the camera by the way from the ground now under the spot to the star. With
            // the camera at x 10, the star at 100 and the ground under the spot at 80, it goes to
            // 30. This holds only while the camera's height stays the same, and the ground is
            // taken at the star's own height.
            var place = CameraPosition + system.Owner.Position - Camera.Main!.ScreenToGround(at, system.Owner.Position.Y)!.Value;
            // A place outside the camera's limits would be cut short and leave the star elsewhere,
            // so such a star is left out and not reported as checked.
            if (reach.Contains(new Vector2(place.X, place.Z)))
            {
                camera.ToMove(place with { Y = CameraPosition.Y }, 0);
                player.Wait(0.5f);
                check(system, name);
                seen.Add(system.idStar);
            }
        }

        return seen;
    }

    /// <summary>
    /// Treats the mark as a circle: clamping its centre to the box gives the box's nearest point,
    /// which must be at least a radius away. For a mark 40 wide at (100, 100) and a box from (125,
    /// 90) to (200, 110), that point is (125, 100), 25 away, and so clear. A centre inside the box
    /// gives 0 and fails.
    /// </summary>
    private static bool IsClearOfItsMark(MapLabel name)
    {
        var (box, mark) = (name.ScreenBox, name.Mark!.ScreenRect);
        return Vector2.Distance(Vector2.Clamp(mark.Centre, box.Min, box.Max), mark.Centre) >= mark.Width / 2;
    }

    [Fact]
    public void AMarkerLeadsIntoItsMissionAndTheWinOpensTheNextOne() => Play(1, player =>
    {
        player.FieldSquad(5, 11, 1);
        // Flying to the marker of mission 3 must not open the mission's window, as mission 2 is
        // not yet won.
        player.FlyTo(Marker(3));
        Assert.False(player.IsShown("MissionName"));

        player.OpenMission(2);
        Assert.Equal("Cargo Deck", player.Read("MissionName"));
        player.Click("Missions/Back");
        player.Wait(1);
        Assert.False(player.IsShown("MissionName") || player.IsShown("Chapters"));

        // Noted before the fight: the ship must be back at this spot afterwards, and the fuel must
        // have dropped by just the mission's cost once the fight begins.
        var (spot, fuel) = (ShipPosition, FuelManager.GetFuel());
        player.OpenMission(2);
        player.Click("campaign_begin");
        player.ClickWhenReady("Fight");
        player.WaitForScene(GameScenes.Missions);
        Assert.Equal(fuel - MissionRow.Of(2).Fuel, FuelManager.GetFuel());
        WinAndLeave(player);

        AssertNear(spot, ShipPosition);
        Assert.False(player.IsShown("MissionName"));
        // Counts the filled stars in the marker's normal row, which must agree with the stars
        // saved for the mission. A win gives at least one.
        var stars = Marker(2)._stars[0].Star.Count(star => star.Owner.IsActive && star.Sprite!.Name == Icons.Star);
        Assert.Equal(ScenarioManager.GetMissionStarsCount(2), stars);
        Assert.InRange(stars, 1, 3);

        player.OpenMission(3);
        Assert.True(player.CanClick("campaign_begin"));
    });

    [Fact]
    public void TheShipTravelsAlongTheLinksAndIsStillAtTheGateAfterARestart()
    {
        using var install = new Install();
        // Carries the ship's place from the first start over to the second, which must find it
        // there.
        var (x, z) = (0f, 0f);
        install.Play(player =>
        {
            player.SkipToMap(() =>
            {
                Win(7);
                ChallengeManager.SetChallenge(2002);
            });
            Assert.Contains("2-1", player.Read("NextMission"));
            player.SelectSystem(211);
            player.CheckLayout();
            Assert.Matches("Ember Gate.*Travel time: 6 s.*2-1", player.Read("SystemInfo"));

            player.Click("map_fly");
            // Part of the way through a journey of 6 seconds, the ship must be near system 113. A
            // straight flight that ignored the links would not have to pass it.
            player.Wait(3.55f);
            AssertNear(GalaxyPlan.Of(113).Position, World.FindNamed("GalaxyShip")!.Position, 6);
            player.WaitUntil(() => Map.Ship.Owner.IsActive);
            player.Wait(1);
            Assert.Equal((GalaxyMode.PlanetSystem, false), (Map.Mode, player.IsShown("NextMission")));
            // The ship arrives at the gate of the new system that leads back to 113, the one it
            // came through. Heights are dropped, as the ship flies above the gate's ground point.
            AssertNear(Map.ActivePlanetSystem.GetGate(Map.GetPlanetSystem(113)!)!.JumpChild.Position, ShipPosition.Flat());
            (x, z) = (ShipPosition.X, ShipPosition.Z);
        });
        // Playing the same install again is the restart: the system and the ship's place must come
        // from what the first start saved.
        install.Play(player =>
        {
            player.SkipToMap();
            Assert.Equal(211, Map.ActivePlanetSystem.idStar);
            AssertNear(new Vector3(x, 2, z), ShipPosition);

            player.FlyTo(Map.ActivePlanetSystem.JumpGates[1]);
            Assert.Equal(GalaxyMode.GalaxySystem, Map.Mode);
        });
    }

    [Fact]
    public void TheLobbyOpensTheGalaxyWhereALockedSystemSaysWhy() => Play(1, player =>
    {
        player.Click("map_lobby");
        player.WaitForScene(GameScenes.Lobby);
        player.SkipDialogs();
        player.ClickWhenReady("lobby_galaxy");
        player.WaitForMap();
        // Coming from the lobby, the map opens on the galaxy with the ship switched off. The last
        // step shows that going to the current system brings it back.
        Assert.Equal((GalaxyMode.GalaxySystem, false), (Map.Mode, Map.Ship.Owner.IsActive));

        player.SelectSystem(311);
        player.CheckLayout();
        // A locked system shows its reason in place of the button to fly there.
        Assert.True(player.Sees("311_locked_info") && !player.IsShown("map_fly"));
        player.Press(Key.Back);
        player.Wait(3);
        Assert.False(player.IsShown("SystemInfo"));
        player.BringIntoView(GalaxyPlan.Of(313).Position);
        Assert.Contains(World.FindAll<MarkerNavigation>(), marker => marker.labelText.Text == "1-2");

        player.Click("map_current_system");
        player.WaitUntil(() => Map.Ship.Owner.IsActive, 2);
    });

    /// <summary>
    /// The fuel button exists both on the map's HUD and in the mission window, and its way through
    /// the shop must lead back to whichever it was opened from.
    /// </summary>
    [Theory]
    [InlineData("SpaceHud")]
    [InlineData("Missions")]
    public void FuelIsSoldOnTheMapAndTooLittleGoldOpensItsShop(string screen) => Play(1, player =>
    {
        var hud = Map.GetPlanetarySystemUI();
        FuelManager.SetFuel(0);
        if (screen == "Missions")
        {
            player.OpenMission(2);
        }

        player.ClickWhenReady($"{screen}/Fuel");
        // Gold for exactly one purchase, so it must end at zero and the next attempt has to fail
        // for want of gold.
        PlayerData.SetGold(hud.FuelBuyPopUp.fuel_cost);
        player.ClickWhenReady("Buy");
        player.Wait(1);
        Assert.Equal((0, hud.FuelBuyPopUp.fuel_amount), (PlayerData.GetGold(), FuelManager.GetFuel()));
        // The bar shows the empty part of the tank: 30 of 120 gives 0.75. Fuel above the cap would
        // make that negative, so it stops at 0.
        Assert.Equal(Math.Max(0, 1 - ((float)FuelManager.GetFuel() / FuelManager.GetCap())), hud.fuelProgressBar.FillAmount);

        player.Click($"{screen}/Fuel");
        player.ClickWhenReady("Buy");
        player.Wait(1);
        player.CheckLayout();
        player.Click($"{hud.shop_space.Owner.Name}/Back");
        player.WaitFor(screen == "Missions" ? "campaign_begin" : "map_galaxy", 2);
    });

    /// <summary>
    /// The seed fixes the whole run of actions and pauses, so a failing order of input can be
    /// played again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoOrderOfInputLeavesTheShipHiddenOrTheMapLocked(int seed) => Play(1, player =>
    {
        var dice = new Dice(seed);
        // Long frames of a twentieth of a second: a pause of 25 steps lasts 1.25 seconds, while
        // one of a single step lets the next input fall into a movement still under way.
        player.FrameSeconds = 0.05f;
        for (var round = 0; round < 4; round++)
        {
            for (var action = 0; action < 60; action++)
            {
                ActAtRandom(player, dice);
                player.Step(dice.Pick([1, 1, 3, 8, 25]));
            }

            // Time for whatever the last inputs set off to finish, before windows are closed and
            // the state is judged.
            player.Wait(8);
            CloseWindows(player);
            // The info panel is closed first, then the map returns to the current system. Either
            // button may be absent, and then its step does nothing.
            Array.ForEach(["SystemInfo/Close", "map_current_system"], button =>
            {
                TryClick(player, button);
                player.Wait(1.3f);
            });

            Assert.True(Map.Ship.Owner.IsActive && player.CanClick("map_galaxy"), player.Dump());
            var centre = Map.ActivePlanetSystem.Owner.Position;
            // Seven units from the centre, on the side away from the ship, so that the ship has at
            // least that far to fly and cannot pass by standing still.
            var target = centre + (Vector3.UnitZ * (ShipPosition.Z > centre.Z ? -7 : 7));
            player.FlyTo(target);
            AssertNear(target, ShipPosition.Flat(), 3);
        }
    });

    /// <summary>
    /// Draws one input. Of the ten numbers, 0 and 1 double-click, 2 drags, 3 scrolls, 4 and 5 click
    /// a system's label, and 6 to 9 press a map button. While the lobby button takes no click, a
    /// window is in the way and gets closed instead.
    /// </summary>
    private static void ActAtRandom(Player player, Dice dice)
    {
        Vector2 Point() => Display.Size * new Vector2(dice.Range(0.05f, 0.95f), dice.Range(0.02f, 0.85f));

        var point = Point();
        switch (player.CanClick("map_lobby") ? dice.Range(0, 10) : -1)
        {
            case -1:
                CloseWindows(player);
                break;
            case 0 or 1:
                // Both clicks use the same point with no wait between them, so that they can count
                // as a double click, which sends the ship flying.
                player.ClickAt(point);
                player.ClickAt(point);
                break;
            case 2:
                player.Drag(point, Point(), frames: 3);
                break;
            case 3:
                // The upper limit is left out, so this is -3 to 3 notches, 0 among them. In the
                // same way, the labels below are those of systems 111 to 113.
                player.ScrollAt(point, dice.Range(-3, 4));
                break;
            case 4 or 5:
                TryClick(player, $"System{dice.Range(111, 114)}Label");
                break;
            default:
                TryClick(player, dice.Pick(["map_galaxy", "map_galaxy", "map_current_system", "map_fly", "map_fly", "SystemInfo/Close"]));
                break;
        }
    }

    /// <summary>
    /// The condition does the work itself: each time it is asked, it dismisses a message box, then
    /// presses Back if the lobby button still takes no click. Windows lying over each other are
    /// thus closed one after the other.
    /// </summary>
    private static void CloseWindows(Player player) => player.WaitUntil(() =>
    {
        TryClick(player, "MessageBox/Middle");
        if (!player.CanClick("map_lobby"))
        {
            player.Press(Key.Back);
            player.Wait(1);
        }

        return player.CanClick("map_lobby");
    }, seconds: 0.5f);

    /// <summary>
    /// A widget that cannot be clicked is passed over without failing, as the callers do not know
    /// which windows are open.
    /// </summary>
    private static void TryClick(Player player, string widget)
    {
        if (player.CanClick(widget))
        {
            player.Click(widget);
        }
    }

    /// <summary>
    /// The end of a fight may bring dialogs and a screen to tap through, so both are tried on each
    /// turn until the loading cover shows. Only then is the map waited for.
    /// </summary>
    private static void WinAndLeave(Player player)
    {
        player.SlayUntil(() =>
        {
            player.ReadDialog();
            TryClick(player, "TapToContinue");
            return player.IsShown("LoadingCover");
        });
        player.WaitForMap();
    }

    /// <summary>Drawn at more than half strength, through every group above it.</summary>
    private static bool IsSeen(SceneObject widget)
    {
        // Alphas multiply on the way up to the root, and a part without a group counts as 1. Two
        // groups at 0.7 give 0.49, so the widget is not seen though neither group alone would hide
        // it.
        var alpha = 1f;
        for (var part = widget; part is not null; part = part.Parent)
        {
            alpha *= part.Get<UiGroup>()?.Alpha ?? 1;
        }

        return widget.IsActive && alpha > 0.5f;
    }
}
