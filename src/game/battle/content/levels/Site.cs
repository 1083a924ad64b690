using static Varnholt.RoomsSequence;

namespace Varnholt;

/// <summary>One chapter's place, from which its missions and its arena are made.</summary>
internal sealed record Site(Place Place, Scenery Entrance, Scenery Exit, Scenery DuellingGround)
{
    private const float DialogX = 15.5f;

    public RoomsSequence Mission(params Fight[] fights) => Mission(null, fights);

    /// <param name="intro">The dialog shown as the squad sets off. On a harder difficulty the squad comes back, and says so.</param>
    /// <param name="rescued">A hero who waits beyond the last room until the mission has been won; on Normal only, as it is rescued
    /// once.</param>
    /// <remarks>
    /// A harder difficulty takes the fights in the reverse order, though a boss keeps the last room, so that a mission played again
    /// does not walk the same way.
    /// </remarks>
    public RoomsSequence Mission(string? intro, Fight[] fights, int rescued = 0) => new()
    {
        rooms = Rooms(intro, fights, rescued, isHarder: false),
        harderRooms = Rooms(intro, Harder(fights), rescued: 0, isHarder: true),
    };

    private static Fight[] Harder(Fight[] fights) => fights[^1].HasBoss ? [.. fights[..^1].Reverse(), fights[^1]] : [.. fights.Reverse()];

    private RoomSettings[] Rooms(string? intro, Fight[] fights, int rescued, bool isHarder) =>
    [
        new(new(BuildEntrance), dialogId: isHarder ? HarderDialog(intro) : intro),
        .. fights.Select(fight =>
            new RoomSettings(new(() => fight.Build(Furnish(fight.Scenery))),
                dialogId: isHarder ? HarderDialog(fight.Dialog) : fight.Dialog)),
        new(new(() => BuildExit(rescued))),
    ];

    private static string? HarderDialog(string? dialog) => dialog is null ? null : dialog + "_hard";

    public RoomsSequence Arena() => new() { rooms = [new(new(() => Lit(Furnish(DuellingGround)).AsArena()))] };

    private RoomBuilder Furnish(Scenery scenery)
    {
        var room = new RoomBuilder(scenery.Name, scenery.Length, 2 * Place.WalkableHalfWidth);
        Place.Dress(room.Root, scenery);
        foreach (var (prop, position) in scenery.Obstacles)
        {
            room.BlockRound(position.X, position.Z, prop.Radius);
        }

        return room;
    }

    private RoomBuilder Lit(RoomBuilder room)
    {
        room.Root.Add(new RoomAtmosphere { lighting = Place.Lighting, backdrop = Place.Backdrop });
        return room;
    }

    private LevelRoomObject BuildEntrance()
    {
        var room = Lit(Furnish(Entrance));
        room.DialogAt(DialogX);
        return room.AsPassage(startX: room.Length / 2);
    }

    private LevelRoomObject BuildExit(int rescued)
    {
        var room = Furnish(Exit);
        if (rescued > 0)
        {
            room.Point(2, 1.2f, heading: -120).Add(new SpawnerTakeUnit { currentUnitId = rescued });
        }

        return room.AsEndCap();
    }
}
