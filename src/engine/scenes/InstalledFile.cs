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
    public static InstalledKind KindOf(string file) =>
        Directory.Exists(file) ? InstalledKind.Folder
        : !File.Exists(file) ? InstalledKind.Missing
        : FileKind.IsPlain(file) ? InstalledKind.Plain : InstalledKind.NotPlain;

    /// <summary>The file's bytes, no more than <paramref name="bound"/> and one; a longer file is not the one that was packed.</summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static InstalledState Read(string file, long bound)
    {
        var kind = KindOf(file);
        var link = new FileInfo(file).LinkTarget;
        if (kind != InstalledKind.Plain)
        {
            return new(kind, link, null);
        }

        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            var bytes = new byte[checked((int)Math.Min(bound, stream.Length) + 1)];
            int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return new(kind, link, bytes[..read]);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(InstalledKind.Missing, link, null);
        }
    }
}
