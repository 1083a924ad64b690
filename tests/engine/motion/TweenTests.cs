/*
 * Checks easing curves, sequences and the ways a tween can end. The tweens are started on scene
 * objects and then moved on by a player with frames of 0.1 s, so the scale after a number of steps
 * can be worked out by hand.
 */
namespace Varnholt.Tests;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    public void Curves_give_the_standard_values(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 3);

    [Fact]
    public void A_sequence_reads_each_start_value_in_its_turn_and_completes_once() => Fresh.Run(() =>
    {
        var item = new SceneObject("a");
        List<float> seen = [];
        Tween.Sequence(item)
            .Then(item.TweenScale(3, 0.2f))
            .Call(() => seen.Add(item.LocalScale.X))
            .Pause(0.2f)
            .Then(item.TweenScale(5, 0.2f).Eased(Ease.Linear))
            .OnComplete(() => seen.Add(item.LocalScale.X));
        var player = new Player { FrameSeconds = 0.1f };
        player.Step(5);
        // At 0.5 s the last tween is halfway from 3 to 5. Had it read its start when the sequence
        // was built, at scale 1, this would be 3.
        Assert.Equal(4, item.LocalScale.X, 3);
        player.Step(5);
        Assert.Equal([3, 5], seen);
    });

    [Fact]
    public void A_tween_loops_back_and_ends_silently_when_killed_or_orphaned() => Fresh.Run(() =>
    {
        var (looped, killed, orphaned) = (new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));
        looped.TweenScale(2, 0.2f).Looped(2, LoopStyle.BackAndForth);
        killed.TweenScale(2, 0.5f).OnComplete(() => Log.Error("killed"));
        orphaned.TweenScale(2, 0.5f).OnComplete(() => Log.Error("orphaned"));
        var player = new Player { FrameSeconds = 0.1f };
        player.Step(2);
        // The first lap of 0.2 s is over, and the second leads back to 1.
        Assert.Equal(2, looped.LocalScale.X, 3);

        Tween.KillAll(killed);
        orphaned.Destroy();
        // Brings the time to 1.1 s, past the 0.5 s at which the other two would have completed and
        // logged an error.
        player.Step(9);
        Assert.Equal(1, looped.LocalScale.X, 3);
    });
}
