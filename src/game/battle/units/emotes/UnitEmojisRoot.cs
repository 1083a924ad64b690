namespace Varnholt;

/// <summary>The place of the emotes on a floating health bar.</summary>
public sealed class UnitEmojisRoot : Component
{
    public required SceneObject emojisRoot;

    public void CreateController(SceneObject unitObject) => unitObject.GetOrAdd<UnitEmojisController>().SetEmojisRoot(emojisRoot);
}
