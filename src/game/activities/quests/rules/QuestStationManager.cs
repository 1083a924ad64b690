namespace Varnholt;

/// <summary>
/// The quests of the galaxy map. A station offers chains; a chain is known by the id of its first quest, and has one reward and one
/// cooldown. The stations' lists live as long as the process, and the station objects as long as the map.
/// </summary>
public static partial class QuestStationManager
{
    private static readonly Dictionary<string, QuestStation> _questStationsAll = [];

    /// <summary>What each station shows: its offers, and the running quests that end there.</summary>
    private static readonly Dictionary<string, List<Quest>> _questStation = [];
    private static bool _init;

    /// <summary>Null off the map.</summary>
    internal static PlanetarySystemUI? Hud => PlanetarySystemUI.IsExists() ? PlanetarySystemUI.Instance() : null;

    public static void Init()
    {
        if (!_init)
        {
            ReadTables();
            LoadSaves();
            _init = true;
        }
    }

    /// <summary>Registers a station of the scene. Its list is built only the first time that its id is seen.</summary>
    public static void Init(QuestStation hubsStation)
    {
        Init();
        var isKnown = ContainsQuestStation(hubsStation.StationId);
        _questStationsAll[hubsStation.StationId] = hubsStation;
        if (!isKnown)
        {
            _questStationAll.GetValueOrDefault(hubsStation.StationId)?.ForEach(RestoreChain);
        }
    }

    public static bool ContainsQuestStation(string hubStationId) => _questStationsAll.ContainsKey(hubStationId);

    public static List<Quest>? GetQuests(string stationId) => _questStation.GetValueOrDefault(stationId);

    public static QuestStation? GetQuestStation(string hubStationId) =>
        _questStationsAll.TryGetValue(hubStationId, out var registered) && registered.Exists()
            ? registered
            : World.FindAll<QuestStation>().Find(station => station.StationId == hubStationId);

    /// <summary>The running quests by chain.</summary>
    public static Dictionary<string, List<Quest>> GetActiveQuests()
    {
        Init();
        return _activeQuests;
    }

    /// <summary>A copy, which stays as it is while quests end and start.</summary>
    public static List<Quest> ListActiveQuests() => [.. GetActiveQuests().Values.SelectMany(chain => chain)];

    /// <summary>A fight against the ship of that name has ended.</summary>
    public static void SetKill(bool win, string namePurpose) => TellActiveQuests(quest => quest.SetKill(win, namePurpose));

    public static void SetScan(Vector3 position) => TellActiveQuests(quest => quest.SetScan(position));

    /// <summary>The escorted ship of that name was hit.</summary>
    public static void SetAttacked(string namePurpose) => TellActiveQuests(quest => quest.SetAttacked(namePurpose));

    /// <param name="quest">The quest that changed, if any.</param>
    public static void UpdateUI(Quest? quest)
    {
        if (Hud is not { } hud)
        {
            return;
        }

        if (quest is not null)
        {
            hud.PanelActiveQuest.UpdateActiveQuestUI(quest);
        }

        if (hud.PanelQuest.IsShown)
        {
            hud.PanelQuest.InitQuestPanel("");
        }

        hud.PanelActiveQuest.Init();
    }

    private static void TellActiveQuests(Action<Quest> tell) => Log.Guard(() => ListActiveQuests().ForEach(tell));

    private static List<T> ListOf<T>(Dictionary<string, List<T>> lists, string key) => lists[key] = lists.GetValueOrDefault(key) ?? [];
}
