using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads and writes JSON saves. A damaged one is logged and kept under another name, the player is told,
/// and the game goes on from the copy made at the last good start or, without one, as if the file were missing.
/// A missing one comes back from that copy too, as a crash or the user's hand may have removed it.
/// </summary>
public static class SaveFile
{
    private static readonly HashSet<string> BackedUp = [];

    /// <summary>Null when there is no such save, so ask for a number as its nullable type.</summary>
    /// <param name="entriesMayBeNull">Whether the entries of the file's own list or dictionary may be null.</param>
    public static T? Read<T>(string path, bool entriesMayBeNull = false) => ReadStored<T>(DataFolder.Locate(path), entriesMayBeNull);

    public static void Write<T>(string path, T value) => DataFolder.WriteText(path, Json.Write(value));

    internal static T? ReadStored<T>(string path, bool entriesMayBeNull = false)
    {
        var store = DataFolder.Store;
        string backup = $"{DataFolder.Backups}/{Path.GetFileName(path)}";
        if (store.Read(path) is not { } bytes)
        {
            return Restore<T>(path, backup, entriesMayBeNull);
        }

        if (Parse<T>(bytes, entriesMayBeNull, out string problem) is { } value)
        {
            if (BackedUp.Add(path))
            {
                store.Write(backup, bytes);
            }

            return value;
        }

        SetAside(path, bytes, problem);
        return Restore<T>(path, backup, entriesMayBeNull);
    }

    private static T? Restore<T>(string path, string backup, bool entriesMayBeNull)
    {
        var store = DataFolder.Store;
        if (store.Read(backup) is not { } copy || Parse<T>(copy, entriesMayBeNull, out _) is not { } restored)
        {
            return default;
        }

        Log.Warning($"The save {path} was brought back from the copy of the last good start.");
        BackedUp.Add(path);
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

    private static T? Parse<T>(byte[] bytes, bool entriesMayBeNull, out string problem)
    {
        problem = "";
        try
        {
            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            var value = Json.Read<T>(text);
            using var json = JsonDocument.Parse(text);
            problem = SaveShape.Problem(typeof(T), json.RootElement, entriesMayBeNull) ?? "";
            return problem.Length == 0 ? value : default;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return default;
        }
    }
}
