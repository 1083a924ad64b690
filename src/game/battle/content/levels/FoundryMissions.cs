/*
 * Lists the second chapter's seven missions, each wrapped in a function that builds its room
 * sequence when called. BattleAssets numbers them by position, starting again at 1 for the
 * chapter, whereas the dialog ids count on from the chapter before. The last entry is therefore
 * registered as mission_2_7 but shows mission_14_boss. Moving a mission means checking both
 * numbers.
 */
using static Varnholt.Foes;
using static Varnholt.FoundryRooms;

namespace Varnholt;

/// <summary>Chapter 2, in play order.</summary>
internal static class FoundryMissions
{
    /// <summary>
    /// BattleAssets reads this inside a lambda for the arena, so registering the levels does not
    /// create the place yet.
    /// </summary>
    public static Site Site => field ??= new(new FoundryPlace(), FoundryRooms.Entrance, Exit, Arena);

    /// <summary>
    /// In the last fight two Cutters escort the boss. Wave 1 is tied to 65 percent of the boss's
    /// health and wave 2 to 30 percent, and both watch the boss's own id, so killing the escort
    /// does not call them in.
    /// </summary>
    public static Func<RoomsSequence>[] All =>
    [
        () => Site.Mission(
            intro: "mission_08_intro",
            [
                new Fight(Railway, 3 * Cutter),
                new Fight(Depot, Brute, 2 * Sentry).WithDoor(),
                new Fight(Canal, 2 * Cutter, Sentry).Then(Brute, 2 * Cutter),
            ]),
        () => Site.Mission(
            new Fight(Canal, 2 * Cutter, 2 * Sentry),
            new Fight(Railway, Scorcher, Sentry).ThenAmbush(2 * Cutter),
            new Fight(Smelter, Cutter, Sentry).WithDoor(),
            new Fight(Canal, 2 * Cutter, 2 * Scorcher)),
        () => Site.Mission(
            new Fight(Depot, 3 * Cutter, Sentry),
            new Fight(Assembly, 2 * Sentry).WithPortal(Cutter),
            new Fight(Railway, Crusher, Sentry).WithDoor(),
            new Fight(Assembly, 2 * Cutter, Sentry).Then(Crusher, Sentry)),
        () => Site.Mission(
            new Fight(Railway, 2 * Raider).ThenAmbush(2 * Brute),
            new Fight(Canal, Gunner, 2 * Raider),
            new Fight(Depot, Brute, Raider).WithDoor(),
            new Fight(Railway, Brute, Gunner).ThenAmbush(Brute, 2 * Raider)),
        () => Site.Mission(
            new Fight(Canal, Scorcher, 2 * Sentry),
            new Fight(Assembly, Crusher, Sentry).WithDoor(),
            new Fight(Smelter, 2 * Scorcher),
            new Fight(Depot, 3 * Sentry),
            new Fight(Smelter, Crusher, Scorcher).Then(2 * Sentry)),
        () => Site.Mission(
            new Fight(Depot, 2 * Brute, Scorcher),
            new Fight(Smelter, Crusher).WithPortal(Cutter),
            new Fight(Railway, Brute, Scorcher).WithDoor(),
            new Fight(Assembly, 2 * Brute),
            new Fight(Anvil, Crusher, Scorcher).Then(Crusher)),
        () => Site.Mission(
            new Fight(Railway, 3 * Cutter, Sentry),
            new Fight(Assembly, 2 * Sentry).WithPortal(Cutter),
            new Fight(Smelter, 2 * Cutter, 2 * Sentry).WithDoor(),
            new Fight(Anvil, 2 * Cutter).WithBoss(Foreman, "mission_14_boss").WhenWounded(65, 2 * Cutter).WhenWounded(30, 2 * Sentry)),
    ];
}
