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
}
