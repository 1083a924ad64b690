/*
 * Ties each build index to a scene name and to the function that builds the scene. Register hands
 * all of them to SceneLoader, and the battle scenes share BattleSceneLayout but have a builder
 * each.
 */
namespace Varnholt;

/// <summary>The scenes and their build indexes.</summary>
public static class GameScenes
{
    public const int StartUp = 0;
    public const int Lobby = 1;
    public const int GalaxyMap = 2;
    public const int Missions = 3;
    public const int Pvp = 4;

    public static void Register()
    {
        SceneLoader.Register(StartUp, "StartUp", StartUpScene.Build);
        SceneLoader.Register(Lobby, "Lobby", LobbyScene.Build);
        SceneLoader.Register(GalaxyMap, "ZoomScene_re1", GalaxyScene.Build);
        SceneLoader.Register(Missions, "Missions", BattleSceneLayout.BuildMissions);
        SceneLoader.Register(Pvp, "PvP", BattleSceneLayout.BuildPvp);
    }
}
