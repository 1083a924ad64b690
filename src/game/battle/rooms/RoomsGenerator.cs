namespace Varnholt;

/// <summary>Makes a sequence's rooms and joins each one's front edge to the back edge of the one before.</summary>
public class RoomsGenerator : Component
{
    public required SceneObject roomsRoot;
    public RoomsSequence? roomsSequence;

    private LevelRoomObject[]? _rooms;

    public void SetRoomsSequence(RoomsSequence? value) => roomsSequence = value;

    public LevelRoomObject[] GetRooms() => _rooms ?? GenerateLevel();

    public LevelRoomObject[] GenerateLevel()
    {
        var settings = roomsSequence?.GenerateRoomsSequence() ?? throw new InvalidOperationException("The battle has no room sequence.");
        _rooms = new LevelRoomObject[settings.Count];
        var anchor = roomsRoot;
        for (int i = 0; i < settings.Count; i++)
        {
            // An entry without a template leaves a gap, which the controller reports.
            if (settings[i].roomPrefab?.Spawn(roomsRoot) is { } room)
            {
                room.dialogId = settings[i].dialogId?.Trim() ?? "";
                room.AttachTo(anchor);
                anchor = room.BackAttachPoint;
                _rooms[i] = room;
            }
        }

        return _rooms;
    }
}
