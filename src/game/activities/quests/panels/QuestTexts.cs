using System.Globalization;

namespace Varnholt;

/// <summary>What the entries say about a quest's state.</summary>
public static class QuestTexts
{
    /// <summary>Hours are not shown, so quest timers and cooldowns are kept below one.</summary>
    public static string TimeUntil(DateTime time) => (time - WallClock.UtcNow).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>A kill quest counts each objective apart, and the others all together.</summary>
    public static string Progress(Quest quest, string delimiter, bool withTime)
    {
        var parts = quest.TypeQuest == TypeQuest.Kill
            ? quest.Progress.Zip(quest.QuestPurposeCount, Fraction)
            : [Fraction(Quest.SumArray(quest.Progress), Quest.SumArray(quest.QuestPurposeCount))];
        return string.Join(delimiter, withTime ? parts.Append(TimeUntil(quest.EndTime)) : parts);
    }

    /// <summary>The systems to fly to or the stations to report at, which may have been drawn at acceptance. Empty for an offer.</summary>
    public static string Directions(Quest quest) => quest.StagesQuest switch
    {
        StagesQuest.Progress => Line("quest_go_to", quest.QuestSystem.Select(GlobalMapManager.GetNodeName)),
        StagesQuest.GetReward => Line("quest_hand_in_at", quest.EndStationId.Select(PlaceOf)),
        _ => "",
    };

    private static string Fraction(int done, int count) => string.Create(CultureInfo.InvariantCulture, $"{done}/{count}");

    private static string Line(string key, IEnumerable<string> places) =>
        string.Format(CultureInfo.InvariantCulture, Translations.Get(key), string.Join(", ", places.Distinct()));

    private static string PlaceOf(string stationId)
        => QuestStationManager.GetQuestStation(stationId)?.Owner.GetInParents<GenerateCollidersMap>() is { } system
        ? $"{QuestStation.NameOf(stationId)} ({GlobalMapManager.GetNodeName(system.idStar)})"
        : QuestStation.NameOf(stationId);
}
