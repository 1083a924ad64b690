namespace Varnholt;

/// <summary>A registry asset, loaded on first use from the asset registered under its type's short name.</summary>
public abstract class SingletonAutoCreate<T>
    where T : SingletonAutoCreate<T>
{
    private static T? _instance;

    /// <summary>Every registry ships with the game, so callers need no test. One that was never registered logs and gives null.</summary>
    public static T Instance => (_instance ??= Load())!;

    protected virtual void OnInstantiate()
    {
    }

    private static T? Load()
    {
        var asset = Assets.Load<T>(typeof(T).Name);
        if (asset == null)
        {
            Log.Error($"No object for singleton {typeof(T).Name}! Use Create menu");
        }

        asset?.OnInstantiate();
        return asset;
    }
}
