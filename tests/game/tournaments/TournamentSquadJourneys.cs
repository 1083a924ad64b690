/*
 * Follows a saved squad from the lobby into a tournament and through the squad screen, comparing
 * the roster's selection after each stage.
 */
namespace Varnholt.Tests;

public class TournamentSquadJourneys
{
    /// <summary>The one saved squad comes to the tournament as the campaign left it; the player fills its free places.</summary>
    [Fact]
    public void A_squad_comes_to_a_tournament_as_it_was_left_and_the_player_fills_it_on_the_squad_screen()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                PreparedSave.Late.Prepare();
                TournamentFixture.JoinFirst();
                PreparedSave.ClearArrivals();
            });
            var roster = PlayerData.GetAccountUnitsList();
            // This is a copy, so later changes to the roster's own list cannot alter what the test
            // compares against.
            List<int> left = [.. roster.selectedUnits];
            Assert.Equal(3, left.Count);

            player.Open("lobby_battle", "mode_tournaments", "TournamentCard", "tournament_ready");
            Assert.Equal(left, roster.selectedUnits);
            // The power on screen must equal the one calculated from the squad the campaign left.
            Assert.Equal($"{PlayerData.CalcPartyPower(roster.GetSquad())}", player.Read("TournamentOpponents/SquadPower"));

            player.Open("tournament_change_squad", "FreeHeroes/Mirel", "FreeHeroes/Yuna", "tournament_apply");
            // The two heroes picked join behind the original three, whose order stays; refreshing
            // the opponents then keeps all five.
            Assert.Equal([.. left, 5, 7], roster.selectedUnits);
            player.Open("tournament_refresh");
            Assert.Equal(5, roster.selectedUnits.Count);
        });
    }
}
