namespace Varnholt;

/// <summary>Met only during the check that the named screen asks for when it opens.</summary>
public class OnScreenCondition(string screenName, int param) : TaskCondition
{
    public const int AnyParam = -1;

    public string screenName { get; } = screenName;
    public int param { get; } = param;

    public override bool CheckIfIsDone()
    {
        var shownParam = TaskController.currentScreenParam;
        return TaskController.currentScreenName == screenName && (shownParam == AnyParam || param == AnyParam || param == shownParam);
    }

    public override string GetProgress() => OutOfOne(Record(CheckIfIsDone()));
}
