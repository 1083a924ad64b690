namespace Varnholt;

public partial class vControlAICombat
{
    private const float FrozenPeriod = 9999;
    private const float AimSeconds = 0.2f;

    /// <summary>The cosine of the widest angle off the target at which an attack may begin.</summary>
    private const float OnTarget = 0.85f;

    /// <summary>From the first movement of an attack to its first hit. It is spent out of the attack period.</summary>
    public float windUpSeconds = 0.3f;

    public float secondsBetweenHits = 0.1f;

    private int _attackSpeedModifier;
    private float _attackTime;
    private float _nextHitTime;

    /// <summary>Raised when the wind-up begins.</summary>
    public Signal onAttackStarted { get; } = new();

    /// <summary>Raised as each blow lands or each shot leaves.</summary>
    public Signal onStrike { get; } = new();

    /// <summary>The hits left in the current attack.</summary>
    public int attackCount { get; set; }

    public bool isAttacking { get; private set; }

    public bool isAiming
    {
        get => field && IsFacingPoint;
        set;
    }

    public float attackPeriod
    {
        get
        {
            float percent = 1 / _attackPeriod / 0.01f;
            float speed = percent + percent * 0.01f * _attackSpeedModifier;
            return speed < 0.0001f || _attackSpeedModifier <= -100 ? FrozenPeriod : 1 / (speed * 0.01f);
        }
    }

    public bool canAttack => ClockTime.Now > _attackTime && !ragdolled && attackCount > 0;

    public void AddAttackSpeedModifier(int value) => _attackSpeedModifier += value;

    public void RemoveAttackSpeedModifier(int value)
    {
        _attackSpeedModifier -= value;

        // A wait that began while the unit was slowed to a halt would otherwise outlast the battle.
        _attackTime = MathF.Min(_attackTime, ClockTime.Now + attackPeriod + _attackTimeDispersion);
    }

    public void ResetAttackTime()
    {
        attackCount = 0;
        _attackTime = attackPeriod + Chance.Rules.Range(-0.5f * _attackTimeDispersion, 0.5f * _attackTimeDispersion) + ClockTime.Now;
    }

    public void InitAttackTime()
    {
        ResetAttackTime();
        attackCount = attackHitsCount;
    }

    public void AimTo(Vector3 point, float stayTime, object? sender)
    {
        Face(point, stayTime);
        isAiming = stayTime > 0;
    }

    public void AimToTarget()
    {
        if (currentTarget is { } target)
        {
            AimTo(target.Position, AimSeconds, this);
        }
    }

    /// <summary>Called every frame in range: arms the unit, and winds up in time for the first hit to land when the wait is over.</summary>
    public void Attack()
    {
        if (isAttacking || ragdolled || !HasTarget)
        {
            return;
        }

        if (attackCount == 0)
        {
            InitAttackTime();
        }

        var toTarget = (currentTarget!.Position - Owner.Position).Flat().Direction();
        if (ClockTime.Now + windUpSeconds >= _attackTime && (toTarget == default || Vector3.Dot(toTarget, Owner.Forward) > OnTarget))
        {
            isAttacking = true;
            _nextHitTime = ClockTime.Now + windUpSeconds;
            onAttackStarted.Raise();
        }
    }

    /// <summary>Breaks an attack off. The unit stays armed, so the next one need not wait a whole period.</summary>
    public void CancelAttack() => isAttacking = false;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        isAttacking = isAttacking && !isDead && HasTarget;
        if (isAttacking && ClockTime.Delta > 0 && ClockTime.Now >= _nextHitTime && canAttack)
        {
            DeliverHit(TargetHealth!);
        }
    }

    protected virtual void Strike(vHealthController target)
    {
    }

    private void DeliverHit(vHealthController target)
    {
        _nextHitTime += secondsBetweenHits;
        if (--attackCount == 0)
        {
            isAttacking = false;
            InitAttackTime();
        }

        onStrike.Raise();
        Strike(target);
    }
}
