/*
 * Subscribes to the unit's onHeal signal and spawns a pooled effect at defaultHitPoint for each
 * heal, placed under the shared container and not under the unit.
 */
namespace Varnholt;

/// <summary>Shows an effect on its unit at every heal.</summary>
public class vHealParticle : BaseTimelineBehaviour
{
    public required SceneObject defaultHitPoint;
    public required Template defaultHealEffect;

    protected override void OnStart() => StartRoutine(Listen());

    private IEnumerator<Wait> Listen()
    {
        // A health component added later in the starting frame is still found after this wait.
        yield return Wait.EndOfFrame;
        if (Owner.Get<vHealthController>() is { } health)
        {
            health.onHeal.Add(OnHeal);
            ObjectsPool.Instance.CreateObjectsPool(defaultHealEffect, null, 1);
        }
    }

    private void OnHeal(int value, SceneObject? healer) => ObjectsPool.Instance
        .Spawn(defaultHealEffect, defaultHitPoint.Position, Quaternion.Identity)
        .SetParent(vObjectContainer.root, keepWorldPlacement: true);
}
