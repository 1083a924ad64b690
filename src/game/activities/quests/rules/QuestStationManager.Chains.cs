namespace Varnholt;

// A chain's life: offered, running, closed, and perhaps offered again.
public static partial class QuestStationManager
{
    /// <summary>Offers a chain, unless it was completed and does not repeat.</summary>
    public static Quest? CreateParentQuest(QuestStationData questStation, string parentStationId)
    {
        CheckQuestCD(questStation.QuestId, out var lastEnd, out var completed);
        if (completed && !questStation.QuestRepetable)
        {
            return null;
        }

        var quest = new Quest();
        quest.InitParentQuest(questStation, lastEnd, parentStationId);
        AddQuestStation(parentStationId, quest);
        return quest;
    }

    public static void AddQuestStation(string stationId, Quest quest)
    {
        var listed = ListOf(_questStation, stationId);
        if (!listed.Exists(other => other.QuestId == quest.QuestId))
        {
            listed.Add(quest);
        }
    }

    /// <summary>Accepts a quest.</summary>
    /// <param name="stationID">The station that offered it; empty for a later quest of a chain.</param>
    public static void ActiveQuest(Quest? quest, string stationID)
    {
        if (quest is null || !quest.ActiveQuest())
        {
            UpdateUI(null);
            return;
        }

        AddActiveQuest(quest);
        GetQuests(stationID)?.Remove(quest);
        ListAtEndStations(quest);
        if (quest.TypeQuest == TypeQuest.Escort)
        {
            NPCQuestShipGenerator.Instance?.SpawnShipEscort(quest, GetQuestStation(stationID));
        }

        UpdateUI(quest);
    }

    /// <summary>
    /// A chain pays when its last running quest is completed, and closes when any of them fails.
    /// Off the map this does nothing; the quest is tested again when the map starts.
    /// </summary>
    public static void EndQuest(Quest quest, bool completed)
    {
        if (quest.EndQuest || !ModePlanetSystem.IsExists())
        {
            return;
        }

        var chain = GetActiveQuests().GetValueOrDefault(quest.ParentQuestId);
        chain?.Remove(quest);
        Retire(quest);
        if (!completed)
        {
            CloseChain(quest, completed: false);
        }
        else if (GetQuestData(quest.QuestId)?.QuestNext is [not "", ..] next)
        {
            next.ForEach(id => ActiveQuest(quest.InitNextQuest(id), ""));
        }
        else if (chain is [])
        {
            TakeRewardQuest(quest.ParentQuestId);
            CloseChain(quest, completed: true);
        }

        SaveActiveQuest();
        SceneSound.Play(completed ? Sounds.RewardClaim : Sounds.Denied);
        UpdateUI(quest);
        if (!completed)
        {
            // Otherwise the quest would only drop out of the tracker.
            MessageBox.ShowMessage(false, LocalizationUtils.Format("quest_failed", Translations.Get(quest.QuestId + "_name")),
                Translations.Get("btn_ok"));
        }
    }

    private static void RestoreChain(QuestStationData row)
    {
        var running = _activeQuests.GetValueOrDefault(row.QuestId) ?? [];
        if (running.Find(quest => quest.IsOverdue) is { } overdue)
        {
            DropChain(row.QuestId, overdue.EndTime, completed: false);
            SaveActiveQuest();
        }
        else if (running.Count > 0)
        {
            running.ForEach(ListAtEndStations);
            return;
        }

        CreateParentQuest(row, row.StationId);
    }

    private static void AddActiveQuest(Quest quest)
    {
        ListOf(GetActiveQuests(), quest.ParentQuestId).Add(quest);
        SaveActiveQuest();
    }

    private static void ListAtEndStations(Quest quest) => quest.EndStationId.ForEach(id => AddQuestStation(id, quest));

    private static void Retire(Quest quest)
    {
        quest.SetEndQuest(true);
        quest.EndStationId.ForEach(id => GetQuests(id)?.Remove(quest));
    }

    private static void CloseChain(Quest last, bool completed)
    {
        DropChain(last.ParentQuestId, WallClock.UtcNow, completed);
        if (_questStationAll.GetValueOrDefault(last.ParentStationId)?.Find(row => row.QuestId == last.ParentQuestId) is { } offer)
        {
            CreateParentQuest(offer, last.ParentStationId);
        }
    }

    private static void DropChain(string chainId, DateTime endTime, bool completed)
    {
        _activeQuests.Remove(chainId, out var others);
        others?.ForEach(Retire);
        SetCDQuest(chainId, endTime, completed);
    }
}
