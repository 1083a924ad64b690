/*
 * Names the enemy unit ids as troops of one, so that a wave can be written as a count times a name
 * and the same name still converts to a plain id where an int is wanted, as in the units table.
 */
namespace Varnholt;

/// <summary>The enemies of the units table.</summary>
internal static class Foes
{
    public static readonly Troop Skitter = new(1012);
    public static readonly Troop Ripper = new(1013);
    public static readonly Troop Spitter = new(1016);
    public static readonly Troop Bloater = new(1011);
    public static readonly Troop Raider = new(1021);
    public static readonly Troop Gunner = new(1022);
    public static readonly Troop BroodMother = new(1020);

    public static readonly Troop Cutter = new(1028);
    public static readonly Troop Sentry = new(1029);
    public static readonly Troop Crusher = new(1037);
    public static readonly Troop Scorcher = new(1038);
    public static readonly Troop Brute = new(1023);
    public static readonly Troop Foreman = new(1030);

    public static readonly Troop Shardling = new(1025);
    public static readonly Troop Stalker = new(1026);
    public static readonly Troop Seer = new(1006);
    public static readonly Troop Colossus = new(1002);
    public static readonly Troop PaleRegent = new(1027);

    /// <summary>
    /// The ids of these two come from the data enum, so they follow it if its values change.
    /// </summary>
    public static readonly Troop Door = new((int)UnitsTypes.DataType.Door);
    public static readonly Troop Portal = new((int)UnitsTypes.DataType.Portal);
}
