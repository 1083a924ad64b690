namespace Varnholt;

/// <summary>A unit's behaviours by kind. The first entry stands in for any kind that is missing.</summary>
public class BehaviourSettings
{
    public string name = "";
    public UnitFSMBehaviour[] behaviours = [];

    public enum BehaviourType
    {
        Passive,
        Agressive,
        BossFight,
    }

    public FSMBehaviour GetBehaviourByType(BehaviourType bType)
    {
        if (behaviours is not [{ fSMBehaviour: { } fallback }, ..])
        {
            throw new InvalidOperationException($"{name}: Unacceptable settings! Check me!");
        }

        return Array.Find(behaviours, entry => entry.behaviourType == bType)?.fSMBehaviour ?? fallback;
    }

    public sealed record UnitFSMBehaviour(BehaviourType behaviourType, FSMBehaviour? fSMBehaviour);
}
