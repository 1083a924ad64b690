namespace Varnholt;

/// <summary>A blast that hurts every unit with one of its tags whose body it touches.</summary>
public readonly record struct Explosion(
    SceneObject Sender, vTagMask Tags, int Damage, float Radius, vDamage.DamageMethodType Method, vDamage.DamageType Type)
{
    public void Detonate(Vector3 centre)
    {
        // A list of its own, because the deaths that the blast causes edit every shared one.
        List<Collider> caught = [];
        Physics.OverlapSphere(centre, Radius, BattleLayers.UnitsMask, caught);
        foreach (var collider in caught)
        {
            if (Tags.Contains(collider.Owner.Tag) && collider.Owner.Get<vHealthController>() is { isDead: false } unit)
            {
                var damage = new vDamage(Damage, ignoreReaction: false)
                {
                    sender = Sender,
                    damageAttackType = vDamage.DamageAttackType.Explosion,
                    damageMethodType = Method,
                    damageType = Type,
                };
                damage.Land(unit.Owner, unit.Chest.Position);
            }
        }
    }
}
