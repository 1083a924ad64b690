namespace Varnholt;

/// <summary>Shifts a target once, at the start.</summary>
public sealed class UITranslateObject : Component
{
    public SceneObject? target;
    public Vector3 translate;

    protected override void OnStart() => (target ??= Owner).LocalPosition += translate;
}
