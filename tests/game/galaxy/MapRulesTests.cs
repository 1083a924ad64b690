/*
 * Checks the rules of the galaxy and system maps: stored positions, camera moves, links and
 * routes, trigger objects, traffic, curves, sphere decoration, fog and node unlocking. Tests that
 * need a running map go through Play and act on the shared Map, while the smaller ones build a few
 * objects by hand or swap in small tables inside Fresh.Run. Time passes through the player, so a
 * change is followed by a step or a wait before its result is read. The fog test instead runs
 * twice on one Install, which is how it sees what outlives a session.
 */
using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

public class MapRulesTests
{
    /// <summary>
    /// A decimal comma is accepted and comes back as a point, and a fourth part is ignored. Two
    /// parts, or a part that is no number, give null and not a partly filled vector. Writing the
    /// vector back to text keeps the comparison free of rounding tolerance.
    /// </summary>
    [Theory]
    [InlineData("1,50|2,00|-0,25", true)]
    [InlineData("1.50|2.00|-0.25|9", true)]
    [InlineData("1.50|2.00", false)]
    [InlineData("1.50|NaN|x", false)]
    public void AStoredPositionIsReadOrCountsAsAbsent(string text, bool isValid) =>
        Assert.Equal(
            isValid ? "1.50|2.00|-0.25" : null, PlayerShip.StringToVector3(text) is { } read ? PlayerShip.Vector3ToString(read) : null);

    [Fact]
    public void ACameraThatIsDisplacedDuringAMoveStillArrivesAndActsOnce() => Play(0, player =>
    {
        var (camera, arrivals) = (ControlCamera.Instance, 0);
        var target = CameraPosition - (Vector3.UnitY * 10);
        camera.ToMove(target, 0.5f);
        camera.SetActionEndMove(() => arrivals++);
        player.Step(3);
        // Three steps in, the half-second move is still under way, so this pulls the camera off
        // its path in the middle of it. The second waited afterwards is longer than the whole
        // move.
        Map.Ship.ReplaceCamera(ShipPosition + new Vector3(9, 0, 9), forcibly: true);
        player.Wait(1);
        // A count of 0 would mean that the displacement lost the end action, and 2 that it ran
        // again on a second arrival.
        Assert.Equal((EditModeCamera.None, 1), (camera.EditMode, arrivals));
        AssertNear(target, CameraPosition);
    });

    [Fact]
    public void RebuiltLinksDropOnlyWhatIsUnusedAndPathsAvoidASealedSystem() => Play(0, player =>
    {
        GenerateCollidersMap System(int id) => Map.GetPlanetSystemById(id)!;
        // Null stands for no route and an empty list for a route from a system to itself, so the
        // null has to pass through unchanged.
        int[]? Path(int from, int to) =>
            NPCGalaxyShipGenerator.FindPath(System(from), System(to))?.Select(system => system.idStar).ToArray();

        // A line of systems of its own, 111 - 112 - 113 - 211 - 212, in which only the first chapter is open.
        int[] line = [111, 112, 113, 211, 212];
        Map.PlanetSystems.ForEach(system => system.Links = []);
        // Each link is entered on the earlier system only: 111 names 112, but 112 does not name
        // 111.
        for (var i = 1; i < line.Length; i++)
        {
            System(line[i - 1]).Links.Add(System(line[i]));
        }

        Map.InitLinks();
        player.Step();
        Assert.Equal(line, Path(111, 212)!);
        Assert.Empty(Path(111, 111)!);
        // Five systems in a line make four links, and each link has a gate at both ends, hence
        // eight gates.
        Assert.Equal((4, 8), (Map.LinksRoot.Owner.Children.Count, World.FindAll<JumpGate>(includeInactive: true).Count));

        // Taking 211 out of every list and leaving it linked only to itself seals it. The links
        // 111 - 112 and 112 - 113 remain, so two links and four gates are expected, and the
        // self-link adds none.
        Map.PlanetSystems.ForEach(system => system.Links.Remove(System(211)));
        System(211).Links = [System(211)];
        Map.InitLinks();
        player.Step();

        var gates = World.FindAll<JumpGate>(includeInactive: true);
        Assert.Equal((2, 4), (Map.LinksRoot.Owner.Children.Count, gates.Count));
        // Each gate left must hold a link that still exists and be matched by link in its own
        // system's list, so no list still lacks a gate that stands on the map.
        Assert.All(gates, gate => Assert.True(gate.Link.Exists() && gate.PlanetSystem!.JumpGates.Exists(back => back.Link == gate.Link)));
        Assert.True(System(211).CheckFullBlock());
        Assert.Equal([111, 112, 113], Path(111, 113)!);
        Assert.Null(Path(111, 211));
        Assert.Null(Path(111, 212));
    });

