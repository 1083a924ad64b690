/*
 * Looks up assets by id through a cache that is built from items on first need. A cached id is
 * answered without reading items again, so call RefreshCache after replacing an entry.
 */
namespace Utilities;

/// <summary>A list of arbitrary assets under ids of the list's own choosing.</summary>
public class ScriptablesList
{
    public string name = "";
    public ScriptablesListItem[] items = [];

    private readonly Dictionary<int, object> _cache = [];

    public object? GetObjectById(int id)
    {
        if (id <= 0)
        {
            return null;
        }

        if (!_cache.ContainsKey(id))
        {
            RefreshCache();
        }

        // The cache was rebuilt if it lacked the id, so a miss here means that items has no such
        // id; the result is then null.
        if (!_cache.TryGetValue(id, out var asset))
        {
            Log.Error($"{name} can't find object with id: {id}");
        }

        return asset;
    }

    public void RefreshCache()
    {
        _cache.Clear();
        foreach (var item in items)
        {
            if (_cache.ContainsKey(item.id))
            {
                Log.Error($"{name} id duplicate found! id: {item.id}");
            }

            // With a repeated id the later item wins.
            _cache[item.id] = item.value;
        }
    }

    public sealed record ScriptablesListItem(int id, object value);
}
