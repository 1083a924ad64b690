/*
 * Builds the mission list screen as a tree of UI objects and connects its buttons to the code that
 * answers them. Build makes the seven rows first, then the frame around them, with Details and
 * StartArea filling the right-hand panel. The Kit calls hand labels and images out through As, and
 * these references go into the view components, which later fill and toggle them. Handlers are
 * bound last, because they are methods of components that must exist first. No mission data is
 * read here: texts that depend on a mission stay unset until MissionSelectScreenUI shows one.
 */
namespace Varnholt;

internal static class MissionScreenLayout
{
    /// <summary>The missions of a chapter on one difficulty: the chapter screen counts their stars as a fixed total.</summary>
    public const int MissionCount = 7;

    /// <summary>
    /// The returned screen is already wired, but shows no mission until its OnActivated runs. The
    /// pop-ups and the squad screen are passed in and merely referenced, whereas the auto-victory
    /// pop-up is built here under the same parent.
    /// </summary>
    public static MissionSelectScreenUI Build(
        SceneObject parent, FuelBuyPopUp fuelPopUp, IRewardPopUp taskRewards, InfoMessageView info, SquadSelectScreen squad)
    {
        // One list serves both the scroll column and the screen, so a row's place on screen equals
        // its index in missionSelectButtons. SetMissionButtons hides the rows a shorter chapter
        // does not need, and logs an error and cuts the list for a longer one.
        List<MissionSelectButtonView> rows = [.. Enumerable.Range(1, MissionCount).Select(MissionButton)];
        // Arguments are evaluated from left to right, so picture is assigned by the artwork before
        // Details receives it. Moving the artwork behind the column would break that.
        var frame = Kit.Screen(parent, "Missions", "", Row(
            Column(
                Row(
                    DifficultySelector.Build().As(out var difficulty),
                    Spacer(),
                    Kit.Icon(Icons.Star).Tint(Palette.Gold),
                    Kit.Number().Margin(0, 0, 30, 0).Named("ChapterStars").As(out var stars)).Gap(8),
                Kit.ScrollColumn([.. rows]).As(out var list)).Width(442),
            Kit.Panel(
                Kit.Artwork().Tint(Color.White.WithAlpha(0.11f)).Cover().Margin(2).As(out var picture),
                Column(Details(picture, out var infoButton).Flex().As(out var details), StartArea().As(out var start)))
                .Pad(30, 18, 28, 24).Flex()));

        var screen = frame.Add(new MissionSelectScreenUI
        {
            FuelBuyPopUp = fuelPopUp,
            chapterNameLabel = frame.Title,
            campaignStarsCount = stars,
            difficultySelector = difficulty,
            list = list,
            missionSelectButtons = rows,
            details = details,
            startArea = start,
            autovictoryPopUpView = AutovictoryPopUpLayout.Build(parent, taskRewards),
            infoMessage = info,
            squadSelectScreen = squad,
            taskRewards = taskRewards,
        });

        difficulty.Changed.Bind(screen.SetDifficulty);
        // The entries are greyed when the drop-down is touched, from the unlock flags that the
        // screen set on its last activation.
        difficulty.Owner.Add(new DropdownTouchSensor { dropdownClicked = screen.CheckIfImpossibleLevelAvailable });
        infoButton.OnClick(screen.OpenInfoMessage);
        start.beginMissionButton.OnClick(screen.OpenStartMissionScreen);
        start.autoVictoryButton.OnClick(screen.OpenAutovictoryPopUp);
        // Repeats SetMissionDetails for the mission already selected, so attempts and fuel are
        // redrawn without moving the selection.
        screen.autovictoryPopUpView.won = screen.ShowAutoVictories;
        foreach (var (index, row) in rows.Index())
        {
            // The foreach gives each lambda its own index, counted from zero: the row named
            // Mission3 calls SelectMission(2). An index beyond the chapter's missions is ignored
            // there.
            row.missionSelectButton.OnClick(() => screen.SelectMission(index));
        }

        return screen;
    }

    /// <summary>
    /// The number goes into the object's name alone. The visible number is written by Show from the
    /// chapter and the position, such as 2-3 for the third mission of chapter 2.
    /// </summary>
    private static MissionSelectButtonView MissionButton(int number)
    {
        var row = Kit.ListRow(
            Kit.Number().Tint(Palette.Accent).Width(46).As(out var missionNumber),
            Column(
                Kit.Strong().As(out var name),
                Row(Kit.Caption("campaign_power"), Kit.Caption().As(out var power)).Gap(5)).Gap(0).Centered().Flex(),
            Kit.Stars().As(out var stars),
            Kit.Icon(Icons.Lock, 26).Tint(Palette.Muted).As(out var locked));
        // Shade and outline are two separate overlays because a locked row can also be selected:
        // the shade marks the lock, the outline the selection on top of it.
        row.Named($"Mission{number}").With(
            Kit.Shade(0.5f).As(out var shade),
            Kit.Plate(Styles.Outline).Tint(Palette.Muted).Cover().As(out var outline));

        // ActivateButton and SetPressed switch these objects. An available row that is pressed
        // shows row.Mark, a locked one the outline, and the two text colours apply to the enemy
        // power alone.
        return row.Owner.Add(new MissionSelectButtonView
        {
            missionSelectButton = row.Clickable(),
            missionNumber = missionNumber,
            missionName = name,
            missionEnemiesPower = power,
            missionEarnedStars = stars,
            missionLockedLabel = locked.Owner,
            missionOn = row.Mark,
            missionUnavailable = shade.Owner,
            missionUnavailableOn = outline.Owner,
            selectedTextColor = Palette.Text,
            defaultTextColor = Palette.Muted,
        });
    }

