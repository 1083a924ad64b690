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
            new()
            {
                hint = "Missions",
                sceneBuildIndex = GameScenes.Missions,
                levelBehaviour = new PvEGameControllerBehaviour(),
                enemiesAbilityAutoUseType = AbilityAutoUseData.AutoUseType.Fast,
            },
            new()
            {
                hint = "PvP",
                sceneBuildIndex = GameScenes.Pvp,
                levelBehaviour = new PvPGameControllerBehaviour { unitsBehaviourType = BehaviourSettings.BehaviourType.Agressive },
                // A crew that fired its abilities at once would outfight the power it shows; slowly, it loses to a squad that uses its own.
                enemiesAbilityAutoUseType = AbilityAutoUseData.AutoUseType.Slow,
            },
        ],
        pictures = ["loading/drift", "loading/cinder_reach", "loading/pale_vault"],
    };
}
