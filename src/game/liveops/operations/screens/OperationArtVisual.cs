/*
 * Pairs operation ids with finished sprites. Shipped builds the list once, and each of its entries
 * goes through Art, which has a Diorama draw the scene at one common size. ScreenOperations asks
 * GetArtById for the picture whenever it fills a plate, and the search compares the exact id.
 */
using static Varnholt.Diorama;

namespace Varnholt;

/// <summary>The picture of each operation.</summary>
public sealed class OperationArtVisual
{
    /// <summary>
    /// Must hold at least one entry, because GetArtById falls back on index 0. Beyond that, order
    /// matters only for duplicate ids, where the first match wins.
    /// </summary>
    public required List<OperationArt> operationArts;

    /// <summary>
    /// The first entry, drift_survey, is also the picture of any id that is missing here, so moving
    /// another entry to the top changes that fallback. Drift, Foundry and Vault come from the
    /// static using of Diorama.
    /// </summary>
    public static OperationArtVisual Shipped { get; } = new()
    {
        operationArts =
        [
            Art("drift_survey", new(Drift, DriftRooms.Bridge, [4, 12])),
            Art("ore_convoy", new(Foundry, FoundryRooms.Railway, [10, 8, 3])),
            Art("stray_cargo", new(Drift, DriftRooms.Hold, [2], 1022)),
            Art("lifeboat", new(Drift, DriftRooms.Entrance, [5, 1], 1013, 1012)),
            Art("dock_watch", new(Drift, DriftRooms.Exit, [1, 11, 6])),
            Art("medicine_run", new(Drift, DriftRooms.Greenhouse, [5, 9])),
            Art("raider_camp", new(Drift, DriftRooms.Quarters, [13, 11], 1021, 1022)),
            Art("jammer", new(Drift, DriftRooms.Reactor, [8], 1029)),
            Art("guild_ledgers", new(Foundry, FoundryRooms.Assembly, [2, 12])),
            Art("ash_prisoners", new(Foundry, FoundryRooms.Entrance, [1, 4], 1023, 1021)),
            Art("fuel_run", new(Foundry, FoundryRooms.Depot, [3, 8])),
            Art("parts_run", new(Foundry, FoundryRooms.Assembly, [10, 12], 1028)),
            Art("ore_barge", new(Foundry, FoundryRooms.Canal, [7, 6], 1037, 1028)),
            Art("bounty", new(Drift, DriftRooms.Corridor, [4], 1023)),
            Art("pilgrim_fleet", new(Drift, DriftRooms.Entrance, [9, 1, 7])),
            Art("ice_survey", new(Vault, VaultRooms.Icefall, [11, 9])),
            Art("weapons_run", new(Foundry, FoundryRooms.Anvil, [13, 3], 1038)),
            Art("lost_expedition", new(Vault, VaultRooms.Crypt, [1, 5], 1026, 1025)),
            Art("relic_run", new(Vault, VaultRooms.Gallery, [12, 2, 4])),
            Art("warlord", new(Foundry, FoundryRooms.Smelter, [7, 13], 1023, 1022)),
            Art("vault_heist", new(Vault, VaultRooms.Archive, [2, 8], 1006)),
            Art("gate_watch", new(Vault, VaultRooms.Entrance, [10, 6, 11])),
            Art("deep_cover", new(Vault, VaultRooms.Hall, [2])),
            Art("blockade_run", new(Drift, DriftRooms.Exit, [10, 3], 1029, 1022)),
            Art("flagship", new(Vault, VaultRooms.Throne, [1, 13], 1002)),
        ],
    };

    /// <summary>An operation without a picture of its own gets the first.</summary>
    public Sprite GetArtById(string operationId) => (operationArts.Find(art => art.operationId == operationId) ?? operationArts[0])
        .operationArt;

    /// <summary>
    /// Picture is called while the list is being built; GetArtById only hands out the stored
    /// sprite. The size and view height are fixed here, so a new entry needs just its id and scene.
    /// </summary>
    private static OperationArt Art(string operationId, Diorama scene) => new(operationId, scene.Picture(470, 200, viewHeight: 3.7f));

    public sealed record OperationArt(string operationId, Sprite operationArt);
}
