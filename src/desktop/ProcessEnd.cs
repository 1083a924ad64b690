using System.Runtime.InteropServices;

namespace Varnholt.Desktop;

/// <summary>Ends the process without the runtime's own way out, which waits on threads that a fault or a lost display may hold
/// for good: the finalizer's, or one inside the X library.</summary>
internal static partial class ProcessEnd
{
    public static void Now(int exitCode) => Exit(exitCode);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int code);
}
