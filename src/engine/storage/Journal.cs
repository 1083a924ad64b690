using System.Text.Json;

namespace Engine;

/// <summary>
/// Changes several files as one. The whole batch is first put into one journal file by a rename, and only then applied;
/// a start that finds the journal applies it again. A file without bytes is deleted.
/// </summary>
internal sealed class Journal(Disk disk)
{
    private const string JournalFile = "journal";
    private const string ScratchFile = "writing";

    public void Commit(Dictionary<string, byte[]?> batch)
    {
        WriteWhole(JournalFile, JsonSerializer.SerializeToUtf8Bytes(batch));
        foreach (var (path, bytes) in batch)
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

        disk.Delete(JournalFile);
    }

    /// <summary>The batch that the last run committed but may not have applied.</summary>
    public Dictionary<string, byte[]?> ReadUnfinished()
    {
        try
        {
            var batch = disk.Read(JournalFile) is { } bytes ? JsonSerializer.Deserialize<Dictionary<string, byte[]?>>(bytes) : null;
            return batch?.Where(entry => StaysInside(entry.Key)).ToDictionary() ?? [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The save journal is unreadable and was ignored: {exception.Message}");
            return [];
        }
    }

    private static bool StaysInside(string path) =>
        !Path.IsPathRooted(path) && !path.Split('/', '\\').Any(step => step is "" or "." or "..");

    private void WriteWhole(string path, byte[] bytes)
    {
        disk.Write(ScratchFile, bytes);
        disk.Move(ScratchFile, path);
    }
}
