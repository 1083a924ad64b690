namespace Varnholt;

/// <summary>A condition whose counter is raised by a progress hook and that is met once the counter reaches a target.</summary>
public abstract class CountingCondition : TaskCondition
{
    /// <summary>Reads the counter that decides; writing it restores every counter of the condition.</summary>
    protected abstract int Counter { get; set; }

    protected abstract int Target { get; }

    public override bool CheckIfIsDone()
    {
        progress = Counter;
        return Counter >= Target;
    }

    public override string GetProgress() => OutOf(Counter, Target);

    public override float GetProgressFill() => (float)Counter / Target;

    public override void SetProgress(int progress)
    {
        this.progress = progress;
        Counter = progress;
    }

    public override int GetProgressToSave() => Counter;
}
