namespace Varnholt;

/// <summary>Tells the room above it who reaches the place of its dialog.</summary>
public class LevelRoomDialogCollider : Component
{
    protected override void OnCreated()
    {
        if (Owner.Parent?.Get<LevelRoomObject>() is { } room)
        {
            Owner.Get<SimpleTrigger>()?.onTriggerEnter.Add(room.OnUnitEnterDialog);
        }
    }
}
