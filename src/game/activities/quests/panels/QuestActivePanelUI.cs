namespace Varnholt;

/// <summary>The running quests on the HUD, the last to change on top. It is also the map's quest clock, so it stays enabled when
/// empty.</summary>
public sealed class QuestActivePanelUI : Component
{
    private const string NoStation = "active";
    private const int LittleSlots = 3;
    private const float HalfTick = 0.5f;

    public required Template<QuestInfoUI> _questInfoPrefab;
    public required SceneObject _bigPanel;
    public required SceneObject _content;
    public required SceneObject _littlePanel;
    public required QuestInfoUI[] _contentLittlePanel;

    /// <summary>Shown in the big form once the last quest has ended.</summary>
    public required SceneObject EmptyNote;

    /// <summary>The one that changed last is at the end.</summary>
    private readonly List<Quest> _quests = [];
    private bool _init;

    public void Init()
    {
        if (!_init)
        {
            _init = true;
            Log.Guard(() => QuestStationManager.ListActiveQuests().ForEach(UpdateActiveQuestUI));
        }

        _quests.RemoveAll(quest => quest.EndQuest);
        List<Quest> shown = [.. Enumerable.Reverse(_quests)];
        EmptyNote.SetActive(shown.Count == 0);
        QuestInfoUI.FillList(_content, _questInfoPrefab, shown, NoStation, TypeQuestInfoUI.Big);
        foreach (var (index, slot) in _contentLittlePanel.Index())
        {
            slot.Owner.SetActive(index < Math.Min(shown.Count, LittleSlots));
            if (slot.Owner.IsActiveSelf)
            {
                slot.Init(shown[index], NoStation, TypeQuestInfoUI.Little);
            }
        }
    }

    /// <summary>Moves a quest to the top, or fails it if its time has run out.</summary>
    public void UpdateActiveQuestUI(Quest quest)
    {
        _quests.Remove(quest);
        if (!quest.CheckEndTime() && !_quests.Contains(quest))
        {
            _quests.Add(quest);
        }
    }

    public void OpenActiveQuest() => ShowForm(big: true);

    public void CloseActiveQuest() => ShowForm(big: false);

    protected override void OnStart() => StartRoutine(Starts());

    protected override void OnEnabled()
    {
        StopRoutines();
        StartRoutine(CheckActiveQuest());
    }

    /// <summary>Ends what was completed or lost away from the map. It waits a frame for the escorted ships to come back.</summary>
    private static IEnumerator<Wait> Starts()
    {
        yield return Wait.NextFrame;
        QuestStationManager.ListActiveQuests().ForEach(quest => quest.CheckEndQuest(first: true));
    }

    private static IEnumerator<Wait> CheckActiveQuest()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            QuestStationManager.ListActiveQuests().ForEach(quest => quest.CheckEndTime());
            QuestStationManager.UpdateUI(null);
            yield return Wait.Seconds(HalfTick);
            NPCQuestShipGenerator.Instance?.SpawnNPCShip();
            yield return Wait.Seconds(HalfTick);
        }
    }

    private void ShowForm(bool big)
    {
        Init();
        _littlePanel.SetActive(!big);
        _bigPanel.SetActive(big);
    }
}
