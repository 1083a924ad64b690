using System.Globalization;

namespace Varnholt;

/// <summary>Where a host enters the game. The data folder must be open; the first frame then loads the start-up scene.</summary>
public static class VarnholtGame
{
    public const string Title = "Varnholt";

    public static string? Version { get; } = typeof(VarnholtGame).Assembly.GetName().Version?.ToString(3);

    public static void Start()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        // Until the saves are all read: a start that stops writes nothing.
        DataFolder.HoldWrites();
        Register();
        SceneLoader.LoadAsync(GameScenes.StartUp);
    }

    /// <summary>Makes the assets and scenes known without loading any.</summary>
    public static void Register()
    {
        StoredSettings.BoundIntegers = PlayerData.BoundSettings;
        GameAssets.Register();
        GameScenes.Register();
    }
}
