/*
 * Assembles room sequences from a place and its sceneries. Mission puts an entrance before the
 * fights and an exit after them, while Arena makes a single room. Rooms are passed on as
 * functions, and each one goes through Furnish before it gets its role as passage, fight, arena or
 * end cap.
 */
using static Varnholt.RoomsSequence;

namespace Varnholt;

/// <summary>One chapter's place, from which its missions and its arena are made.</summary>
internal sealed record Site(Place Place, Scenery Entrance, Scenery Exit, Scenery DuellingGround)
{
    private const float DialogX = 15.5f;

    public RoomsSequence Mission(params Fight[] fights) => Mission(null, fights);

    /// <param name="intro">The dialog shown as the squad sets off.</param>
    /// <param name="rescued">A hero who waits beyond the last room until the mission has been won.</param>
    public RoomsSequence Mission(string? intro, Fight[] fights, int rescued = 0) => new()
    {
        rooms =
        [
            new(new(BuildEntrance), dialogId: intro),
            .. fights.Select(fight => new RoomSettings(new(() => fight.Build(Furnish(fight.Scenery))), dialogId: fight.Dialog)),
            new(new(() => BuildExit(rescued))),
        ],
    };

    /// <summary>
    /// With no entrance room to bring the lighting and backdrop, the arena has to be lit itself.
    /// </summary>
    public RoomsSequence Arena() => new() { rooms = [new(new(() => Lit(Furnish(DuellingGround)).AsArena()))] };

    private RoomBuilder Furnish(Scenery scenery)
    {
        var room = new RoomBuilder(scenery.Name, scenery.Length, 2 * Place.WalkableHalfWidth);
        Place.Dress(room.Root, scenery);
        // Props are blocked here one by one, by radius; an obstacle left out of this list would
        // get no blocking from this method.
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
        // Missions that rescue nobody leave this at 0 and get an empty exit.
        if (rescued > 0)
        {
            room.Point(3.4f, -2.2f, heading: -60).Add(new SpawnerTakeUnit { currentUnitId = rescued });
        }

        return room.AsEndCap();
    }
}
