namespace Varnholt;

public static partial class Utils
{
    /// <summary>Moves the object under the parent and resets its local position, rotation and scale.</summary>
    public static void ParentTo(this SceneObject? child, SceneObject? parent)
    {
        if (!child.Exists() || !parent.Exists())
        {
            return;
        }

        child.SetParent(parent);
        child.LocalPosition = Vector3.Zero;
        child.LocalRotation = Quaternion.Identity;
        child.LocalScale = Vector3.One;
    }

    public static SceneObject InstatiateAndParentGO(Template template, SceneObject? parent, bool activate) =>
        Place(template.Build(), parent, activate);

    public static T InstatiateAndParent<T>(Template<T> template, SceneObject? parent, bool activate)
        where T : Component
    {
        var copy = template.Build();
        Place(copy.Owner, parent, activate);
        return copy;
    }

    public static void SetLayerRecursively(SceneObject o, int layer) => o.SetLayerOfTree(layer);

    /// <summary>Touches the textures of the object and its descendants, so that they are ready before it is first shown.</summary>
    public static void PrewarmObject(SceneObject item)
    {
        foreach (var visual in item.GetAllInChildren<Visual>(includeInactive: true))
        {
            _ = visual.Material.Texture?.Width;
        }
    }

    /// <summary>The first object of this name, the root included.</summary>
    public static SceneObject? FindChildRecursively(SceneObject? root, string name)
    {
        if (!root.Exists())
        {
            return null;
        }

        return root.Name == name ? root : RecursiveFindChild(root, name);
    }

    /// <summary>The first descendant of this name, never the parent itself.</summary>
    public static SceneObject? RecursiveFindChild(SceneObject parent, string childName) => parent.Descendant(childName);

    /// <summary>The parent's own component, or else the first among its descendants, shown or hidden.</summary>
    public static T? GetComponentInChildren<T>(SceneObject parent)
        where T : Component => parent.Get<T>() ?? GetComponentsInChildren<T>(parent).FirstOrDefault();

    /// <summary>The descendants' components, without the parent's own.</summary>
    public static List<T> GetComponentsInChildren<T>(SceneObject parent)
        where T : Component
    {
        var components = new List<T>();
        CollectComponentsInChildren(parent, components);
        return components;
    }

    public static void CollectComponentsInChildren<T>(SceneObject parent, List<T> componentsList)
        where T : Component => componentsList.AddRange(parent.Tree().Skip(1).Select(item => item.Get<T>()).OfType<T>());

    private static SceneObject Place(SceneObject copy, SceneObject? parent, bool activate)
    {
        copy.ParentTo(parent);
        copy.SetActive(activate);
        return copy;
    }
}
