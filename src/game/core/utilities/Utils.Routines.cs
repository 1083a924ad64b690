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
        UiGroup canvasGroup, float size, float parameter, float pause, TypeAnimation type, Action? action = null) => Move(
            canvasGroup.Owner,
            () => Vector3.UnitX * canvasGroup.Alpha,
            value => canvasGroup.Alpha = value.X,
            Vector3.UnitX * size,
            parameter,
            pause,
            type,
            action);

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

        var start = read();
        var duration = type switch
        {
            TypeAnimation.Time => parameter,
            TypeAnimation.Speed => Vector3.Distance(start, target) / parameter,
            _ => 0,
        };

        var left = duration;
        while (left >= 0 && owner.Exists())
        {
            left -= FrameTime.Delta;
            write(left > 0 ? Vector3.Lerp(start, target, 1 - (left / duration)) : target);
            yield return Wait.NextFrame;
        }

        action?.Invoke();
    }
}
