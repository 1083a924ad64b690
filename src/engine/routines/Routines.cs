/*
 * Start runs a routine to its first wait, and Resume then advances the listed ones once per phase
 * and drops those that ended.
 */
namespace Engine;

/// <summary>All running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>On an inactive object the routine has ended before its first step.</summary>
    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            Running.Add(routine);
            routine.Advance(waiting: false);
        }
        else
        {
            // Makes the end final, so that the routine cannot count as running once the object
            // becomes active.
            routine.Stop();
        }

        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                // Only marks the routine; the list keeps its length, so steps may call this during
                // Resume.
                routine.Stop();
            }
        }
    }

    public static void Resume(WaitPhase phase)
    {
        // The count is taken first, so routines started during this pass wait for the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
            {
                Running[i].Resume(phase);
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
