/*
 * Lets followers walk over a scanned floor with walls and checks that they arrive in time and, in
 * some tests, keep clear of the walls at each step. Walls are placed before Scan so that the grid
 * knows them; one raised later has to be reported with QueueUpdate. Wall, Scan and Walker build
 * the scene, and Gap measures the clearance.
 */
namespace Varnholt.Tests;

public class NavigationTests
{
    /// <summary>
    /// Layer numbers, which Scan shifts into bit masks for the grid.
    /// </summary>
    private const int Floor = 1;
    private const int Walls = 2;

    [Fact]
    public void A_follower_finds_its_way_out_of_a_dead_end_without_touching_a_wall() => Fresh.Run(() =>
    {
        // These form a pocket open only towards negative x. The walker starts inside and its goal
        // lies behind the closed end, so it must first walk away from the goal.
        Collider[] walls = [Wall(0, 0, 1, 8), Wall(-2, 4, 5, 1), Wall(-2, -4, 5, 1)];
        Scan();
        var walker = Walker(new(-2, 0, 0), new(5, 0, 0));
        var player = new Player();
        player.Stepped += () => Assert.All(walls, wall => Assert.True(Gap(wall, walker) > 0.2f));
        player.WaitUntil(() => walker.ReachedDestination, seconds: 10);
        Assert.Equal(5, walker.Owner.Position.X, 0.11f);
    });

    [Fact]
    public void A_start_or_goal_in_a_wall_snaps_to_open_ground() => Fresh.Run(() =>
    {
        Collider[] walls = [Wall(-5, 0, 2, 2), Wall(5, 0, 2, 2)];
        Scan();
        // The start is the middle of one wall, and the goal at x 4.8 lies within the other, which
        // spans 4 to 6.
        var walker = Walker(new(-5, 0, 0), new(4.8f, 0, 0));
        new Player().WaitUntil(() => walker.ReachedDestination, seconds: 10);
        Assert.InRange(Gap(walls[1], walker), 0.2f, 1.1f);
    });

    [Fact]
    public void A_wall_raised_on_the_way_is_planned_round_once_the_grid_is_told() => Fresh.Run(() =>
    {
        var grid = Scan();
        var walker = Walker(new(-8, 0, 0), new(8, 0, 0));
        var player = new Player();
        // At a speed of 4 the walker gets at most 2 units, to x -6, well short of the wall raised
        // at x 2.
        player.Wait(0.5f);
        var wall = Wall(2, 0, 1, 10);
        grid.QueueUpdate(wall.Bounds);
        player.Stepped += () => Assert.True(Gap(wall, walker) > 0.2f);
        player.WaitUntil(() => walker.ReachedDestination, seconds: 12);
    });

    [Fact]
    public void Two_crowds_pass_each_other_in_a_doorway() => Fresh.Run(() =>
    {
        Wall(0, 6, 1, 8);
        Wall(0, -6, 1, 8);
        Scan();
        // The walls leave a doorway from z -2 to 2. Four walkers on each side head for the point
        // opposite their start, so the groups meet there.
        var starts = from x in new[] { -6, 6 } from z in new[] { -3, -1, 1, 3 } select new Vector3(x, 0, z);
        var walkers = starts.Select(start => Walker(start, -start)).ToList();
        new Player().WaitUntil(() => walkers.TrueForAll(walker => walker.ReachedDestination), seconds: 20);
    });

    [Fact]
    public void A_follower_moves_only_with_a_destination_and_keeps_it_while_stopped() => Fresh.Run(() =>
    {
        Scan();
        // Fast enough to cover the 7.3 units to its destination in a single frame.
        var walker = new SceneObject("Walker") { Position = new(3, 0, 3) }.Add(new StraightFollower { MaxSpeed = 1000 });
        var player = new Player();
        player.Step(3);
        (walker.Destination, walker.IsStopped) = (new Vector3(-4, 0, 1), true);
        // Drops the path but must not drop the destination, which is used again below.
        walker.ClearPath();
        player.Step(3);
        Assert.Equal(new Vector3(3, 0, 3), walker.Owner.Position);

        walker.IsStopped = false;
        player.Step();
        Assert.Equal(new Vector3(-4, 0, 1), walker.Owner.Position);
    });

    /// <summary>
    /// Measured from the walker's position, not from the edge of its body.
    /// </summary>
    private static float Gap(Collider wall, Follower walker)
        => Vector3.Distance(wall.ClosestPoint(walker.Owner.Position), walker.Owner.Position);

    private static Collider Wall(float x, float z, float sizeX, float sizeZ) =>
        new SceneObject("Wall") { Layer = Walls, Position = new(x, 0, z) }.Add(Collider.Box(new(sizeX, 3, sizeZ)));

    private static NavigationGrid Scan()
    {
        // Spans -10 to 10 on both axes, which bounds where walkers and ways round a wall can be.
        new SceneObject("Floor") { Layer = Floor }.Add(Collider.Box(new(20, 0.2f, 20)));
        var grid = new SceneObject("Grid").Add(new NavigationGrid { FloorLayers = 1 << Floor, WallLayers = 1 << Walls });
        grid.Scan();
        return grid;
    }

    private static PathFollower Walker(Vector3 from, Vector3 to)
    {
        var walker = new SceneObject("Walker") { Position = from };
        walker.Add(new PathSimplifier());
        walker.Add(new Avoidance());
        return walker.Add(new PathFollower { MaxSpeed = 4, Destination = to });
    }
}
