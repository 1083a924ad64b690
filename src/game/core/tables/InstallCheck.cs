using System.Text;

namespace Varnholt;

/// <summary>
/// Before the game uses any of its packed files, finds one that is not what this build packed: a table that reads otherwise, by a
/// row, a column or a cell, would cost the player what the saves hold for it, and whatever stands at a file's name (a folder, a pipe,
/// a link to a device, a file cut short or grown) must neither hold the start nor be taken for the file. Whatever differs stops the
/// start, as no list of kinds of damage is ever whole. Each file is read once, as far as its recorded length, and what matches is
/// kept for every later read, so that the game reads exactly the bytes checked and never opens the folder again.
/// </summary>
public static class InstallCheck
{
    /// <param name="needingRows">The tables without which the game cannot be played, by path: a test's stand-in must have a row.</param>
    /// <exception cref="ChangedFileException">The folder or a packed file is missing, unreadable or not the build's.</exception>
    /// <exception cref="InvalidDataException">A test's stand-in would read short or shifted; the message names file and line.</exception>
    /// <exception cref="FileNotFoundException">A test hid a table.</exception>
    public static void All(IReadOnlyCollection<string> needingRows)
    {
        var needed = needingRows.Select(TablePlace.FileOf).ToHashSet();
        Exception? first = Assets.IsInstalled ? null : new ChangedFileException(Assets.Folder, "folder", NoFolder());

        // Every file is looked at, so that what the window of a stopped start shows is what was built, and nothing else is read.
        foreach (var file in first is null ? BuiltFiles.All : [])
        {
            try
            {
                if (Assets.IsReplaced(file.File))
                {
                    CheckStandIn(file, needed);
                }
                else
                {
                    Assets.Keep(file.File, Installed(file));
                }
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException)
            {
                first ??= failure;
            }
        }

        Assets.KeepOnly();
        if (first is not null)
        {
            throw first;
        }
    }

    /// <summary>What stands where the folder of the packed files belongs, told as a file's is.</summary>
    private static string NoFolder()
    {
        var notBuilt = "not the folder of the files that this version of the game was built with.";
        return Told(Assets.Folder, Assets.FolderState, "its files", notBuilt, $"a file, {notBuilt}");
    }

    private static void CheckStandIn(BuiltFile file, HashSet<string> needed)
    {
        if (file.IsTable)
        {
            TableCheck.CheckStandIn(file.File, needed.Contains(file.File));
        }
    }

    /// <summary>The installed file's bytes, when they are the build's.</summary>
    private static byte[] Installed(BuiltFile file)
    {
        var thing = file.IsTable ? "table" : "file";
        InstalledState installed;
        try
        {
            installed = Assets.Installed(file.File, file.Length);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new ChangedFileException(file.File, thing, $"{file.File} cannot be read: {unreadable.Message}");
        }

        if (installed.Bytes is { } bytes && file.Matches(bytes))
        {
            return bytes;
        }

        var notBuilt = $"not the {thing} that this version of the game was built with.";
        var plain = installed.Kind == InstalledKind.Plain ? notBuilt + Detail(file, installed.Bytes!) : notBuilt;
        throw new ChangedFileException(file.File, thing, Told(file.File, installed, "it", notBuilt, plain));
    }

    /// <summary>What stands at the name: "Data/units.csv is a link to /dev/zero, which is a pipe, a device or a socket, not…".</summary>
    /// <param name="plain">What a plain file there is, after "is".</param>
    private static string Told(string name, InstalledState installed, string builtWith, string notBuilt, string plain)
    {
        var link = installed.LinkTo is { } target ? $"a link to {target}, which is " : "";
        return installed.Kind switch
        {
            InstalledKind.Missing when link.Length > 0 => $"{name} is {link}missing.",
            InstalledKind.Missing => $"{name} is missing, though this version of the game was built with {builtWith}.",
            InstalledKind.Folder => $"{name} is {link}a folder, {notBuilt}",
            InstalledKind.NotPlain => $"{name} is {link}a pipe, a device or a socket, {notBuilt}",
            _ => $"{name} is {link}{plain}",
        };
    }

    /// <summary>
    /// What an editor of a table can mend, where a line would read otherwise than it looks. Of a table longer than the build's, only
    /// the whole lines within the bound were read, which tell of their own lines and of the first, but not of the whole.
    /// </summary>
    private static string Detail(BuiltFile file, byte[] bytes)
    {
        bool isCut = bytes.LongLength > file.Length;
        var text = Encoding.UTF8.GetString(bytes);
        var problem = file.IsTable ? TableCheck.Problem(isCut ? text[..(text.LastIndexOf('\n') + 1)] : text, needsRows: true) : null;
        return problem is null || (isCut && !problem.StartsWith(':') && !problem.StartsWith(" begins", StringComparison.Ordinal))
            ? "" : $"\n{file.File}{problem}";
    }
}

/// <summary>A packed file, or their folder, not as the build packed it: reinstalling, or building again after an edit, mends it.</summary>
public sealed class ChangedFileException : IOException
{
    /// <param name="thing">What it is to the player: a "table", a "file" or the "folder".</param>
    public ChangedFileException(string file, string thing, string message)
        : base(message)
    {
        Thing = thing;
        TablePlace.BlameFile(this, file);
    }

    public string Thing { get; }
}
