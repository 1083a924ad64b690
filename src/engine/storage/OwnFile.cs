namespace Engine;

/// <summary>What stood where the game's own file belongs, such as "a pipe", and the path it was renamed to.</summary>
public sealed record Displaced(string What, string Kept)
{
    /// <summary>For the log: "A pipe stood at PATH, where BELONGS, and was renamed NAME.damaged."</summary>
    public string Told(string path, string belongs) =>
        $"{char.ToUpperInvariant(What[0])}{What[1..]} stood at {path}, where {belongs}, and was renamed {Path.GetFileName(Kept)}.";
}

/// <summary>
/// A file of the game's beside the saves, such as the log or the mark of a running game, which it only ever writes where a plain
/// file stands, or a link of the player's to one where the name may lead elsewhere (see <see cref="Place"/>). Whatever else
/// stands at the name is renamed out of the way unopened, as a damaged save is, so that nothing is written into a folder or a
/// device, waits on a pipe, or goes through a link that the game did not mean to follow.
/// </summary>
public static class OwnFile
{
    /// <summary>
    /// Where <see cref="Place"/> sets aside what stands at the path, renames it to the first free NAME.damaged, NAME.damaged2 and
    /// on, and tells what it was; null where the file can be written. The name itself is renamed: a link is never followed.
    /// </summary>
    /// <param name="mayLead">Whether the player may keep the file elsewhere through a link.</param>
    /// <exception cref="IOException">What stands there could not be renamed, or is a link to nothing that can be written.</exception>
    public static Displaced? MakeRoom(string path, bool mayLead = false)
    {
        var keeps = mayLead ? Keeps.File : Keeps.OwnFile;
        switch (Place.Judge(path, keeps))
        {
            case Verdict.Use: return null;
            case Verdict.Stop: throw Place.Unreachable(path, keeps);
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
    public static FileStream Create(string path)
    {
        SystemCalls.Check(SystemCall.Open, path);
        return new(path, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>
    /// Opens the file that <see cref="MakeRoom"/> left at the path, a plain file or a link to one, to write at its end, or makes
    /// it anew where nothing stands.
    /// </summary>
    public static FileStream Append(string path)
    {
        if (!File.Exists(path))
        {
            return Create(path);
        }

        SystemCalls.Check(SystemCall.Open, path);
        return new FileStream(path, FileMode.Append, FileAccess.Write);
    }

    private static (Disk Disk, string Name) DiskOf(string path)
    {
        string full = Path.GetFullPath(path);
        return (new Disk(Path.GetDirectoryName(full)!, durable: false), Path.GetFileName(full));
    }
}