    [Fact]
    public void AMapObjectOpensOnceForEachStayAndNeverUnderALock() => Play(0, player =>
    {
        // Other trigger objects are switched off, as the flights below could set one off and open
        // something over the map.
        World.FindAll<OnTriggerObject>().ForEach(other => other.Owner.SetActive(false));
        var here = ShipPosition.Flat() - Map.ActivePlanetSystem.Owner.Position;
        var buoy = World.Build(() => MapObjectLayout
            .Build(Map.ActivePlanetSystem.RescalableRoot, "Buoy", here - (Vector3.UnitZ * 9), Icons.Flag, Palette.Good, Kit.Text("Buoy"))
            .Add(new Buoy()));
        player.Step();
        buoy.ClickButton();
        Assert.True(player.Sees("Fly closer"));
        player.ClickWhenReady("OK");

        // The buoy starts 9 units from the ship, and this flight ends 8 units beyond it on the
        // other side. The refused click and the passage overhead must both leave the count at 0.
        player.FlyTo(buoy.Owner.Position - (Vector3.UnitZ * 8));
        Assert.Equal(0, buoy.Openings);
        player.FlyTo(buoy);
        player.Wait(1);
        player.Click("BuoyPlate");
        // The flight onto the buoy, a second of rest there and one click on the plate make two
        // openings together. A higher count would mean that staying in reach opens it again and
        // again.
        Assert.Equal(2, buoy.Openings);

        player.FlyTo(buoy.Owner.Position - (Vector3.UnitZ * 8));
        Assert.False(player.CanClick("BuoyPlate"));
        player.DoubleClickMap(buoy.Owner.Position);
        Map.GetPlanetarySystemUI().isLockedInput = true;
        player.Wait(5);
        // The ship came within reach while input was locked. The extra second after unlocking
        // would show an opening that was merely put off.
        Map.GetPlanetarySystemUI().isLockedInput = false;
        player.Wait(1);
        Assert.Equal(2, buoy.Openings);
    });

    [Fact]
    public void TrafficCrossesTheGalaxyAndIsGoneInTheSystemView() => Play(0, player =>
    {
        player.Click("map_galaxy");
        player.WaitUntil(() => World.FindNamed("GalaxyShip") is not null);
        player.Click("map_current_system");
        player.Wait(0.4f);
        Assert.Null(World.FindNamed("GalaxyShip"));
    });

    [Fact]
    public void AFreshCurveIsStraightAndRunsOnPastItsLastAnchor() => Fresh.Run(() =>
    {
        var line = new SceneObject("Line").Add(new LineView());
        var curve = line.Owner.Add(new BezierCurves());
        var (start, end) = (new SceneObject("A"), new SceneObject("B") { Position = new Vector3(10, 0, 0) });
        curve.CreateLine(3, start, end);
        curve.UpdateLine();
        // Points already sorted by X prove that the line never doubles back between its ends.
        Assert.Equal(101, line.Points.Count);
        Assert.Equal(line.Points.OrderBy(point => point.X), line.Points);
        // The second anchor stands at 10, yet the last adjust point is at 11, so the curve runs on
        // past it.
        Assert.Equal([1, 1.5f, 6, 6.5f, 11], curve.Point.Select(point => point.AdjustPoint.X));

        curve.CreateLine([2, 4], [start, end]);
        // After the first four points come 12, 14, 16 and 18, all beyond the last anchor at 10.
        // Rounding to three places absorbs float error.
        Assert.Equal([12, 14, 16, 18], curve.Point.Skip(4).Select(point => MathF.Round(point.Point.X, 3)));
    });

