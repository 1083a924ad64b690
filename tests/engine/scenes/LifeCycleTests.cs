/*
 * Checks the order in which the frame loop calls components, from creation to shutdown, and how
 * loading, destroying, failures, routines, signals and parents behave. Most tests give objects a
 * Probe with a shared list, step the loop by hand and compare the whole list, so an extra call
 * fails as surely as a missing one.
 */
namespace Varnholt.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Just long enough for one fixed step; tests that want none step by 0.001 instead.
    /// </summary>
    private const float OneFixedStep = 0.021f;

    [Fact]
    public void A_frame_runs_its_phases_in_order() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var probe = new SceneObject("a").Add(new Probe(calls));
        probe.StartRoutine(Steps());
        FrameLoop.Step(OneFixedStep);
        Assert.Equal(["a created", "a enabled", "first step", "a start", "a fixed", "a update", "routine", "a after", "end of frame"],
            calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("first step");
            // Even a wait of zero gives way until the updates are done; the routine then goes on
            // in the same frame, before the after-updates.
            yield return Wait.Seconds(0);
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    });

    [Fact]
    public void An_object_made_in_an_update_is_enabled_at_once_and_starts_before_the_frame_ends() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var template = new Template<Probe>(() => new SceneObject("b").Add(new Probe(calls)));
        // This probe notes into a list of its own, so that only calls of "b" appear below.
        new SceneObject("a").Add(new Probe([])).On["update"] = () =>
        {
            var copy = template.Build();
            calls.Add("built");
            // The template builds its object inactive, so creation and enabling happen inside this
            // call, not in Build.
            copy.Owner.SetActive(true);
            calls.Add("filled");
        };
        FrameLoop.Step(0.001f);
        // There is no "b update", because the object appeared while updates were already running,
        // yet it starts and gets its after-update in this frame.
        Assert.Equal(["built", "b created", "b enabled", "filled", "b start", "b after"], calls);
    });

    [Fact]
    public void An_object_that_hides_itself_while_being_created_gets_no_more_calls_and_starts_when_shown() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var item = new SceneObject("a");
        // The object is hidden from within its own creation, before it could be enabled.
        item.Add(new Probe(calls) { On = { ["created"] = () => item.SetActive(false) } });
        FrameLoop.Step(OneFixedStep);
        Assert.Equal(["a created"], calls);

        item.SetActive(true);
        FrameLoop.Step(0.001f);
        // Creation is not repeated; enabling and the start were only put off until now.
        Assert.Equal(["a created", "a enabled", "a start", "a update", "a after"], calls);
    });

    [Fact]
    public void A_held_load_waits_and_then_creates_all_before_any_starts() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var (old, kept) = (new SceneObject("old"), new SceneObject("kept"));
        World.KeepAcrossScenes(kept);
        SceneLoader.Register(9, "Test", () => Array.ForEach(["a", "b"], name => new SceneObject(name).Add(new Probe(calls))));
        var load = SceneLoader.LoadAsync(9);
        load.IsHeld = true;
        FrameLoop.Step(0.001f);
        // While held, the load stops at 0.9 and the old scene stays whole.
        Assert.Equal((0.9f, true), (load.Progress, old.Exists()));

        load.IsHeld = false;
        FrameLoop.Step(0.001f);
        // Both objects are created and enabled before either starts, so a start can rely on the
        // whole scene. Take leaves out the later calls of the frame.
        Assert.Equal(["a created", "a enabled", "b created", "b enabled", "a start", "b start"], calls.Take(6));
        Assert.Equal((true, false, true, 9), (load.IsDone, old.Exists(), kept.Exists(), SceneLoader.ActiveIndex));
    });

    [Fact]
    public void A_destroyed_object_is_gone_at_once_with_all_below_it() => Fresh.Run(() =>
    {
        List<string> calls = [];
        var root = new SceneObject("root");
        var child = new SceneObject("child", root);
        var probe = new SceneObject("leaf", child).Add(new Probe(calls));
        child.Destroy();
        // A whole frame after the destruction must bring no start, update or other call.
        FrameLoop.Step(OneFixedStep);
        Assert.Empty(root.Children);
        // The variables still refer to the objects, so Exists has to be asked instead of comparing
        // with null.
        Assert.False(child.Exists() || probe.Exists() || probe.Owner.Exists());
        Assert.Equal(["leaf created", "leaf enabled", "leaf disabled", "leaf destroyed"], calls);
    });

    [Fact]
    public void Closing_is_focus_lost_then_disable_and_destroy_and_what_they_save_is_kept()
    {
        // One install serves both runs, so the second can read what the first stored while it
        // closed.
        using var install = new Install();
        install.Run(() =>
        {
            List<string> calls = [];
            // Saves in the very last call a component gets, which shutdown must still write out.
            new SceneObject("a").Add(new Probe(calls)).On["destroyed"] = () => StoredSettings.SetInt("last", 7);
            FrameLoop.Shutdown();
            // Skips the calls for creation and enabling.
            Assert.Equal(["a focus False", "a disabled", "a destroyed"], calls.Skip(2));
        });
        install.Run(() => Assert.Equal(7, StoredSettings.GetInt("last")));
    }

    [Fact]
    public void A_failure_is_logged_with_its_stack_and_the_frame_goes_on() => Fresh.Run(() =>
    {
        List<string> calls = [];
        new SceneObject("a").Add(new Probe([])).On["update"] = () => throw new InvalidOperationException("broken");
        new SceneObject("b").Add(new Probe(calls));
        FrameLoop.Step(0.001f);
        Assert.Contains("b update", calls);
        // The (?s) lets the dot cross line breaks, so the message may be followed by OnUpdate
        // further down in the stack.
        Assert.Matches("(?s)broken.*OnUpdate", Assert.Single(Transcript.Errors));
    });

    [Fact]
    public void A_routine_counts_its_waits_and_ends_when_its_object_is_hidden_however_briefly() => Fresh.Run(() =>
    {
        int ticks = 0;
        var probe = new SceneObject("a").Add(new Probe([]));
        var routine = probe.StartRoutine(Tick());
        var player = new Player { FrameSeconds = 0.1f };
        // Ticks is 1 at the start and grows after each full second, so 2.1 s make it 3.
        player.Step(21);
        Assert.Equal(3, ticks);

        probe.Owner.SetActive(false);
        // No frame passes while it is hidden, yet the routine must have ended and must not resume.
        probe.Owner.SetActive(true);
        player.Step(20);
        Assert.Equal((3, false), (ticks, routine.IsRunning));

        IEnumerator<Wait> Tick()
        {
            for (ticks = 1; ; ticks++)
            {
                yield return Wait.Seconds(1);
            }
        }
    });

    [Fact]
    public void A_signal_calls_a_snapshot_and_keeps_its_bindings()
    {
        string heard = "";
        var signal = new Signal();
        // Clears the handlers in the middle of the first raise, which must still reach the one
        // added after it.
        signal.Add(signal.RemoveAll);
        signal.Add(() => heard += "added ");
        signal.Bind(() => heard += "bound ");
        signal.Raise();
        signal.Raise();
        // The bound handler is called first although it came last, and it alone survives RemoveAll
        // for the second raise.
        Assert.Equal("bound added bound ", heard);
    }

    [Fact]
    public void Placement_follows_the_parent_and_can_be_kept_across_a_move() => Fresh.Run(() =>
    {
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = new(0, 0, 1) };
        // The parent's scale of 2 doubles the child's offset: 10 along x and 2 along z.
        Assert.Equal(new Vector3(10, 0, 2), child.Position);

        parent.Rotation = Rotations.Euler(0, 90, 0);
        child.SetParent(null, keepWorldPlacement: true);
        // The quarter turn swung the offset of 2 from z to x, and leaving the parent must not move
        // the child.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-4);
        // Turning angles into a rotation and back must give the same angles, even beyond 180
        // degrees.
        Assert.True(Vector3.Distance(new(20, 250, 40), Rotations.Euler(20, 250, 40).ToEuler()) < 0.01);
    });
}
