/*
 * Holds the level's rooms in order and moves the squad through them. BuildLevel fetches the rooms
 * and measures the progress line, CheckRooms must then pass before the level starts, and
 * OnRoomIsOver advances _currentEncounter through LeaveRoom. That index is the shared state: it
 * runs from 0 up to the number of rooms, and reaching that number means no room is left, which
 * wins a mission.
 */
namespace Varnholt;

public partial class PrototypeGameController
{
    private LevelRoomObject[] _rooms = [];
    private int _currentEncounter;
    private SceneObject? startTransform;
    private SceneObject? endTransform;
    private float fullLevelDist;

    /// <summary>Where each room but the last ends on the progress line, from 0 to 1. Empty when the level has no such line.</summary>
    public List<float> ProgressMarks { get; private set; } = [];

    /// <summary>Null once the last room has been passed.</summary>
    public LevelRoomObject? GetCurrentRoom() => _rooms.ElementAtOrDefault(_currentEncounter);

    public int GetCurrentRoomCounter() => _currentEncounter;

    /// <summary>
    /// Needs a registered player unit and at least one room, because both are indexed directly;
    /// call it after the squad has spawned.
    /// </summary>
    public void StartRoomsSequenceLogic() => Log.Guard(() =>
    {
        proceduralGridMover.target = unitsMiddlePoint.Owner.Children[0];
        proceduralGridMover.UpdateGrid();
        proceduralGridMover.useTargetDistance = true;
        _units[BattleTags.Player].ForEach(unit => _rooms[0].OnUnitEnterRoom(unit.Owner));
    });

    /// <summary>Moves on to the next room that has a start point, and wins a mission when there is none.</summary>
    public void OnRoomIsOver(LevelRoomObject room)
    {
        if (GetUnitsByTag(BattleTags.Player) is not { Count: > 0 } squad || _currentEncounter >= _rooms.Length)
        {
            return;
        }

        Log.Guard(() => LeaveRoom(room, squad));
        if (IsMission && _currentEncounter >= _rooms.Length)
        {
            WinMission();
        }
    }

    public void OnEnemySpawnerIsDone()
    {
        if (_currentEncounter + 1 == _rooms.Length)
        {
            OnBattleEnd(win: true, pvp: false);
        }
    }

    private void BuildLevel(RoomsGenerator generator, bool fromMenu)
    {
        if (fromMenu)
        {
            generator.SetRoomsSequence(sceneSwitcher.GetCurrentRoomsSequence());
        }

        _rooms = generator.GetRooms();
        // This comes before CheckRooms, so it tests the rooms itself. Two are needed because the
        // line ends at the last but one.
        if (IsMission && _rooms.Length >= 2 && _rooms.All(room => room.Exists()))
        {
            CalcLevelSize();
        }
    }

    /// <summary>The line ends where the last room begins, because that room is never entered.</summary>
    private void CalcLevelSize()
    {
        startTransform = _rooms[0].FrontAttachPoint;
        endTransform = _rooms[^2].BackAttachPoint;
        fullLevelDist = endTransform.Position.X - startTransform.Position.X;
        // With the start at X 10 and back points at 30 and 60, the length is 50 and the marks are
        // 0.4 and 1.
        ProgressMarks = [.. _rooms[..^1].Select(room => (room.BackAttachPoint.Position.X - startTransform.Position.X) / fullLevelDist)];
        PrototypeGameUI.Current?.SetProgressMarks(ProgressMarks);
    }

    private bool CheckRooms()
    {
        int missing = Array.FindIndex(_rooms, room => !room.Exists());
        // FindIndex gives -1 for an empty array too, so the length has to be tested as well.
        if (_rooms.Length > 0 && missing < 0)
        {
            return true;
        }

        Log.Error(missing < 0 ? "No rooms in level!" : $"Room #{missing} is NULL!");
        return false;
    }

    private void LeaveRoom(LevelRoomObject room, List<vHealthController> squad)
    {
        if (Array.IndexOf(_rooms, room) is >= 0 and var index)
        {
            PrototypeGameUI.Current?.OnLevelProgressChanged(index + 1);
        }

        // A room that is not the current one updates the progress display but does not move the
        // squad on, so a repeated report cannot skip a room.
        if (room != GetCurrentRoom())
        {
            return;
        }

        // Rooms without a start point are initialised and passed over. With 4 rooms, leaving index
        // 1 when index 2 has no start point sends the squad to index 3; if that has none either,
        // the index ends at 4.
        while (++_currentEncounter < _rooms.Length)
        {
            var next = _rooms[_currentEncounter];
            next.InitLogic(_mobsLevel);
            if (next.StartPoint is not null)
            {
                next.SendUnitsToStartPoint(squad);
                return;
            }
        }
    }
}
