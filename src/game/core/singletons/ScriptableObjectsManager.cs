namespace Varnholt;

/// <summary>The list inside a registry: its assets, with lookup by id.</summary>
public class ScriptableObjectsManager<T>
    where T : ScriptableWithId
{
    /// <summary>The list's name in log lines.</summary>
    public string name = "";

    public T[] objects = [];

    /// <summary>The first asset with this id. An id of 0 or less means "none" and is not an error.</summary>
    public T? GetObjectById(int id)
    {
        if (id <= 0)
        {
            return null;
        }

        try
        {
            return Find(id);
        }
        catch (NullReferenceException error)
        {
            ReportBrokenList(id, error);
            return null;
        }
    }

    public T[] GetAllObject() => objects;

    /// <summary>Logs every empty slot and repeated id.</summary>
    public void CheckIds()
    {
        if (objects is not { Length: > 0 })
        {
            Log.Error($"{name}: weapons container is empty!");
            return;
        }

        var indexById = new Dictionary<int, int>();
        for (var index = 0; index < objects.Length; index++)
        {
            if (objects[index] is not { } asset)
            {
                Log.Error($"{name}: NULL found on position {index}");
                continue;
            }

            if (indexById.TryGetValue(asset.id, out var earlier))
            {
                Log.Error($"{name}: found id dublicate! id: {asset.id}, i1 = {earlier}, i2 = {index}");
            }

            indexById[asset.id] = index;
        }

        Log.Info($"{name} Check completed!");
    }

    private T? Find(int id)
    {
        foreach (var asset in objects)
        {
            if (asset.id == id)
            {
                return asset;
            }
        }

        Log.Error($"{name}: can't find object with id {id}");
        return null;
    }

    private void ReportBrokenList(int id, Exception error)
    {
        Log.Error($"ERR in ScriptableObjectManager.GetObjectById, id={id}");
        if (!string.IsNullOrEmpty(name))
        {
            Log.Error($"so name={name}");
        }

        if (objects != null)
        {
            Log.Error($"so objects.length={objects.Length}");
        }

        Log.Error(error.StackTrace ?? "");
    }
}
