/*
 * Exercises the scene helpers: singletons with different lifetimes, the object pool, smoothed
 * values, timed moves and flat ground strips. Tests that depend on time drive a Player by hand, so
 * frames pass only when the test asks for them. The nested classes at the end give the singleton
 * bases concrete types to work on.
 */
namespace Varnholt.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly Install _install = new();

    public void Dispose() => _install.Dispose();

    [Fact]
    public void OnlyTheCrossSceneSingletonOutlivesItsScene() => _install.Run(() =>
    {
        // The scene's builder does nothing, so an object found after the load was either kept or
        // created on demand.
        SceneLoader.Register(9, "Empty", () => { });
        // This kind of singleton is only found, not created: it stays null until a component is
        // placed in the scene.
        Assert.Null(Placed.Instance());
        var placed = new SceneObject("Placed").Add(new Placed());
        var (kept, perScene, pool) = (Kept.Instance(), PerScene.Instance, ObjectsPool.Instance);
        Assert.Same(placed, Placed.Instance());
        Assert.Same(perScene, PerScene.Instance);

        SceneLoader.LoadAsync(9);
        new Player().WaitUntil(() => SceneLoader.ActiveIndex == 9);

        // Has to come before the Instance calls below, because asking for the pool creates a new
        // one.
        Assert.False(Placed.IsExists() || ObjectsPool.IsAwake);
        Assert.Same(kept, Kept.Instance());
        Assert.NotSame(perScene, PerScene.Instance);
        Assert.NotSame(pool, ObjectsPool.Instance);
    });

    [Fact]
    public void ThePoolGrowsReusesAndRestoresChildren() => _install.Run(() =>
    {
        // The second constructor argument is the parent, so the template's root is Spark, with
        // Glow as its child.
        var template = new Template(() => new SceneObject("Glow", new SceneObject("Spark")).Parent!);
        var pool = ObjectsPool.Instance;
        // Spawned before a pool for this template exists, so destroying it later really removes
        // it.
        var unpooled = pool.Spawn(template);
        // The pool starts with one object, so the second spawn below makes it grow, and the added
        // object is named Spark1.
        pool.CreateObjectsPool(template, null, 1);
        var (first, second) = (pool.Spawn(template)!, pool.Spawn(template)!);

        pool.DestroyObject(unpooled);
        // The child is destroyed before its root; spawning the root again has to make it active
        // once more.
        pool.DestroyObject(first.Children[0]);
        pool.DestroyObject(first);

        Assert.False(unpooled.Exists());
        Assert.Equal("Spark1", second.Name);
        Assert.Same(first, pool.Spawn(template));
        Assert.True(first.Children[0].IsActive);
    });

    /// <summary>
    /// At 1/16 second a frame, a duration of 0.25 takes four steps of 2.5 from 0 to 10. A fixed
    /// velocity of 8 moves 0.5 a frame and needs six steps from 3 to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 10f, new[] { 0f, 2.5f, 5, 7.5f, 10 })]
    [InlineData(true, 3f, 0f, new[] { 3f, 2.5f, 2, 1.5f, 1, 0.5f, 0 })]
    public void ASmoothValueArrivesAndStops(bool fixedVelocity, float start, float target, float[] expected) => _install.Run(() =>
    {
        var values = new List<float>();
        var smooth = new SceneObject("Bar").Add(new SmoothValue { useFixedVelocity = fixedVelocity, fixedVelocity = 8, duration = 0.25f });
        smooth.SetStartValue(start);
        smooth.Init(values.Add);

        smooth.SetTargetValue(target);
        // Twelve frames are more than either case needs, so a value reported after arrival would
        // lengthen the list and fail.
        new Player { FrameSeconds = 1 / 16f }.Step(12);

        Assert.Equal(expected, values.Select(value => MathF.Round(value, 3)));
        Assert.True(smooth.IsEnd() && !smooth.Enabled);
    });

    [Fact]
    public void ATimedMovePausesArrivesExactlyAndThenReports() => _install.Run(() =>
    {
        var player = new Player();
        var mover = new SceneObject("Mover").Add(new Placed());
        var isDone = false;
        // The two times add up to 1.5 seconds: after 0.4 the size is still unchanged, and the
        // further 1.3 allowed below leave room for the end.
        mover.StartRoutine(Utils.SetSize(mover.Owner, new Vector3(0.3f), 1, 0.5f, TypeAnimation.Time, () => isDone = true));

        player.Wait(0.4f);
        Assert.Equal(Vector3.One, mover.Owner.LocalScale);
        player.WaitUntil(() => isDone, seconds: 1.3f);
        // Compared without tolerance, so the move has to set its exact target before it reports.
        Assert.Equal(new Vector3(0.3f), mover.Owner.LocalScale);
    });

    [Fact]
    public void AGroundStripHoldsItsEdgesAtAnyHeight()
    {
        // The 1 is half the strip's width, giving edges at x -1 and 1. The heights 5 and 2 are
        // dropped, as the corners lie at 0.
        Utils.CalcPlanarRect(new Vector3(0, 5, 0), new Vector3(0, 2, 10), 1, out var a, out var b, out var c, out var d);

        Assert.Equal([new(-1, 0, 0), new(-1, 0, 10), new(1, 0, 10), new Vector3(1, 0, 0)], [a, b, c, d]);
        // A point on the edge counts as inside, and its height of 9 is ignored.
        Assert.True(Utils.IsPointInPlanarRect(new Vector3(1, 9, 4), a, b, c, d));
        Assert.False(Utils.IsPointInPlanarRect(new Vector3(1.01f, 0, 4), a, b, c, d));
    }

    private sealed class Placed : SingletonOneScene<Placed>;

    private sealed class Kept : SingletonCrossScene<Kept>;

    private sealed class PerScene : SingletonOneCreate<PerScene>;
}
