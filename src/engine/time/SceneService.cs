namespace Engine;

/// <summary>A component of which a scene has one, found or made on first use.</summary>
public abstract class SceneService<T> : Component
    where T : SceneService<T>, new()
{
    private static T? _instance;

    public static T Instance =>
        _instance.Exists() ? _instance : _instance = World.Find<T>() ?? new SceneObject(typeof(T).Name).Add(new T());
}
