namespace Engine;

/// <summary>What the game keeps at one of its names.</summary>
internal enum Keeps
{
    /// <summary>A folder, such as the saves, which the player may keep elsewhere through a link.</summary>
    Folder,

    /// <summary>A file that the player may keep elsewhere through a link, such as the log.</summary>
    File,

    /// <summary>A file that the game alone makes, such as the one that a save is first written into.</summary>
    OwnFile,
}

/// <summary>What becomes of what stands at a name; see <see cref="Place"/>.</summary>
internal enum Verdict
{
    /// <summary>What the name keeps, or nothing, where the game makes it; or a link of the player's to what the name keeps.</summary>
    Use,

    /// <summary>Anything else that the game did not make, renamed out of the way unopened as NAME.damaged and logged.</summary>
    SetAside,

    /// <summary>A link of the player's that leads to nothing the game can use: never followed, renamed or replaced.</summary>
    Stop,
}

/// <summary>
/// The one rule for whatever stands at a name of the data folder, a link there not followed. What the game keeps there, or
/// nothing, is used. A link is the player's: where the name may lead elsewhere, the game uses what it leads to if that is what
/// the name keeps, and otherwise touches nothing and goes no further; where the game alone makes the file, no link of the
/// player's belongs there. Anything else is set aside, as a damaged save is, so that nothing is lost and saving goes on.
/// </summary>
internal static class Place
{
    public static Verdict Judge(string path, Keeps keeps)
    {
        var standing = FileKind.At(path);
        if (standing == Standing.Link && keeps != Keeps.OwnFile)
        {
            return FileKind.Reached(path) == Kept(keeps) ? Verdict.Use : Verdict.Stop;
        }

        return standing == Standing.Nothing || standing == Kept(keeps) ? Verdict.Use : Verdict.SetAside;
    }

    private static Standing Kept(Keeps keeps) => keeps == Keeps.Folder ? Standing.Folder : Standing.PlainFile;

    /// <summary>Why the game goes no further at a link that <see cref="Judge"/> stops at, naming it and where it leads.</summary>
    public static OutOfReachException Unreachable(string path, Keeps keeps)
    {
        string target = new FileInfo(path).LinkTarget ?? "";
        string found = FileKind.Describe(Path.Combine(Path.GetDirectoryName(path) ?? "", target));
        string where = found == "nothing" ? found : $"{found}, not {(keeps == Keeps.Folder ? "a folder" : "a plain file")}";
        return new OutOfReachException($"{path} is a link to {target}, where there is {where}.", "The game stopped so as to "
            + $"write nothing in place of what it leads to; once {target} can be reached again, the game plays on.");
    }

    /// <summary>Why the game goes no further where the system refuses it what stands at a name, such as a folder it may not list.</summary>
    /// <param name="deed">What was refused, to follow "cannot be": "listed", "read" or "reached".</param>
    public static OutOfReachException Refused(string path, string deed, Exception error) =>
        new($"{path} cannot be {deed}: {SystemCalls.Reason(error)}.",
            $"The game stopped so as to change nothing; once it can be {deed} again, the game plays on.");
}

/// <summary>
/// A name of the data folder that the game cannot reach: a link of the player's to nothing the game can use (see <see cref="Place"/>),
/// or what the system refuses to let the game list, look at or read, for whatever reason it gives. A start stops at one, as going
/// on without what it holds would later write over it.
/// </summary>
public sealed class OutOfReachException(string fact, string stop) : IOException($"{fact} {stop}")
{
    /// <summary>What cannot be reached and why, without what the start does about it.</summary>
    public string Fact => fact;
}
