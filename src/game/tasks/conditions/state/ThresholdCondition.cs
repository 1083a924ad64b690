namespace Varnholt;

/// <summary>A condition that reads a number off the game's state and is met once it reaches a target.</summary>
public abstract class ThresholdCondition(int target) : TaskCondition
{
    protected int Target => target;

    public override bool CheckIfIsDone()
    {
        progress = Measure();
        return progress >= target;
    }

    public override string GetProgress() => OutOf(Math.Min(Measure(), target), target);

    public override float GetProgressFill() => (float)progress / target;

    protected abstract int Measure();
}
