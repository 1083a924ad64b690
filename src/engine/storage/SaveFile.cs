using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads and writes JSON saves. A damaged one is logged and kept under another name, the player is told,
/// and the game goes on from the copy made at the last good start or, without one, as if the file were missing.
/// </summary>
public static class SaveFile
{
    private static readonly HashSet<string> BackedUp = [];

    /// <summary>Null when there is no such save, so ask for a number as its nullable type.</summary>
    public static T? Read<T>(string path) => ReadStored<T>(DataFolder.Locate(path));

    public static void Write<T>(string path, T value) => DataFolder.WriteText(path, Json.Write(value));

    internal static T? ReadStored<T>(string path)
    {
        var store = DataFolder.Store;
        string backup = $"{DataFolder.Backups}/{Path.GetFileName(path)}";
        if (store.Read(path) is not { } bytes)
        {
            store.Delete(backup);
            return default;
        }

        if (Parse<T>(bytes, out string problem) is { } value)
        {
            if (BackedUp.Add(path))
            {
                store.Write(backup, bytes);
            }

            return value;
        }

        SetAside(path, bytes, problem);
        if (store.Read(backup) is not { } copy || Parse<T>(copy, out _) is not { } restored)
        {
            return default;
        }

        store.Write(path, copy);
        return restored;
    }

    private static void SetAside(string path, byte[] bytes, string problem)
    {
        var store = DataFolder.Store;
        string kept = path + ".damaged";
        for (int number = 2; store.Read(kept) is not null; number++)
        {
            kept = $"{path}.damaged{number}";
        }

        store.Write(kept, bytes);
        store.Delete(path);
        Log.Error($"The save {path} is damaged and was kept as {kept}: {problem}");
        DataFolder.Notify(StorageNotice.DamagedSave);
    }

    private static T? Parse<T>(byte[] bytes, out string problem)
    {
        problem = "";
        try
        {
            return Json.Read<T>(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return default;
        }
    }
}
