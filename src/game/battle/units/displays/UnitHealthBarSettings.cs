/*
 * Finds the bar template for a unit's tag: the first entry whose mask contains the tag wins, and
 * if there is none, an error is logged and the result is null.
 */
namespace Varnholt;

/// <summary>The floating health bar of each side.</summary>
public class UnitHealthBarSettings
{
    public string name = nameof(UnitHealthBarSettings);
    public HealthBarSettings[] settings = [];

    public Template<v_SpriteHealth>? GetHealthBar(string unitTag)
    {
        var entry = Array.Find(settings, candidate => candidate.tagMask.Contains(unitTag));
        if (entry is null)
        {
            Log.Error($"{name}: healthbar for tag {unitTag} not found!");
        }

        return entry?.healthbarPrefab;
    }

    public sealed record HealthBarSettings(vTagMask tagMask, Template<v_SpriteHealth> healthbarPrefab);
}
