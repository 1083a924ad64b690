namespace Varnholt;

/// <summary>A child of a unit that pulses on the unit's clock until its time is up, even if the unit dies first.</summary>
public abstract class PulsingEffector : Component
{
    private float duration;
    private float damagePeriod;

    // Summed in single precision, the periods could add up ahead of the life and give one pulse too many.
    private double damageTimer;
    private double lifeTimer;

    /// <summary>Until it has one, the effector does nothing.</summary>
    protected Timeline? parentClockTime;

    /// <param name="headStart">How much of the wait for the first pulse counts as over.</param>
    protected void Begin(float totalDuration, float dmgPeriod, float headStart)
    {
        duration = totalDuration;
        damagePeriod = dmgPeriod;
        damageTimer = headStart;
        lifeTimer = 0;
        parentClockTime = Owner.Parent!.Require<Timeline>();
    }

    protected abstract void Pulse();

    protected virtual void Expire() => ObjectsPool.Instance.DestroyObject(Owner);

    protected override void OnUpdate()
    {
        if (parentClockTime is null)
        {
            return;
        }

        lifeTimer += parentClockTime.Delta;
        if (lifeTimer >= duration)
        {
            Expire();
            return;
        }

        damageTimer += parentClockTime.Delta;
        if (damageTimer >= damagePeriod)
        {
            damageTimer = 0;
            Pulse();
        }
    }
}
