/*
 * Builds the lobby's list of tournaments, with a panel that stands in when there are none. Build
 * frames the scrolling section and the empty notice together and gives both to
 * ScreenTournamentSelect, along with Card as the method that makes an entry.
 * TournamentScreensLayout.InLobby puts the screen on the frame and binds the fuel button, after
 * which the home button is added. Unlike the other tournament screens, this one has no separate
 * view shared with the map.
 */
namespace Varnholt;

internal static class TournamentListLayout
{
    public static ScreenTournamentSelect Build(SceneObject parent, FuelBuyPopUp fuelPopUp)
    {
        // The cards have a column of their own inside the scrolling section. Entries added to it
        // therefore stay above the hint about more arenas, which is the section's second child.
        var cards = Column().Gap(8).Named("Cards");
        var section = Kit.ScrollColumn(cards, More()).Gap(16);
        var none = Kit.Panel(Column(
            TournamentParts.Emblem(120, out var trophy),
            Kit.Heading("tournament_none").Centered(),
            Kit.Paragraph("tournament_none_info").Tint(Palette.Muted).Centered()).Gap(16)).Pad(40).Width(620).At(Anchor.Center);
        // Emblem returns an empty picture, so a fixed image like this one is set afterwards.
        trophy.Sprite = Icons.Trophy;

        // Section and notice occupy the same frame and neither is hidden here. The screen gets the
        // owners of both and has to decide between them.
        var frame = Kit.Screen(parent, "TournamentList", "mode_tournaments", section, none);
        var screen = TournamentScreensLayout.InLobby(frame, new ScreenTournamentSelect
        {
            FuelBuyPopUp = fuelPopUp,
            tournamentButtonPrefab = new(Card),
            TournamentButtonsRoot = cards.Owner,
            NoTournaments = none.Owner,
            TournamentsSelectSrction = section.Owner,
        });
        // The button goes into the parent of the back button so that the two stand together. It is
        // bound after InLobby because the handler belongs to the screen.
        Kit.IconButton("Home", Icons.Home, 44).In(frame.Back.Owner.Parent).OnClick(screen.OnHomeClicked);
        return screen;
    }

    /// <summary>Under the cards, where the rest of the arenas are to be found.</summary>
    private static Panel More()
    {
        var emblem = TournamentParts.Emblem(112, out var galaxy);
        galaxy.Sprite = Icons.Galaxy;
        var words =
            Column(Kit.Heading("tournament_more_title").Centered(), Kit.Paragraph("tournament_more").Tint(Palette.Muted).Centered());
        return Kit.Well(Column(emblem, words.Gap(6).Width(640)).Gap(20).Centered()).Pad(40).Named("MoreTournaments");
    }

    /// <summary>
    /// Makes one entry, which is clickable as a whole. The timer and the finished tag sit in the
    /// same column and the tag starts hidden; the view gets the timer's label to write the time and
    /// its owner to hide it with the icon.
    /// </summary>
    private static TournamentButtonView Card()
    {
        // The standing block is laid into a row here, with ranking and prizes side by side, while
        // the opponents screen lays the same block into a column.
        var card = Kit.Panel(Row(
            TournamentParts.Emblem(124, out var emblem),
            Column(
                Kit.Heading().As(out var name),
                Kit.Text().Tint(Palette.Muted).As(out var system),
                TournamentParts.Timer().Margin(0, 10, 0, 0).As(out var timer),
                Kit.Tag("tournament_finished", Palette.Gold).AlignSelf(Align.Start).Margin(0, 10, 0, 0).Hidden().As(out var finished))
                .Gap(2).Centered().Width(270),
            TournamentParts.Standing(Row().Gap(32)).Flex().As(out var standing),
            Kit.Glyph(Icons.Next)).Gap(24)).Pad(28, 14, 20, 14).Named("TournamentCard");

        return card.Owner.Add(new TournamentButtonView
        {
            TournamentName = name,
            SystemName = system,
            emblem = emblem,
            standing = standing,
            TournamentTimer = timer.Label,
            TournamentTimerObject = timer.Owner,
            TournamentFinishedObject = finished.Owner,
            TournamentSelectButton = card.Clickable(),
        });
    }
}
