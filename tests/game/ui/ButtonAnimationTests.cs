/*
 * Plays pointer input and time against a button on a test layer, reading its click count, shadow,
 * scale and highlight offset.
 */
namespace Varnholt.Tests;

public class ButtonAnimationTests
{
    [Fact]
    public void ActsOnReleaseUnlessThePointerLeftOrItIsBlocked() => Fresh.Run(() =>
    {
        var clicks = 0;
        var button = Kit.Button("Go").Width(200).OnClick(() => clicks++);
        Kit.Layer(null, "Root", 0, button);
        var (player, middle) = (new Player(), Display.Size / 2);

        player.PressAt(middle);
        Assert.Equal((0, true, button.pressedScale), (clicks, button.shadow.IsActive, button.buttonRect.Owner.LocalScale));
        player.ReleaseAt(middle);
        Assert.Equal((1, false, Vector3.One), (clicks, button.shadow.IsActive, button.buttonRect.Owner.LocalScale));

        // The pointer leaves before the release, so coming back to the middle to let go does not
        // count as a click.
        player.PressAt(middle);
        player.MoveTo(Vector2.One);
        player.ReleaseAt(middle);
        Assert.Equal(1, clicks);

        // After `BlockButton` the shadow is lit once the pointer has left and returned, and a
        // click still raises the count to 2. Setting `blocked` is what holds it there.
        button.BlockButton();
        player.MoveTo(Vector2.One);
        player.MoveTo(middle);
        Assert.True(button.shadow.IsActive);
        player.Click("Go");
        Assert.Equal(2, clicks);

        button.blocked = true;
        player.Click("Go");
        Assert.Equal((2, true), (clicks, button.shadow.IsActive));
    });

    [Fact]
    public void TheHighlightSweepsAfterAFullPeriodAndReturns() => Fresh.Run(() =>
    {
        var button = Kit.Button("Go");
        button.highlightDuration = 0.5f;
        Kit.Layer(null, "Root", 0, button).StartRoutine(button.ButtonBattleHighlight());
        var player = new Player();

        // The waits add up: the highlight rests at 2.5 s, is under way at 2.9 s and is back at its
        // start by 3.3 s.
        player.Wait(2.5f);
        Assert.Equal(0, button.highlightTransform.Offset.X);
        player.Wait(0.4f);
        Assert.True(button.highlightTransform.Offset.X > 0);
        player.Wait(0.4f);
        Assert.Equal(0, button.highlightTransform.Offset.X);
    });
}
