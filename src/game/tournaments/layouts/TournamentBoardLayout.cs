/*
 * Builds the board of one tournament: the ranking table on the left, and the description, two tabs
 * and the ready button on the right. Build makes the fixed parts and gives the view BoardRow and
 * Milestone as methods with which to make rows. The tabs share one area, and their clicks go to
 * the view's ShowChallenges and ShowBonusChars. The ready button is handed to the view without a
 * click handler, because its action depends on whether the lobby or the map owns the screen.
 */
namespace Varnholt;

internal static class TournamentBoardLayout
{
    /// <summary>
    /// Table rows and milestone plates share this height, which leaves 8 beyond the small reward
    /// slot that both contain.
    /// </summary>
    private const float RowHeight = RewardViews.SmallHeight + 8;

    public static TournamentBoardView Build(SceneObject parent)
    {
        // The header goes through Cells just as BoardRow does, which keeps the captions over their
        // columns. Its left margin of 16 equals the left padding of a row for the same reason.
        var header = Cells(
            Kit.Caption("tournament_place"),
            Kit.Caption("tournament_crew"),
            Kit.Caption("campaign_power"),
            Kit.Caption("tournament_score"),
            Kit.Caption("tournament_league_prize").Justify(Align.End));
        var table = Column(header.Margin(16, 0, 24, 0), Kit.ScrollColumn().Named("Board").As(out var rows)).Gap(8);
        rows.Content.Gap(4);

        var about = Row(
            TournamentParts.Emblem(80, out var emblem),
            Column(
                TournamentParts.Timer().As(out var timer),
                Kit.Paragraph().Font(TypeSize.Small).Tint(Palette.Muted).As(out var description)).Gap(4).Centered().Flex()).Gap(16)
                    .Height(88);
        // The bonus panel starts hidden because it lies in the same layer as the milestones, so
        // the milestones are what shows first.
        var bonus = Kit.Panel(Column(
            Row().Gap(10).Centered().As(out var heroes),
            Kit.Paragraph().Centered().As(out var bonusEffect)).Gap(20).Centered()).Pad(16).Hidden();
        var side = Column(
            about,
            Row(Kit.Tab("tournament_milestones").Flex().As(out var milestonesTab), Kit.Tab("tournament_bonus").Flex().As(out var bonusTab))
                .Gap(8),
            Layers(Kit.ScrollColumn().Named("Milestones").As(out var milestones), bonus).Flex(),
            Kit.PrimaryButton("tournament_ready", Icons.Battle).Height(TournamentParts.ActionHeight).Named("Ready").As(out var ready))
                .Gap(10);
        milestones.Content.Gap(4).Margin(0);

        var frame = Kit.Screen(parent, "TournamentBoard", "", Row(table.Flex(), side.Width(400)).Gap(16));
        // BoardRow, Milestone and the bonus tile are passed as methods and not called here. The
        // view also gets the roots under which such rows belong.
        var view = frame.Add(new TournamentBoardView
        {
            tournamentName = frame.Title,
            emblem = emblem,
            description = description,
            FinishTimer = timer.Label,
            TableStringView = new(BoardRow),
            TableRoot = rows,
            ChallengeRewardPlate = new(Milestone),
            ChallengeRewardRoot = milestones.Content.Owner,
            BonusCharPrefab = new(() => SquadPickerLayout.Tile().Size(114, 166)),
            BonusCharsRoot = heroes.Owner,
            bonusEffect = bonusEffect,
            ChallengesObj = milestones.Owner,
            BonusCharsObj = bonus.Owner,
            ButtonChallenges = milestonesTab,
            ButtonBonusChars = bonusTab,
            ReadyButton = ready,
        });
        // The tabs can be bound only now, since their handlers are methods of the view created
        // just above.
        milestonesTab.Clickable().OnClick(view.ShowChallenges);
        bonusTab.Clickable().OnClick(view.ShowBonusChars);
        return view;
    }

    /// <summary>
    /// The fixed columns take 88 + 80 + 80 + 250 = 498, and the name gets what is left of the
    /// width. Change a width here and the header and the rows follow together.
    /// </summary>
    private static UiRect Cells(Component place, Component name, Label power, Label score, Component prizes) =>
        Row(place.Width(88), name.Flex(), power.Justify(Align.End).Width(80), score.Justify(Align.End).Width(80), prizes.Width(250));

    private static TournamentTableStringView BoardRow()
    {
        // The first cell needs 32 for the number, 8 for the gap and 44 for the league icon, 84 in
        // all, which fits the 88 that Cells gives it. A larger icon needs a wider column there.
        var row = Kit.Card(Cells(
            Row(Kit.Number().Centered().Width(32).As(out var place), Kit.Icon(null, 44).As(out var league)).Gap(8),
            Kit.Strong().As(out var name),
            Kit.Text().Tint(Palette.Muted).As(out var power),
            Kit.Number().Tint(Palette.Gold).As(out var score),
            RewardViews.SmallStrip().Justify(Align.End).As(out var prizes))).Pad(16, 0, 12, 0).Height(RowHeight);

        return row.Named("BoardRow").Owner.Add(new TournamentTableStringView
        {
            Place = place,
            leagueEmblem = league,
            Name = name,
            Power = power,
            Score = score,
            RewardSet = prizes,
            PlayerString = row.Mark,
        });
    }

    /// <summary>
    /// Makes one milestone with the widgets of all its states side by side: the lock, the claim
    /// button, the claimed line and the shade. Nothing here hides any of them, so it is for the
    /// plate's component to choose which ones show.
    /// </summary>
    private static TournamentChallengeRewardPlate Milestone()
    {
        var plate = Kit.Card(Row(
            RewardViews.SmallSlot().As(out var reward),
            Kit.Figure("tournament_score", out var score).Flex(),
            Kit.Icon(Icons.Lock, 24).Tint(Palette.Muted).Margin(12, 0).As(out var ahead),
            Kit.PlainButton("btn_claim", style: Styles.Good).Height(44).As(out var claim),
            Row(Kit.Icon(Icons.Check, 22).Tint(Palette.Good), Kit.Text("tournament_claimed")).Gap(6).As(out var claimed)));
        plate.Pad(12, 0).Height(RowHeight).With(Kit.Shade(0.4f).As(out var shade));

        // The component gets the owners of the state widgets, which can be switched as whole
        // objects, but the claim button twice: its owner as ReadyLabel for showing and the button
        // itself for the click.
        return plate.Named("Milestone").Owner.Add(new TournamentChallengeRewardPlate
        {
            ReadyBackground = plate.Mark,
            ReadyLabel = claim.Owner,
            BackgroundShade = shade.Owner,
            ClaimedLabel = claimed.Owner,
            PrizeInfoObject = ahead.Owner,
            ScoreNeeded = score,
            Reward = reward,
            ReadyButton = claim,
        });
    }
}
