namespace Engine;

/// <summary>All living objects: the loaded scene's and those kept across loads.</summary>
public static class World
{
    private static List<SceneObject>? _held;

    /// <summary>Changes whenever an object is shown, hidden, moved in the tree or destroyed, or gains or loses a component.</summary>
    public static int StructureVersion { get; private set; }

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.IsActive)
            {
                root.Collect(found, includeInactive);
            }
        }

        return found;
    }

    public static List<SceneObject> FindTagged(string tag) => [.. ActiveObjects().Where(item => item.Tag == tag)];

    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    /// <summary>Makes the object a root that scene loads leave alone.</summary>
    public static void KeepAcrossScenes(SceneObject item)
    {
        item.SetParent(null, keepWorldPlacement: true);
        item.IsKept = true;
    }

    /// <summary>
    /// Runs a recipe. The objects it makes get no calls until it has ended, so it may wire them in any order.
    /// A recipe inside another joins the outer one.
    /// </summary>
    public static void Build(Action recipe)
    {
        if (_held is not null)
        {
            recipe();
            return;
        }

        var held = _held = [];
        try
        {
            recipe();
        }
        finally
        {
            _held = null;
            Wake(held);
        }
    }

    /// <inheritdoc cref="Build(Action)"/>
    public static T Build<T>(Func<T> recipe)
    {
        T result = default!;
        Build(() => { result = recipe(); });
        return result;
    }

    internal static bool HoldIfBuilding(SceneObject item)
    {
        NoteChange();
        _held?.Add(item);
        return _held is not null;
    }

    internal static void NoteChange() => StructureVersion++;

    internal static void TellAll(Hook hook)
    {
        foreach (var component in FindAll<Component>().Where(component => !component.IsDestroyed))
        {
            component.Call(hook);
        }
    }

    internal static void Clear(bool includingKept)
    {
        // A dying object may make another, such as a service that is created on first use, so a second sweep follows.
        for (int sweep = 0; sweep < 2; sweep++)
        {
            var doomed = RootList.FindAll(root => includingKept || !root.IsKept);
            doomed.ForEach(root => root.SetActive(false));
            doomed.ForEach(root => root.Destroy());
        }
    }

    private static IEnumerable<SceneObject> ActiveObjects() => RootList.SelectMany(root => root.Tree()).Where(item => item.IsActive);

    private static void Wake(List<SceneObject> held)
    {
        held.ForEach(item => item.Release());
        int first = Activation.Begin();
        held.ForEach(item => item.SpreadActivity());
        Activation.Finish(first);
    }
}
