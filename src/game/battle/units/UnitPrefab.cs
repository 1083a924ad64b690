namespace Varnholt;

/// <summary>One unit's look.</summary>
public class UnitPrefab : ScriptableWithId
{
    /// <summary>The unarmed model. Its <see cref="UnitComponentsLoader"/> arms a copy.</summary>
    public required Template unitPrefab;

    public Sprite? portrait;

    public Template Prefab => unitPrefab;

    public Sprite? Portrait => portrait;
}
