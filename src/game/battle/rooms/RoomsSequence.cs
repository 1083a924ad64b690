namespace Varnholt;

/// <summary>The rooms that make up a level: a list that may be shuffled, or a number drawn from two pools.</summary>
public class RoomsSequence
{
    public RoomSettings[] rooms = [];
    public bool randomizeRooms;
    public bool useMethod2;
    public RoomSettings startRoom;
    public RoomSettings endRoom;
    public int totalRoomsCount;
    public int roomsWithEnemiesCount;
    public RoomSettings[] roomsWithEnemies = [];
    public RoomSettings[] emptyRooms = [];

    public static void ShakeList(List<RoomSettings> list) => Chance.Rules.SwapAtRandom(list, 2 * list.Count);

    public List<RoomSettings> GenerateRoomsSequence() =>
        useMethod2 ? GenerateRoomsSequenceWithMethod2() : GenerateRoomsSequenceWithMethod1();

    public List<RoomSettings> GenerateRoomsSequenceWithMethod1()
    {
        if (!randomizeRooms)
        {
            return [.. rooms];
        }

        var loose = Array.FindAll(rooms, room => !room.fixedIndex);
        Chance.Rules.SwapAtRandom(loose, loose.Length);
        int next = 0;
        return [.. rooms.Select(room => room.fixedIndex ? room : loose[next++])];
    }

    public List<RoomSettings> GenerateRoomsSequenceWithMethod2()
    {
        if (startRoom.roomPrefab is null || endRoom.roomPrefab is null)
        {
            return [];
        }

        List<RoomSettings> middle = [];
        if (roomsWithEnemiesCount >= 0 && roomsWithEnemiesCount <= totalRoomsCount)
        {
            Draw(roomsWithEnemies, roomsWithEnemiesCount, middle);
            Draw(emptyRooms, totalRoomsCount - roomsWithEnemiesCount, middle);
            ShakeList(middle);
        }

        return [startRoom, .. middle, endRoom];
    }

    /// <summary>No room comes a second time before all have come once.</summary>
    private static void Draw(RoomSettings[] choices, int count, List<RoomSettings> drawn)
    {
        for (int left = count; left > 0 && choices.Length > 0; left -= choices.Length)
        {
            List<RoomSettings> pool = [.. choices];
            ShakeList(pool);
            drawn.AddRange(pool.Take(left));
        }
    }

    /// <param name="fixedIndex">The room keeps its place when the list is shuffled.</param>
    /// <param name="dialogId">The story dialog that the room's dialog trigger shows.</param>
    public readonly record struct RoomSettings(
        Template<LevelRoomObject>? roomPrefab, bool fixedIndex = false, string? dialogId = null, string? roomHint = null);
}
