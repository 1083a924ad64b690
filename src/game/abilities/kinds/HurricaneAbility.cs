using static Varnholt.StatFormat;
using static Varnholt.TableStatEnum;

namespace Varnholt;

/// <summary>Blasts nearby enemies and pushes them away. The table times its first additional effect, so it needs one.</summary>
public class HurricaneAbility : BlastAbility
{
    public float pushRange = 1;

    /// <summary>A ring of diameter 1, which is stretched to the radius.</summary>
    public required Template ownerEffectPrefab;

    protected override StatFormat[] StatFormats => [Whole, Metres, Seconds, Whole, Whole, DamageKind, Metres];

    public override void UpdateAbility(float dT)
    {
        base.UpdateAbility(dT);
        if (_currentState != AbilityState.Using)
        {
            return;
        }

        // Without an animation phase this runs for one step only.
        var distance = abilityAnimationTime > 0 ? pushRange * dT / abilityAnimationTime : pushRange;
        foreach (var target in _targets)
        {
            if (target is not vAIMotor { IsFixture: true })
            {
                Push(target.Owner, (target.Owner.Position - Caster.Position).Direction() * distance);
            }
        }
    }

    protected override void ReadStats(AbilityRow row)
    {
        base.ReadStats(row);
        row.Read(stat_3, ref additionalEffects[0].duration);
        row.Read(stat_7, ref pushRange);
    }

    protected override bool PrepareUse() => ChooseTargetsAround();

    protected override void ApplyAbilityEffects()
    {
        base.ApplyAbilityEffects();
        ownerEffectPrefab.Spawn(Caster).LocalScale = new Vector3(2 * radius, 1, 2 * radius);
    }

    private static void Push(SceneObject unit, Vector3 step) =>
        unit.Position = NavigationGrid.Current?.Cells is { } floor && !floor.IsWall(unit.Position)
            ? floor.Slide(unit.Position, step)
            : unit.Position + step;
}
