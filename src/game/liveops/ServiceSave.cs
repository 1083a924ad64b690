namespace Varnholt;

/// <summary>Reads the one JSON save that holds a service's whole state.</summary>
public static class ServiceSave
{
    /// <summary>Leaves <paramref name="state"/> as it is and returns false when there is no save.</summary>
    /// <param name="bound">See <see cref="SaveFile.Read"/>.</param>
    public static bool Load<T>(string saveName, ref T state, Action<T, SaveBounds>? bound = null)
        where T : class
    {
        var saved = PlayerData.LoadFromJson(saveName, bound: bound);
        state = saved ?? state;
        return saved != null;
    }

    /// <summary>Leaves out the entries after the first of each id, which no screen can show.</summary>
    public static void KeepFirstOfEachId<T>(SaveBounds bounds, List<T> entries, Func<T, int> id, string what)
    {
        HashSet<int> seen = [];
        bounds.Keep(entries, entry => seen.Add(id(entry)) ? null : $"the {what} {id(entry)} a second time");
    }
}
