/*
 * Sends a streak along a path fixed when the use begins. PrepareUse picks the targets and lays the
 * path, UpdateAbility counts down the wind-up and then moves the streak, and Pass hits each target
 * as its node is reached. The last node ends the use and hides the streak, which frees the ability
 * for the next one.
 */
using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>A streak races through the weakest enemies and hits each. The use lasts until it has passed the last.</summary>
public class FasterThanLightAbility : UnitAbility
{
    public int damagePerTarget;
    public vDamage.DamageType damageType;
    public float movementSpeed;

    /// <summary>Its delayed event 0 must hide it: no dash starts while the last streak shows.</summary>
    public required Template effectPrefab;

    private SceneObject? _effect;
    /// <summary>
    /// Node 0 is the caster, already passed. Distances add up along the path: targets 3 and then 4
    /// metres on give 0, 3 and 7.
    /// </summary>
    private List<PathNode> _effectPath = [];
    private float _currentDistance;

    /// <summary>
    /// Wind-up left plus travel left: 12 metres at speed 24 add 0.5 seconds. It needs the path laid
    /// by PrepareUse, as an empty one has no last node.
    /// </summary>
    public override float SecondsLeft => _currentTimer + (_effectPath[^1].distance - _currentDistance) / movementSpeed;

    protected override StatFormat[] StatFormats => [Whole, Metres, Whole, Whole, Number];

    public override void Init(SceneObject ownerObject)
    {
        base.Init(ownerObject);
        _effect = null;
    }

    public override void UpdateAbility(float dT)
    {
        if (_currentState == AbilityState.Using)
        {
            AdvanceStreak(dT);
        }
        else if (_currentState == AbilityState.StartEffect)
        {
            _currentTimer = MathF.Max(_currentTimer - dT, 0);
            if (_currentTimer <= 0)
            {
                ApplyAbilityEffects();
            }
        }
    }

    protected override void ReadStats(AbilityRow row)
    {
        row.Read(stat_1, ref energyCost);
        row.Read(stat_2, ref radius);
        row.Read(stat_3, ref maxTargetsCount);
        row.Read(stat_4, ref damagePerTarget);
        row.Read(stat_5, ref movementSpeed);
    }

    protected override object[] DescriptionValues(Color valueColor) => [maxTargetsCount, Colored(valueColor, damagePerTarget)];

    protected override bool PrepareUse()
    {
        if ((_effect.Exists() && _effect.IsActiveSelf) || !FindTargetsInRadius() || !KeepBestTargets(WeakestFirst))
        {
            return false;
        }

        _currentDistance = 0;
        _effectPath = [new PathNode { nodePosition = Caster.Position, passed = true }];
        // The order of the targets is the order of the hits. Positions are copied here, so a
        // target that moves later is still hit when the streak reaches its old place.
        foreach (var target in _targets)
        {
            var (previous, position) = (_effectPath[^1], target.Owner.Position);
            var distance = previous.distance + Vector3.Distance(previous.nodePosition, position);
            _effectPath.Add(new PathNode { nodePosition = position, distance = distance, target = target });
        }

        return true;
    }

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        _effect = ShowReused(_effect, effectPrefab);
    }

    protected override void OnEndUseAbility()
    {
        base.OnEndUseAbility();
        // PrepareUse refuses while the streak is active, so without this event there would be no
        // second dash.
        _effect!.Require<vEventWithDelay>().DoEvent(0);
    }

    private void AdvanceStreak(float dT)
    {
        _currentDistance += movementSpeed * dT;
        // The walk restarts at the first target every step, so a long step can pass several nodes:
        // from 2 to 8 it hits those at 3 and 7. The passed flag keeps earlier ones from being hit
        // again.
        for (var i = 1; i < _effectPath.Count; i++)
        {
            var (from, to) = (_effectPath[i - 1], _effectPath[i]);
            if (to.distance > _currentDistance)
            {
                var along = Maths.Progress(from.distance, to.distance, _currentDistance);
                _effect!.Position = Vector3.Lerp(from.nodePosition, to.nodePosition, along);
                return;
            }

            if (!to.passed)
            {
                Pass(to);
            }
        }

        _effect!.Position = _effectPath[^1].nodePosition;
        OnEndUseAbility();
    }

    private void Pass(PathNode node)
    {
        node.passed = true;

        // The table's value is already that of the level; the balance counts on its being scaled again.
        Hit(node.target!, UnitDataUtils.GetUnitAbilityParameterByLevel(damagePerTarget, abilityLevel), damageType);
        node.target = null;
    }
}
