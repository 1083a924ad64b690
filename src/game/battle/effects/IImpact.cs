namespace Varnholt;

/// <summary>Something that a hit sets off beyond its damage. Bind either form to a weapon's events.</summary>
public interface IImpact
{
    void ExecuteDamage();

    void ExecuteDamage(vDamage? damage);
}
