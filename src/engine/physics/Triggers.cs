/*
 * Compares the contacts of this step with those of the last, pair by pair. Step swaps the two
 * lists, FindContacts refills the current one, and the difference decides the calls: a pair only
 * in the old list has ended, a pair only in the new one has begun, and every current pair is held.
 * Triggers are tested against plain colliders only, so two triggers never make a contact.
 */
namespace Engine;

/// <summary>Finds, at each fixed step, which plain colliders lie in which triggers, however they got there.</summary>
internal static class Triggers
{
    /// <summary>
    /// Filled once per step, so that each trigger reuses the same solids and bounds.
    /// </summary>
    private static readonly List<(Collider Collider, Solid Solid, Bounds Bounds)> Plain = [];
    private static List<(Collider Trigger, Collider Other)> _contacts = [];
    private static List<(Collider Trigger, Collider Other)> _previous = [];

    public static void Step()
    {
        (_previous, _contacts) = (_contacts, _previous);
        FindContacts();
        foreach (var contact in _previous)
        {
            if (!_contacts.Contains(contact))
            {
                Report(contact, static (listener, other) => listener.OnContactEnded(other));
            }
        }

        foreach (var contact in _contacts)
        {
            if (!_previous.Contains(contact))
            {
                Report(contact, static (listener, other) => listener.OnContactBegan(other));
            }

            // A new pair is told that it began and that it is held in the same step.
            Report(contact, static (listener, other) => listener.OnContactHeld(other));
        }
    }

    private static void FindContacts()
    {
        // After the swap this list still holds the contacts of two steps ago.
        _contacts.Clear();
        Plain.Clear();
        foreach (var collider in Physics.Colliders)
        {
            if (!collider.IsTrigger)
            {
                var solid = collider.Solid;
                Plain.Add((collider, solid, solid.Bounds));
            }
        }

        foreach (var collider in Physics.Colliders)
        {
            if (collider.IsTrigger)
            {
                FindContactsOf(collider);
            }
        }
    }

    private static void FindContactsOf(Collider trigger)
    {
        var solid = trigger.Solid;
        var bounds = solid.Bounds;
        foreach (ref var other in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Plain))
        {
            // The exact overlap is asked last, only for pairs whose bounds meet and whose owners
            // differ.
            if (bounds.Intersects(other.Bounds) && other.Collider.Owner != trigger.Owner && solid.Overlaps(other.Solid))
            {
                _contacts.Add((trigger, other.Collider));
            }
        }
    }

    private static void Report((Collider Trigger, Collider Other) contact, Action<ITriggerListener, Collider> call)
    {
        Tell(contact.Trigger, contact.Other, call);
        Tell(contact.Other, contact.Trigger, call);
    }

    private static void Tell(Collider own, Collider other, Action<ITriggerListener, Collider> call)
    {
        var components = own.Owner.Components;
        // Count and both states are read again on each pass, as a listener may add components or
        // stop a collider. Once either has stopped, neither side hears more, not even that the
        // contact ended.
        for (int i = 0; i < components.Count && own.IsRunning && other.IsRunning; i++)
        {
            try
            {
                if (components[i] is ITriggerListener listener)
                {
                    call(listener, other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
