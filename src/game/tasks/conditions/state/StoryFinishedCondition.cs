namespace Varnholt;

/// <summary>Met once the main reward of the story has been taken, which finishes the story.</summary>
public class StoryFinishedCondition(string storyline) : TaskCondition
{
    public string storyline { get; } = storyline;

    public override bool CheckIfIsDone() => StoryTasksScreen.ReadMainRewardStatus().GetValueOrDefault(storyline);

    public override string GetProgress() => OutOfOne(Record(CheckIfIsDone()));
}
