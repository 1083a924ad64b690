namespace Engine;

/// <summary>An event that calls a snapshot of its listeners in order, the layout's bindings first.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private int _bound;

    public bool HasListeners => Listeners.Length > 0;

    /// <summary>Replaced and never changed, so a call in progress keeps its own snapshot.</summary>
    protected TListener[] Listeners { get; private set; } = [];

    /// <summary>Adds a listener for good: <see cref="RemoveAll"/> leaves it. This is how a layout wires a button.</summary>
    public void Bind(TListener listener)
    {
        Listeners = [.. Listeners.AsSpan(0, _bound), listener, .. Listeners.AsSpan(_bound)];
        _bound++;
    }

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    /// <summary>Removes every added copy of the listener.</summary>
    public void Remove(TListener listener) => Listeners = [.. Listeners.Where((other, index) => index < _bound || !other.Equals(listener))];

    public void RemoveAll() => Listeners = Listeners[.._bound];

    /// <summary>Makes the listener the only added one.</summary>
    public void Set(TListener listener)
    {
        RemoveAll();
        Add(listener);
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            listener();
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            listener(value);
        }
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
        {
            listener(first, second);
        }
    }
}
