/*
 * Works out a push that leads from the hit's origin through the unit, lets the navigation grid
 * settle the end point if there is one, and moves the unit there in a routine.
 */
namespace Varnholt;

/// <summary>Pushes the unit that was hit away from the blow.</summary>
public class ImpactDiscarding : IImpact
{
    /// <summary>The length of the push.</summary>
    public float Power;

    public float Time;
    public TypeUnit TypeUnit;

    public void ExecuteDamage()
    {
    }

    public void ExecuteDamage(vDamage? damage)
    {
        // The impact point is preferred and the sender stands in for it; with neither, or with a
        // receiver that has no vControlAI, nothing is moved.
        if ((damage?.impactPoint ?? damage?.sender) is not { } origin || damage!.receiver?.Get<vControlAI>() is not { } unit
            || !ActsOn(unit))
        {
            return;
        }

        var from = unit.Owner.Position;
        var push = (from - origin.Position).Direction().Flat() * Power;
        if (push != default)
        {
            var end = NavigationGrid.Current?.Cells?.Slide(from, push) ?? from + push;
            unit.StartRoutine(Utils.SetPosition(unit.Owner, end, Time, 0, TypeAnimation.Time));
        }
    }

    private bool ActsOn(vControlAI unit) => TypeUnit switch
    {
        TypeUnit.Melee => unit is vControlAIMelee,
        TypeUnit.Range => unit is vControlAIShooter,
        _ => true,
    };
}
