/*
 * Spawns the health bar that the settings hold for the unit's tag, places it and has its emote
 * root create a controller; without a template for the tag the result is null.
 */
namespace Varnholt;

/// <summary>Gives its unit the floating health bar of its side.</summary>
public sealed class HealthControllerView : Component
{
    public Vector3 healthBarOffset;
    public Vector3 healthBarScale = Vector3.One;
    public required UnitHealthBarSettings healthBarSettings;

    public v_SpriteHealth? CreateHealthBar()
    {
        if (healthBarSettings.GetHealthBar(Owner.Tag)?.Spawn(Owner) is not { } bar)
        {
            return null;
        }

        bar.Owner.LocalPosition = healthBarOffset;
        // Dividing by the unit's scale cancels it: under a unit scaled by 2, a bar of scale 1 gets
        // 0.5.
        bar.Owner.LocalScale = healthBarScale / Owner.LocalScale;
        bar.Owner.LocalRotation = Quaternion.Identity;
        bar.Owner.Get<UnitEmojisRoot>()?.CreateController(Owner);
        return bar;
    }
}
