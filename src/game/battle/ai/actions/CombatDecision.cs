namespace Varnholt;

/// <summary>A question to a combat controller. With a patience, it also holds once it has been asked in vain for that long.</summary>
public sealed class CombatDecision(string name, Func<vControlAICombat, bool> question, float patience = 0) : vStateDecision
{
    public override string categoryName => "Combat/";

    public override string defaultName => name;

    public override Type requiredType => typeof(vControlAICombat);

    public override bool Decide(FSMController fsmBehaviour) =>
        fsmBehaviour.aiController is vControlAICombat unit && (question(unit) || (patience > 0 && InTimer(fsmBehaviour, patience)));
}
