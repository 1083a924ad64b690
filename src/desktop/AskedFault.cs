using System.Runtime.CompilerServices;

namespace Varnholt.Desktop;

/// <summary>
/// With VARNHOLT_FAULT_IN set, the game meets a fault as soon as it has started, for the tests of how it ends: "main" on the main
/// thread, "thread" on a thread of its own, "finalizer" in the finalizer, and "task" in a task that nothing awaits; or, with
/// "close", on the main thread as the game begins to close.
/// </summary>
internal static class AskedFault
{
    public static void CauseIfAsked()
    {
        switch (Environment.GetEnvironmentVariable("VARNHOLT_FAULT_IN"))
        {
            case "main":
                throw Fault("main");
            case "thread":
                new Thread(() => throw Fault("thread")) { IsBackground = true }.Start();
                break;
            case "finalizer":
                Leave();
                GC.Collect();
                break;
            case "task":
                new Thread(() =>
                {
                    ForgetFailingTask();
                    Thread.Sleep(500);
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                })
                { IsBackground = true }.Start();
                break;
        }
    }

    public static void CauseInCloseIfAsked()
    {
        if (Environment.GetEnvironmentVariable("VARNHOLT_FAULT_IN") == "close")
        {
            throw Fault("the close");
        }
    }

    private static InvalidOperationException Fault(string where) => new($"A fault asked for in {where}");

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Leave() => _ = new FailsWhenFinalized();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ForgetFailingTask() => _ = Task.Run(() => throw Fault("task"));

    private sealed class FailsWhenFinalized
    {
        ~FailsWhenFinalized() => throw Fault("the finalizer");
    }
}
