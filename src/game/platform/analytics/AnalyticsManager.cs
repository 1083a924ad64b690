/*
 * Turns game events into reports for the analytics service and, for some of them, the attribution
 * service as well. Most methods pass their own parameters to Send, which checks Init, adds the
 * player's state and forwards the event; its result tells the caller whether to log or attribute
 * too. Tutorial steps, level-ups and ad views call the service directly and check Init themselves.
 * The Init flag and the cached first start date are the shared state.
 */
using System.Globalization;

namespace Varnholt;

/// <summary>Reports game events. Every sender is fire and forget, and reports made before <see cref="Init"/> is set are dropped.</summary>
public static class AnalyticsManager
{
    public const string DateFormat = "dd.MM.yyyy HH:mm:ss";

    /// <summary>
    /// Missions up to and including this one are also reported to attribution.
    /// </summary>
    private const int LastAttributedMission = 7;

    /// <summary>
    /// Off by default and only read in this class, so other code has to switch it on before
    /// anything is sent.
    /// </summary>
    public static bool Init;

    private static string firstStartDate = "";

    /// <summary>Each step is reported once per installation.</summary>
    public static void SendTutorialProgress(int step)
    {
        // The mark is kept per step in the stored settings, so it outlasts a restart; step 3 uses
        // "completed_step_tutorial_3".
        var reportedKey = "completed_step_tutorial_" + Text(step);
        if (!Init || StoredSettings.GetInt(reportedKey, 0) != 0)
        {
            return;
        }

        var eventName = TutorialAnalytics.GetKeyTutorialStep(step);
        PlatformServices.Analytics.TutorialStep(step);
        // A step without an event name still goes to analytics and is still marked, but
        // attribution hears nothing of it.
        if (eventName != "")
        {
            Attribute(eventName);
        }

        // Marked only after sending, so a step dropped while Init was off, or one whose sending
        // threw, can be reported later.
        StoredSettings.SetInt(reportedKey, 1);
        StoredSettings.Save();
        Log.Info(eventName);
    }

    public static void SendStartMission(int mission, AccountUnitData?[] units)
    {
        // Send would drop the event anyway, but its arguments are built before the call; checking
        // here saves naming the squad for nothing.
        if (Init)
        {
            Send("start_mission", [("id_mission", mission), .. SquadCells(units)]);
            Log.Info($"Start mission {mission}");
        }
    }

    public static void SendEndMission(int mission, bool victory, int second, AccountUnitData?[] units)
    {
        if (!Init)
        {
            return;
        }

        Send("end_mission", [("id_mission", mission), ("victory_mission", victory), ("time_in_seconds", second), .. SquadCells(units)]);
        if (mission <= LastAttributedMission)
        {
            // Mission 3 gives "af_tutorial_level_3_completed" while the tutorial is unfinished and
            // "af_level_3_completed" afterwards; mission 8 does not get here.
            var isTutorialComplete = TutorialProgress.IsComplete;
            var format = isTutorialComplete ? "af_level_{0}_completed" : "af_tutorial_level_{0}_completed";
            Attribute(string.Format(CultureInfo.InvariantCulture, format, mission));
        }

        Log.Info($"End mission {mission} | {victory} | {second}");
    }

    public static void SendStartPvP(int mission, AccountUnitData?[]? units, AccountUnitData?[]? bots)
    {
        if (Send("start_pvp", ("id_pvp_room", mission)))
        {
            Log.Info($"Start pvp {mission}");
        }
    }

    public static void SendEndPvP(int mission, bool victory, int second, AccountUnitData?[]? units, AccountUnitData?[]? bots)
    {
        if (Send("end_pvp", ("id_pvp_room", mission), ("victory_mission", victory), ("time_in_seconds", second)))
        {
            Log.Info($"End pvp {mission} | {victory} | {second}");
        }
    }

    /// <summary>
    /// The four task senders differ only in event name and log prefix; SendTaskEnd does the work.
    /// </summary>
    public static void SendEndTask(string idTask) => SendTaskEnd("end_task", "EndTask ", idTask);

    public static void SendEndDailyTask(int idTask) => SendTaskEnd("end_daily_task", "EndDailyTask ", idTask);

    public static void SendEndStoryTask(string idTask) => SendTaskEnd("end_story_task", "EndStoryTask ", idTask);

    public static void SendEndProgressTask(string idTask) => SendTaskEnd("end_progress_task", "EndProgressTask ", idTask);

    public static void SendUpUnitsLvl() => Send("up_units_lvl");

    public static void SendApplicationFocus(string value) => Send("application_pause", ("place_in_the_game", value));

    public static void SendSwipeNotification(string idNotification) => Send("swipe_notification", ("id_notification", idNotification));

    public static void SendClickNotification(string idNotification) => Send("click_notification", ("id_notification", idNotification));

    /// <summary>Only challenges that the challenge table names are reported.</summary>
    public static void GameModeUnlocked(int challenge)
    {
        // An empty key stands both for reporting being off and for a challenge without a name, so
        // one test below covers the two.
        var key = Init ? ChallengeAnalytics.GetKeyChallenge(challenge) : "";
        if (key != "")
        {
            Send("game_mode_unlocked", ("game_mode", key));
            Attribute("af_" + key + "_unlocked");
            Log.Info("game_mode_unlocked " + key);
        }
    }

