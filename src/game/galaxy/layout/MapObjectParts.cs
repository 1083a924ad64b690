namespace Varnholt;

/// <summary>A map object that still lacks its behaviour. Its model goes under <see cref="Owner"/>.</summary>
public sealed record MapObjectParts(SceneObject Owner, Panel Plate, Button Button, Collider Trigger, SceneObject Highlight)
{
    /// <summary>Fills in and binds the behaviour. With a kind, the object can also be entered in its system's directory.</summary>
    public T Add<T>(T behaviour, TriggerObjectType? kind = null)
        where T : OnTriggerObject
    {
        (behaviour._imageButton, behaviour._button) = (Plate, Button);
        (behaviour._collider, behaviour.spriteFadeSelected) = (Trigger, Highlight);
        Button.OnClick(behaviour.ClickButton);
        if (kind is { } type)
        {
            Owner.Add(new SystemTriggerObject { _triggerObjectType = type });
        }

        return Owner.Add(behaviour);
    }
}
