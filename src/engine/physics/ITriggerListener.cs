namespace Engine;

/// <summary>A component that hears of contacts between a trigger and a plain collider, one of which is on its own object.</summary>
public interface ITriggerListener
{
    void OnContactBegan(Collider other)
    {
    }

    /// <summary>Called at every fixed step of the contact, the first included, also at rest.</summary>
    void OnContactHeld(Collider other)
    {
    }

    /// <summary>Called when the two part, and not when one of them is switched off or destroyed.</summary>
    void OnContactEnded(Collider other)
    {
    }
}
