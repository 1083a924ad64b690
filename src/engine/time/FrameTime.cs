namespace Engine;

/// <summary>Game time in seconds, as the frames count it.</summary>
public static class FrameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame, such as the one after a scene load, counts as this long.</summary>
    public const float LongestFrame = 0.1f;

    private static double _now;
    private static double _unscaledNow;
    private static double _unstepped;
    private static float _delta;
    private static bool _inFixedStep;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame; inside a fixed step, the length of the step.</summary>
    public static float Delta => _inFixedStep ? FixedStep : _delta;

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)_now;

    public static float UnscaledNow => (float)_unscaledNow;

    public static int Frame { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        _delta = UnscaledDelta * Scale;
        _unscaledNow += UnscaledDelta;
        _now += _delta;
        _unstepped += _delta;
    }

    internal static bool BeginFixedStep() => _inFixedStep = _unstepped >= FixedStep;

    internal static void EndFixedStep()
    {
        _unstepped -= FixedStep;
        _inFixedStep = false;
    }
}
