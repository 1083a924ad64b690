namespace Varnholt;

/// <summary>Raises an event for each collider that enters its object's trigger.</summary>
public class SimpleTrigger : Component, ITriggerListener
{
    public Signal<Collider> onTriggerEnter { get; } = new();

    public void OnContactBegan(Collider other) => onTriggerEnter.Raise(other);
}
