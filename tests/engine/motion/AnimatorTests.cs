/*
 * Checks animator states against frames of known length: a trigger's fade, a timed event, the
 * return to rest, and events in a loop whose speed comes from a parameter.
 */
namespace Varnholt.Tests;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_fades_into_a_motion_whose_event_fires_once_before_it_returns_to_rest() => Fresh.Run(() =>
    {
        var body = new SceneObject("body");
        var arm = new SceneObject("arm", body) { LocalPosition = new(0, 1, 0) };
        var strike = new Motion(1).Move("arm", (0, new Vector3(2, 0, 0))).Event(0.55f, "hit");
        var graph = new MotionGraph().State("idle", new Motion(1, loops: true)).State("strike", strike)
            .OnTrigger("Attack", "strike", fade: 0.2f).After("strike", "idle");
        var animator = body.Add(new Animator(graph));
        List<string> heard = [];
        // Events and entered states go into one list, so that their order can be checked.
        animator.EventReached.Add(heard.Add);
        animator.StateEntered.Add(heard.Add);

        animator.Fire("Attack");
        var player = new Player { FrameSeconds = 0.1f };
        player.Step();
        // One frame of 0.1 s is half of the 0.2 s fade, so half of the strike's move of 2 is added
        // to the arm's rest place.
        Assert.Equal((new Vector3(1, 1, 0), "idle", "strike"), (arm.LocalPosition, animator.Current().Name, animator.Next().Name));
        // Two more seconds outlast the 1 s strike, so a second "hit" would show.
        player.Step(20);
        Assert.Equal(["strike", "hit", "idle"], heard);
        Assert.Equal(new Vector3(0, 1, 0), arm.LocalPosition);
    });

    [Fact]
    public void A_looping_motion_fires_its_event_every_lap_at_the_speed_of_its_parameter() => Fresh.Run(() =>
    {
        int steps = 0;
        var run = new Motion(1, loops: true).Call(0.5f, _ => steps++);
        var animator = new SceneObject("body").Add(new Animator(new MotionGraph().State("run", run, self => self.GetFloat("Speed"))));
        animator.SetFloat("Speed", 2);
        new Player().Wait(2);
        // At speed 2, two seconds hold four laps of 1 s, and each passes the event at 0.5 once.
        Assert.Equal(4, steps);
    });
}