    public static void SetActiveSystem(int idSystem)
    {
        if (Send("system_activated", ("id_system", idSystem)))
        {
            Log.Info($"system_activated {idSystem}");
        }
    }

    public static void ActivityComplete(int idActivity, string typeActivity, int idSystem)
    {
        if (Send("activity_complete", ("id_system", idSystem), ("activity_id", idActivity), ("type_activity", typeActivity)))
        {
            Log.Info($"activity_complete {idActivity} | {typeActivity} | {idSystem}");
        }
    }

    public static void OfferShowLobby(string offerId)
    {
        // Attribution follows only if Send accepted the event, which puts it under the same Init
        // switch.
        if (Send("offer_show_lobby", ("offer_id", offerId)))
        {
            AttributionManager.OfferShowLobby(offerId);
        }
    }

    public static void OfferShowButton(string offerId)
    {
        if (Send("offer_show_button", ("offer_id", offerId)))
        {
            AttributionManager.OfferShowButton(offerId);
        }
    }

    public static void ShopOpened(string source)
    {
        if (Send("shop_opened", ("source", source)))
        {
            AttributionManager.ShopOpened(source);
        }
    }

    public static void SendLevelUp(int lvl)
    {
        if (Init)
        {
            PlatformServices.Analytics.LevelUp(lvl);
        }
    }

    public static void SendLookAds(string idAds)
    {
        if (Init)
        {
            // This bypasses Send, so the event carries the ad id alone, without the player's
            // state.
            PlatformServices.Analytics.CustomEvent("ads_impression", new Dictionary<string, object> { ["ads_id"] = idAds });
        }
    }

    /// <summary>The player's state, which every custom event carries ahead of its own parameters.</summary>
    public static Dictionary<string, object> GetCustomEventParameters()
    {
        // Read once and then kept for the run. If no date is stored, the present UTC time is used,
        // and it is not written back here.
        if (firstStartDate == "")
        {
            var now = WallClock.UtcNow.ToString(DateFormat, CultureInfo.InvariantCulture);
            firstStartDate = StoredSettings.GetString(AttributionManager.FIRST_START_DATE, now);
        }

        // The balances go out as text, the mission number as a long. Appending 0 lets Max work for
        // a player with no completed mission, where an empty sequence would throw: none gives 0,
        // and missions 1 and 4 give 4.
        var parameters = new Dictionary<string, object>
        {
            ["credits"] = Text(PlayerData.GetCredits()),
            ["details"] = Text(PlayerData.GetDetails()),
            ["gold"] = Text(PlayerData.GetGold()),
            ["install_date"] = firstStartDate,
            ["mission_progress"] = (long)PlayerData.GetCompletedMissions().Append(0).Max(),
        };
        // A failure while naming the heroes is logged and costs only this entry; the event still
        // goes out with the rest. Join runs the lazy Select, so it has to stay inside the try.
        try
        {
            parameters["open_heroes"] = string.Join(", ", PlayerData.GetAccountUnitsList().GetAllUnlocked().Select(UnitName));
        }
        catch (Exception failure)
        {
            Log.Error(failure.StackTrace ?? failure.Message);
        }

        return parameters;
    }

    /// <summary>False when the report was dropped.</summary>
    private static bool Send(string eventName, params (string Key, object Value)[] own)
    {
        if (!Init)
        {
            return false;
        }

        // A fresh dictionary is made for every event, so adding an event's own parameters cannot
        // leak into the next one.
        var parameters = GetCustomEventParameters();
        foreach (var (key, value) in own)
        {
            // Whole numbers are widened to long, like mission_progress, while text and booleans
            // pass unchanged. An own parameter replaces a state entry of the same key.
            parameters[key] = value is int number ? (long)number : value;
        }

        PlatformServices.Analytics.CustomEvent(eventName, parameters);
        return true;
    }

    /// <summary>
    /// The id is an object so that text ids and the number of a daily task share this path; Send
    /// still recognises the int and widens it.
    /// </summary>
    private static void SendTaskEnd(string eventName, string logPrefix, object idTask)
    {
        if (Init)
        {
            Log.Info(logPrefix + idTask);
            Send(eventName, ("id_task", idTask));
        }
    }

    /// <summary>
    /// Attribution events carry a name and no parameters.
    /// </summary>
    private static void Attribute(string eventName) => PlatformServices.Attribution.SendEvent(eventName, new Dictionary<string, string>());

    /// <summary>
    /// Slots count from 0 and empty ones are kept, so positions stay readable: a squad of one unit
    /// and one gap gives its name in cell_unit_0 and "" in cell_unit_1.
    /// </summary>
    private static IEnumerable<(string, object)> SquadCells(AccountUnitData?[] units) =>
        units.Select((unit, slot) => ("cell_unit_" + Text(slot), (object)(unit == null ? "" : UnitName(unit))));

    /// <summary>
    /// The unit's id must be known to UnitsDB; the exclamation mark only quiets the compiler and
    /// checks nothing at run time.
    /// </summary>
    private static string UnitName(AccountUnitData unit) => UnitsDB.Get(unit.unitDataId)!.name;

    /// <summary>
    /// The invariant culture keeps stored keys and reported values the same whatever language the
    /// device uses.
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
