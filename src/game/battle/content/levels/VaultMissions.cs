/*
 * Describes the third chapter's missions as lists of fights, which Site.Mission turns into rooms.
 * The order of the chained calls matters for waves: each one takes the next number, and Then or
 * ThenAmbush watches the wave numbered just before it. Doors and portals take no number, so they
 * can stand anywhere in the chain. Dialog ids go on from the second chapter, from 15 for the first
 * mission to 21 for the last.
 */
using static Varnholt.Foes;
using static Varnholt.VaultRooms;

namespace Varnholt;

/// <summary>Chapter 3, in play order.</summary>
internal static class VaultMissions
{
    /// <summary>
    /// The right-hand side runs only while the backing field is null, so later reads return the
    /// same Site.
    /// </summary>
    public static Site Site => field ??= new(new VaultPlace(), VaultRooms.Entrance, Exit, Arena);

    /// <summary>
    /// Troop sizes also shape the formation, since Muster lines units up three to a rank: six
    /// Shardlings make two full ranks, while five make a rank of three and a centred pair behind
    /// it.
    /// </summary>
    public static Func<RoomsSequence>[] All =>
    [
        () => Site.Mission(
            intro: "mission_15_intro",
            [
                new Fight(Icefall, 5 * Shardling),
                new Fight(Crypt, Stalker, 2 * Seer).WithDoor(),
                new Fight(Hall, 3 * Shardling, Seer).Then(2 * Stalker, 2 * Shardling),
            ]),
        () => Site.Mission(
            new Fight(Hall, 3 * Shardling, 2 * Seer),
            new Fight(Icefall, 2 * Stalker).ThenAmbush(4 * Shardling),
            new Fight(Crypt, Stalker, Seer).WithDoor(),
            new Fight(Hall, Stalker, Seer).WithPortal(2 * Shardling)),
        () => Site.Mission(
            new Fight(Gallery, 6 * Shardling),
            new Fight(Icefall, Colossus, Seer),
            new Fight(Crypt, 2 * Seer).WithPortal(2 * Shardling),
            new Fight(Gallery, 3 * Shardling, Seer).Then(Colossus, Seer)),
        () => Site.Mission(
            new Fight(Archive, Stalker, 2 * Seer),
            new Fight(Hall, Colossus).WithDoor(),
            new Fight(Gallery, 2 * Seer).ThenAmbush(2 * Stalker),
            new Fight(Crypt, 2 * Stalker),
            new Fight(Archive, Colossus, 2 * Seer)),
        () => Site.Mission(
            new Fight(Icefall, 4 * Shardling),
            new Fight(Crypt, 2 * Stalker),
            new Fight(Hall, Colossus, 2 * Shardling).WithDoor(),
            new Fight(Gallery, Stalker).WithPortal(2 * Shardling),
            new Fight(Archive, 3 * Shardling).ThenAmbush(2 * Stalker),
            new Fight(Icefall, Colossus, Stalker)),
        () => Site.Mission(
            new Fight(Crypt, 2 * Stalker, Seer),
            new Fight(Gallery, Colossus, Seer).WithDoor(),
            new Fight(Archive, 2 * Seer).ThenAmbush(2 * Stalker),
            new Fight(Icefall, Stalker, Seer),
            new Fight(Hall, 2 * Colossus).Then(2 * Seer)),
        () => Site.Mission(
            new Fight(Hall, 2 * Stalker, Seer),
            new Fight(Gallery, 2 * Seer).WithPortal(2 * Shardling),
            new Fight(Crypt, Stalker, 2 * Seer).WithDoor(),
            new Fight(Throne, 2 * Stalker).WithBoss(PaleRegent, "mission_21_boss").WhenWounded(65, 4 * Shardling)
                .WhenWounded(30, Stalker, Seer)),
    ];
}
