/*
 * Animates size, position, transparency or a plain number as coroutines that advance one step per
 * frame. The public methods only supply a reader and a writer for their property, and Move does
 * the waiting, timing and interpolation for them. SetValue carries its number in the X of a
 * vector, so the same loop serves numbers too. Nothing happens until a caller runs the returned
 * enumerator.
 */
namespace Varnholt;

/// <summary>Linear moves towards a target. Each waits for its pause, moves, and calls its action one frame after arriving.</summary>
public static partial class Utils
{
    public static IEnumerator<Wait> SetSize(
        SceneObject transform, Vector3 size, float parameter, float pause, TypeAnimation type, Action? action = null) =>
        Move(transform, () => transform.LocalScale, value => transform.LocalScale = value, size, parameter, pause, type, action);

    public static IEnumerator<Wait> SetLocalPosition(
        SceneObject transform, Vector3 size, float parameter, float pause, TypeAnimation type, Action? action = null) =>
        Move(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, size, parameter, pause, type, action);

    public static IEnumerator<Wait> SetPosition(
        SceneObject transform, Vector3 size, float parameter, float pause, TypeAnimation type, Action? action = null) =>
        Move(transform, () => transform.Position, value => transform.Position = value, size, parameter, pause, type, action);

    public static IEnumerator<Wait> SetAlpha(
        UiGroup canvasGroup, float size, float parameter, float pause, TypeAnimation type, Action? action = null) =>
        SetValue(canvasGroup.Owner, () => canvasGroup.Alpha, value => canvasGroup.Alpha = value, size, parameter, pause, type, action);

    /// <summary>Moves any number of an object, such as a volume or a pitch.</summary>
    public static IEnumerator<Wait> SetValue(
        SceneObject owner, Func<float> read, Action<float> write, float size, float parameter, float pause,
        TypeAnimation type, Action? action) =>
        Move(owner, () => Vector3.UnitX * read(), value => write(value.X), Vector3.UnitX * size, parameter, pause, type, action);

    /// <summary>Runs the steps after a pause that the game's time scale does not stretch.</summary>
    public static IEnumerator<Wait> AfterRealPause(float pause, IEnumerator<Wait> steps)
    {
        if (pause > 0)
        {
            yield return Wait.UnscaledSeconds(pause);
        }

        yield return Wait.For(steps);
    }

    private static IEnumerator<Wait> Move(
        SceneObject owner,
        Func<Vector3> read,
        Action<Vector3> write,
        Vector3 target,
        float parameter,
        float pause,
        TypeAnimation type,
        Action? action)
    {
        if (pause > 0)
        {
            yield return Wait.Seconds(pause);
        }

        // Read after the pause, so the move starts from wherever the object is by then, not from
        // where it was when the routine was created.
        var start = read();
        // At speed 5, a distance of 10 takes 2 seconds. Any other type gives 0, which jumps to the
        // target in the first step.
        var duration = type switch
        {
            TypeAnimation.Time => parameter,
            TypeAnimation.Speed => Vector3.Distance(start, target) / parameter,
            _ => 0,
        };

        var left = duration;
        // Testing for 0 as well lets a zero duration run once and write the target. With duration
        // 1 and frames of 0.4, left goes 0.6, 0.2, -0.2, and the writes are 40%, 80% and then the
        // exact target, with no overshoot.
        while (left >= 0 && owner.Exists())
        {
            left -= FrameTime.Delta;
            write(left > 0 ? Vector3.Lerp(start, target, 1 - (left / duration)) : target);
            yield return Wait.NextFrame;
        }

        // Also runs when the owner vanished midway, so the action must not assume that the object
        // still exists.
        action?.Invoke();
    }
}
