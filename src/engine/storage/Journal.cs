using System.Text.Json;

namespace Engine;

/// <summary>
/// Changes several files as one. The whole batch is first put into one journal file by a rename, and only then applied;
/// a start that finds the journal applies it again. A file without bytes is deleted.
/// </summary>
internal sealed class Journal(Disk disk)
{
    public const string JournalFile = "journal";

    /// <summary>
    /// Applies every entry that it can, and returns those that failed: the journal then stays, whole, for a later save or start
    /// to apply them, and the files that were written hold what it holds too.
    /// </summary>
    /// <exception cref="IOException">The journal could not be written, and nothing was applied.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public Dictionary<string, Exception> Commit(Dictionary<string, byte[]?> batch)
    {
        WriteWhole(JournalFile, JsonSerializer.SerializeToUtf8Bytes(batch));
        Dictionary<string, Exception> failed = [];
        foreach (var (path, bytes) in batch)
        {
            try
            {
                if (bytes is null)
                {
                    disk.Delete(path);
                }
                else
                {
                    WriteWhole(path, bytes);
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failed[path] = exception;
            }
        }

        if (failed.Count == 0)
        {
            DeleteApplied();
        }

        return failed;
    }

    /// <summary>A journal that stays once all of it is applied only applies the same again, at the next save or start.</summary>
    private void DeleteApplied()
    {
        try
        {
            disk.Delete(JournalFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save journal, all of which reached the disk, stays: {exception.Message}");
        }
    }

    /// <summary>
    /// The batch that the last run committed but may not have applied, or null when the journal is unreadable, which is
    /// logged: the caller sets it aside as <see cref="DamagedName"/>. A link is not the game's: it only ever renames a file of
    /// its own to the journal's name. An entry that could never be applied is dropped, so that neither fails every later save.
    /// </summary>
    /// <exception cref="OutOfReachException">The system refuses to let the game read it: what it holds is not yet known.</exception>
    public Dictionary<string, byte[]?>? ReadUnfinished()
    {
        Dictionary<string, byte[]?>? batch;
        try
        {
            batch = disk.LinkTarget(JournalFile) is { } target ? throw new UnreadableFileException($"it is a link to {target}")
                : disk.Read(JournalFile) is { } bytes ? JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(bytes) : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or UnreadableFileException)
        {
            Log.Error($"The save journal is unreadable and is set aside: {exception.Message}");
            return null;
        }

        var applicable = batch?.Where(entry => CanApply(entry.Key)).ToDictionary() ?? [];
        foreach (string path in batch?.Keys.Except(applicable.Keys) ?? [])
        {
            Log.Error($"The save journal names {path}, which cannot be written, and the entry was dropped.");
        }

        return applicable;
    }

    public string DamagedName => disk.DamagedName(JournalFile);

    /// <summary>A file of the folder's own: the settings, or a plain name among the saves or their copies.</summary>
    private bool CanApply(string path)
    {
        string[] steps = path.Split('/');
        bool plain = steps[^1].Trim('.', ' ').Length > 0 && steps[^1].IndexOfAny(['\\', ':', '\0']) < 0;
        bool placed = steps.Length == 1 || (steps.Length == 2 && steps[0] is DataFolder.Saves or DataFolder.Backups);
        return plain && placed && !disk.IsFolder(path);
    }

    /// <summary>Where the player made a link to a file of the folder's, the file it leads to is written, and the link stays.</summary>
    private void WriteWhole(string path, byte[] bytes)
    {
        if (path != JournalFile && disk.LinkTarget(path) is not null)
        {
            disk.WriteThrough(path, bytes);
            return;
        }

        disk.Replace(path, bytes);
    }
}
