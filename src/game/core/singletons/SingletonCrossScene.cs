/*
 * Gives callers in any scene one shared component of type T: Instance returns the known one,
 * adopts one already placed in the world, or creates one. Because the class is generic, each T has
 * its own static fields and lock.
 */
namespace Varnholt;

/// <summary>A service that is created on first use and survives scene loads.</summary>
public abstract class SingletonCrossScene<T> : Component
    where T : SingletonCrossScene<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool _applicationIsQuitting;

    /// <summary>Null only once the game is quitting.</summary>
    public static T? Instance()
    {
        // Checked before the search so that a late caller during shutdown cannot create a new
        // object.
        if (_applicationIsQuitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit.");
            return null;
        }

        // Finding and creating happen under one lock, so two threads cannot both create a service.
        lock (_lock)
        {
            if (!_instance.Exists())
            {
                _instance = FindPlaced() ?? Create();
            }

            return _instance;
        }
    }

    protected override void OnQuit() => _applicationIsQuitting = true;

    private static T? FindPlaced()
    {
        var placed = World.FindAll<T>();
        if (placed.Count > 1)
        {
            Log.Error("[Singleton] Something went wrong, there is more than 1 singleton!");
        }

        return placed.FirstOrDefault();
    }

    private static T Create()
    {
        var owner = new SceneObject($"(singleton) {typeof(T).FullName}");
        var created = owner.Add(new T());
        // Marks only a created service to outlast its scene; one adopted by FindPlaced is not
        // marked here.
        World.KeepAcrossScenes(owner);
        Log.Info($"[Singleton] instance of {typeof(T).FullName} : {owner.Name}' was created.");
        return created;
    }
}