    /// <summary>
    /// The picture lies outside this column, so it is passed in for MissionDetails to hold. The
    /// info button is passed out because its handler belongs to the screen, which Build creates
    /// later.
    /// </summary>
    private static MissionDetails Details(Panel chapterPicture, out ButtonAnimation infoButton)
    {
        // The number of preview slots is fixed here, and the same list is laid out in the row and
        // given to MissionDetails, so both keep one order.
        List<PossibleRewardButtonView> previews =
            [.. Enumerable.Range(0, MissionDetails.PreviewCount).Select(_ => RewardPreviewLayout.Build(84, 100))];
        // The first two star goals have fixed texts. The third is created without a key, since it
        // depends on the mission; OpenInfoMessage later reads the key from this same label.
        var column = Column(
            Row(
                Kit.Heading().Flex().Named("MissionName").As(out var name),
                Kit.Stars(size: 34).As(out var stars),
                Kit.IconButton("StarInfo", Icons.Info, 44).As(out infoButton)),
            Spacer(),
            Section("campaign_enemies", Row(
                EnemyPortraits.Build(124, 116, gap: 12).As(out var enemies),
                Kit.Figure("campaign_enemy_power", out var power).Centered().Margin(0, 0, 0, 30)).Gap(56)),
            Spacer(),
            Section("campaign_stars", Row(
                StarGoal(Kit.Text("campaign_star1_short")),
                StarGoal(Kit.Text("campaign_star2_short")),
                StarGoal(Kit.Text().As(out var goal)).Flex()).Gap(28).Named("StarGoals")),
            Spacer(),
            Section("campaign_possible_rewards", Row([.. previews]).Gap(6).Margin(0, 16, 0, 0).Named("Previews")),
            Spacer()).Gap(4);
        // This label is also a source of data: OpenStartMissionScreen hands its text to the squad
        // screen, so a change to what it displays is passed on there.
        power.Font(TypeSize.Huge).Tint(Palette.Enemy);

        return column.Owner.Add(new MissionDetails
        {
            chapterPicture = chapterPicture,
            missionName = name,
            earnedStars = stars,
            enemies = enemies,
            enemyPower = power,
            condition3 = goal,
            possibleRewardButtons = previews,
        });
    }

    /// <summary>What one star asks for. All three are shown, so that the second is no secret.</summary>
    private static UiRect StarGoal(Label goal) => Row(Kit.Icon(Icons.Star, 26).Tint(Palette.Gold), goal).Gap(8);

    /// <summary>
    /// Lays out four alternatives side by side: locked notice, timer, way to the map and begin
    /// buttons. MissionStartArea.Show activates exactly one of them, while the attempts figure
    /// stays visible beside it.
    /// </summary>
    private static MissionStartArea StartArea()
    {
        var toGalaxy = Kit.PrimaryButton("campaign_to_galaxy", Icons.Galaxy);
        var row = Row(
            Kit.Figure("campaign_attempts", out var attempts).Centered().Flex(),
            Notice(Icons.Lock, Kit.Text("campaign_mission_locked").Tint(Palette.Muted)).As(out var unavailable),
            Notice(Icons.Timer, Kit.Strong().Named("NewAttempts").As(out var timer)).As(out var waiting),
            Row(
                Kit.Paragraph("campaign_galaxy_hint").Tint(Palette.Muted).Justify(Align.End).Width(230).AlignSelf(Align.Center),
                Large(toGalaxy)).Gap(20).As(out var galaxy),
            Row(
                Kit.PlainButton("campaign_auto_victory").As(out var autoVictory),
                Large(Kit.PriceButton("campaign_begin", Icons.Fuel, out var price)).As(out var begin)).Gap(16).As(out var beginButtons));

        // The Owner of each whole group is stored, not that of its button, so the galaxy hint
        // disappears together with its button. The row's height of 76 matches the buttons sized by
        // Large.
        var area = row.Height(76).Owner.Add(new MissionStartArea
        {
            unavailableButtonsLabel = unavailable.Owner,
            timerObject = waiting.Owner,
            timer = timer,
            galaxyButton = galaxy.Owner,
            beginButtons = beginButtons.Owner,
            beginMissionButton = begin,
            autoVictoryButton = autoVictory,
            fuelNeededOnButton = price.Label,
            attemptsLeft = attempts.Named("Attempts"),
            energyAmountColorAvailable = Palette.Ink,
            energyAmountColorBlocked = Palette.DangerInk,
        });
        // Bound here because OpenGalaxy belongs to the area itself. The begin and auto-victory
        // buttons lead to methods of the screen, so Build binds them.
        toGalaxy.OnClick(area.OpenGalaxy);
        return area;
    }

    private static UiRect Section(string captionKey, Component content) => Column(Kit.Caption(captionKey), content).Gap(8);

    private static Panel Notice(Sprite icon, Label text) => Kit.Well(Row(Kit.Glyph(icon), text).Centered()).Pad(24, 0).MinSize(380);

    private static ButtonAnimation Large(ButtonAnimation button) => button.Size(272, 76);
}
