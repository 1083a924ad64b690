namespace Varnholt;

/// <summary>An action or a decision. Many units share one, so it keeps nothing about any of them; timers live on the unit.</summary>
public abstract class FSMStep
{
    public FSMBehaviour? parentFSM;

    public abstract string categoryName { get; }

    public abstract string defaultName { get; }

    /// <summary>The kind of controller that the step works on.</summary>
    public virtual Type requiredType => typeof(vControlAI);

    /// <summary>Counts this frame, and is true each time the count in the current state reaches the given seconds.</summary>
    protected bool InTimer(FSMController fsmBehaviour, float seconds) => fsmBehaviour.CountDown(this, seconds, seconds);

    protected bool InRandomTimer(FSMController fsmBehaviour, float shortest, float longest) =>
        fsmBehaviour.CountDown(this, shortest, longest);
}
