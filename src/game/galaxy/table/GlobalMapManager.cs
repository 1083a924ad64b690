/*
 * Answers lookups about star systems from a table that is read on the first request and then kept
 * in memory. Unlock and chapter checks go through GetSystemSettings, so an unknown id logs an
 * error and counts as locked, in chapter 0. Names and descriptions come from translation keys
 * built from the id, without touching the table.
 */
namespace Varnholt;

/// <summary>The settings and texts of every star system. A star has a row too, under its chapter's number.</summary>
public static partial class GlobalMapManager
{
    public const string TABLE_GALAXY = "Data\\table_galaxy.csv";
    public const string COL_TECH_NAME = "tech_name";
    public const string COL_CHAPTER = "chapter";
    public const string COL_CHALLENGE = "challenge";
    public const string COL_REFRESH = "refresh";
    public const string COL_MAX = "any";
    public const string COL_MAYDAY = "mayday";
    public const string COL_ENCOUNTER = "encounter";

    private static Dictionary<int, SystemSettings> dataSystem = [];
    private static bool inited;

    /// <summary>Null, with an error in the log, for an id without a row.</summary>
    public static SystemSettings? GetSystemSettings(int idStar)
    {
        if (!inited)
        {
            LoadFromTable(out dataSystem);
            // Set after the load has returned: a malformed or repeated key throws before this, and
            // the next lookup then reads the table again.
            inited = true;
        }

        if (!dataSystem.TryGetValue(idStar, out var settings))
        {
            Log.Error($"DBG: error no planet system with id: {idStar}");
        }

        return settings;
    }

    public static bool CheckUnlocked(int idStar) =>
        GetSystemSettings(idStar) is { } settings && (settings.challenge == 0 || ChallengeManager.HasChallenge(settings.challenge));

    public static int GetChapter(int idStar) => GetSystemSettings(idStar)?.chapter ?? 0;

    public static string GetNodeName(int id) => Translations.Get($"gm_node_name{id}");

    /// <summary>
    /// For id 7 this is the text of gm_node_descr7 if that key exists, otherwise the shared
    /// gm_node_no_descr.
    /// </summary>
    public static string GetNodeDescr(int id) => TextOr($"gm_node_descr{id}", "gm_node_no_descr");

    public static string GetNodeLockedInfo(int id) => TextOr($"{id}_locked_info", "no_locked_info");

    /// <summary>
    /// Builds a new dictionary on every call; the cached one changes only when it is itself the out
    /// argument, as in GetSystemSettings.
    /// </summary>
    public static void LoadFromTable(out Dictionary<int, SystemSettings> systems) =>
        systems = IdTable.Read(TABLE_GALAXY, "node", (id, key) => new SystemSettings
        {
            id = id,
            techName = TablesManager.GetString(TABLE_GALAXY, key, COL_TECH_NAME),
            chapter = TablesManager.GetInt(TABLE_GALAXY, key, COL_CHAPTER),
            challenge = TablesManager.GetInt(TABLE_GALAXY, key, COL_CHALLENGE),
            refresh = TablesManager.GetInt(TABLE_GALAXY, key, COL_REFRESH),
            any = TablesManager.GetInt(TABLE_GALAXY, key, COL_MAX),
            mayday = TablesManager.GetInt(TABLE_GALAXY, key, COL_MAYDAY),
            encounter = TablesManager.GetInt(TABLE_GALAXY, key, COL_ENCOUNTER),
        });

    private static string TextOr(string key, string fallbackKey) => Translations.Get(Translations.Has(key) ? key : fallbackKey);
}
