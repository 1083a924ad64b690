namespace Varnholt;

/// <summary>Reads the one JSON save that holds a service's whole state.</summary>
public static class ServiceSave
{
    /// <summary>Leaves <paramref name="state"/> as it is and returns false when there is no save.</summary>
    public static bool Load<T>(string saveName, ref T state)
        where T : class
    {
        var saved = PlayerData.LoadFromJson<T>(saveName);
        state = saved ?? state;
        return saved != null;
    }

    /// <summary>Keeps the first entry of each id; a repeated id, which no screen can show, is logged and dropped.</summary>
    public static List<T> DropRepeated<T>(string saveName, List<T> entries, Func<T, int> id)
    {
        HashSet<int> seen = [];
        var kept = entries.FindAll(entry => seen.Add(id(entry)));
        if (kept.Count < entries.Count)
        {
            Log.Warning($"The save {saveName} repeats ids; {entries.Count - kept.Count} entries were dropped");
        }

        return kept;
    }
}
