/*
 * Builds the general task screen and hands its widgets to ScreenTasksUI. Build puts the task list
 * and its host beside a layer that holds both the details and the notice for an empty list.
 * Details builds the right-hand panel with its TaskDetails component, using Progress for each of
 * the two objectives. No task data is read here; the screen fills everything in when it is
 * activated.
 */
namespace Varnholt;

internal static class TaskScreenLayout
{
    /// <summary>
    /// The most rewards the panel can preview, as TaskDetails fills only the views it is given.
    /// </summary>
    private const int PreviewCount = 3;

    public static ScreenTasksUI Build(SceneObject parent, RewardCollectPopUp claims)
    {
        // Details and notice lie in the same place, and SwitchDescriptionAndNoAvailable turns on
        // one and turns off the other.
        var frame = Kit.Screen(parent, "TasksScreen", "lobby_tasks", Row(
            TaskWidgets.ListWithHost(442, out var rows, out var host),
            Layers(Details().As(out var details), TaskWidgets.Notice("cutscenes/bridge", "tasks_none").As(out var none)).Flex()));
        host.Sprite = "talkers/orrin_normal";

        return frame.Add(new ScreenTasksUI
        {
            taskButtonContainer = rows,
            taskButtonPrefab = new(TaskWidgets.ListRow),
            details = details,
            noTaskAvailableObject = none.Owner,
            RewardCollectPopUp = claims,
        });
    }

    private static TaskDetails Details()
    {
        // Made into a list at once because the views are used twice, in the row and in the
        // component. A lazy sequence would build a second set, and the component would fill views
        // that are not on the screen.
        List<PossibleRewardButtonView> previews = [.. Enumerable.Range(0, PreviewCount).Select(_ => RewardPreviewLayout.Build())];
        // The same size as the waiting sign below; as only one of them is shown, the corner looks
        // equally full in both states.
        var claim = Kit.PrimaryButton("btn_claim").Size(272, 76);
        var waiting = Kit.Well(TaskWidgets.Status(Icons.Timer, "tasks_in_progress", Palette.Muted)).Size(272, 76);
        var panel = Kit.Panel(Column(
            TaskWidgets.Scenery("loading/drift").Flex(),
            Column(
                Row(
                    TaskWidgets.Emblem(92, out var emblem),
                    Column(Kit.Heading().Named("TaskName").As(out var header), Kit.Paragraph().As(out var description)).Gap(2).Centered()
                        .Flex())
                    .Gap(20),
                Row(
                    Progress("tasks_objective", out var text1, out var fill1),
                    Progress("tasks_second_objective", out var text2, out var fill2).As(out var second)).Gap(28),
                Column(
                    Kit.Caption("tasks_rewards"),
                    Row(Row([.. previews]).Flex(), claim.AlignSelf(Align.End), waiting.AlignSelf(Align.End))).Gap(8)).Gap(20)
                        .Margin(20, 8, 20, 16)));

        // The second objective is handed over as a whole block, so that hiding it takes its
        // caption and bar along with the text.
        return panel.Pad(8).Named("Details").Owner.Add(new TaskDetails
        {
            emblem = emblem,
            header = header.Localized(),
            description = description.Localized(),
            progress1 = text1.Named("Progress1"),
            progressFill1 = fill1,
            progressObject2 = second.Owner,
            progress2 = text2.Named("Progress2"),
            progressFill2 = fill2,
            possibleRewardButtons = previews,
            claimReward = claim,
            claimButtonObject = claim.Owner,
            claimNotActive = waiting.Owner,
        });
    }

    /// <summary>
    /// Returns the block for the layout and gives out the two parts that change, the text and the
    /// fill of the bar.
    /// </summary>
    private static UiRect Progress(string captionKey, out Label text, out Image fill)
    {
        var bar = Kit.Bar(Palette.Accent, 16);
        fill = bar.Fill;
        return Column(Row(Kit.Caption(captionKey).Flex(), Kit.Strong().As(out text)), bar).Gap(6).Flex();
    }
}
