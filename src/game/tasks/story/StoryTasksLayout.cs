/*
 * Builds the widgets of the story screen: a list of stories on the left, and on the right a header
 * with the star bar and main reward above the task plates. Build makes the parts, catches them in
 * out variables and passes them to a StoryTasksScreen, which shows, hides and fills them. Unlike
 * the plates of the progress screen, these are built once and reused for whichever story is
 * selected.
 */
namespace Varnholt;

internal static class StoryTasksLayout
{
    /// <summary>
    /// The screen hides all plates and then shows one per task, so a chain of three leaves the
    /// fourth hidden, and a fifth task would get no plate.
    /// </summary>
    private const int PlateCount = 4;
    /// <summary>
    /// Shared by the status box and the claim face that covers it, so the two keep in step.
    /// </summary>
    private const float StatusWidth = 150;

    public static StoryTasksScreen Build(SceneObject parent, RewardCollectPopUp claims, FuelBuyPopUp fuelPopUp)
    {
        // Built in full here because the list is read twice, as children of the column and as
        // taskPlates; both must hold the same plates.
        List<StoryTaskMissionDescription> plates = [.. Enumerable.Range(1, PlateCount).Select(Plate)];
        var header = Kit.Panel(Row(
            Column(
                Kit.Heading().Named("StoryName").As(out var name),
                Kit.Paragraph().Font(TypeSize.Detail).Tint(Palette.Muted).Flex().As(out var info),
                StarBar().As(out var stars)).Gap(2).Flex(),
            Column(
                Kit.Caption("stories_main_reward").Tint(Palette.Gold).Centered(),
                RewardViews.Slot().Named("MainReward")
                    .With(RewardViews.ClaimButton(out var collect).As(out var ready)).As(out var reward)).Gap(4).Centered())
            .Gap(24)).Pad(24, 10, 24, 16).Height(172);

        // The story block and the notice lie in the same layers, and FillChainsButtons turns on
        // just one of them.
        var frame = Kit.Screen(parent, "StoryScreen", "lobby_story", Row(
            TaskWidgets.ListWithHost(340, out var rows, out var character).Named("StoryList").As(out var list),
            Layers(
                Column(header).With([.. plates]).Gap(8).As(out var main),
                TaskWidgets.Notice("cutscenes/bridge", "stories_none").As(out var none)).Flex()));

        // One popup serves the task rewards and the main reward. The list rows carry a StoryChain
        // marker, which gets its storyline when the screen builds a row.
        var screen = frame.Add(new StoryTasksScreen
        {
            wallet = frame.Wallet,
            FuelBuyPopUp = fuelPopUp,
            RewardPopUp = claims,
            RewardPopUpMain = claims,
            mainBlock = main.Owner,
            noChainsBlock = none.Owner,
            chainsList = list.Owner,
            chainName = name.Localized(),
            chainInfo = info.Localized(),
            character = character,
            storyCharacterVisual = StoryCharacterImageVisual.Shipped,
            taskButtonPrefab = new(() => TaskWidgets.ListRow().Margin(0, 4, 0, 0).Marked(ButtonMarkersManager.Type.StoryChain)),
            taskButtonRoot = rows,
            stars = stars,
            chainReward = reward,
            chainRewardReady = ready.Owner,
            chainRewardCollectButton = collect,
            taskPlates = plates,
        });
        frame.Wallet.FuelButton.OnClick(screen.BuyFuel);
        return screen;
    }

    /// <summary>
    /// The marks lie in a layer over the bar, so a star placed at a fraction of the width meets the
    /// fill at the same score: with a goal of 5, the marks stand at 0.2, 0.4, 0.6 and 0.8.
    /// </summary>
    private static StoryStarBar StarBar()
    {
        var row = Row(
            Layers(Kit.Bar(Palette.Gold, 12).As(out var bar), Layers().Named("StarMarks").As(out var marks)).Flex(),
            Kit.Icon(Icons.Star).Tint(Palette.Gold),
            Kit.Number().Named("StoryStars").As(out var counter)).Gap(8).Height(36);
        return row.Owner.Add(
            new StoryStarBar { progressBar = bar.Fill, counter = counter, starPrefab = new(StarMark), starsRoot = marks.Owner });
    }

    /// <summary>
    /// The gold picture must stay the first child, because StoryStarBar switches Children[0] to
    /// light the star and leaves the darker icon behind it visible.
    /// </summary>
    private static SceneObject StarMark() =>
        Kit.Icon(Icons.Star, 34).Tint(Palette.Edge).At(Anchor.Center).With(Kit.Picture(Icons.Star).Tint(Palette.Gold).Margin(3)).Owner;

    private static StoryTaskMissionDescription Plate(int number)
    {
        var bar = Kit.Bar(Palette.Accent, 12);
        var plate = Kit.Panel(Row(
            TaskWidgets.Emblem(76, out var emblem),
            Column(
                Row(Kit.Strong().As(out var name), Row().Gap(0).As(out var stars)).Gap(8),
                Kit.Paragraph().Font(TypeSize.Detail).Tint(Palette.Muted).As(out var description)).Gap(2).Centered().Flex(),
            RewardViews.Strip(scale: 0.78f).Gap(6).As(out var rewards),
            Layers(
                Column(Kit.Strong().Centered().As(out var counter), bar).Gap(4).Centered().As(out var progress),
                TaskWidgets.Status(Icons.Check, "tasks_claimed", Palette.Good).As(out var complete)).Width(StatusWidth)).Gap(16));
        // Only the Claim takes the click, so that a tap meant for a closing dialogue that lands on the plate claims nothing.
        var claimButton = TaskWidgets.ClaimFace().Size(StatusWidth + 4, Kit.ButtonHeight).At(Anchor.Right, 16);
        // The status box is 150 wide inside a padding of 18, so it spans 18 to 168 from the right
        // edge. The claim face is 154 wide at 16, spans 16 to 170, and so covers it with 2 to
        // spare on each side.
        plate.Pad(14, 0, 18, 0).Flex().Named($"StoryTask{number}").With(TaskWidgets.ReadyFrame().With(claimButton).As(out var claim));

        return plate.Owner.Add(new StoryTaskMissionDescription
        {
            parts = new(claimButton.Clickable(), emblem, rewards, progress.Owner, claim.Owner, complete.Owner, name.Localized(),
                description.Localized(), counter, bar.Fill),
            starPrefab = new(() => Kit.Icon(Icons.Star, 22).Tint(Palette.Gold).Owner),
            starRoot = stars.Owner,
        });
    }
}
