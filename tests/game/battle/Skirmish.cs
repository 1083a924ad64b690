namespace Varnholt.Tests;

/// <summary>A mission of the test's own rooms, played in the real missions scene by three heroes.</summary>
internal sealed class Skirmish(Player player, PrototypeGameController battle)
{
    /// <summary>It has no dialogs of its own.</summary>
    public const int MissionId = 2;

    public Player Player => player;

    public PrototypeGameController Battle => battle;

    public List<vControlAICombat> Heroes => Side(BattleTags.Player);

    public List<vControlAICombat> Enemies => Side(BattleTags.Enemy);

    /// <summary>Runs the test from the moment the room between an entrance and an end cap becomes current.</summary>
    public static void Play(Func<RoomBuilder, LevelRoomObject> room, Action<Skirmish> test, string? dialog = null)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby();
            Assets.Register("LevelsData/Campaign/mission_1_2", () => new RoomsSequence
            {
                rooms =
                [
                    new(new(() => Room().AsPassage())),
                    new(new(() => room(Room())), dialogId: dialog),
                    new(new(() => Room().AsEndCap())),
                ],
            });
            player.FieldSquad(level: 1, 11, 1, 13);
            var battle = player.StartMission(MissionId);
            player.WaitUntil(() => battle.GetCurrentRoomCounter() == 1);
            test(new Skirmish(player, battle));
        });
    }

    /// <summary>A room planned as those of the campaign are.</summary>
    public static Func<RoomBuilder, LevelRoomObject> Planned(Func<Fight> fight) => room => fight().Build(room);

    public static void Kill(IEnumerable<vHealthController> units) => units.ToList().ForEach(unit => unit.SetHealth(0));

    public List<vControlAICombat> WaitForEnemies(int count)
    {
        player.WaitUntil(() => Enemies.Count == count);
        return Enemies;
    }

    /// <summary>Holds the squad back, so that only the test deals damage.</summary>
    public void HoldSquad() => battle.GetUnitsDetachment().SetEndGame(true);

    private static RoomBuilder Room() => new("Room", length: 24, width: 10);

    private List<vControlAICombat> Side(string tag) => [.. battle.GetUnitsByTag(tag)?.Cast<vControlAICombat>() ?? []];
}
