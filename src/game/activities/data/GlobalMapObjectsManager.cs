namespace Varnholt;

/// <summary>The activities' models, by the names in the activity table's "prefab" column.</summary>
public sealed class GlobalMapObjectsManager : SingletonAutoCreate<GlobalMapObjectsManager>
{
    public GlobalMapObjects list = new();

    public static Template? GetByName(string id)
    {
        Log.Info($"GetByName {id}");
        return Instance.list.GetObjectById(id);
    }
}
