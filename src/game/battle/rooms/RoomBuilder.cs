using static Varnholt.BehaviourSettings;

namespace Varnholt;

/// <summary>
/// Lays out the working parts of a room, placed so that a battle cannot stall on them. The room runs from x 0 to its length and is
/// centred on z 0. Add scenery under <see cref="Root"/>, block out whatever is solid, and finish as one of the five kinds of room.
/// </summary>
public sealed class RoomBuilder
{
    /// <summary>A fight begins when the first of the squad is this far into the room.</summary>
    public const float EntryX = 7;

    /// <summary>Inside the entry trigger, so that the squad crosses that before it stops.</summary>
    private const float StartX = EntryX + 3;

    private const float EndMargin = 3;
    private const float TriggerDepth = 4;
    private const float Height = 3;
    private const float Onward = 90;

    private readonly LevelRoomObject _room;

    public RoomBuilder(string name, float length, float width)
    {
        (Root, Length, Width) = (new SceneObject(name), length, width);
        var floor = new SceneObject("Floor", Root) { Layer = BattleLayers.Floor };
        floor.Add(Collider.Box(new Vector3(length, 0.2f, width), new Vector3(length / 2, -0.3f, 0)));
        var edges = floor.Add(new LevelRoomFloor { frontAttachPoint = Point(0, 0), backAttachPoint = Point(length, 0) });
        _room = Root.Add(new LevelRoomObject { roomFloor = edges });
    }

    public SceneObject Root { get; }

    public float Length { get; }

    public float Width { get; }

    /// <summary>A place on the floor. Unless told otherwise it faces the oncoming squad.</summary>
    public SceneObject Point(float x, float z, float heading = -Onward) =>
        new("Point", Root) { LocalPosition = new Vector3(x, 0, z), LocalRotation = Rotations.Euler(0, heading, 0) };

    /// <summary>A box that units go round. Leave gaps of 2 or more between such things, or none.</summary>
    public void Block(float x, float z, float sizeX, float sizeZ, float heading = 0) =>
        Solid(Point(x, z, heading), Collider.Box(new Vector3(sizeX, Height, sizeZ), new Vector3(0, Height / 2, 0)));

    /// <inheritdoc cref="Block"/>
    public void BlockRound(float x, float z, float radius) =>
        Solid(Point(x, z), Collider.Capsule(radius, Height + 2 * radius, new Vector3(0, Height / 2, 0)));

    /// <summary>Shows the sequence's dialog for this room when the squad gets that far.</summary>
    public void DialogAt(float x) => _room.dialogCollider = Trigger("Dialog", x, new LevelRoomDialogCollider());

    /// <summary>A room without enemies, at least 13 long. A mission begins with one.</summary>
    public LevelRoomObject AsPassage(float startX = StartX)
    {
        _room.startPoint = Anchor(startX, Onward);
        _room.endPoint = Anchor(Length - EndMargin, Onward);
        return _room;
    }

    /// <summary>A room with enemies, who are best placed at x 12 or further. A boss must be the first to spawn.</summary>
    public LevelRoomObject AsFight(SpawnUnit[] enemies, SpawnCondition[]? conditions = null, bool boss = false)
    {
        var spawner = new SceneObject("Enemies", Root);
        spawner.Add(new Timeline());
        _room.enemySpawner = spawner.Add(new Spawner
        {
            units = enemies,
            spawnConditions = conditions ?? [],
            allyTagMask = [BattleTags.Enemy],
            enemyTagMask = [BattleTags.Player],
        });
        _room.enterCollider = Trigger("Entry", EntryX, new LevelRoomEnterWall());
        _room.playerBehaviour = BehaviourType.Agressive;
        _room.enemyBehaviour = boss ? BehaviourType.BossFight : BehaviourType.Agressive;
        return AsPassage();
    }

    /// <summary>A mission's last room. It is only looked into: the mission is won at the end of the room before.</summary>
    public LevelRoomObject AsEndCap() => _room;

    /// <summary>A PvP arena, whose teams start that far apart, facing each other about the room's middle.</summary>
    public LevelRoomObject AsArena(float apart = 14)
    {
        _room.startPoint = Anchor((Length - apart) / 2, Onward);
        _room.endPoint = Anchor((Length + apart) / 2, -Onward);
        return _room;
    }

    private static void Solid(SceneObject place, Collider collider)
    {
        place.Layer = BattleLayers.Walls;
        place.Add(collider);
    }

    private UnitsPathPoint Anchor(float x, float heading) => Point(x, 0, heading).Add(new UnitsPathPoint());

    private SceneObject Trigger(string name, float fromX, Component link)
    {
        var trigger = new SceneObject(name, Root) { LocalPosition = new Vector3(fromX + TriggerDepth / 2, Height / 2, 0) };
        trigger.Add(Collider.Box(new Vector3(TriggerDepth, Height, Width), trigger: true));
        trigger.Add(new SimpleTrigger());
        trigger.Add(link);
        return trigger;
    }
}
