namespace Varnholt;

/// <summary>The absence of a condition. Its own test fails; the engine skips the test and counts it as met.</summary>
public class NullCondition : TaskCondition
{
    public override bool CheckIfIsDone() => false;

    public override string GetProgress() => "";

    public override void SetProgress(int progress)
    {
    }
}
