/*
 * Runs four independent plays, each on its own prepared save, so nothing claimed or closed in one
 * carries into the next. The first three enter the lobby with promotions switched on, since offers
 * and the prize event are what they show; the last starts from the late save and takes one
 * operation from its list to its reward.
 */
namespace Varnholt.Playtest;

/// <summary>What comes and goes with the clock: offers, prizes and operations.</summary>
internal static class EventLeg
{
    public static void Walk(Tour tour)
    {
        tour.Play(player => Promotions(tour, player));
        tour.Play(player => EventWithItsHeroOwned(tour, player));
        tour.Play(player => OffersAfterTheStory(tour, player));
        tour.PlayFrom(PreparedSave.Late, player => Operations(tour, player));
    }

    private static void Promotions(Tour tour, Player player)
    {
        // The arrivals are cleared after the save is prepared, so that the clearing acts on the
        // state that Prepare has just set up.
        player.SkipToLobby(withPromotions: true, prepare: () =>
        {
            PreparedSave.Middle.Prepare();
            PreparedSave.ClearArrivals();
        });
        // Settling happens once; after that each offer is shown, then closed by the loop's own
        // step, until no close button can be clicked. Two offers give two stops, and none gives no
        // stop at all.
        for (player.Settle(); player.CanClick("OfferWindow/Close"); player.Open("OfferWindow/Close"))
        {
            tour.Stop("offer");
        }

        tour.Visit("prize-event", "Profile", "Back");
        tour.Visit("home", "Back");
        tour.Visit("prize-track", "lobby_prizes");
        player.Click("Claim");
        tour.StopAfter(2, "prize");
        tour.Visit("prize-taken", "TapToContinue");
    }

    private static void EventWithItsHeroOwned(Tour tour, Player player)
    {
        player.SkipToLobby(withPromotions: true, prepare: () =>
        {
            PreparedSave.Late.Prepare();
            // The challenge is set after Prepare, on top of the late save, and before the lobby
            // opens.
            ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_SHORT_DAILY_REWARDS);
            PreparedSave.ClearArrivals();
        });
        CloseOffers(player);
        tour.Visit("prize-event-hero-owned", "Profile", "Back");
    }

    /// <summary>A story that begins on arrival is told before the offers open.</summary>
    private static void OffersAfterTheStory(Tour tour, Player player)
    {
        player.SkipToLobby(withPromotions: true, withFirstVisits: true, prepare: () =>
        {
            PreparedSave.Middle.Prepare();
            PreparedSave.ClearArrivals();
        });
        player.Wait(0.6f);
        tour.Stop("story-on-arrival");
        // The story has to be read to its end here, as the next stop expects the offer that
        // follows it.
        player.ReadDialog();
        tour.StopAfter(0.6f, "offer-after-story");
    }

    /// <summary>
    /// The same loop as in Promotions but without stops: the closing is done in the loop's step,
    /// which is why its body is empty.
    /// </summary>
    private static void CloseOffers(Player player)
    {
        for (player.Settle(); player.CanClick("OfferWindow/Close"); player.Open("OfferWindow/Close"))
        {
        }
    }

    private static void Operations(Tour tour, Player player)
    {
        tour.Visit("operations", "lobby_battle", "mode_operations");
        tour.Visit("operations-refresh", "Refresh");
        tour.Visit("operation-squad", "btn_cancel", "Start");
        // The names are copied to a list before the first click, so a card that leaves FreeHeroes
        // when chosen cannot upset the loop.
        foreach (string hero in player.Find("FreeHeroes").GetAllInChildren<Button>().Select(card => card.Owner.Name).ToList())
        {
            player.Click($"FreeHeroes/{hero}");
        }

        tour.Visit("operation-start", "Begin");
        tour.Visit("operation-running", "operations_confirm");
        tour.Visit("operation-boost", "Boost");
        // The same button serves twice: the first confirmation leads to the running operation,
        // this one, after the boost, to the finished one.
        tour.Visit("operation-done", "operations_confirm");
        player.Click("Collect");
        tour.StopAfter(2, "operation-reward");
    }
}
