namespace Varnholt.Playtest;

/// <summary>
/// A scripted person at the controls. Waits are counted in frames, never in wall time, and fail on an error in the log.
/// Inside <see cref="Install.Run"/>, <c>new Player()</c> drives whatever the test has built.
/// </summary>
public sealed partial class Player
{
    public float FrameSeconds { get; set; } = 1 / 30f;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            AdvanceClock(TimeSpan.FromSeconds(FrameSeconds));
            FrameLoop.Step(FrameSeconds);
            Stepped?.Invoke();
            FailOnLoggedError();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
            {
                throw new PlaytestException($"Waited {seconds} seconds in vain for {what}.");
            }

            Step();
        }
    }

    /// <summary>Moves the wall clock without running a frame.</summary>
    public void AdvanceClock(TimeSpan span) => ((ManualClock)WallClock.Source).Advance(span);

    public void Press(Key key)
    {
        Do(new InputEvent(InputKind.KeyDown) { Key = key });
        Do(new InputEvent(InputKind.KeyUp) { Key = key });
    }

    public void Type(string text) => Do(new InputEvent(InputKind.Text) { Text = text });

    public void MoveTo(Vector2 point) => Do(new InputEvent(InputKind.PointerMoved) { Position = point });

    /// <summary>Like a player, it first lets what has just come up by itself be seen.</summary>
    public void PressAt(Vector2 point)
    {
        WaitUntil(() => !PointerRouter.HoldsPresses);
        Do(new InputEvent(InputKind.PointerDown) { Position = point });
    }

    public void ReleaseAt(Vector2 point) => Do(new InputEvent(InputKind.PointerUp) { Position = point });

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        }

        ReleaseAt(to);
    }

    public void ScrollAt(Vector2 point, float notches)
    {
        MoveTo(point);
        Do(new InputEvent(InputKind.Wheel) { Wheel = notches });
    }

    internal static void FailOnLoggedError()
    {
        if (Transcript.Surprise is { } error)
        {
            throw new PlaytestException($"The game logged an error: {error}");
        }
    }

    private void Do(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
