namespace Varnholt;

/// <summary>The navigation settings of one kind of mover.</summary>
public class UnitPathfinderSettings
{
    /// <summary>Components that belong to no object and only lend their settings. Any of them may be absent.</summary>
    public required Component[] settingsPrefab;

    public UnitPathfinder ApplySettings(SceneObject owner)
    {
        Copy<PathRequester>(owner);
        Copy<PathSimplifier>(owner);
        Copy<PathFollower>(owner);
        Copy<StraightFollower>(owner);
        Copy<Avoidance>(owner);
        if (settingsPrefab.OfType<UnitObstacles>().FirstOrDefault() is { } obstacles)
        {
            owner.GetOrAdd<UnitObstacles>().Clone(obstacles);
        }

        var pathfinder = owner.GetOrAdd<UnitPathfinder>();
        pathfinder.Init();
        return pathfinder;
    }

    private void Copy<T>(SceneObject owner)
        where T : Component, ICopiesSettings<T>, new()
    {
        if (settingsPrefab.OfType<T>().FirstOrDefault() is { } settings)
        {
            owner.GetOrAdd<T>().CopySettings(settings);
        }
    }
}
