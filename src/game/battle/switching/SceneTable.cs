namespace Varnholt;

/// <summary>The game's scenes and loading pictures, as the switcher holds them.</summary>
internal static class SceneTable
{
    public static PrototypeSceneSwitcher Build() => new()
    {
        scenes =
        [
            new() { hint = "Lobby", sceneBuildIndex = GameScenes.Lobby },
            new() { hint = "Galaxy map", sceneBuildIndex = GameScenes.GalaxyMap },
            new() { hint = "Missions", sceneBuildIndex = GameScenes.Missions },
            new() { hint = "PvP", sceneBuildIndex = GameScenes.Pvp },
        ],
        pictures = [.. Icons.LoadingPictures],
    };
}
