namespace Varnholt;

public static partial class EncounterDataManager
{
    public const string TABLE_DATA = @"Data\encounters.csv";
    public const string COL_ID = "id";

    private static Dictionary<int, Encounter> dataEncounters = [];

    public static Dictionary<int, Encounter> GetEncountersData() => dataEncounters;

    public static Encounter GetSystemActivitiesByID(int id) => dataEncounters[id];

    public static Encounter? GetRandomEncounter(int idSystem, ActivityType typeRequired) =>
        GetEncountersAvailable(idSystem, typeRequired) is { Count: > 0 } rows ? SystemChance.Activities(idSystem).Pick(rows) : null;

    /// <summary>The rows that no living activity shows, in any system; when there are none, all that suit the request.</summary>
    public static List<Encounter> GetEncountersAvailable(int idSystem, ActivityType typeRequired)
    {
        var suitable = dataEncounters.Values
            .Where(row => row.system == idSystem || row.system is -1 or 0)
            .Where(row => typeRequired == ActivityType.Random || typeRequired == row.typeEncounter)
            .ToList();
        return suitable.FindAll(row => !IsOnShow(row)) is { Count: > 0 } unused ? unused : suitable;
    }

    public static string GetEncounterName(string name) => Translations.Get($"{name}_name");

    public static string GetEncounterText(string name) => Translations.Get($"{name}_text");

    public static string GetEncounterOption(string name, int number) => Translations.Get($"{name}_option_{number}");

    public static string GetEncounterResult(string name, int number) => Translations.Get($"{name}_result_{number}");

    private static bool IsOnShow(Encounter row) =>
        dataSystemActivitiesSaves.FindLast(record => record.id_activity == row.id) is { } last
            && GetEncounterCooldownByID(last.techId) != 0;

    private static Encounter ReadRow(int id, string key)
    {
        string Text(string column) => TablesManager.GetString(TABLE_DATA, key, column);
        int Number(string column) => TablesManager.GetInt(TABLE_DATA, key, column);
        T Member<T>(string column)
            where T : struct, Enum => Text(column) is { Length: > 0 } cell ? Enum.Parse<T>(cell, ignoreCase: true) : default;

        return new Encounter
        {
            id = id,
            typeEncounter = Member<ActivityType>("type"),
            name = Text("label_name"),
            price_1 = Number("price_1"),
            resourse_1 = Member<Reward.Type>("resource_1"),
            price_2 = Number("price_2"),
            resourse_2 = Member<Reward.Type>("resource_2"),
            reward_1 = Text("reward_1"),
            reward_2 = Text("reward_2"),
            jackpot_1 = Number("jackpot_1"),
            jackpot_2 = Number("jackpot_2"),
            system = Number("system"),
            power_from = Number("power_from"),
            power_to = Number("power_to"),
            repeat = Text("repeat") == "TRUE",
            weight = Number("weight"),
            cooldown = Number("cooldown"),
            prefab = Text("prefab"),
        };
    }
}
