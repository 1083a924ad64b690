/*
 * Lines up the shared bays and props of FoundryParts into the rooms of Cinder Reach. Six bays make
 * an ordinary room and twelve the Arena, because Length follows from the number of bays. Obstacles
 * are placed by x along the room and z across it, while an Inlay is drawn about the middle of the
 * floor. Rooms that give no Obstacles get the empty list from Scenery.
 */
using static Varnholt.FoundryParts;

namespace Varnholt;

public static class FoundryRooms
{
    public static readonly Scenery Entrance = new("Ash dock", Ore, Ore, Boilers, Lavafall, Gears, Ore) { Inlay = Turntable };

    public static readonly Scenery Railway = new("Ore railway", Ore, Gears, Ore, Lavafall, Ore, Boilers)
    {
        Obstacles = [Boulder.At(8, 3.9f), Crates.At(17, -3.9f)],
        Inlay = Rails,
    };

    public static readonly Scenery Canal = new("Slag canal", Lavafall, Ore, Lavafall, Gears, Lavafall, Ore)
    {
        Obstacles = [Ladle.At(6, -3.9f), Boulder.At(13, 4), Ladle.At(19, -3.9f)],
    };

    public static readonly Scenery Assembly = new("Assembly line", Gears, Line, Line, Press, Line, Boilers)
    {
        Obstacles = [Crates.At(7, 3.8f), Drums.At(12, -4), Crates.At(20, 3.9f)],
    };

    /// <summary>
    /// The obstacles stay at 3.8 or more from the middle line and have a radius of 0.9, so they
    /// clear the sleepers, which reach only 1.05 to each side.
    /// </summary>
    public static readonly Scenery Depot = new("Depot", Boilers, Ore, Boilers, Furnace, Gears, Boilers)
    {
        Obstacles = [Drums.At(6, 3.9f), Crates.At(10, -3.9f), Crates.At(15, 3.8f), Drums.At(20, -4)],
        Inlay = Rails,
    };

    public static readonly Scenery Smelter = new("Smelter", Furnace, Boilers, Crucible, Gears, Furnace, Crucible)
    {
        Obstacles = [Ladle.At(10, 3.9f), Ladle.At(16, -3.9f)],
    };

    public static readonly Scenery Anvil = new("Great anvil", Gears, Press, Lavafall, Press, Furnace, Gears)
    {
        Obstacles = [Ladle.At(6, 4), Drums.At(20, -4)],
        Inlay = Turntable,
    };

    public static readonly Scenery Exit = new("Lift shaft", Boilers, Gears, Lavafall, Ore, Ore, Ore) { Inlay = Rails };

    /// <summary>
    /// The ladle stands on the middle line, unlike obstacles in the other rooms, so units have to
    /// pass it on either side. The boulder and drums are each about 5.2 from it, leaving some 3.5
    /// between their edges.
    /// </summary>
    public static readonly Scenery Arena =
        new("Casting floor", Ore, Ore, Boilers, Furnace, Gears, Lavafall, Press, Crucible, Gears, Furnace, Ore, Ore)
        {
            Obstacles = [Ladle.At(24, 0), Boulder.At(20.5f, 3.9f), Drums.At(27.5f, -3.9f)],
            Inlay = Turntable,
        };
}
