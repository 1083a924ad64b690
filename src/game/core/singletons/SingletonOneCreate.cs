namespace Varnholt;

/// <summary>A service of one scene: the lookup adopts the one that the scene holds, or else creates it.</summary>
public abstract class SingletonOneCreate<T> : Component
    where T : SingletonOneCreate<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    /// <summary>Null only once the game is quitting.</summary>
    public static T? Instance
    {
        get
        {
            if (_applicationIsQuitting)
            {
                return null;
            }

            lock (_lock)
            {
                if (!_instance.Exists())
                {
                    _instance = World.Find<T>() ?? new SceneObject($"(SingletonOne) {typeof(T).FullName}").Add(new T());
                }

                return _instance;
            }
        }
    }

    protected override void OnCreated()
    {
        if (!_instance.Exists())
        {
            _instance = World.Find<T>() ?? (T)this;
        }
    }

    protected override void OnQuit() => _applicationIsQuitting = true;
}
