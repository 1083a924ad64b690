/*
 * Runs the game's analytics calls inside a temporary install and checks what they wrote to the
 * local event file. Most of the tests go through RunReporting, which loads the game data, opens
 * the gate by setting AnalyticsManager.Init, and then runs the body. Events and Names then read
 * the file back, so an assertion sees what was stored and in what order. The gate test manages its
 * own runs because it needs the time before the gate opens and a restart.
 */
using System.Text.Json.Nodes;

namespace Varnholt.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Reports_are_dropped_until_the_gate_opens_and_a_tutorial_step_goes_out_once()
    {
        // One install is shared by both runs, so what the first stores is there for the second.
        // Step 1 is first tried while the gate is shut and is still expected afterwards, so a
        // dropped step must not count as sent. Both steps are sent again after the restart, yet
        // the list holds just three names: two for step 1 and one for step 999, which has no
        // attribution name.
        using var install = new Install();
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            AnalyticsManager.SendTutorialProgress(1);
            AnalyticsManager.SendEndMission(1, true, 30, []);
            AnalyticsManager.GameModeUnlocked(1200);
            AnalyticsManager.SendLookAds("intro");
            Assert.Empty(Names());

            AnalyticsManager.Init = true;
            AnalyticsManager.SendTutorialProgress(1);
            AnalyticsManager.SendTutorialProgress(999);
        });
        install.Run(() =>
        {
            AnalyticsManager.Init = true;
            AnalyticsManager.SendTutorialProgress(1);
            AnalyticsManager.SendTutorialProgress(999);
            Assert.Equal(["tutorial_step", "af_tutorial_step_1", "tutorial_step"], Names());
        });
    }

    [Fact]
    public void An_event_carries_the_players_state_and_then_its_own_typed_parameters() => RunReporting(() =>
    {
        // The list is deliberately out of order: mission_progress must be the highest number, 12,
        // not the last one added, and the mission 8 being reported does not change it.
        PlayerData.GetCompletedMissions().AddRange([3, 12, 5]);
        StoredSettings.SetString(AttributionManager.FIRST_START_DATE, "01.02.2027 10:00:00");
        var heroes = PlayerData.GetUnlockedUnits();
        var names = heroes.ConvertAll(hero => UnitsDB.Get(hero.unitDataId)!.name);

        AnalyticsManager.SendEndMission(8, true, 41, [heroes[0]]);

        var expected = new JsonObject
        {
            ["credits"] = $"{PlayerData.GetCredits()}",
            ["details"] = $"{PlayerData.GetDetails()}",
            ["gold"] = $"{PlayerData.GetGold()}",
            ["install_date"] = "01.02.2027 10:00:00",
            ["mission_progress"] = 12,
            ["open_heroes"] = string.Join(", ", names),
            ["id_mission"] = 8,
            ["victory_mission"] = true,
            ["time_in_seconds"] = 41,
            ["cell_unit_0"] = names[0],
        };
        // Comparing serialized text makes the order and type of the values count too: credits are
        // a string, while mission_progress is a number.
        Assert.Equal(expected.ToJsonString(), Assert.Single(Events())["values"]!.ToJsonString());
    });

    [Fact]
    public void Early_missions_and_named_unlocks_also_reach_attribution() => RunReporting(() =>
    {
        AnalyticsManager.SendEndMission(7, true, 1, []);
        StoredSettings.SetInt("is_tutorial_complete", 1);
        AnalyticsManager.SendEndMission(7, false, 1, []);
        // The three calls may add one pair of names in all, so the unlisted 4242 and the repeated
        // 1200 must leave no event.
        ChallengeManager.SetChallenge(4242);
        ChallengeManager.SetChallenge(1200);
        ChallengeManager.SetChallenge(1200);

        string[] expected =
        [
            "end_mission", "af_tutorial_level_7_completed",
            "end_mission", "af_level_7_completed",
            "game_mode_unlocked", "af_tournaments_unlocked",
        ];
        Assert.Equal(expected, Names());
    });

    [Fact]
    public void The_event_file_drops_whole_old_lines_to_stay_within_its_size() => RunReporting(() =>
    {
        // Each é takes more than one byte in UTF-8, so a size counted in characters would miss the
        // limit checked below. The lower bound shows that old lines go a few at a time, and Events
        // would throw on a line cut in half.
        for (var number = 0; number < 100; number++)
        {
            AnalyticsManager.SendLookAds($"{number} {new string('é', 200)}");
        }

        Assert.InRange(DataFolder.ReadBytes(LocalEventFile.FileName).Length, LocalEventFile.MaxSize - 2000, LocalEventFile.MaxSize);
        Assert.StartsWith("99 é", (string)Events()[^1]["values"]!["ads_id"]!);
    });

    private static void RunReporting(Action body)
    {
        using var install = new Install();
        install.Run(() =>
        {
            GameDataManager.CheckDataIsLoaded();
            AnalyticsManager.Init = true;
            body();
        });
    }

    private static List<JsonNode> Events() => [.. LocalEventFile.ReadLines().Select(line => JsonNode.Parse(line)!)];

    private static List<string> Names() => Events().ConvertAll(entry => (string)entry["name"]!);
}
