namespace Utilities;

/// <summary>A service that each scene creates on first use and takes with it when it ends.</summary>
public abstract class SingletonAutoCreateGO<T> : Component
    where T : SingletonAutoCreateGO<T>, new()
{
    private static T? _instance;

    public static T Instance
    {
        get
        {
            if (!_instance.Exists())
            {
                _instance = new T();
                new SceneObject(typeof(T).FullName!).Add(_instance);
            }

            return _instance;
        }
    }

    /// <summary>Whether the service exists, without creating it.</summary>
    public static bool IsAwake => _instance.Exists();

    protected override void OnDestroyed() => _instance = null;
}
