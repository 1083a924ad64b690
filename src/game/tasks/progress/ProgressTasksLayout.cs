/*
 * Builds the widgets of the progress screen: a record panel with the chain name, the score and the
 * milestones, above a row for task plates. Build catches the widgets it needs in out variables and
 * then hands them to a ProgressTasksScreen, which fills them. The milestone views are made at
 * once, while Plate goes over as the factory of a template, from which the screen spawns one plate
 * per task.
 */
namespace Varnholt;

internal static class ProgressTasksLayout
{
    /// <summary>
    /// The screen pairs table rows with these views by Zip, which stops at the shorter list: a
    /// fifth milestone row would get no view.
    /// </summary>
    private const int MilestoneCount = 4;

    public static ProgressTasksScreen Build(SceneObject parent, RewardCollectPopUp claims, FuelBuyPopUp fuelPopUp)
    {
        // A real list rather than a lazy query, because it is read twice, for the row and for
        // milestoneViews; a query would build a second set of views that is not the one on
        // display.
        List<ProgressMilestoneView> milestones = [.. Enumerable.Range(1, MilestoneCount).Select(Milestone)];
        var record = Kit.Panel(Row(
            Column(
                Kit.Caption("service_record"),
                Kit.Heading().Font(TypeSize.Title).Named("ChainName").As(out var chainName),
                Row(Kit.Glyph(Icons.Rank), Kit.Number().Tint(Palette.Accent).Named("Score").As(out var score)).Gap(8)).Gap(2).Centered()
                    .Width(180),
            Row([.. milestones]).Gap(0).Flex())).Pad(24, 12);
        // The plates row stays empty here; the screen clears and refills it through
        // TaskButtonRoot.
        var frame = Kit.Screen(parent, "ProgressScreen", "lobby_progress", Column(record.Height(148), Row().Flex().As(out var plates)));

        var screen = frame.Add(new ProgressTasksScreen
        {
            wallet = frame.Wallet,
            FuelBuyPopUp = fuelPopUp,
            RewardPopUp = claims,
            RewardPopUpMilestone = claims,
            ScoreCounter = score,
            chainName = chainName.Localized(),
            TaskButtonRoot = plates.Owner,
            ButtonPrefab = new(Plate),
            milestoneViews = milestones,
        });
        // Wired last, because the handler is a method of the screen just made.
        frame.Wallet.FuelButton.OnClick(screen.BuyFuel);
        return screen;
    }

    /// <summary>
    /// The number serves only for the name. The slot has a fixed size and the bar column flexes, so
    /// the bars take up the width that is left.
    /// </summary>
    private static ProgressMilestoneView Milestone(int number)
    {
        var bar = Kit.Bar(Palette.Accent, 12);
        var view = Row(
            Column(Kit.Strong().Font(TypeSize.Body).Justify(Align.End).As(out var threshold), bar).Gap(4).Centered().Margin(10, 0, 10, 26)
                .Flex(),
            RewardViews.Slot().Size(116, 112)
                .With(
                    RewardViews.TakenMark().As(out var collected),
                    RewardViews.ReadyRim().As(out var ready),
                    RewardViews.ClaimButton(out var collect, rimmed: false)).As(out var slot));

        return view.Gap(0).Flex().Named($"Milestone{number}").Owner.Add(new ProgressMilestoneView
        {
            progressBar = bar.Fill,
            threshold = threshold,
            reward = slot,
            readyLabel = ready.Owner,
            collectedLabel = collected.Owner,
            collectButton = collect,
        });
    }

    private static ProgressTaskMissionDescription Plate()
    {
        // Pads the plate and also insets the claim face, so both move together when it changes.
        const float margin = 14;
        var bar = Kit.Bar(Palette.Accent, 12);
        // The counter with its bar and the claimed status share one layered box, since
        // TaskPlate.Show turns on one or the other by reward_taken.
        var plate = Kit.Panel(Column(
            TaskWidgets.Emblem(240, out var emblem).Width(null).Height(null).Flex(),
            Column(
                Kit.Strong().Centered().As(out var name),
                Kit.Paragraph().Font(TypeSize.Detail).Tint(Palette.Muted).Centered().Height(44).As(out var description)).Gap(2),
            RewardViews.Strip(scale: 0.85f).Gap(6).Centered().As(out var rewards),
            Layers(
                Column(Kit.Strong().Centered().As(out var counter), bar).Gap(4).Centered().Margin(4, 0).As(out var progress),
                TaskWidgets.Status(Icons.Check, "tasks_claimed", Palette.Good).As(out var complete)).Height(Kit.ButtonHeight)).Gap(10));
        plate.Pad(margin).Flex().Named("ProgressTask").With(
            TaskWidgets.ReadyFrame().With(TaskWidgets.ClaimFace().Height(Kit.ButtonHeight).Dock(Anchor.Bottom).Margin(margin))
                .As(out var claim),
            Kit.Shade().Named("Locked").With(
                Kit.Panel(TaskWidgets.Status(Icons.Lock, "tasks_locked", Palette.Text)).Pad(18, 10).At(Anchor.Top, 0, 70))
                    .As(out var locked));

        // The whole plate is the button here, unlike the story plate, where only the claim face
        // takes clicks.
        return plate.Owner.Add(new ProgressTaskMissionDescription
        {
            parts = new(plate.Clickable(), emblem, rewards, progress.Owner, claim.Owner, complete.Owner, name.Localized(),
                description.Localized(), counter, bar.Fill),
            locked = locked.Owner,
        });
    }
}
