/*
 * Turns the unit on a recent attacker that stands closer than its current target.
 */
namespace Varnholt;

public class vSetNearestDamageSenderAsTarget : RetargetAction
{
    public override string defaultName => "Set Nearest DamageSender as Target";

    protected override void Weigh(vControlAI unit, SceneObject sender, SceneObject current)
    {
        var here = unit.Owner.Position;
        // Squared distances compare like real ones, and a tie keeps the current target.
        if (Vector3.DistanceSquared(here, sender.Position) < Vector3.DistanceSquared(here, current.Position))
        {
            unit.SetCurrentTarget(sender);
        }
    }
}
