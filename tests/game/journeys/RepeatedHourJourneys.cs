namespace Varnholt.Tests;

/// <summary>The time zone is the whole process's, so nothing else runs while these move it.</summary>
[CollectionDefinition(nameof(RepeatedHourJourneys), DisableParallelization = true)]
public sealed class OwnTimeZone;

/// <summary>
/// In the night the clocks go back for winter, the hour from two to three comes twice. A time the game wrote in the first pass
/// is kept in the second, which reads earlier on the face of the clock; only a time later in fact than the clock allows moves.
/// </summary>
[Collection(nameof(RepeatedHourJourneys))]
public class RepeatedHourJourneys
{
    /// <summary>The second pass, forty minutes after the first pass's half past two.</summary>
    private static readonly DateTimeOffset Now = new(2026, 10, 25, 2, 10, 0, TimeSpan.FromHours(1));

    /// <summary>Half past two on the face of the clock, in either pass.</summary>
    private static readonly DateTime HalfPastTwo = new(2026, 10, 25, 2, 30, 0);

    public static TheoryData<string, string, string, bool> Cases => new()
    {
        { "the first pass, with its offset", "offers.json", Offer("2026-10-25T02:30:00+02:00"), false },
        { "the second pass, with its offset", "offers.json", Offer("2026-10-25T02:30:00+01:00"), true },
        { "the first pass, in local seconds", ShopTimes, Purchase(HalfPastTwo), false },
        { "a day and more on, in local seconds", ShopTimes, Purchase(HalfPastTwo.AddHours(27)), true },
        { "the first pass, in local ticks", "encounter_saves.json", $$"""{ "1": {{HalfPastTwo.Ticks}} }""", false },
        { "a reminder planned in the first pass", "messages.json", Reminder("2026-10-26T00:01:11+01:00"), false },
        { "a reminder a year and more ahead", "messages.json", Reminder("2027-10-27T00:01:11+01:00"), true },
        { "a timed quest's end", "quests_active.json", TimedQuest("2026-10-25T01:15:00Z"), false },
        { "a task's last firing in the first pass", "task_time.json", """["2026-10-25T02:30:00+02:00"]""", false },
        { "a task's last firing in the second pass, yet to come", "task_time.json", """["2026-10-25T02:30:00+01:00"]""", true },
    };

    /// <summary>A chain whose quest has ten minutes to run.</summary>
    private const string TimedChain = "quest_cold_medicine";

    private const string ShopTimes = "current_time_when_item_purchased_tmp.json";

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyATimeLaterInFactThanTheClockMoves(string name, string file, string save, bool moves)
    {
        string? zone = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", "Europe/Berlin");
        TimeZoneInfo.ClearCachedData();
        try
        {
            using var install = new Install();
            install.Clock.Advance(Now - install.Clock.GetUtcNow());
            Directory.CreateDirectory(Path.Combine(install.Folder, "saves"));
            File.WriteAllText(Path.Combine(install.Folder, "saves", file), save);
            install.Run(() =>
            {
                Assert.Equal(HalfPastTwo.AddMinutes(-20), WallClock.Now);
                GameDataManager.CheckDataIsLoaded();
                PlayerData.LoadTimePassedAfterPurchaseDictionary();
                MessagingManager.Instance()!.InitializeChannel();
                QuestStationManager.Init();
                TaskController.Init();
                bool moved = Transcript.Warnings.Exists(line => line.Contains($"{file} holds", StringComparison.Ordinal)
                    && line.Contains("later than the clock", StringComparison.Ordinal));
                Assert.True(moved == moves, $"{name} {(moved ? "moved" : "was kept")}");
            });
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", zone);
            TimeZoneInfo.ClearCachedData();
        }
    }

    /// <summary>As the planner writes the reminder of the next daily prize, with the year that a wish may wait from its planning.</summary>
    private static string Reminder(string earliest) => $$"""
        { "notificationStatus": [{ "Id": "new_long_daily_reward", "ActualTime": "{{earliest}}",
          "ActualLimitTime": "2027-10-25T02:30:11+02:00", "ScheduledTime": "{{earliest}}" }] }
        """;

    /// <summary>Accepted at five past two in the second pass.</summary>
    private static string TimedQuest(string end) => $$"""
        { "{{TimedChain}}": [{ "QuestId": "{{TimedChain}}", "ParentQuestId": "{{TimedChain}}", "ParentStationId": "lantern_dock",
          "AvailableTime": "2026-10-25T01:05:00Z", "StagesQuest": {{(int)StagesQuest.Progress}}, "TypeQuest": {{(int)TypeQuest.Deliver}},
          "QuestPurpose": ["medicine"], "QuestPurposeCount": [4], "Progress": [0], "EndTime": "{{end}}" }] }
        """;

    private static string Offer(string firstEntry) => $$"""{ "offers": [], "prevFirstEnterTime": "{{firstEntry}}" }""";

    private static string Purchase(DateTime local) =>
        $$"""{ "gold_gift": {{(local - DateTime.UnixEpoch).TotalSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)}} }""";
}
