namespace Varnholt;

/// <summary>A station where quests are accepted and handed in.</summary>
public sealed class QuestStation : OnTriggerObject
{
    /// <summary>The name by which a system's station is found among the children of its rescalable root.</summary>
    public const string ObjectName = "QuestStation";

    public required string StationId;

    /// <summary>Shown while there is something to accept or hand in.</summary>
    public required SceneObject Beckon;

    private List<Quest> _quests = [];

    public static QuestStation? In(GenerateCollidersMap? system) => system?.RescalableRoot.Child(ObjectName)?.Get<QuestStation>();

    public static string NameOf(string stationId) => Translations.Get($"station_{stationId}");

    public override void ClickButton()
    {
        if (CheckReach())
        {
            Hud.PanelQuest.InitQuestPanel(StationId);
            HoldMapForPanel();
        }
    }

    public override bool IsActiveTrigger() => Owner.IsActiveSelf;

    protected override void OnCreated() => QuestStationManager.Init(this);

    protected override void OnStart()
    {
        _quests = QuestStationManager.GetQuests(StationId) ?? [];
        base.OnStart();
    }

    protected override void OnUpdate() => Beckon.SetActive(_quests.Exists(static quest => quest.AwaitsPlayer));
}
