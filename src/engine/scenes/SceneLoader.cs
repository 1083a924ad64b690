namespace Engine;

/// <summary>The scenes by build index. A scene is a recipe; it replaces the last one at the start of a frame.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<int, (string Name, Action Recipe)> Scenes = [];
    private static SceneLoad? _pending;

    /// <summary>-1 until a scene has been loaded.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    public static string ActiveName => NameOf(ActiveIndex);

    /// <summary>Raised with the build index once the scene's objects are created, before any of them starts.</summary>
    public static Signal<int> Loaded { get; } = new();

    public static void Register(int index, string name, Action recipe) => Scenes[index] = (name, recipe);

    /// <summary>Begins a load, in place of any that has not happened yet.</summary>
    public static SceneLoad LoadAsync(int index) =>
        _pending = Scenes.ContainsKey(index) ? new SceneLoad(index) : throw new ArgumentException($"No scene has the build index {index}.");

    /// <inheritdoc cref="LoadAsync(int)"/>
    public static SceneLoad LoadAsync(string name) =>
        LoadAsync(Scenes.Where(scene => scene.Value.Name == name).Select(scene => scene.Key).FirstOrDefault(-1));

    public static string NameOf(int index) => Scenes.TryGetValue(index, out var scene) ? scene.Name : "";

    internal static void Advance()
    {
        if (_pending is not { } load)
        {
            return;
        }

        load.Progress = SceneLoad.ReadyProgress;
        if (!load.IsHeld)
        {
            Enter(load);
        }
    }

    private static void Enter(SceneLoad load)
    {
        _pending = null;
        World.Clear(includingKept: false);
        ActiveIndex = load.Index;
        Log.Guard(() => World.Build(Scenes[load.Index].Recipe));
        load.Progress = 1;
        Log.Guard(() => Loaded.Raise(load.Index));
    }
}
