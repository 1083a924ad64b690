/*
 * Builds the chapter screen: the difficulty drop-down and info button on top, a row of chapter
 * cards, and the milestone strip below. Build creates the parts first, hands them to one
 * ScreenMissionsUI and binds the clicks last, because the handlers need the finished screen. The
 * cards come out of Card without any chapter data; the screen fills them through
 * ChapterSelectButtonView.Show whenever a difficulty is set.
 */
namespace Varnholt;

internal static class ChapterScreenLayout
{
    /// <summary>A card for each row of the chapters table.</summary>
    public const int ChapterCount = 3;

    public static ScreenMissionsUI Build(
        SceneObject parent, FuelBuyPopUp fuelPopUp, IRewardPopUp taskRewards, InfoMessageView info, MissionSelectScreenUI missions)
    {
        // Beside the screen and not in it, so that rewards stay up when the screen is only passed through.
        var claims = RewardPopUpLayout.Build(parent, "MilestoneRewards");
        // The numbers 1 to 3 only name the objects; a card gets its chapter id later, in Show.
        // With two rows in the table the screen hides the third card, and with four it logs an
        // error and the fourth chapter has no card.
        List<ChapterSelectButtonView> cards = [.. Enumerable.Range(1, ChapterCount).Select(Card)];
        var frame = Kit.Screen(parent, "Chapters", "campaign_title", Column(
            Row(DifficultySelector.Build().As(out var difficulty), Spacer(), Kit.IconButton("StarInfo", Icons.Info).As(out var infoButton)),
            Row([.. cards]).Gap(16).Flex(),
            MilestoneStripLayout.Build(claims).As(out var strip)).Gap(14));

        var screen = frame.Add(new ScreenMissionsUI
        {
            FuelBuyPopUp = fuelPopUp,
            missionSelectScreen = missions,
            chapterSelectButtons = cards,
            difficultySelector = difficulty,
            milestoneStrip = strip,
            infoMessage = info,
            taskRewards = taskRewards,
        });

        // The drop-down reports a position, which SetDifficulty turns into a difficulty: 0 is
        // Impossible and 2 is Normal.
        difficulty.Changed.Bind(screen.SetDifficulty);
        infoButton.OnClick(screen.OpenInfoMessage);
        foreach (var card in cards)
        {
            // The id is read at the click and not here, where it is still 0 because no row has
            // been shown yet.
            card.chapterSelectButton.OnClick(() => screen.OpenChapterScreen(card.chapterId));
            card.infoButton.OnClick(() => screen.ShowChapterInfo(card));
        }

        return screen;
    }

    private static ChapterSelectButtonView Card(int number)
    {
        // The art ends 112 above the card's lower edge. The text block takes 92 plus a margin of
        // 8, which leaves 12 between the two.
        var face = Kit.Plate(Styles.Panel).Named($"Chapter{number}").With(
            Kit.Portrait().Width(null).Height(null).Margin(0, 0, 0, 112).As(out var art),
            Column(
                Row(
                    Kit.Caption().Tint(Palette.Accent).Flex().As(out var chapterNumber),
                    Kit.Icon(null, 18).Tint(Palette.Muted).As(out var setIcon),
                    Kit.Caption().As(out var setName)).Gap(6),
                Kit.Heading().Font(TypeSize.Title).As(out var name),
                Row(
                    Kit.Icon(Icons.Star, 22).Tint(Palette.Gold),
                    Kit.Strong().Font(TypeSize.Body).Named("ChapterStars").As(out var stars),
                    Kit.Bar(Palette.Gold).Flex().As(out var bar)).Gap(8).As(out var starsRow))
                .Gap(4).Height(92).Dock(Anchor.Bottom).Margin(20, 0, 20, 8));

        // The order of the layers matters: the blocker has to come after the face to cover its
        // button, and the description comes last so that it lies over everything, the info button
        // included.
        var card = Layers(
            face,
            Kit.Plate(Styles.Plate).Tint(Palette.Space.WithAlpha(0.62f)).As(out var blocker),
            Column(Kit.Icon(Icons.Lock, 52), Kit.Text().Wrapped().Centered().Outlined().As(out var reason))
                .Centered().Margin(48, 0, 48, 112).As(out var locked),
            Kit.PlainIconButton($"ChapterInfo{number}", Icons.Story, 44).At(Anchor.TopRight, 12, 12).As(out var infoButton),
            Kit.Plate(Styles.Selected with { Top = Palette.PanelTop, Bottom = Palette.Well }).Named("Description").Hidden().With(
                Layers(Kit.Paragraph().As(out var description)).Margin(24, 24, 24, 40).Clipped(),
                Kit.Caption("campaign_close_hint").At(Anchor.Bottom, 0, 14)).As(out var infoBack));

        var view = card.Flex().Owner.Add(new ChapterSelectButtonView
        {
            blocked = locked.Owner,
            blockedInfo = reason,
            chapterIcon = art,
            chapterStars = starsRow.Owner,
            chapterSelectButton = face.Clickable(),
            chapterRewardImage = setIcon,
            chapterRewardName = setName,
            buttonBlocker = blocker.Owner,
            chapterNumber = chapterNumber,
            chapterName = name,
            starsAmount = stars,
            starsBar = bar,
            infoButton = infoButton,
            infoBack = infoBack.Owner,
            infoText = description,
            infoTouchSensor = infoBack.Clickable(),
        });
        // The open description is itself the button that closes it, so a tap anywhere on it ends
        // in HideDescription.
        view.infoTouchSensor.OnClick(view.HideDescription);
        return view;
    }
}
