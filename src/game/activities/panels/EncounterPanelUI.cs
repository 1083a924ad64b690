namespace Varnholt;

/// <summary>An encounter: two free answers, whose rewards are a surprise.</summary>
public sealed class EncounterPanelUI : ActivityPanel
{
    private const int TaskKindEncounter = 1;

    public required Label title;

    /// <summary>The content of a scroll view.</summary>
    public required Label text_line;
    public required Label option_01;
    public required Label option_02;
    public required Label titleResult;
    public required Label text_line_result;
    public required RewardSetUI rewardSet;

    public void Init(Encounter encounter, int techId, PlanetarySystemActivities owner)
    {
        Open(encounter, techId, owner);
        title.Text = Title;
        text_line.Text = EncounterDataManager.GetEncounterText(encounter.name);
        option_01.Text = EncounterDataManager.GetEncounterOption(encounter.name, 1);
        option_02.Text = EncounterDataManager.GetEncounterOption(encounter.name, 2);
        RewindText();
    }

    public void OnOption1Click() => Answer(1);

    public void OnOption2Click() => Answer(2);

    public void OnCloseClick() => Close();

    private static void CountForTasks()
    {
        TaskSpaceActivityCountHandler.SpaceActivityCountInTaskList(TaskController.allTasksList, TaskKindEncounter);
        TaskController.CheckTasksDone();
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
        DailyRewardsManager.OnSpaceActivity();
    }

    // Pushed to the foot of the screen, the text is pulled back by its scroll view as far as its first line.
    private void RewindText()
    {
        var rect = text_line.Rect();
        rect.ScreenPosition = rect.ScreenPosition with { Y = rect.Height / 2 };
    }

    private void Answer(int number)
    {
        titleResult.Text = Title;
        text_line_result.Text = EncounterDataManager.GetEncounterResult(_encounter.name, number);
        EndActivity();

        var rewards = _encounter.RollRewards(number);
        RewardsManager.TakeRewards(rewards);
        rewardSet.InitSlotData(rewards);
        CountForTasks();
    }
}
