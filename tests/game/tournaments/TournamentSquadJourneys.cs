namespace Varnholt.Tests;

public class TournamentSquadJourneys
{
    /// <summary>Rivals field up to five, so the campaign's three are joined by the strongest free heroes, and the player may thin it
    /// again.</summary>
    [Fact]
    public void A_squad_that_enters_a_tournament_fills_its_empty_places_with_the_strongest_free_heroes()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                PreparedSave.Late.Prepare();
                foreach (var hero in PlayerData.GetAccountUnitsList().GetAll().Where(hero => hero.unitDataId is not (11 or 1 or 13)))
                {
                    hero.level = hero.unitDataId is 5 or 7 ? 30 : 1;
                }

                TournamentFixture.JoinFirst();
                PreparedSave.ClearArrivals();
            });
            var roster = PlayerData.GetAccountUnitsList();

            player.Open("lobby_battle", "mode_tournaments", "TournamentCard", "tournament_ready");

            Assert.Equal([11, 1, 13], roster.selectedUnits[..3]);
            Assert.Equal([5, 7], roster.selectedUnits[3..].Order());
            Assert.Equal($"{PlayerData.CalcPartyPower(roster.GetSquad())}", player.Read("TournamentOpponents/SquadPower"));

            player.Open("tournament_change_squad", "Slot5", "tournament_apply");
            Assert.Equal(4, roster.selectedUnits.Count);
            player.Open("tournament_refresh");
            Assert.Equal(4, roster.selectedUnits.Count);
        });
    }
}
