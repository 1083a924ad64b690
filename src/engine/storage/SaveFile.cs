using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Reads and writes JSON saves. The first read of a save in a run that finds it good keeps a copy of it; the copies of the
/// last <see cref="Copies"/> different good starts are kept. A damaged save is logged and kept under another name, the player
/// is told, and the game goes on from the newest copy that reads as good or, without one, as if the file were missing.
/// A missing one comes back from the copies too, as a crash or the user's hand may have removed it.
/// </summary>
public static class SaveFile
{
    /// <summary>How many good starts back the copies reach.</summary>
    public const int Copies = 3;

    private const string BlamedKey = "Engine.SaveFile";

    private static readonly HashSet<string> BackedUp = [];

    /// <summary>Null when there is no such save, so ask for a number as its nullable type.</summary>
    /// <param name="entriesMayBeNull">Whether the entries of the file's own list or dictionary may be null.</param>
    /// <param name="bound">Brings what was read within what the game can use; see <see cref="SaveBounds"/>.</param>
    public static T? Read<T>(string path, bool entriesMayBeNull = false, Action<T, SaveBounds>? bound = null) =>
        ReadStored(DataFolder.Locate(path), entriesMayBeNull, bound);

    public static void Write<T>(string path, T value) => DataFolder.WriteText(path, Json.Write(value));

    internal static T? ReadStored<T>(string path, bool entriesMayBeNull = false, Action<T, SaveBounds>? bound = null)
    {
        var store = DataFolder.Store;
        if (store.IsAbandoned)
        {
            return default;
        }

        if (store.Read(path) is not { } bytes)
        {
            if (store.Unreadable(path) is { } unreadable)
            {
                SetAsideUnread(path, unreadable);
            }

            return Restore(path, entriesMayBeNull, bound);
        }

        var bounds = new SaveBounds(path);
        if (ParseNamingSave(path, bytes, entriesMayBeNull, bound, bounds, out string problem) is { } value)
        {
            if (!bounds.Mended && BackedUp.Add(path))
            {
                KeepCopy(path, bytes);
            }

            // Or every start would read a time to come as its own now, and what it times would never end.
            if (bounds.MovedATime)
            {
                store.Write(path, Encoding.UTF8.GetBytes(Json.Write(value)));
            }

            return value;
        }

        SetAside(path, bytes, problem);
        return Restore(path, entriesMayBeNull, bound);
    }

    /// <summary>The copies of a save in the backups folder, newest first: the bare name, then the name with ".2", ".3".</summary>
    internal static IEnumerable<string> CopiesOf(string path)
    {
        string name = $"{DataFolder.Backups}/{Path.GetFileName(path)}";
        return Enumerable.Range(1, Copies).Select(age => age == 1 ? name : $"{name}.{age}");
    }

    /// <summary>
    /// A start that reads the save as it was at the last one keeps the older copies where they are. A copy that cannot be read
    /// is set aside unread before any is written over; where that fails, no copy is kept at this start.
    /// </summary>
    private static void KeepCopy(string path, byte[] bytes)
    {
        var store = DataFolder.Store;
        var copies = CopiesOf(path).ToArray();
        if (store.Read(copies[0]) is { } newest && newest.AsSpan().SequenceEqual(bytes))
        {
            return;
        }

        if (!copies.All(SetAsideIfUnreadable))
        {
            return;
        }

        for (int age = copies.Length - 1; age > 0; age--)
        {
            if (store.Read(copies[age - 1]) is { } younger)
            {
                store.Write(copies[age], younger);
            }
        }

        store.Write(copies[0], bytes);
    }

    private static bool SetAsideIfUnreadable(string copy)
    {
        var store = DataFolder.Store;
        if (store.Read(copy) is not null || store.Unreadable(copy) is not { } unreadable)
        {
            return true;
        }

        string kept = DamagedName(copy);
        try
        {
            store.SetAside(copy, kept);
            Log.Error($"The copy {copy} was kept as {kept}, unread, because {unreadable.Message}.");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No copy is kept at this start where {copy} is, because {unreadable.Message}, and it could not be set aside "
                + $"as {kept} either ({error.Message.TrimEnd('.')}).");
            return false;
        }
    }

    private static T? Restore<T>(string path, bool entriesMayBeNull, Action<T, SaveBounds>? bound)
    {
        var store = DataFolder.Store;
        foreach (string copy in CopiesOf(path))
        {
            if (store.Read(copy) is { } bytes && Parse(bytes, entriesMayBeNull, bound, new SaveBounds(copy), out _) is { } restored)
            {
                Log.Warning($"The save {path} is read from the copy {copy}, which is written in its place.");
                BackedUp.Add(path);
                store.Write(path, bytes);
                return restored;
            }
        }

        return default;
    }

    private static void SetAside(string path, byte[] bytes, string problem)
    {
        var store = DataFolder.Store;
        string kept = DamagedName(path);
        store.Write(kept, bytes);
        store.Delete(path);
        Log.Error($"The save {path} is damaged and was kept as {kept}: {problem}");
        DataFolder.Notify(StorageNotice.DamagedSave);
    }

    /// <summary>
    /// A save that cannot be read is renamed, unread, so that nothing is written over it; one that cannot even be renamed
    /// stops the start.
    /// </summary>
    private static void SetAsideUnread(string path, UnreadableFileException unreadable)
    {
        string kept = DamagedName(path);
        try
        {
            DataFolder.Store.SetAside(path, kept);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string full = Path.Combine(DataFolder.Home, path);
            var stop = new IOException(
                $"The save {full} is damaged, because {unreadable.Message}, and it could not be set aside as {kept} either " +
                $"({error.Message.TrimEnd('.')}). The game stopped so as not to write over it.", error);
            stop.Data[BlamedKey] = path;
            throw stop;
        }

        Log.Error($"The save {path} is damaged and was kept as {kept}, unread, because {unreadable.Message}.");
        DataFolder.Notify(StorageNotice.DamagedSave);
    }

    /// <summary>The first name for a damaged copy of the save that no file has, readable or not.</summary>
    private static string DamagedName(string path)
    {
        string kept = path + ".damaged";
        for (int number = 2; DataFolder.Store.Holds(kept); number++)
        {
            kept = $"{path}.damaged{number}";
        }

        return kept;
    }

    /// <summary>The save that an error arose from while it was read, or null.</summary>
    public static string? BlamedSave(Exception error) => error.Data[BlamedKey] as string;

    private static T? ParseNamingSave<T>(
        string path, byte[] bytes, bool entriesMayBeNull, Action<T, SaveBounds>? bound, SaveBounds bounds, out string problem)
    {
        try
        {
            return Parse(bytes, entriesMayBeNull, bound, bounds, out problem);
        }
        catch (Exception error)
        {
            error.Data[BlamedKey] ??= path;
            throw;
        }
    }

    private static T? Parse<T>(byte[] bytes, bool entriesMayBeNull, Action<T, SaveBounds>? bound, SaveBounds bounds, out string problem)
    {
        problem = bytes.Length == 0 ? "the file is empty" : "";
        if (problem.Length > 0)
        {
            return default;
        }

        try
        {
            string text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
            var value = Json.Read<T>(text);
            using var json = JsonDocument.Parse(text);
            problem = SaveShape.Problem(typeof(T), json.RootElement, entriesMayBeNull) ?? "";
            if (problem.Length == 0 && bound is not null)
            {
                bound(value, bounds);
                problem = bounds.Refusal ?? "";
            }

            return problem.Length == 0 ? value : default;
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return default;
        }
    }
}
