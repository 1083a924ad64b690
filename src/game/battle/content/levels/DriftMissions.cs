/*
 * Plans the seven missions of the first chapter as data: each lists its fights in the order the
 * squad meets them. A Fight names its scenery and opening troops, and the chained calls add waves,
 * doors, portals or a boss. Site.Mission then sets the entrance before these rooms and the exit
 * after them.
 */
using static Varnholt.DriftRooms;
using static Varnholt.Foes;

namespace Varnholt;

/// <summary>Chapter 1, in play order.</summary>
internal static class DriftMissions
{
    /// <summary>
    /// A unit id, passed as the rescued hero; it must be above 0, since Site.BuildExit takes 0 for
    /// nobody.
    /// </summary>
    private const int Dagna = 13;

    /// <summary>
    /// Created on the first read and then kept, so the missions and the arena share one Site.
    /// </summary>
    public static Site Site => field ??= new(new DriftPlace(), DriftRooms.Entrance, Exit, Arena);

    /// <summary>
    /// In the second fight of the first mission, two Skitters and a Spitter open as wave 0, and
    /// wave 1 runs in once one of the three is left. Waves that follow another need at least two
    /// units before them, because a lone opener would meet that condition from the start.
    /// </summary>
    public static Func<RoomsSequence>[] All =>
    [
        () => Site.Mission(
            intro: "mission_01_intro",
            [
                new Fight(Corridor, 3 * Skitter),
                new Fight(Hold, 2 * Skitter, Spitter).Then(2 * Skitter),
                new Fight(Quarters, Skitter, Ripper, Skitter, Spitter).WithDoor(),
            ],
            rescued: Dagna),
        () => Site.Mission(
            new Fight(Hold, 4 * Skitter, Spitter),
            new Fight(Corridor, 2 * Ripper).ThenAmbush(3 * Skitter).WithDoor(),
            new Fight(Hold, 3 * Skitter, 2 * Spitter).Then(Ripper, 2 * Skitter)),
        () => Site.Mission(
            new Fight(Greenhouse, 2 * Ripper, Spitter),
            new Fight(Corridor, Bloater, 2 * Spitter).Then(Ripper, Bloater),
            new Fight(Greenhouse, Ripper, 2 * Spitter).WithPortal(Ripper)),
        () => Site.Mission(
            new Fight(Corridor, 5 * Skitter, Spitter),
            new Fight(Reactor, 2 * Bloater, 2 * Spitter).WithDoor(),
            new Fight(Hold, 3 * Skitter, Spitter).WithPortal(2 * Skitter),
            new Fight(Reactor, 3 * Skitter, 2 * Spitter).ThenAmbush(2 * Skitter, 2 * Bloater)),
        () => Site.Mission(
            new Fight(Quarters, 3 * Ripper),
            new Fight(Greenhouse, Ripper, 2 * Raider).WithDoor(),
            new Fight(Corridor, 2 * Raider).ThenAmbush(2 * Ripper),
            new Fight(Quarters, Gunner, Raider).Then(Ripper, Raider)),
        () => Site.Mission(
            new Fight(Hold, 3 * Raider),
            new Fight(Reactor, Bloater, Gunner).Then(2 * Bloater),
            new Fight(Corridor, Gunner, Raider).WithDoor(),
            new Fight(Bridge, Gunner, 2 * Raider).Then(Bloater, 2 * Raider)),
        () => Site.Mission(
            new Fight(Greenhouse, 2 * Ripper, 2 * Spitter),
            new Fight(Hive, 3 * Skitter, Spitter).WithPortal(2 * Skitter),
            new Fight(Reactor, 2 * Ripper, Spitter).WithDoor(),
            new Fight(Hive, 2 * Skitter).WithBoss(BroodMother, "mission_07_boss").WhenWounded(55, Ripper, 2 * Skitter, Spitter)),
    ];
}
