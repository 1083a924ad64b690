namespace Engine;

/// <summary>
/// Work of the game that runs beside the frames. A host that ends the game while its process goes on calls <see cref="WaitForAll"/>,
/// so that nothing of the game runs after it.
/// </summary>
public static class Background
{
    private static readonly HashSet<Task> Running = [];

    /// <summary>Runs the work on the thread pool.</summary>
    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Counts work that was started elsewhere, such as a request on the network.</summary>
    public static Task<T> Track<T>(Task<T> work)
    {
        lock (Running)
        {
            Running.RemoveWhere(task => task.IsCompleted);
            Running.Add(work);
        }

        return work;
    }

    /// <summary>Returns when all the work has ended, whether it succeeded or not.</summary>
    public static void WaitForAll()
    {
        while (true)
        {
            Task[] running;
            lock (Running)
            {
                Running.RemoveWhere(task => task.IsCompleted);
                running = [.. Running];
            }

            if (running.Length == 0)
            {
                return;
            }

            Task.WhenAll(running).ContinueWith(_ => { }, TaskScheduler.Default).Wait();
        }
    }
}
