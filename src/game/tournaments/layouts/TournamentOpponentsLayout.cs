/*
 * Builds the screen on which an opponent is picked: a row for each opponent, the player's own
 * squad below them, and the tournament's standing at the side. Crew gives the opponents and the
 * player the same row, so names, cards and buttons follow one pattern. Opponent rows get their
 * hero cards at once, whereas the player's row gets empty places and the view receives HeroCard to
 * fill them. Refresh is bound here, but the button for changing the squad is bound by
 * TournamentScreensLayout, because lobby and map lead to different screens.
 */
namespace Varnholt;

internal static class TournamentOpponentsLayout
{
    /// <summary>
    /// Hero cards and the player's empty places share this size, so a card fits its place exactly,
    /// and Crew works out its width from it.
    /// </summary>
    private const float CardWidth = 84;
    private const float CardHeight = 94;

    public static TournamentOpponentsView Build(SceneObject parent)
    {
        // The numbers from 1 serve only to name the scene objects; the list itself counts from 0,
        // so Opponent1 is the plate at index 0.
        List<TournamentEnemyInfoView> plates = [.. Enumerable.Range(1, TournamentManager.OpponentCount).Select(Opponent)];
        List<Panel> places =
            [.. Enumerable.Range(0, TournamentParts.SquadSize).Select(_ => Kit.Plate(Styles.Well).Size(CardWidth, CardHeight))];
        var squad = Crew(
            Kit.Strong("squad_yours"),
            Kit.Number().Tint(Palette.Accent).Named("SquadPower").As(out var power),
            [.. places],
            Kit.Button("tournament_change_squad", Icons.Heroes).Width(216).As(out var change))
                .Styled(Styles.Glowing(Palette.Accent.Shade(0.7f)));

        var side = Column(
            Kit.Panel(Column(TournamentParts.Emblem(132, out var emblem), TournamentParts.Standing(Column()).Flex().As(out var standing)))
                .Flex(),
            Kit.Button("tournament_refresh", Icons.Refresh).As(out var refresh));

        // The plates and the squad row all flex inside one column, so they share its height and
        // more opponents make each row lower.
        var frame =
            Kit.Screen(parent, "TournamentOpponents", "", Row(side.Width(330), Column([.. plates]).With(squad).Gap(8).Flex()).Gap(16));
        // The places are passed as scene objects, in screen order, because they serve as parents
        // for cards and are not cards themselves.
        var view = frame.Add(new TournamentOpponentsView
        {
            tournamentName = frame.Title,
            emblem = emblem,
            enemyInfoPlates = plates,
            tournamentInfoPlate = standing,
            playerUnitButtonPrefab = new(HeroCard),
            selectedUnitsRootObjects = places.ConvertAll(place => place.Owner),
            PlayerPower = power,
            RefreshEnemies = refresh,
            SquadSelect = change,
        });
        refresh.OnClick(view.RefreshFoes);
        return view;
    }

    private static TournamentEnemyInfoView Opponent(int number)
    {
        List<SlotUI> cards = [.. Enumerable.Range(0, TournamentParts.SquadSize).Select(_ => HeroCard())];
        // The frame to restyle is the Panel on the portrait's own scene object. Require expects
        // one there, so a change to how RewardViews.Slot nests its portrait affects this line.
        cards.ForEach(card => card.UnitUI.imgPortrait.Owner.Require<Panel>().Styled(Styles.Hostile));
        var plate = Crew(
            Kit.Strong().As(out var name),
            Kit.Number().Tint(Palette.Enemy).As(out var power),
            [.. cards],
            Row(
                Kit.Figure("tournament_score", out var score).Width(54),
                Kit.Button("tournament_inspect", Icons.Target).Width(150).As(out var inspect)));

        return plate.Named($"Opponent{number}").Owner.Add(new TournamentEnemyInfoView
        {
            EnemyName = name,
            EnemyPower = power,
            EnemyWinScore = score.Tint(Palette.Gold).Named("WinScore"),
            EnemySquad = cards,
            ButtonInspect = inspect,
        });
    }

    /// <summary>
    /// The cards' row is 5 * (84 + 6) = 450 wide, while five cards with four gaps of 6 need 444.
    /// Both kinds of row reserve this width, whether or not the places are filled.
    /// </summary>
    private static Panel Crew(Label name, Label power, Component[] cards, Component action) => Kit.Panel(Row(
        Column(name, Row(Kit.Caption("campaign_power"), power).Gap(8)).Gap(2).Centered().Flex(),
        Row(cards).Gap(6).Width(TournamentParts.SquadSize * (CardWidth + 6)),
        action)).Pad(18, 0).Flex();

    private static SlotUI HeroCard() => RewardViews.Slot().Size(CardWidth, CardHeight);
}
