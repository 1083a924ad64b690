namespace Varnholt;

/// <summary>What melee and ranged weapons share: the events that their effects, sounds and impacts are bound to.</summary>
public abstract class UnitWeapon : Component
{
    /// <summary>Raised for each shot or blow.</summary>
    public Signal onUse { get; } = new();

    /// <summary>Raised after a hit that was not dodged has been applied.</summary>
    public Signal<vDamage> onHit { get; } = new();

    /// <summary>Runs the combat rules on the hit and applies it.</summary>
    public void Land(vDamage damage, SceneObject receiver, Vector3 hitPosition)
    {
        damage.Land(receiver, hitPosition);
        if (damage.damageState != vDamage.DamageState.Dodge)
        {
            onHit.Raise(damage);
        }
    }
}
