using System.Globalization;

namespace Varnholt;

/// <summary>A table that names events by a game id. It is read on first use.</summary>
public sealed class EventKeyTable(string path)
{
    private Dictionary<string, string>? _keys;

    public void Load() =>
        _keys = TablesManager.GetTable(path).GetAll().ToDictionary(row => row.Key, row => row.Value.GetValueOrDefault("Key", ""));

    public string Get(int id)
    {
        if (_keys == null)
        {
            Load();
        }

        return _keys!.GetValueOrDefault(id.ToString(CultureInfo.InvariantCulture), "");
    }
}
