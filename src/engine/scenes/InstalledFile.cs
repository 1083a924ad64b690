using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>What stands at the name of a packed file in the resources folder.</summary>
public enum InstalledKind
{
    Missing,
    Folder,

    /// <summary>A pipe, a device or a socket, which may never end or never answer.</summary>
    NotPlain,
    Plain,
}

/// <summary>What stands at a packed file's name: its kind, the path that it links to when it is a link, and its bytes when it is a
/// plain file.</summary>
public readonly record struct InstalledState(InstalledKind Kind, string? LinkTo, byte[]? Bytes);

/// <summary>
/// Reads a packed file of the resources folder as far as its bound and no further: its kind is found before it is opened, so that a
/// pipe never holds the start and a link to a device is never opened.
/// </summary>
internal static class InstalledFile
{
    /// <summary>The file's bytes, no more than <paramref name="bound"/> and one; a longer file is not the one that was packed.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static InstalledState Read(string file, long bound)
    {
        if (!FileKind.IsPlain(file))
        {
            return new(Directory.Exists(file) ? InstalledKind.Folder : InstalledKind.NotPlain, LinkOf(file), null);
        }

        try
        {
            using SafeFileHandle handle = File.OpenHandle(file);
            var bytes = new byte[checked((int)Math.Min(bound, RandomAccess.GetLength(handle)) + 1)];
            int read = 0;
            for (int more = 1; more > 0 && read < bytes.Length; read += more)
            {
                more = RandomAccess.Read(handle, bytes.AsSpan(read), read);
            }

            return new(InstalledKind.Plain, null, bytes[..read]);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            // Also a link to nothing, which the kind let through as it could not tell.
            return new(InstalledKind.Missing, LinkOf(file), null);
        }
    }

    /// <summary>What stands at the path, without opening it: its kind, and the path that it links to when it is a link.</summary>
    public static InstalledState At(string path)
    {
        string? link = LinkOf(path);
        if (Directory.Exists(path))
        {
            return new(InstalledKind.Folder, link, null);
        }

        bool there = link is null ? FileKind.At(path) != Standing.Nothing : LeadsSomewhere(path);
        return new(!there ? InstalledKind.Missing : FileKind.IsPlain(path) ? InstalledKind.Plain : InstalledKind.NotPlain, link, null);
    }

    private static bool LeadsSomewhere(string link)
    {
        try
        {
            return new FileInfo(link).ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string? LinkOf(string file) => new FileInfo(file).LinkTarget;
}
