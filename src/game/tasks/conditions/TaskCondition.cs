namespace Varnholt;

/// <summary>The base of every condition. By itself it keeps nothing but <see cref="progress"/>.</summary>
public abstract class TaskCondition : ICondition
{
    public int progress { get; set; }

    public abstract bool CheckIfIsDone();

    public abstract string GetProgress();

    public virtual float GetProgressFill() => progress;

    public virtual void SetProgress(int progress) => this.progress = progress;

    public virtual int GetProgressToSave() => progress;

    protected static string OutOf(int value, int target) => FormattableString.Invariant($"{value} / {target}");

    protected static string OutOfOne(bool isMet) => OutOf(isMet ? 1 : 0, 1);

    /// <summary>Keeps a yes-or-no result as 1 or 0 and hands it back.</summary>
    protected bool Record(bool isMet)
    {
        progress = isMet ? 1 : 0;
        return isMet;
    }
}
