using System.Text.Json.Serialization;

namespace Varnholt;

/// <summary>One quest of a chain: an offer at its station, or a running quest. Its public fields are saved, and its times are
/// UTC.</summary>
public sealed partial class Quest
{
    public string QuestId = "";

    /// <summary>The chain's id, which is that of its first quest.</summary>
    public string ParentQuestId = "";
    public string ParentStationId = "";
    public DateTime AvailableTime;
    public StagesQuest StagesQuest;
    public TypeQuest TypeQuest;
    public List<int> QuestSystem = [];

    /// <summary>Without one, the quest is completed as soon as its objectives are met.</summary>
    public List<string> EndStationId = [];
    public List<string> QuestPurpose = [];
    public List<int> QuestPurposeCount = [];

    /// <summary>Wins and scans count up from 0. Cargo and an escorted ship's strength count down.</summary>
    public List<int> Progress = [];
    public DateTime EndTime = DateTime.MaxValue;

    private bool _endQuest;

    [JsonInclude]
    public bool EndQuest => _endQuest;

    public bool IsOverdue => EndTime < WallClock.UtcNow;

    /// <summary>Whether the player can accept it or hand it in at a station that lists it.</summary>
    public bool AwaitsPlayer => StagesQuest != StagesQuest.Progress && AvailableTime <= WallClock.UtcNow;

    private QuestDataType? KindRow => QuestStationManager.GetQuestDataType(QuestId);

    public static int SumArray(List<int> values) => values.Sum();

    public void SetEndQuest(bool end) => _endQuest = end;

    /// <summary>Makes this the offer of a chain.</summary>
    /// <param name="dateTime">When the chain last ended.</param>
    public void InitParentQuest(QuestStationData questStation, DateTime dateTime, string parentStationId)
    {
        QuestId = ParentQuestId = questStation.QuestId;
        ParentStationId = parentStationId;
        AvailableTime = dateTime.PlusMinutes(questStation.QuestCD);
        StagesQuest = AvailableTime <= WallClock.UtcNow ? StagesQuest.Accept : StagesQuest.CD;
        QuestStationManager.CreateRewardQuest(questStation.QuestId, questStation.QuestReward);
    }

    public Quest? InitNextQuest(string nextQuestId)
    {
        if (QuestStationManager.GetQuestData(nextQuestId) is null)
        {
            return null;
        }

        Log.Info("InitNextQuest: " + nextQuestId);
        return new Quest { QuestId = nextQuestId, ParentQuestId = ParentQuestId, ParentStationId = ParentStationId };
    }

    public void CheckCooldown()
    {
        if (StagesQuest == StagesQuest.CD && AvailableTime <= WallClock.UtcNow)
        {
            StagesQuest = StagesQuest.Accept;
        }
    }

    /// <summary>Fails a quest whose time has run out, and says whether it did.</summary>
    public bool CheckEndTime()
    {
        if (!IsOverdue || _endQuest)
        {
            return false;
        }

        Fail();
        return true;
    }

    private void Fail() => QuestStationManager.EndQuest(this, completed: false);
}
