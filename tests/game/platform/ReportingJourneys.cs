/*
 * Plays whole sessions through a scripted player and checks the analytics events and the fuel
 * reminder they leave behind. Play brings a new install to the lobby with a squad and empties the
 * event file before the script starts, while the first-launch test begins on a bare install.
 * TakeReports reads the event file, deletes it and returns the events as text, so the order of its
 * calls decides which events an assertion sees.
 */
using System.Text.Json.Nodes;

namespace Varnholt.Tests;

public class ReportingJourneys
{
    /// <summary>
    /// BeginMission and the star count follow this number, but the expected texts spell out
    /// id_mission=4 and af_level_4_completed and must be changed with it.
    /// </summary>
    private const int PaidMission = 4;
    /// <summary>
    /// The order matters: TakeReports compares these names one by one with the leading parameters
    /// of an event.
    /// </summary>
    private static readonly string[] Common = ["credits", "details", "gold", "install_date", "mission_progress", "open_heroes"];

    private static LocalNotificationCentre Centre => (LocalNotificationCentre)PlatformServices.Notifications;

    [Fact]
    public void TheFirstLaunchIsReportedOnceAndLeavingDuringTheLoadIsHarmless()
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.Step();
            Host.SetFocus(false);
            Host.SetFocus(true);
            player.WaitForScene(GameScenes.Missions);
            Assert.Equal(
                [
                    "af_app_first_start", "af_game_start", "application_pause place_in_the_game=Default",
                    "tutorial_step step=-1", TutorialAnalytics.GetKeyTutorialStep(-1),
                    "start_mission id_mission=1 cell_unit_0=rook cell_unit_1=brannoch",
                ],
                TakeReports());
        });
        // A second launch on the same install reports no af_app_first_start. The battle pause
        // stands before af_game_start, so it was written after the first script had emptied the
        // file.
        install.Play(player =>
        {
            player.Step();
            Assert.Equal(["application_pause place_in_the_game=Battle", "af_game_start"], TakeReports());
        });
    }

    [Fact]
    public void AMissionAPurchaseAndATaskAreReportedAndNothingElse() => Play(player =>
    {
        BeginMission(player);
        Assert.Equal(["start_mission id_mission=4 cell_unit_0=rook cell_unit_1=brannoch"], TakeReports());

        player.WaitUntil(
            () =>
            {
                player.ReadDialog();
                return player.CanClick("VictoryScreen/TapToContinue");
            },
            seconds: 240);
        // The time varies, so the pattern asks only for two digits, 10 seconds or more. It is
        // anchored at both ends, so a third event would fail it.
        Assert.Matches(
            @"^end_mission id_mission=4 victory_mission=true time_in_seconds=[1-9]\d+ cell_unit_0=rook cell_unit_1=brannoch;"
            + "af_level_4_completed$",
            string.Join(';', TakeReports()));

        player.Click("VictoryScreen/TapToContinue");
        player.WaitForScene(GameScenes.Lobby);
        player.Settle();
        player.Open("lobby_shop", "shop_tab_credits", "credits_small/Buy", "shop_confirm", "TapToContinue", "Back");
        Assert.Equal(["shop_opened source=lobby", "af_shop_opened af_source=lobby"], TakeReports());

        player.Open("lobby_tasks", "task_first_steps_header", "Details/btn_claim", "TapToContinue");
        Assert.Equal(["end_task id_task=task_first_steps"], TakeReports());
    });

    [Fact]
    public void LeavingAfterSpendingFuelPlansItsReminderAndComingBackCancelsIt() => Play(player =>
    {
        BeginMission(player);
        var full = WallClock.Now.AddMilliseconds(FuelManager.GetTimeToFullFillMillis());
        Assert.True(full > WallClock.Now);
        Assert.Empty(Centre.Scheduled);

        // The second round shows that the wish outlives its cancellation.
        for (int round = 0; round < 2; round++)
        {
            Host.SetFocus(false);
            var reminder = Assert.Single(Centre.Scheduled, entry => entry.Notification.Title == Translations.Get("push_full_fuel_title"));
            Assert.InRange(reminder.Notification.FireTime, full, WallClock.Now.AddHours(6));
            // Only the last event is compared, because in the first round start_mission from
            // BeginMission is still in the file.
            Assert.Equal("application_pause place_in_the_game=Battle", TakeReports()[^1]);

            Host.SetFocus(true);
            Assert.Empty(Centre.Scheduled);
        }
    });

    private static void Play(Action<Player> script)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.SkipToLobby(() =>
            {
                CampaignVisit.EarnStars(3 * PaidMission);
                player.FieldSquad(30, 11, 1);
            });
            player.Settle();
            TakeReports();
            script(player);
        });
    }

    private static void BeginMission(Player player)
    {
        player.Open("lobby_battle", "mode_campaign", "Chapter1", $"Mission{PaidMission}", "campaign_begin");
        player.ClickWhenReady("Fight");
        player.WaitForScene(GameScenes.Missions);
    }

    /// <summary>Each event since the last call, with its own parameters. Those that describe the player must come first.</summary>
    private static List<string> TakeReports()
    {
        // ToList parses every line before the file is deleted; a lazy query would read too late.
        var events = LocalEventFile.ReadLines().Select(line => JsonNode.Parse(line)!).ToList();
        DataFolder.Delete(LocalEventFile.FileName);
        return events.ConvertAll(entry =>
        {
            var (name, values) = ((string)entry["name"]!, entry["values"]!.AsObject());
            // For tutorial_step and events of another source nothing is checked or skipped, so
            // their parameters are all printed.
            string[] common = (string)entry["source"]! == LocalAnalyticsService.Source && name != "tutorial_step" ? Common : [];
            Assert.Equal(common, values.Take(common.Length).Select(pair => pair.Key));
            return string.Join(' ', values.Skip(common.Length).Select(pair => $"{pair.Key}={pair.Value}").Prepend(name));
        });
    }
}
