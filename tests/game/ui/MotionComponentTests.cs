/*
 * Checks components that move or signal over time: two kinds of drag rotation, timed animator
 * events and the show/hide marker. Simulated input or time drives them, and the results are read
 * from the model's yaw, from a callback or from the nested `Listener`, which the last two tests
 * put on the object under test.
 */
namespace Varnholt.Tests;

public class MotionComponentTests
{
    /// <summary>
    /// A press without movement turns the model by half a turn, as does a drag of 5, while a drag
    /// of -5 falls back to 0. At 11 either way it ends at 180.
    /// </summary>
    [Theory]
    [InlineData(0, 180)]
    [InlineData(-5, 0)]
    [InlineData(5, 180)]
    [InlineData(-11, 180)]
    [InlineData(11, 180)]
    public void ASteppedRotationSnapsAfterADrag(float degrees, float yaw) => Fresh.Run(() =>
    {
        var model = new SceneObject("Model");
        Kit.Layer(null, "Root", 0, Layouts.Widget("Pad", new UIFixedRotate { objectToRotate = model }));
        var player = new Player();

        // A full display width stands for 360 degrees, and dragging left is positive. For 5
        // degrees the pointer moves 5/360 of the width to the left, within one frame.
        player.Drag(Display.Size / 2, Display.Size / 2 - Vector2.UnitX * degrees / 360 * Display.Width, frames: 1);
        player.Wait(0.3f);
        Assert.Equal(0, Maths.TurnBetween(yaw, model.LocalRotation.ToEuler().Y), 0.1f);

        player.Click("Pad");
        player.Wait(0.3f);
        // Measuring the turn between the angles lets 180 + 180 = 360 match a model that is back at
        // 0.
        Assert.Equal(0, Maths.TurnBetween(yaw + 180, model.LocalRotation.ToEuler().Y), 0.1f);
    });

    [Fact]
    public void AFreeRotationCoastsAndReportsItsDrag() => Fresh.Run(() =>
    {
        var model = new SceneObject("Model");
        var pad = Layouts.Widget("Pad", new Utilities.UISlideObjectRotate { objectToRotate = model });
        Kit.Layer(null, "Root", 0, pad);
        List<bool> reports = [];
        pad.SetCallback(reports.Add);
        var player = new Player();

        player.Drag(Display.Size / 2, Display.Size / 2 - Vector2.UnitX * 4 / 360 * Display.Width, frames: 1);
        player.Wait(2);

        // The drag itself gives 4 degrees and the coasting after release adds 12. The callback
        // hears one start and one end.
        Assert.Equal(4 + 12, model.LocalRotation.ToEuler().Y, 0.1f);
        Assert.Equal([true, false], reports);
    });

    /// <summary>
    /// The motion lasts 1 and the event sits at 0.5, so waiting 3 passes it three times when
    /// looping and once when not.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void AnimatorEventsFireOncePerLoopOrVisit(bool loops, int firings) => Fresh.Run(() =>
    {
        var owner = new SceneObject("Unit");
        var animator = owner.Add(new Animator(new MotionGraph().State("Act", new Motion(1, loops)).State("Rest", new Motion(1))));
        var listener = owner.Add(new Listener());
        var step = new AnimEvent { stateName = "Act", fireTime = 0.5f, eventType = AnimEventType.FireMethod, target = owner };
        (step.MethodCall, step.paramType) = (nameof(Listener.Hear), AnimEvent.ParamType.Float);
        step.SetFunctionParam(0.25f);
        owner.Add(new AnimatorEvents { Events = [step] }).SetAnimator(animator);
        var player = new Player();

        player.Wait(3);
        Assert.Equal(Enumerable.Repeat(0.25f, firings), listener.Heard);

        animator.Play("Rest");
        // The steps spent in `Rest` end the visit to `Act`; returning and waiting 0.7 passes 0.5
        // once more, even for the motion that does not loop.
        player.Step(2);
        animator.Play("Act");
        player.Wait(0.7f);
        Assert.Equal(firings + 1, listener.Heard.Count);
    });

    [Fact]
    public void AShowHideMarkerIsToldOnceAndStaysActive() => Fresh.Run(() =>
    {
        var panel = new SceneObject("Panel");
        var listener = panel.Add(new Listener());
        panel.Add(new UIShowHide { isActivated = true });

        UIUtils.SetActive(panel, false);
        // The second call changes nothing, so the listener must not be told again. The marker
        // passes the hiding on as a message, and the panel itself stays active.
        UIUtils.SetActive(panel, false);

        Assert.Equal([0], listener.Heard);
        Assert.True(panel.IsActive);
    });

    /// <summary>
    /// Both callbacks write to one list: `Hear` adds its value as it came, `OnActivate` adds 1 for
    /// shown and 0 for hidden.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<float> Heard { get; } = [];

        public void Hear(float value) => Heard.Add(value);

        public void OnActivate(bool shown) => Heard.Add(shown ? 1 : 0);
    }
}
