using System.Text;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>
/// Small values by key; a key holds an integer or a text. Changes are written at the end of a frame that calls
/// <see cref="Save"/> or writes any file, and when the game closes.
/// </summary>
public static class StoredSettings
{
    internal const string FileName = "settings.json";

    private static Values? _values;
    private static bool _changed;
    private static bool _saveRequested;

    private static Values Current => _values ??= Load();

    /// <summary>Set before the first read: brings the stored integers within what the game writes, as in <see cref="SaveFile"/>.</summary>
    public static Action<Dictionary<string, int>, SaveBounds>? BoundIntegers { get; set; }

    public static bool Has(string key) => Current.integers.ContainsKey(key) || Current.texts.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Current.integers.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Current.texts.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value)
    {
        Delete(key);
        Current.integers[key] = value;
    }

    public static void SetString(string key, string value)
    {
        Delete(key);
        Current.texts[key] = value;
    }

    public static void Delete(string key)
    {
        Current.integers.Remove(key);
        Current.texts.Remove(key);
        _changed = true;
    }

    public static void DeleteAll()
    {
        _values = new Values();
        _changed = true;
    }

    public static void Save() => _saveRequested = true;

    internal static void Stage(bool evenIfUnsaved)
    {
        if (_changed && (_saveRequested || evenIfUnsaved))
        {
            DataFolder.Store.Write(FileName, Encoding.UTF8.GetBytes(Json.Write(Current)));
            _changed = false;
        }

        _saveRequested = false;
    }

    private static Values Load()
    {
        var values = SaveFile.ReadStored<Values>(FileName, bound: (read, bounds) => BoundIntegers?.Invoke(read.integers, bounds));
        return values is { integers: not null, texts: not null } ? values : new Values();
    }

    private sealed class Values
    {
        [JsonRequired]
        public Dictionary<string, int> integers = [];

        [JsonRequired]
        public Dictionary<string, string> texts = [];
    }
}
