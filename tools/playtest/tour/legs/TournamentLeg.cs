/*
 * Plays a tournament from joining to collecting its prize. It looks at the empty list, flies to
 * the arena in system 111, joins, and fights twice, winning first and losing second. Back in the
 * lobby it moves the clock on until the results can be opened.
 */
namespace Varnholt.Playtest;

internal static class TournamentLeg
{
    public static void Walk(Tour tour) => tour.PlayFrom(PreparedSave.Middle, player =>
    {
        tour.Visit("none-joined", "lobby_battle", "mode_tournaments");
        player.Open("Home", "lobby_galaxy");
        player.WaitForMap();
        player.TravelTo(111);
        player.Settle();
        var arena = World.Find<TournamentHolderObj>()!;
        player.BringIntoView(arena.Owner.Position);
        tour.Stop("arena");
        player.FlyTo(arena);
        tour.StopAfter(0.6f, "invitation");
        tour.Visit("bonus-heroes", "Bonus heroes");
        tour.Visit("opponents", "tournament_join");
        tour.Visit("squad", "tournament_change_squad");
        tour.Visit("inspection", "tournament_apply", "Opponent2/tournament_inspect");
        // The tag names the side that is slain, so this fight is won and the one with the Player
        // tag is lost; each outcome has its own button out.
        Fight(tour, player, BattleTags.Enemy, "victory", wayOut: "TapToContinue");
        tour.Visit("board", "ArenaPlate");
        player.Open("tournament_ready", "Opponent1/tournament_inspect");
        Fight(tour, player, BattleTags.Player, "defeat", wayOut: "btn_continue");

        player.Click("map_lobby");
        player.WaitForScene(GameScenes.Lobby);
        player.Settle();
        tour.Visit("list", "lobby_battle", "mode_tournaments");
        player.AdvanceClock(TimeSpan.FromHours(3));
        tour.StopAfter(12, "finished");
        tour.Visit("results", "TournamentCard");
        player.Click("tournament_collect");
        tour.StopAfter(1, "collected");
    });

    /// <summary>
    /// Needs the Fight button on screen, and leaves the player on the settled map, from where the
    /// caller goes on.
    /// </summary>
    private static void Fight(Tour tour, Player player, string losers, string name, string wayOut)
    {
        player.Click("Fight");
        player.WaitForScene(GameScenes.Pvp);
        tour.StopAfter(4, $"{name}-fight");
        player.SlayUntil(() => player.CanClick(wayOut), losers);
        tour.StopAfter(3, name);
        player.Click(wayOut);
        player.WaitForMap();
        player.Settle();
    }
}
