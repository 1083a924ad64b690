namespace Varnholt;

/// <summary>Tells the room above it who comes in.</summary>
public class LevelRoomEnterWall : Component
{
    protected override void OnCreated()
    {
        if (Owner.Parent?.Get<LevelRoomObject>() is { } room)
        {
            Owner.Get<SimpleTrigger>()?.onTriggerEnter.Add(room.OnUnitEnterRoom);
        }
    }
}
