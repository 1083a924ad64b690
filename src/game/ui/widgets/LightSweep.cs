namespace Varnholt;

/// <summary>The streak of light that crosses whatever asks to be clicked.</summary>
public static class LightSweep
{
    private const float PauseSeconds = 2.1f;

    /// <summary>Moves the streak across once and puts it back.</summary>
    public static void Play(SceneObject streak, Vector3 start, Vector3 end, float seconds) =>
        streak.TweenLocalPosition(streak.LocalPosition with { X = end.X }, seconds)
            .Eased(Ease.InOutCubic)
            .OnComplete(() =>
            {
                streak.LocalPosition = start;
                Tween.KillAll(streak);
            });

    /// <summary>Sweeps after each pause for as long as the widget is shown.</summary>
    public static IEnumerator<Wait> Repeat(SceneObject widget, float seconds, Action sweep)
    {
        while (widget.IsActive)
        {
            yield return Wait.Seconds(seconds + PauseSeconds);
            sweep();
        }
    }
}
