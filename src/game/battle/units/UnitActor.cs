/*
 * Turns the combat controller's events into motions of the unit's model. OnStart subscribes the
 * handlers, while OnUpdate polls for the two things taken without an event, revival and speed.
 * _hasStruck covers one attack, and _isDown lasts from the death event until the controller is no
 * longer dead.
 */
namespace Varnholt;

/// <summary>Has a unit's model act out what its controller does.</summary>
public class UnitActor : BaseTimelineBehaviour
{
    public required UnitModel model;
    public required Template deathEffect;
    public required string deathSound;

    private vControlAICombat? _unit;
    private bool _hasStruck;
    private bool _isDown;

    protected override void OnStart()
    {
        _unit = Owner.Require<vControlAICombat>();
        _unit.onAttackStarted.Add(WindUp);
        _unit.onStrike.Add(Strike);
        _unit.onHitReaction.Add(_ => model.Flinch());
        _unit.onDead.Add(_ => Fall());
        // An enemy hero is marked in any battle, other enemies only in PvP.
        if (Owner.Tag == BattleTags.Enemy && (model.IsHero || PrototypeGameController.Current?.IsPvP() == true))
        {
            model.MarkHostile();
        }
    }

    protected override void OnUpdate()
    {
        if (_isDown && !_unit!.isDead)
        {
            _isDown = false;
            model.Revive();
        }

        model.Speed = _unit?.Velocity.Length() ?? 0;
    }

    private void WindUp()
    {
        _hasStruck = false;
        // The model's answer becomes the controller's wind-up, so the blow is timed by the motion.
        _unit!.windUpSeconds = model.Attack(_unit.attackPeriod);
    }

    /// <summary>The attack motion shows the first hit, and a kick shows each further one.</summary>
    private void Strike()
    {
        // With three strikes after one wind-up, the first only sets the flag, and the second and
        // third recoil.
        if (_hasStruck)
        {
            model.Recoil();
        }

        _hasStruck = true;
    }

    private void Fall()
    {
        _isDown = true;
        model.Die();
        deathEffect.Spawn(Owner.Position, Quaternion.Identity);
        SceneSound.PlayAt(deathSound, Owner.Position);
    }
}
