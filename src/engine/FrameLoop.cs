using System.Collections.Concurrent;

namespace Engine;

/// <summary>The order of a frame. A host calls <see cref="Step"/> and then draws.</summary>
public static class FrameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Hands work from any thread to the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    public static void Step(float seconds)
    {
        FrameTime.BeginFrame(seconds);
        SceneLoader.Advance();
        RunPosted();
        Scheduler.RunStarts();

        Input.BeginFrame();
        PointerRouter.Update();

        while (FrameTime.BeginFixedStep())
        {
            Scheduler.Run(Hook.FixedStep);
            Triggers.Step();
            FrameTime.EndFixedStep();
        }

        Scheduler.Run(Hook.Update);
        Routines.Resume(WaitPhase.Update);
        Tweens.Update();
        Scheduler.Run(Hook.AfterUpdate);
        Routines.Resume(WaitPhase.EndOfFrame);
        Scheduler.RunStarts();

        DataFolder.CommitFrame();
    }

    /// <summary>Closes the game: focus is lost, everything is disabled and destroyed, and the saves reach the disk.</summary>
    public static void Shutdown()
    {
        Host.SetFocus(false);
        World.TellAll(Hook.Quit);
        World.Clear(includingKept: true);
        DataFolder.Close();
    }

    private static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var action); left--)
        {
            Log.Guard(action);
        }
    }
}
