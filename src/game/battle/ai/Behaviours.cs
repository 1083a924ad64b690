using static Varnholt.BehaviourSettings;
using static Varnholt.vFSMComponentExecutionType;

namespace Varnholt;

/// <summary>The behaviours of the game's units.</summary>
public static class Behaviours
{
    /// <summary>
    /// A unit stops this far inside its range and gives chase only outside it, so that it does not flicker between the two.
    /// </summary>
    private const float RangeMargin = 0.3f;

    /// <summary>How long a unit in range keeps trying for its slot before it fights where it stands.</summary>
    private const float SlotPatience = 0.7f;

    private const float FuseSeconds = 0.7f;

    /// <summary>Turns on whoever hits it from closer by.</summary>
    public static BehaviourSettings Melee { get; } = Settings(nameof(Melee), Fighter(new vSetNearestDamageSenderAsTarget()));

    /// <summary>Turns on an attacker that it can finish sooner.</summary>
    public static BehaviourSettings Ranged { get; } = Settings(nameof(Ranged), Fighter(new vSwitchToBestTargetOnDamage { hitsCount = 3 }));

    /// <summary>Runs up to its target, swells and blows itself up.</summary>
    public static BehaviourSettings Bomber { get; } = Settings(nameof(Bomber), Bomb(), bossFight: Bomb());

    /// <summary>A door or a portal: it only stands in the way, and nothing can push it.</summary>
    public static BehaviourSettings Fixture { get; } = new()
    {
        name = nameof(Fixture),
        behaviours = [new(BehaviourType.Passive, Standing())],
    };

    private static BehaviourSettings Settings(string name, FSMBehaviour aggressive, FSMBehaviour? bossFight = null) => new()
    {
        name = name,
        behaviours =
        [
            new(BehaviourType.Passive, new FSMBehaviour(new FSMState("Wait"))),
            new(BehaviourType.Agressive, aggressive),
            new(BehaviourType.BossFight, bossFight ?? Fighter(new vSetNearestDamageSenderAsTarget { hitsCount = 4 })),
        ],
    };

    private static FSMBehaviour Fighter(RetargetAction retarget)
    {
        var fight = new FSMState(
            "Fight",
            Obstacle(true, OnStateEnter),
            Do("Halt", unit => unit.Halt(), OnStateEnter | OnStateUpdate),
            FindTarget(),
            retarget,
            Do("Attack", KeepAttacking),
            Do("Break Off", BreakOff, OnStateExit),
            Obstacle(false, OnStateExit));
        var (search, chase) = Approach(fight, retarget);
        fight.LeadsTo(search, (HasTarget(), false));
        fight.LeadsTo(chase, (InRange(0), false), (new CombatDecision("Is Attacking", unit => unit.isAttacking), false));
        return new FSMBehaviour(search, chase, fight);
    }

    private static FSMBehaviour Bomb()
    {
        var burst = new FSMState("Burst", Do("Explode", unit => unit.Owner.Get<UnitBomb>()?.Explode(unit)), new vSuicide());
        var fuse = new FSMState("Fuse", Do("Swell", unit => unit.onAttackStarted.Raise(), OnStateEnter),
            Do("Aim", unit => unit.AimToTarget()));
        fuse.LeadsTo(burst, (new CombatDecision("Fuse Burnt", _ => false, FuseSeconds), true));
        var (search, chase) = Approach(fuse, new vSetNearestDamageSenderAsTarget());
        return new FSMBehaviour(search, chase, fuse, burst);
    }

    private static FSMBehaviour Standing() => new(new FSMState(
        "Stand",
        Obstacle(true, OnStateEnter),
        new vSetRigidbodyConstraints { constraints = [BodyLocks.All], executionType = OnStateEnter }));

    /// <summary>The two states that find a target and bring the unit within range of it.</summary>
    private static (FSMState Search, FSMState Chase) Approach(FSMState inRange, RetargetAction retarget)
    {
        var search = new FSMState("Search", Do("Halt", unit => unit.Halt(), OnStateEnter), FindTarget());
        var chase = new FSMState(
            "Chase", FindTarget(), retarget, Do("Chase", unit => unit.ChaseTarget()), Do("Halt", unit => unit.Halt(), OnStateExit));
        var atSlot = new CombatDecision("Is At Slot", unit => unit.IsAtAttackSlot, SlotPatience);
        search.LeadsTo(chase, (HasTarget(), true));
        chase.LeadsTo(search, (HasTarget(), false)).LeadsTo(inRange, (InRange(-RangeMargin), true), (atSlot, true));
        return (search, chase);
    }

    private static void KeepAttacking(vControlAICombat unit)
    {
        unit.isInCombat = true;
        unit.AimToTarget();
        if (unit.targetDistance <= unit.attackDistance)
        {
            unit.Attack();
        }
    }

    private static void BreakOff(vControlAICombat unit)
    {
        unit.isInCombat = false;
        unit.CancelAttack();
        unit.TurnOnSpot(Vector3.Zero);
    }

    private static CombatAction FindTarget() => Do("Find Target", unit => unit.FindTarget());

    private static CombatDecision HasTarget() => new("Has Target", unit => unit.HasTarget);

    private static AICheckTargetIsInCombatRangeOffset InRange(float offset) => new() { rangeOffset = offset };

    private static vSetUnitObstacles Obstacle(bool active, vFSMComponentExecutionType when) =>
        new() { Active = active, executionType = when };

    private static CombatAction Do(string name, Action<vControlAICombat> order, vFSMComponentExecutionType when = OnStateUpdate) =>
        new(name, order) { executionType = when };
}
