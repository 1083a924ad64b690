/*
 * Builds the mode choice: three picture buttons side by side, each opening its own LobbyUI screen.
 * Operations and tournaments are stacked with a cover that SelectModeScreen switches on or off,
 * while the campaign has none. The screen component is added once the frame exists, because it
 * takes its fuel label from the frame's wallet, and the wallet's button then calls back into the
 * screen.
 */
namespace Varnholt;

internal static class SelectModeLayout
{
    public static SelectModeScreen Build(SceneObject parent, LobbyUI lobby, FuelBuyPopUp fuelPopUp)
    {
        var campaign =
            Mode("mode_campaign", "loading/drift", Icons.Battle).OnClick(lobby.OpenMissions).Marked(ButtonMarkersManager.Type.Campaign);
        var operations = Mode("mode_operations", "loading/cinder_reach", Icons.Operations).OnClick(lobby.OpenOperations);
        var tournaments = Mode("mode_tournaments", "loading/pale_vault", Icons.Tournament).OnClick(lobby.OpenTournaments);
        var frame = Kit.Screen(
            parent, "SelectModeScreen", "mode_title",
            Row(
                Layers(campaign).Flex(),
                Layers(operations, Blocker("mode_operations_locked").As(out var operationsBlocker)).Flex(),
                Layers(tournaments, Blocker("mode_tournaments_locked").As(out var tournamentsBlocker)).Flex()).Gap(20));

        var screen = frame.Add(new SelectModeScreen
        {
            fuelAmount = frame.Wallet.Fuel,
            operationButton = operations,
            operationsButtonBlocker = operationsBlocker.Owner,
            tournamentButton = tournaments,
            tournamentButtonBlocker = tournamentsBlocker.Owner,
            FuelBuyPopUp = fuelPopUp,
        });
        frame.Wallet.FuelButton.OnClick(screen.BuyFuel);
        return screen;
    }

    /// <summary>
    /// One key serves as title, widget name and stem of the description: mode_campaign also needs a
    /// text called mode_campaign_info.
    /// </summary>
    private static Button Mode(string key, Sprite picture, Sprite icon)
    {
        var art = Kit.Plate(Styles.Well).Flex();
        art.Sprite = picture;
        art.Fit = ImageFit.Cover;
        var text = Column(
            Row(Kit.Glyph(icon, 36), Kit.Title(key)).Centered(),
            Kit.Paragraph(key + "_info").Tint(Palette.Muted).Centered().Height(76)).Pad(14, 8);
        return Kit.Panel(Column(art, text)).Pad(8).Named(key).Clickable();
    }

    /// <summary>
    /// The plate is tinted at 0.45 alpha, so the mode's picture stays visible beneath the lock and
    /// its explanation.
    /// </summary>
    private static Panel Blocker(string key) => Kit.Plate(Styles.Plate).Tint(Palette.Space.WithAlpha(0.45f)).Named("Blocker").With(
        Kit.Panel(Column(Kit.Icon(Icons.Lock, 48).Tint(Palette.Muted), Kit.Paragraph(key).Centered())).Width(250).At(Anchor.Center, 0, 70));
}
