namespace Varnholt;

/// <summary>The charge of a unit that attacks by blowing itself up.</summary>
public class UnitBomb : Component
{
    public float radius = 2.2f;

    public Signal onExplode { get; } = new();

    public void Explode(vControlAICombat carrier)
    {
        onExplode.Raise();
        new Explosion(Owner, carrier.detectTags, carrier.DamagePerHit, radius, carrier.damageMethodType, carrier.damageType)
            .Detonate(Owner.Position);
    }
}
