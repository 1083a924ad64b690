using System.Reflection;

namespace Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private ITimeSource? _timeSource;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The time source on this object, or else the nearest one above it.</summary>
    public ITimeSource? TimeSource => _timeSource ?? Parent?.TimeSource;

    /// <summary>Attaches the component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        _timeSource ??= component as ITimeSource;
        World.NoteChange();
        component.Synchronise();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    public List<T> GetAll<T>()
        where T : class => [.. _components.Where(component => !component.IsDestroyed).OfType<T>()];

    /// <summary>Looks on this object and then upward.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object and then below it, passing over children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
            {
                found = _children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Calls the method of that name, with the argument or with none, on each component that has one. An inactive object hears
    /// nothing.</summary>
    public void Send(string method, object? argument = null)
    {
        foreach (var component in _components.ToArray())
        {
            if (IsActive && !component.IsDestroyed && FindReceiver(component.GetType(), method, argument) is { } receiver)
            {
                object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
                Log.Guard(() => receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            }
        }
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(found, includeInactive);
            }
        }
    }

    private static MethodInfo? FindReceiver(Type? type, string name, object? argument)
    {
        if (type is null || type == typeof(Component))
        {
            return null;
        }

        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var named = type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>().ToList();
        return named.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsInstanceOfType(argument))
            ?? named.Find(method => method.GetParameters() is [])
            ?? FindReceiver(type.BaseType, name, argument);
    }
}
