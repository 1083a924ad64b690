/*
 * Lists the rooms of the vault as ready-made Scenery values, assembled from the parts in
 * VaultParts. Each names the room, gives its parts in order, and may add obstacles and an inlay.
 * The values are static and built once, so whoever uses a room shares the same instance.
 */
using static Varnholt.VaultParts;

namespace Varnholt;

public static class VaultRooms
{
    public static readonly Scenery Entrance = new("Frozen gate", Glacier, Chasm, Glacier, Sentinel, Halo, Sentinel) { Inlay = Seal };

    public static readonly Scenery Icefall = new("Icefall", Glacier, Monolith, Glacier, Chasm, Glacier, Geode)
    {
        Obstacles = [Shards.At(7, 3.9f), Shards.At(13, -3.9f), Stump.At(19, 4)],
    };

    /// <summary>
    /// Obstacles sit close to 4 on either side of the centre line, which leaves the middle of the
    /// room clear.
    /// </summary>
    public static readonly Scenery Hall = new("Hall of sentinels", Sentinel, Monolith, Sentinel, Halo, Sentinel, Chasm)
    {
        Obstacles = [Stump.At(8, -3.9f), Brazier.At(12, 4), Stump.At(18, -3.9f)],
        Inlay = Aisle,
    };

    public static readonly Scenery Gallery = new("Crystal gallery", Geode, Glacier, Geode, Chasm, Geode, Glacier)
    {
        Obstacles = [Bloom.At(6, -3.9f), Shards.At(10, 3.9f), Bloom.At(16, 4), Bloom.At(20, -3.9f)],
    };

    public static readonly Scenery Archive = new("Archive", Shelves, Shelves, Monolith, Shelves, Halo, Shelves)
    {
        Obstacles = [Brazier.At(7, 3.9f), Stump.At(15, -3.9f)],
        Inlay = Seal,
    };

    public static readonly Scenery Crypt = new("Crypt", Sleepers, Glacier, Sleepers, Sentinel, Sleepers, Monolith)
    {
        Obstacles = [Stump.At(9, 3.9f), Shards.At(12, -4), Stump.At(20, 3.9f)],
        Inlay = Aisle,
    };

    /// <summary>
    /// The four braziers form a rectangle, at 6 and 20 along the room and 4 to either side.
    /// </summary>
    public static readonly Scenery Throne = new("Throne room", Chasm, Sentinel, Geode, Halo, Geode, Sentinel)
    {
        Obstacles = [Brazier.At(6, 4), Brazier.At(6, -4), Brazier.At(20, 4), Brazier.At(20, -4)],
        Inlay = Seal,
    };

    public static readonly Scenery Exit = new("Deep stair", Monolith, Chasm, Chasm, Glacier, Geode, Glacier) { Inlay = Aisle };

    /// <summary>
    /// Twelve parts instead of six, because the obstacles reach 29 along the room rather than 20.
    /// The layout is balanced around 24: the stumps flank that point, while Bloom at 19 and Shards
    /// at 29 lie 5 from it on opposite sides.
    /// </summary>
    public static readonly Scenery Arena =
        new("Duelling ring", Glacier, Glacier, Chasm, Geode, Sentinel, Halo, Monolith, Sentinel, Geode, Chasm, Glacier, Glacier)
        {
            Obstacles = [Stump.At(24, 2.3f), Stump.At(24, -2.3f), Bloom.At(19, 4.1f), Shards.At(29, -4.1f)],
            Inlay = Seal,
        };
}
