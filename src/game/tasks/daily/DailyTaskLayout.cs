/*
 * Builds the daily task screen and hands its widgets to a DailyTaskScreen component. Build lays
 * out the score, the milestone bar and an empty two-column list, while rows, milestone cells and
 * marks are passed on as templates for the screen to spawn. TaskRow is the template for a list
 * row, which InitTaskButton fills later.
 */
namespace Varnholt;

internal static class DailyTaskLayout
{
    /// <summary>
    /// Shared by the counter, the done mark and the claim button. InitTaskButton shows one of them,
    /// depending on the state, so the last cell keeps its width.
    /// </summary>
    private const float StatusWidth = 130;

    public static DailyTaskScreen Build(SceneObject parent, RewardCollectPopUp claims)
    {
        // Kept in a variable because the layout needs the whole bar and the screen only its Fill.
        var bar = Kit.Bar(Palette.Gold, 14);
        // The cells and the bar sit in one column, which gives them the same width; the screen
        // relies on that when it places cells by their share of the bar.
        var milestones = Kit.Panel(Row(
            Column(Kit.Caption("daily_score"), Kit.Heading().Tint(Palette.Gold).Named("Score").As(out var score)).Gap(2).Centered()
                .Width(170),
            Column(
                Layers().Flex().Named("Milestones").As(out var cells),
                Layers(bar, Layers().As(out var marks)).Height(22)).Gap(0).Flex())).Pad(24, 22, 28, 10);
        var frame = Kit.Screen(
            parent, "DailyTasksScreen", "lobby_daily_tasks",
            Column(milestones.Height(176), Kit.ScrollGrid(0, 76, columns: 2).Margin(0, 0, -12, 0).As(out var list)));

        return frame.Add(new DailyTaskScreen
        {
            dailyTaskButton = new(TaskRow),
            content = list.Content.Gap(10).Owner,
            RewardCollectPopUp = claims,
            progressBar = bar.Fill,
            scoreLabel = score,
            contentMailStone = cells,
            slotReward = new(() => RewardViews.DailyCell(scale: 0.9f).At(Anchor.Top)),
            marksContainer = marks.Owner,
            mark = new(() => Kit.Icon(Icons.Diamond, 24).Tint(Palette.Text).At(Anchor.Center).Owner),
        });
    }

    private static DailyTaskButton TaskRow()
    {
        var row = Kit.Panel(Row(
            TaskWidgets.Emblem(56, out var emblem),
            Column(Kit.Strong().As(out var text), Kit.Caption().As(out var points)).Gap(0).Centered().Flex(),
            Kit.Number().Tint(Palette.Accent).Centered().Width(StatusWidth).As(out var counter),
            TaskWidgets.Status(Icons.Check, "tasks_done", Palette.Good).Width(StatusWidth).As(out var done),
            Kit.PrimaryButton("btn_claim").MinSize(0).Size(StatusWidth, 52).As(out var claim)).Gap(14));

        return row.Pad(12, 0).Named("DailyTask").Owner.Add(new DailyTaskButton
        {
            emblem = emblem,
            textTask = text,
            textPoints = points,
            buttonTask = claim,
            doneTask = done.Owner,
            textCounter = counter,
        });
    }
}
