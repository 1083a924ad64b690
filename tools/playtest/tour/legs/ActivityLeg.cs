/*
 * Drives two separate plays from the middle save. The first works through a system's scan, its
 * encounter and mayday, two ship fights and a quest; the second follows an escort quest out of a
 * station in system 112. The steps of the first play share one running game, so each has to hand
 * the map back to the next: Answer closes its panel and Attack waits for the map to return.
 */
namespace Varnholt.Playtest;

/// <summary>What there is to do in a star system besides its missions.</summary>
internal static class ActivityLeg
{
    public static void Walk(Tour tour)
    {
        tour.Play(player =>
        {
            player.SkipToMap(PreparedSave.Middle.Prepare);
            player.Settle();
            Scan(tour, player);
            Answer(tour, player, ActivityType.Encounter);
            Answer(tour, player, ActivityType.Mayday);
            Attack(tour, player, NPCShipType.Pvp, wins: true);
            Attack(tour, player, NPCShipType.Pve, wins: false);
            TakeQuest(tour, player);
        });

        // The escorted ship sets off at once; the player leaves the station to go after it.
        tour.Play(player =>
        {
            player.SkipToMap(PreparedSave.Middle.Prepare, systemId: 112);
            player.Settle();
            player.Dock();
            player.Click("quest_harvest_barge/Accept");
            player.Undock();
            tour.StopAfter(3, "escort-leaves");
        });
    }

    private static void Scan(Tour tour, Player player)
    {
        player.Click("map_scan");
        tour.StopAfter(1.6f, "scan");
        tour.StopAfter(1.8f, "scan-result");
    }

    /// <summary>
    /// The kind's own name builds both the stops and the panel to close: Encounter gives
    /// "encounter", "encounter-answered" and "EncounterPanel/btn_continue". Renaming the enum
    /// member therefore breaks the last click.
    /// </summary>
    private static void Answer(Tour tour, Player player, ActivityType kind)
    {
        string name = $"{kind}".ToLowerInvariant();
        // Inactive activities are searched too, and First throws when the system holds none of
        // this kind.
        var activity = Player.Reveal(World.FindAll<PlanetaryActivity>(includeInactive: true).First(found => found.ActivityType == kind));
        // Only the mayday is first tried from a distance of 8, to show the refusal, which is
        // dismissed before the proper attempt.
        if (kind == ActivityType.Mayday)
        {
            player.Open(activity, distance: 8);
            tour.Stop("too-far");
            player.Open("OK");
        }

        player.Open(activity);
        tour.Stop(name);
        tour.Visit($"{name}-answered", "Answer1");
        player.Open($"{kind}Panel/btn_continue");
    }

    private static void Attack(Tour tour, Player player, NPCShipType kind, bool wins)
    {
        string name = kind == NPCShipType.Pvp ? "rival" : "hostile";
        player.SelectShip(World.Find<NPCShipGenerator>()!.Ships.First(ship => ship.shipType == kind));
        tour.StopAfter(0.5f, name);
        tour.Visit($"{name}-squad", "Attack");
        player.Click("Fight");
        player.WaitForScene(GameScenes.Pvp);
        tour.StopAfter(1, $"{name}-versus");
        // The side that is slain decides the outcome: the enemy's for a win, the player's own for
        // a defeat.
        player.SlayUntil(() => player.CanClick("TapToContinue"), wins ? BattleTags.Enemy : BattleTags.Player);
        tour.StopAfter(3, wins ? "arena-victory" : "arena-defeat");
        player.Click("TapToContinue");
        player.WaitForMap();
        player.Settle();
    }

    private static void TakeQuest(Tour tour, Player player)
    {
        player.Dock();
        tour.Stop("station");
        tour.Visit("quest-accepted", "quest_cold_medicine/Accept");
        player.Undock();
        // The won strike comes before the lost one, and each message is closed before the next
        // strike is awaited.
        foreach (bool wins in (bool[])[true, false])
        {
            player.AwaitStrike(wins);
            tour.StopAfter(0.6f, wins ? "strike-won" : "strike-lost");
            player.Click("btn_ok");
        }

        tour.StopAfter(0.5f, "quest-tracker");
        tour.Visit("quest-log", "QuestTracker/quest_cold_medicine");
        player.Open("QuestLog/Close");
        // The quest is still running here, so the ten minutes on the clock are what bring up its
        // failure message.
        player.AdvanceClock(TimeSpan.FromMinutes(10));
        player.WaitFor("MessageBox/Middle", 2);
        tour.Stop("quest-failed");
        player.Click("MessageBox/Middle");
    }
}
