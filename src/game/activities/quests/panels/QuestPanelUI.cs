namespace Varnholt;

/// <summary>A station's list of quests. The quest clock refreshes it each second while it is open.</summary>
public sealed class QuestPanelUI : Component
{
    private const float CameraReturnTime = 0.5f;

    public required Template<QuestInfoUI> _questInfoPrefab;
    public required SceneObject _content;

    /// <summary>All of the panel but its backdrop.</summary>
    public required SceneObject Board;
    public required Label Title;

    /// <summary>Shown when the station has nothing for the player.</summary>
    public required SceneObject EmptyNote;

    private string _stationIdActive = "";

    public bool IsShown => Board.IsActive;

    private static PlanetarySystemUI Hud => ModePlanetSystem.Current.GetPlanetarySystemUI();

    /// <param name="stationID">Empty refreshes the station that is shown.</param>
    public void InitQuestPanel(string stationID)
    {
        Hud.isLockedInput = true;
        Owner.SetActive(true);
        Board.SetActive(true);
        _stationIdActive = stationID.Length > 0 ? stationID : _stationIdActive;

        var quests = QuestStationManager.GetQuests(_stationIdActive) ?? [];
        quests.ForEach(quest => quest.CheckCooldown());
        Title.Text = QuestStation.NameOf(_stationIdActive);
        EmptyNote.SetActive(quests.Count == 0);
        QuestInfoUI.FillList(_content, _questInfoPrefab, quests, _stationIdActive, TypeQuestInfoUI.Station);
        if (stationID.Length > 0)
        {
            ScrollToHandIn(quests);
        }
    }

    public void ClosePanel()
    {
        Board.SetActive(false);
        ControlCamera.Instance.ToMoveOnClosedUI(() => Hud.isLockedInput = false, CameraReturnTime);
        StartRoutine(ControlCamera.Instance.HideAtRest(Owner));
    }

    // What was brought here is listed after the station's own offers, and would lie out of sight.
    private void ScrollToHandIn(List<Quest> quests)
    {
        var scroll = _content.GetInParents<ScrollView>()!;
        scroll.Position = 0;
        if (quests.FindIndex(quest => quest.StagesQuest == StagesQuest.GetReward) is >= 0 and var index)
        {
            scroll.Reveal(_content.Children[index]);
        }
    }
}
