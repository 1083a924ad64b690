using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnholt.Tests;

/// <summary>
/// Gives each test process a virtual screen of its own where Xvfb is installed, before its first test, so that no test finds or
/// closes another process's window by its title and no window opens on the desktop. The screen ends with the process.
/// </summary>
internal static class OwnScreen
{
    [ModuleInitializer]
    internal static void Start()
    {
        if (!OperatingSystem.IsLinux() || !RealProgram.CanRun)
        {
            return;
        }

        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "2560x1440x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var screen = Process.Start(start)!;
        screen.ErrorDataReceived += (_, _) => { };
        screen.BeginErrorReadLine();
        string display = ":" + screen.StandardOutput.ReadLine();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Kill();

        // The window library reads the native environment, and the programs that tests start read the process's own.
        _ = SetNativeVariable("DISPLAY", display, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
