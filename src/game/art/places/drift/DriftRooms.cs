/*
 * Composes the Drift's rooms from the shared bays and props in DriftParts. Bays are listed in
 * order along the wall, and their number sets the room's length: six for the ordinary rooms and
 * twelve for the Arena, which is therefore twice as long. A room's name also seeds its dice, so
 * renaming one changes its small irregularities. Editing a bay or prop changes all the rooms that
 * use it.
 */
using static Varnholt.DriftParts;

namespace Varnholt;

public static class DriftRooms
{
    public static readonly Scenery Entrance = new("Docking bay", Window, Window, Stack, Airlock, Pipes, Screen) { Inlay = LandingRing };

    public static readonly Scenery Corridor = new("Corridor", Pipes, Screen, Pipes, Tanks, Screen, Window)
    {
        Obstacles = [Crates.At(7, 3.9f), Drums.At(16, -4)],
    };

    /// <summary>
    /// The crate at 11 and the drums at 12.9 stand about 1.96 apart, while their radii add up to
    /// 1.8. They nearly touch and act as one barrier; check such sums when moving either.
    /// </summary>
    public static readonly Scenery Hold = new("Cargo hold", Stack, Airlock, Stack, Screen, Stack, Pipes)
    {
        Obstacles = [Crates.At(6, -3.9f), Crates.At(11, 3.7f), Drums.At(12.9f, 4.2f), Crates.At(19, -4)],
        Inlay = LandingRing,
    };

    public static readonly Scenery Greenhouse = new("Greenhouse", Garden, Tanks, Garden, Window, Garden, Pipes)
    {
        Obstacles = [Planter.At(6, 3.8f), Planter.At(10, -3.9f), Vat.At(15, 4), Planter.At(19, -3.9f)],
    };

    public static readonly Scenery Reactor = new("Reactor", Pipes, Coil, Desk, Coil, Pipes, Screen)
    {
        Obstacles = [Drums.At(8, -4), Vat.At(18, 4)],
        Inlay = PowerRing,
    };

    public static readonly Scenery Quarters = new("Quarters", Lockers, Bunks, Window, Bunks, Lockers, Screen)
    {
        Obstacles = [Planter.At(9, 3.9f), Crates.At(14, -3.9f)],
    };

    public static readonly Scenery Bridge = new("Signal deck", Desk, Window, Window, Desk, Screen, Window)
    {
        Obstacles = [Drums.At(12, 4), Drums.At(20, -4)],
        Inlay = PowerRing,
    };

    public static readonly Scenery Hive = new("Hive", Tanks, Nest, Nest, Pipes, Nest, Nest)
    {
        Obstacles = [Eggs.At(7, -3.9f), Eggs.At(12, 4), Eggs.At(17, -4), Eggs.At(21, 3.9f)],
    };

    public static readonly Scenery Exit = new("Outer lock", Pipes, Airlock, Window, Window, Stack, Pipes);

    /// <summary>
    /// Two obstacles stand at z 2.4 and -2.4, closer to the middle than in the other rooms, where
    /// they keep to 3.7 or beyond.
    /// </summary>
    public static readonly Scenery Arena =
        new("Hangar", Stack, Pipes, Window, Screen, Airlock, Window, Window, Tanks, Screen, Window, Pipes, Stack)
        {
            Obstacles = [Crates.At(22, 2.4f), Drums.At(26, -2.4f), Crates.At(29, 4), Crates.At(19, -4)],
            Inlay = LandingRing,
        };
}
