using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Loader;

namespace Varnholt.Tests;

/// <summary>
/// Gives each test process a virtual screen of its own where Xvfb is installed, before its first test, so that no test finds or
/// closes another process's window by its title and no window opens on the desktop.
/// </summary>
internal static class OwnScreen
{
    /// <summary>Held for as long as the process lives, with its connection to the screen: the screen ends once its last client is
    /// gone, the process's own the last of all.</summary>
    private static VirtualScreen? _screen;

    [ModuleInitializer]
    internal static void Start()
    {
        // Every start of the game runs on fresh copies of these tests too, which share the process's screen.
        bool isCopy = AssemblyLoadContext.GetLoadContext(typeof(OwnScreen).Assembly) != AssemblyLoadContext.Default;
        if (isCopy || !OperatingSystem.IsLinux() || !RealProgram.CanRun)
        {
            return;
        }

        _screen = VirtualScreen.Start(2560, 1440, "-terminate", "-nolisten", "tcp");

        // The window library reads the native environment, and the programs that tests start read the process's own.
        _ = SetNativeVariable("DISPLAY", _screen.Display, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", _screen.Display);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
