namespace Varnholt;

/// <summary>The assets that code builds, under the paths they are loaded by.</summary>
public static class GameAssets
{
    public static void Register()
    {
        Sounds.Register();
        BattleAssets.Register();
        Assets.Register(nameof(AbilitiesManager), AbilityCatalogue.Build);
        Assets.Register(nameof(GlobalMapObjectsManager), ActivityModels.Registry);
    }
}
