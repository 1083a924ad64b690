/*
 * Shows the player's squad for a tournament; Back and the view's own callback both lead to the
 * opponents.
 */
namespace Varnholt;

public sealed class ScreenSpaceTournamentSquadSelect : SpaceTournamentScreen<TournamentSquadView>
{
    public override void OnBackClick() => tournamentsUI.OpenSpaceEnemySelectScreen(TournamentId);

    protected override void Open() => view.Open(TournamentId, tournamentsUI.OpenSpaceEnemySelectScreen);
}
