namespace Varnholt;

/// <summary>A receiver that wants to know who struck.</summary>
public interface IAttackReceiver
{
    void OnReceiveAttack(vDamage damage, IMeleeFighter? attacker);
}
