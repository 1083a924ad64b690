namespace Varnholt;

public static class vIMeeleFighterHelper
{
    /// <summary>Hands a recalculated hit to whatever on the object takes it.</summary>
    public static void ApplyDamage(this SceneObject receiver, vDamage damage, IMeleeFighter? attacker)
    {
        if (receiver.Get<IAttackReceiver>() is { } attacked)
        {
            attacked.OnReceiveAttack(damage, attacker);
        }
        else
        {
            receiver.Get<IDamageReceiver>()?.TakeDamage(damage);
        }
    }

    /// <summary>Runs the combat rules on a hit whose sender, value and kind are set, and applies it to the receiver.</summary>
    public static void Land(this vDamage damage, SceneObject receiver, Vector3 hitPosition)
    {
        damage.receiver = receiver;
        damage.hitPosition = hitPosition;
        damage.RecalculateDamage();
        receiver.ApplyDamage(damage, damage.sender?.Get<IMeleeFighter>());
    }
}
