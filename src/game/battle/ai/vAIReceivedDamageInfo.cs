namespace Varnholt;

/// <summary>The hits that a unit has taken lately. The window stays open as long as each hit follows the last in time.</summary>
public class vAIReceivedDamageInfo
{
    public bool isValid;
    public int lastValue;
    public vDamage.DamageAttackType lastType;
    public SceneObject? lastSender;
    public int massiveCount;
    public int massiveValue;
    public float lastValidDamage;

    public void UpdateDamage(vDamage? damage, float validDamageTime)
    {
        if (damage is null)
        {
            return;
        }

        massiveCount++;
        lastValidDamage = FrameTime.Now + validDamageTime;
        lastValue = damage.damageValue;
        massiveValue += damage.damageValue;
        lastSender = damage.sender;
        lastType = damage.damageAttackType;
    }

    public void Update()
    {
        isValid = lastValidDamage > FrameTime.Now;
        if (!isValid)
        {
            ResetDamage();
        }
    }

    public void ResetDamage() => (massiveCount, massiveValue, lastValidDamage) = (0, 0, 0);
}
