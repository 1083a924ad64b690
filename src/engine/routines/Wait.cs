namespace Engine;

internal enum WaitPhase
{
    Update,
    EndOfFrame,
}

/// <summary>What a routine yields. Any wait in seconds or frames lasts at least into the next frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Phase = WaitPhase.EndOfFrame };

    internal WaitPhase Phase { get; private init; }

    internal float Remaining { get; private init; }

    internal bool InFrames { get; private init; }

    internal bool Unscaled { get; private init; }

    internal ITimeSource? Source { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>Waits in game time, or on the given time source.</summary>
    public static Wait Seconds(float seconds, ITimeSource? source = null) => new() { Remaining = seconds, Source = source };

    public static Wait UnscaledSeconds(float seconds) => new() { Remaining = seconds, Unscaled = true };

    public static Wait Frames(int count) => new() { Remaining = count, InFrames = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs the steps as part of this routine, beginning at once.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };
}
