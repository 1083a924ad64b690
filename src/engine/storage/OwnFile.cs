namespace Engine;

/// <summary>What stood where the game's own file belongs, such as "a pipe", and the path it was renamed to.</summary>
public sealed record Displaced(string What, string Kept)
{
    /// <summary>For the log: "A pipe stood at PATH, where BELONGS, and was renamed NAME.damaged."</summary>
    public string Told(string path, string belongs) =>
        $"{char.ToUpperInvariant(What[0])}{What[1..]} stood at {path}, where {belongs}, and was renamed {Path.GetFileName(Kept)}.";
}

/// <summary>
/// A file that the game alone makes at a name of its folder beside the saves, such as the log or the mark of a running game. It
/// is only ever written where a plain file stands: whatever else stands at the name is renamed out of the way unopened, as a
/// damaged save is, so that nothing is written through a link, into a folder or a device, or waits on a pipe.
/// </summary>
public static class OwnFile
{
    /// <summary>
    /// Where anything but a plain file stands at the path, renames it to the first free NAME.damaged, NAME.damaged2 and on, and
    /// tells what it was; null where a plain file or nothing stands. The name itself is renamed: a link is never followed.
    /// </summary>
    /// <exception cref="IOException">What stands there could not be renamed.</exception>
    public static Displaced? MakeRoom(string path)
    {
        if (FileKind.At(path) is Standing.Nothing or Standing.PlainFile)
        {
            return null;
        }

        string what = FileKind.Describe(path);
        var (disk, name) = DiskOf(path);
        string kept = disk.DamagedName(name);
        disk.Move(name, kept);
        return new Displaced(what, Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, kept));
    }

    /// <summary>Gives back the name that <see cref="MakeRoom"/> took, once the file made in its place has gone.</summary>
    /// <exception cref="IOException">It could not be renamed.</exception>
    public static void PutBack(Displaced displaced, string path)
    {
        var (disk, name) = DiskOf(path);
        disk.Move(Path.GetFileName(displaced.Kept), name);
    }

    public static bool IsPlain(string path) => FileKind.At(path) == Standing.PlainFile;

    /// <summary>Makes the file anew as the only one who writes it: it fails where anything stands at the path, and never waits.</summary>
    public static FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write);

    /// <summary>Opens the plain file that stands at the path to write at its end, or makes it anew where nothing stands.</summary>
    public static FileStream Append(string path) =>
        IsPlain(path) ? new FileStream(path, FileMode.Append, FileAccess.Write) : Create(path);

    private static (Disk Disk, string Name) DiskOf(string path)
    {
        string full = Path.GetFullPath(path);
        return (new Disk(Path.GetDirectoryName(full)!, durable: false), Path.GetFileName(full));
    }
}
