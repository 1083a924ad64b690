/*
 * Lets anything be hurt through one call; implementers must accept null.
 */
namespace Varnholt;

public interface IDamageReceiver
{
    SceneObject Owner { get; }

    void TakeDamage(vDamage? damage);
}
