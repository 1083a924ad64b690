using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The system's own calls on names, where the runtime's follow a link that ends the name or refuse what it leads to.</summary>
internal static class SystemCalls
{
    /// <summary>Gives a file, a folder, a link or a pipe another name, over whatever file has that one; neither name is followed.</summary>
    /// <exception cref="IOException">The system refused, with its reason.</exception>
    public static void Rename(string from, string to)
    {
        if (RenameEntry(from, to) != 0)
        {
            throw new IOException($"Could not rename {Path.GetFileName(from)}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
    }

    /// <summary>The folder's path with every link on the way resolved, or null when the system cannot tell.</summary>
    public static string? Resolved(string folder)
    {
        nint resolved = ResolvePath(folder, 0);
        try
        {
            return resolved == 0 ? null : Marshal.PtrToStringUTF8(resolved);
        }
        finally
        {
            Free(resolved);
        }
    }

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameEntry([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    [DllImport("libc", EntryPoint = "realpath")]
    private static extern nint ResolvePath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint into);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(nint pointer);
}
