using static Varnholt.Tests.MapVisit;

namespace Varnholt.Tests;

/// <summary>Shortcuts to the activities of the system that the ship is in.</summary>
public static class ActivityVisit
{
    public static List<PlanetaryActivity> Activities => Map.ActivePlanetSystem.SystemActivities!.listActivities;

    public static PlanetarySystemUI Hud => Map.GetPlanetarySystemUI();

    public static PlanetaryActivity First(ActivityType kind) => Activities.First(activity => activity.ActivityType == kind);

    /// <summary>Clicks the scan button once the scanner is ready, and waits for the end of the sweep.</summary>
    public static Locator.State Scan(this Player player)
    {
        player.WaitUntil(Hud.locator.IsReady, 7);
        player.Click("map_scan");
        player.WaitUntil(() => Hud.locator.CurrentState > Locator.State.Scan, 3.3f);
        return Hud.locator.CurrentState;
    }

    /// <summary>Replaces the activity table. Rows give id, type, both prices with their currencies, both jackpots and the system.</summary>
    public static void UseRows(params string[] rows) => Assets.Replace(
        EncounterDataManager.TABLE_DATA,
        "id;type;price_1;resource_1;price_2;resource_2;jackpot_1;jackpot_2;system;label_name;reward_1;reward_2;prefab\r\n"
        + string.Concat(rows.Select(row => $"{row};mayday_lifeboat;5054;5054;Lifeboat\r\n")));
}
