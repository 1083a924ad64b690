/*
 * Ties asset names to functions that make the unit and weapon registries, the campaign missions
 * and the arenas. Register has to run before a battle looks any of these names up.
 */
namespace Varnholt;

/// <summary>The registries and levels that battles load by name.</summary>
internal static class BattleAssets
{
    public static void Register()
    {
        Assets.Register(nameof(UnitsManager), () => new UnitsManager { list = { objects = UnitTemplates.All() } });
        Assets.Register(nameof(WeaponManager), () => new WeaponManager { list = { objects = Armoury.All() } });

        Register("Campaign/mission_1_", DriftMissions.All);
        Register("Campaign/mission_2_", FoundryMissions.All);
        Register("Campaign/mission_3_", VaultMissions.All);
        Register("PvP/arena_", [() => DriftMissions.Site.Arena(), () => FoundryMissions.Site.Arena(), () => VaultMissions.Site.Arena()]);
    }

    private static void Register(string stem, Func<RoomsSequence>[] sequences)
    {
        // Position in the array decides the name, counted from 1: the first Drift mission becomes
        // LevelsData/Campaign/mission_1_1, so reordering an array renames its levels.
        foreach (var (index, sequence) in sequences.Index())
        {
            Assets.Register($"LevelsData/{stem}{index + 1}", sequence);
        }
    }
}
