/*
 * Passes a hit on to the scene's camera shake, if one exists; the damage itself plays no part.
 */
namespace Varnholt;

public class ImpactCameraShake : IImpact
{
    public float Duration;
    public float Power;

    public void ExecuteDamage()
    {
        if (CameraShake.IsExists())
        {
            CameraShake.Instance()!.Shake(Duration, Power);
        }
    }

    public void ExecuteDamage(vDamage? damage) => ExecuteDamage();
}
