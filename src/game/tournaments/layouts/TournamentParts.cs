/*
 * Holds the sizes and widgets that the tournament screens have in common, so that emblem, timer
 * and standing look alike wherever they appear. The small builders return a widget and hand out
 * the part that changes. Emblem's glow reaches a fifth of its size past each edge, 32 for an
 * emblem of 160, so its surroundings need that room. Standing is the largest piece: it fills a row
 * or column supplied by the caller and adds the view that drives it.
 */
namespace Varnholt;

/// <summary>Widgets that several tournament layouts use.</summary>
internal static class TournamentParts
{
    /// <summary>
    /// Sets the number of slots on the inspection, squad and opponents screens alike. Crew
    /// multiplies it into a width, so a larger squad also takes more of each opponent's row.
    /// </summary>
    public const int SquadSize = 5;
    public const float ActionHeight = 76;

    /// <summary>A tournament's or a league's picture in a soft light.</summary>
    public static UiRect Emblem(float size, out Image picture) =>
        Layers(Kit.Glow(Palette.Accent.WithAlpha(0.3f)).Margin(-size / 5), Kit.Picture().As(out picture)).Size(size);

    /// <summary>
    /// Callers use the returned label for the time and the owner when the clock icon has to
    /// disappear with it.
    /// </summary>
    public static IconLabel Timer()
    {
        var clock = Kit.Price(Icons.Timer).Named("TimeLeft");
        clock.Icon.Tint(Palette.Accent);
        return clock;
    }

    /// <summary>A caption with its value at the other end of the line.</summary>
    public static UiRect Line(string captionKey, Component value) => Row(Kit.Caption(captionKey).Flex(), value).Height(32);

    /// <summary>The top of the board, the next milestone and the win reward, laid into a row or a column.</summary>
    public static TournamentStandingView Standing(UiRect line)
    {
        // These three go to the view as a list. The player's own plate is made separately and
        // placed under them, so it has its place whether or not the player is in the top three.
        List<TournamentSelectScorePlate> top = [ScorePlate(), ScorePlate(), ScorePlate()];
        var board = Column(Kit.Caption("tournament_standings")).With([.. top]).With(ScorePlate().Named("OwnPlace").As(out var own)).Gap(4);

        var milestone = Prize(
            "tournament_next_milestone",
            Layers(Kit.Well(Kit.Icon(Icons.Check, 30).Tint(Palette.Good).At(Anchor.Center)), RewardViews.SmallSlot().As(out var next)),
            Kit.Bar(Palette.Accent.Shade(0.7f), 24).Named("MilestoneBar").As(out var progress));

        // The hint lies at the bottom and the four states are stacked over it, each hidden at
        // first. With none shown the hint can be read; a shown state covers it. Since they share
        // one spot, the view should show no more than one at a time.
        var winReward = Prize(
            "tournament_win_reward",
            Kit.Well(Kit.Picture(Icons.Reward)).Pad(8),
            Layers(
                Kit.Text("tournament_win_hint").Font(TypeSize.Detail).Tint(Palette.Muted),
                State(Timer().As(out var cooldown)).As(out var coolingDown),
                State(Kit.Strong("tournament_win_ready").Font(TypeSize.Detail).Tint(Palette.Gold)).As(out var ready),
                State(Kit.Text("tournament_claimed").Font(TypeSize.Detail)).As(out var collected),
                State(Kit.Text("tournament_win_closed").Font(TypeSize.Detail).Tint(Palette.Muted)).Named("WinClosed").As(out var closed))
                .Height(30));

        // The board needs its minimum of 156: four plates of 30 and four gaps of 4 make 136, which
        // leaves 20 for the caption. Another plate would add 34.
        line.With(board.MinSize(0, 156).Flex(), Column(milestone, winReward).Gap(14).Centered().MinSize(0, 140).Flex());
        // The cooldown came from Timer with the name TimeLeft. It is renamed so that it can be
        // told from the tournament's own timer, which stands on the same card.
        return line.Named("Standing").Owner.Add(new TournamentStandingView
        {
            highscorePlates = top,
            PlayerPosition = own,
            MileStoneReward = next,
            MilestoneProgressbarFill = progress,
            IndividualRewardTimer = cooldown.Named("WinCooldown").Label,
            IndividualRewardObject = winReward.Owner,
            IndividualRewardTimerObject = coolingDown.Owner,
            IndividualRewardCollected = collected.Owner,
            IndividualRewardReady = ready.Owner,
            IndividualRewardClosed = closed.Owner,
        });
    }

    /// <summary>
    /// Makes one line of the short ranking, used for the top three and for the player. Position and
    /// score keep to the ends because only the name flexes.
    /// </summary>
    private static TournamentSelectScorePlate ScorePlate()
    {
        var plate = Kit.Plate(Styles.Well with { Cut = 6 }).Height(30).Pad(10, 0).With(Row(
            Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Gold).Width(22).As(out var position),
            Kit.Text().Font(TypeSize.Detail).Flex().As(out var name),
            Kit.Strong().Font(TypeSize.Detail).As(out var score)));
        return plate.Owner.Add(new TournamentSelectScorePlate { Position = position, Name = name, Score = score });
    }

    /// <summary>
    /// Both prizes get a picture of the same small size, which lines up their captions and states
    /// when they are stacked.
    /// </summary>
    private static UiRect Prize(string captionKey, Component picture, Component state) =>
        Row(picture.Size(RewardViews.SmallWidth, RewardViews.SmallHeight), Column(Kit.Caption(captionKey), state).Gap(4).Centered().Flex());

    /// <summary>Covers the hint that lies under it.</summary>
    private static Panel State(Component content) =>
        Kit.Plate(Styles.Well with { Top = Palette.Well, Bottom = Palette.Well, Cut = 6 }).Margin(-2, 0, 0, 0).Pad(10, 0).With(content)
            .Hidden();
}