    [Fact]
    public void ASphereIsDecoratedOnceInEveryCell() => Fresh.Run(() =>
    {
        var sphere = new SceneObject("Sphere")
            .Add(new SphereDecorator { decor = new(() => new SceneObject("Rock")), radius = 10, size = 1, count = 5000 });
        new Player().Step();
        // The 5000 asked for are more than the sphere has room for, so the number of distinct
        // places stops at 1176.
        Assert.Equal(1176, sphere.Owner.Children.Select(rock => rock.Position).Distinct().Count());
        // Up times the radius gives the position only if a rock stands on the surface and points
        // straight away from the centre.
        Assert.All(sphere.Owner.Children, rock => AssertNear(rock.Up * 10, rock.Position));
    });

    [Fact]
    public void EnoughClearCellsOpenAWholeAreaOfFogForGood()
    {
        static FogOfWar BuildArea()
        {
            Assets.Replace(@"Data\table_fog_of_war.csv",
                "id;StarId;ShapeMap;PositionX;PositionY;Width;Height;Radius;PercentOpen\r\n1;111;0;0;0;5;2;0;30");
            FogOfWarManager.Init();
            var area = FogOfWarManager.GetNodeByStarId(111)!;
            // The area's own CountCells is the loop counter, so it ends at 10, the 5 by 2 cells of
            // the table row, and also numbers the cell ids. Both runs therefore give the same ids.
            for (; area.CountCells < 10; area.CountCells++)
            {
                var cell = new SceneObject("Cell").Add(new GridPlanetCell { fogObject = new SceneObject("Fog") });
                cell.SetID($"cell{area.CountCells}");
                cell.SetFogOfWar(area);
                cell.OnCreate();
                area.listCell.Add(cell);
            }

            return area;
        }

        using var install = new Install();
        install.Run(() =>
        {
            var area = BuildArea();
            // Cell 0 is toggled twice but counts once, which leaves 2 of 10 cells open, 20 percent
            // and short of the 30 in the table.
            Array.ForEach([0, 0, 1], index => area.listCell[index].ToggleVisibility(openAll: false));
            Assert.Equal(2, area.CountCellsOpen);
            // The third cell makes 30 percent, which reaches the limit and opens the other seven
            // as well.
            area.listCell[2].ToggleVisibility(openAll: false);
        });
        // Nothing is toggled in this run, so all ten open cells must come back from what the first
        // run stored.
        install.Run(() => Assert.Equal(10, BuildArea().CountCellsOpen));
    }

    [Fact]
    public void NodeUnlocksCascadeAndPathsKeepToOpenNodes() => Fresh.Run(() =>
    {
        // Node 4 waits for node 1, which is open from the start, so Init already opens it. Node 2
        // waits for battle 7 and node 3 for node 2, so that one win opens both.
        Assets.Replace(
            @"Data\table_global_map_nodes.csv",
            "id;locked;unlock_condition;unlock_param\r\n1;0;;0\r\n2;1;battle_win;7\r\n3;1;unlock_node;2\r\n4;1;unlock_node;1");
        Assets.Replace(@"Data\table_global_map_links.csv", "id;node_id0;node_id1\r\n1;1;2\r\n2;3;2\r\n3;1;4");
        GlobalMapManager.Init();
        Assert.Equal([1, 4], GlobalMapManager.GetPath(1, 4).Select(node => node.id));
        Assert.Empty(GlobalMapManager.GetPath(4, 3));

        GlobalMapManager.OnBattleWin(7);
        // The route from 4 to 3 follows the rows 1;4 and 3;2 against the order of their columns,
        // so links work both ways.
        Assert.Equal([4, 1, 2, 3], GlobalMapManager.GetPath(4, 3).Select(node => node.id));
    });

    private sealed class Buoy : OnTriggerObject
    {
        public int Openings { get; private set; }

        /// <summary>
        /// Counts only clicks made within reach, so Openings tells a real opening from a refused
        /// one.
        /// </summary>
        public override void ClickButton() => Openings += CheckReach() ? 1 : 0;
    }
}
