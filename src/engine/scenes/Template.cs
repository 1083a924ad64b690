namespace Engine;

/// <summary>A recipe that builds a fresh tree each time it is used.</summary>
public class Template(Func<SceneObject> recipe)
{
    /// <summary>Builds the tree with its root switched off, so that the caller can fill it in first.</summary>
    public SceneObject Build(SceneObject? parent = null) => World.Build(() =>
    {
        var root = recipe();
        root.SetActive(false);
        root.SetParent(parent);
        return root;
    });

    public SceneObject Spawn(SceneObject? parent = null)
    {
        var root = Build(parent);
        root.SetActive(true);
        return root;
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build(parent);
        root.Position = position;
        root.Rotation = rotation;
        root.SetActive(true);
        return root;
    }
}

/// <summary>A template that is known by a component on the root of its tree.</summary>
public sealed class Template<T>(Func<T> recipe) : Template(() => recipe().Owner)
    where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build(SceneObject? parent = null) => base.Build(parent).Require<T>();

    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Spawn(position, rotation, parent).Require<T>();
}
