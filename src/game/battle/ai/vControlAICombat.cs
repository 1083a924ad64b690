/*
 * Holds the numbers that shape a unit's attacks and feeds them to the rest of the fight.
 * CloneAttackSettings sets the timing and reach, directly or through Clone, and TakeStats fills in
 * damage, accuracy and critical values from UnitStats. Attack timing then schedules blows from the
 * period, dispersion and hit count, while vDamage reads the hit rate and critical values when a
 * blow is resolved. Incoming hits take the opposite path, through TakeDamage, which also records
 * them.
 */
namespace Varnholt;

/// <summary>A unit that fights: its attack stats and its weapon's settings.</summary>
public partial class vControlAICombat : vControlAI, IMeleeFighter, IAttackReceiver
{
    private const float DamageWindowSeconds = 2;
    private const float LongestEnemyReach = 1.3f;

    public float _minDistanceOfTheTarget;
    public float _combatDistance = 1;
    public bool _allowCombatMovement;
    public bool _strafeCombatMovement;
    public bool _alwaysStrafe;
    public float _minTimeToChangeStrafeSide;
    public float _maxTimeToChangeStrafeSide;

    /// <summary>
    /// Seconds between attacks before the speed modifier. attackPeriod turns it into a rate, so 2
    /// with a modifier of 100 gives 1 second.
    /// </summary>
    private float _attackPeriod = 1;
    /// <summary>
    /// The full width of the random spread in seconds: 0.4 moves a wait by up to 0.2 either way.
    /// </summary>
    private float _attackTimeDispersion;
    private int _attackHitsCount = 1;
    private float _attackDistance = 1;
    private float _attackSpreadAngle;
    private float _damagePerSecond;
    private int _hitRate;
    private int _critChance;
    private int _critValue;

    /// <summary>The damage of one whole attack, however long that takes.</summary>
    public float DamagePerSecond => _damagePerSecond;

    /// <summary>
    /// The cast drops the fraction, so 100 damage over 3 hits gives 33 each and 99 in all.
    /// </summary>
    public int DamagePerHit => (int)(DamagePerSecond / attackHitsCount);

    public int HitRate => _hitRate;

    public int CritChance => _critChance;

    public int CritValue => _critValue;

    public vDamage.DamageType damageType { get; set; }

    public vDamage.DamageMethodType damageMethodType { get; set; }

    public int attackHitsCount => _attackHitsCount;

    public float combatRange => _combatDistance;

    public float combatDistance => _combatDistance;

    public float attackDistance => _attackDistance;

    public float attackSpreadAngle => _attackSpreadAngle;

    public float minDistanceOfTheTarget => _minDistanceOfTheTarget;

    public bool allowCombatMovement => _allowCombatMovement;

    public bool strafeCombatMovement => _strafeCombatMovement;

    public int strafeCombatSide { get; set; }

    public bool isInCombat { get; set; }

    public virtual bool isArmed => false;

    /// <summary>
    /// An attack already begun keeps the unit engaged even if the target steps out of range.
    /// </summary>
    protected override bool IsEngaged => isAttacking || targetDistance <= combatRange;

    /// <summary>Each enemy gets a reach of its own, so that a group of them does not stand in one line.</summary>
    public void CloneAttackSettings(float atkPeriod, float atkTDispersion, int atkHitsCount, float atkDist, float atkSpreadAngle)
    {
        _attackPeriod = atkPeriod;
        _attackTimeDispersion = atkTDispersion;
        _attackHitsCount = atkHitsCount;
        _attackSpreadAngle = atkSpreadAngle;
        // The tag is read here, so it must be set before the call. An enemy given 2 ends up with a
        // reach between 2 and 2.6, shared by both distances.
        _attackDistance = _combatDistance = atkDist * (Owner.Tag == BattleTags.Enemy ? Chance.Rules.Range(1, LongestEnemyReach) : 1);
    }

    public override void Clone(Component other)
    {
        base.Clone(other);
        if (other is not vControlAICombat source)
        {
            return;
        }

        _minDistanceOfTheTarget = source._minDistanceOfTheTarget;
        _allowCombatMovement = source._allowCombatMovement;
        _strafeCombatMovement = source._strafeCombatMovement;
        _alwaysStrafe = source._alwaysStrafe;
        _attackSpeedModifier = source._attackSpeedModifier;
        windUpSeconds = source.windUpSeconds;
        secondsBetweenHits = source.secondsBetweenHits;
        // Going through the method draws this unit's own reach, and sets its combat distance from
        // the source's attack distance instead of the source's combat distance.
        CloneAttackSettings(
            source._attackPeriod, source._attackTimeDispersion, source._attackHitsCount, source._attackDistance, source._attackSpreadAngle);
    }

    /// <summary>0 when an enemy's collider is within the combat distance plus the offset, otherwise the largest float.</summary>
    public float CheckCombatDistance(float offset) => CheckDistance(_combatDistance + offset);

    /// <summary>Like <see cref="CheckCombatDistance"/>, with the attack distance.</summary>
    public float CheckAttackDistance(float offset) => CheckDistance(_attackDistance + offset);

    public void OnReceiveAttack(vDamage damage, IMeleeFighter? attacker) => TakeDamage(damage);

    public override void TakeDamage(vDamage? damage)
    {
        base.TakeDamage(damage);
        // A dodged hit arrives with a value of 0, so it is neither recorded nor allowed to reset
        // the path timer.
        if (damage is { damageValue: >= 1 })
        {
            receivedDamage.UpdateDamage(damage, DamageWindowSeconds);
            _updatePathTime = 0;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        strafeCombatSide = 1;
    }

    protected override void TakeStats(UnitStats stats)
    {
        base.TakeStats(stats);
        // The totals are stored, so later changes to the stats show only after another call.
        _damagePerSecond = stats.Total(unit => unit.DMG);
        _hitRate = stats.Total(unit => unit.HIT);
        _critChance = stats.Total(unit => unit.CritChance);
        _critValue = stats.Total(unit => unit.CritMult);
    }

    /// <summary>
    /// Near or at the edge, an enemy gives the same 0, so the result suits a range test but does
    /// not measure distance.
    /// </summary>
    private float CheckDistance(float distance) => SenseEnemies(distance).Count > 0 ? 0 : float.MaxValue;
}
