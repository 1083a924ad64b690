namespace Varnholt;

/// <summary>A component that a layout places once in its scene. The lookup never creates one.</summary>
public abstract class SingletonOneScene<T> : Component
    where T : SingletonOneScene<T>
{
    private static T? _instance;

    /// <summary>The scene's instance, or null with a log line. Ask <see cref="IsExists"/> first where it may well be absent.</summary>
    public static T? Instance()
    {
        if (!IsExists())
        {
            Log.Info($"Singleton: Can't find object {typeof(T).FullName} you need manualy add it to scene!");
        }

        return _instance;
    }

    public static bool IsExists()
    {
        if (!_instance.Exists())
        {
            _instance = World.Find<T>();
            _instance?.OnSingletonInit();
        }

        return _instance.Exists();
    }

    public static void SetInstance(T? instance) => _instance = instance;

    /// <summary>Runs once, when the lookup first finds this instance.</summary>
    protected virtual void OnSingletonInit()
    {
    }

    protected override void OnDestroyed() => _instance = null;
}
