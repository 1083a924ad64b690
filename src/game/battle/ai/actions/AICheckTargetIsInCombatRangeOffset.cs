/*
 * Tells whether an active target lies within the unit's combat range plus an offset.
 */
namespace Varnholt;

public class AICheckTargetIsInCombatRangeOffset : vStateDecision
{
    /// <summary>
    /// A negative offset tightens the test: a range of 2 with -0.3 needs 1.7 or less.
    /// </summary>
    public float rangeOffset = 0.5f;

    public override string categoryName => "";

    public override string defaultName => "Check Target Combat Range + Offset";

    public override bool Decide(FSMController fsmBehaviour) =>
        fsmBehaviour.aiController is vControlAICombat { currentTarget.IsActive: true } unit
            && unit.targetDistance <= unit.combatRange + rangeOffset;
}
