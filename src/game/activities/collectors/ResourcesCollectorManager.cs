using System.Globalization;

namespace Varnholt;

/// <summary>Opens and closes the timed fields of the resource collectors, each in one of the star systems linked to it.</summary>
public static class ResourcesCollectorManager
{
    public const string TABLE_DATA = @"Data\resources_collector.csv";
    public const string COL_RESOURCE = "resource";
    public const string COL_RATE = "rate";
    public const string COL_LIFETIME = "lifeTime";
    public const string COL_COOLDOWN = "cooldown";
    public const string COL_AWAITINGTIMER = "awaitingTimer";
    public const string COL_COUNTER = "counter";
    public const string TABLE_DATA_LINKS = @"Data\resources_collector_system_links.csv";
    public const string COL_ID_SYSTEM_LINK = "id_SystemPlanet";
    public const string COL_ID_COLLECTOR_LINK = "id_CollectionResources";
    public const string pathSaves = "res_collectors_saves.json";

    private static bool inited;
    private static Dictionary<int, ResourcesCollectorData> resourcesCollectorDictionary = [];
    private static Dictionary<int, List<ResourcesCollectorField>> resourcesCollectorSaves = [];
    private static Dictionary<int, List<int>> systemCollectorLinksDictionary = [];

    public static void Init()
    {
        if (inited)
        {
            return;
        }

        resourcesCollectorDictionary = IdTable.Read(TABLE_DATA, "node", ReadCollector);
        systemCollectorLinksDictionary = TablesManager.GetKeys(TABLE_DATA_LINKS).Select(ReadLink)
            .GroupBy(link => link.Collector, link => link.System).ToDictionary(group => group.Key, group => group.ToList());
        EncounterDataManager.Load(ref resourcesCollectorSaves, pathSaves, Bound);
        PrepareLastSpawnTimes();
        inited = true;
    }

    public static void Update()
    {
        if (!inited)
        {
            return;
        }

        foreach (var (id, collector) in resourcesCollectorDictionary)
        {
            if (collector.dateLastSpawn.PlusMinutes(collector.awaitingTimer) > WallClock.Now)
            {
                Report($"Resources Collector {id} is waiting for awaiting timer");
                continue;
            }

            CheckFieldsForRemoving();
            if (FieldsOf(id).Count > collector.counter)
            {
                Report($"Resources Collector {id} not enough slots for field");
            }
            else
            {
                InitField(id);
            }
        }
    }

    /// <summary>A system found holding one of the collector's fields is struck from its links for the rest of the run.</summary>
    public static bool InitField(int id)
    {
        var (fields, systems) = (FieldsOf(id), systemCollectorLinksDictionary.GetValueOrDefault(id) ?? []);
        systems.RemoveAll(system => fields.Exists(field => field.idSystem == system));
        if (systems.Count == 0)
        {
            return false;
        }

        var (chosen, now) = (Chance.Rules.Pick(systems), WallClock.Now);
        Report($"NEED INIT FIELD IN SYSTEM  {chosen}");
        fields.Add(new ResourcesCollectorField { idResourcesCollector = id, dateSpawn = now.Ticks, idSystem = chosen, enable = true });
        resourcesCollectorSaves[id] = fields;
        resourcesCollectorDictionary[id].dateLastSpawn = now;
        SaveData();
        return true;
    }

    public static void CheckFieldsForRemoving()
    {
        foreach (var collector in resourcesCollectorDictionary.Values)
        {
            var fields = FieldsOf(collector.id);
            var oldestKept = WallClock.Now.PlusMinutes(-collector.lifeTime - collector.cooldown).Ticks;
            foreach (var field in fields.FindAll(field => field.dateSpawn < oldestKept))
            {
                Report($"REMOVE FIELD of collector {collector.id} in system {field.idSystem}");
                fields.Remove(field);
            }
        }
    }

    public static ResourcesCollectorData GetResourcesCollectorRandom() => Chance.Rules.Pick([.. resourcesCollectorDictionary.Values]);

    public static void SaveData() => EncounterDataManager.Save(resourcesCollectorSaves, pathSaves);

    public static List<ResourcesCollectorField> FieldsOf(int id) => resourcesCollectorSaves.GetValueOrDefault(id) ?? [];

    /// <summary>Fields of the table's collectors, each in a system linked to its collector, spawned at a time a clock can show.</summary>
    private static void Bound(Dictionary<int, List<ResourcesCollectorField>> saved, SaveBounds bounds)
    {
        bounds.Keep(saved, (id, _) => resourcesCollectorDictionary.ContainsKey(id) ? null : $"the collector {id}, which the table lacks");
        foreach (var (id, fields) in saved)
        {
            var systems = systemCollectorLinksDictionary.GetValueOrDefault(id) ?? [];
            bounds.Keep(fields, field => field switch
            {
                _ when field.idResourcesCollector != id => $"a field of collector {field.idResourcesCollector} among those of {id}",
                _ when !systems.Contains(field.idSystem)
                    => $"a field of collector {id} in system {field.idSystem}, which it has no link to",
                _ => null,
            });
            foreach (var field in fields)
            {
                string what = $"the spawn time of a field of collector {id}";
                field.dateSpawn = bounds.Ticks(field.dateSpawn, WallClock.Now, TimeSpan.Zero, what);
            }
        }
    }

    private static void Report(string message) => Log.Info($"<color=green>[Resources Collector]</color> {message}");

    // A collector that an existing save does not know has no pause to wait out.
    private static void PrepareLastSpawnTimes()
    {
        foreach (var (id, collector) in resourcesCollectorDictionary)
        {
            if (FieldsOf(id) is { Count: > 0 } fields)
            {
                collector.dateLastSpawn = new DateTime(fields.Max(field => field.dateSpawn));
                Report($"LAST SPAWN DATE of collector {id}: {collector.dateLastSpawn:s}");
            }
            else if (resourcesCollectorSaves.Count == 0 || resourcesCollectorSaves.ContainsKey(id))
            {
                collector.dateLastSpawn = WallClock.Now;
            }
        }

        CheckFieldsForRemoving();
    }

    private static ResourcesCollectorData ReadCollector(int id, string key)
    {
        int Cell(string column) => TablesManager.GetInt(TABLE_DATA, key, column);

        return new ResourcesCollectorData
        {
            id = id,
            resourceType = (Reward.Type)Cell(COL_RESOURCE),
            rate = Cell(COL_RATE),
            lifeTime = Cell(COL_LIFETIME),
            cooldown = Cell(COL_COOLDOWN),
            awaitingTimer = Cell(COL_AWAITINGTIMER),
            counter = Cell(COL_COUNTER),
        };
    }

    private static (int Collector, int System) ReadLink(string key) => int.TryParse(key, CultureInfo.InvariantCulture, out _)
        ? (TablesManager.GetInt(TABLE_DATA_LINKS, key, COL_ID_COLLECTOR_LINK),
            TablesManager.GetInt(TABLE_DATA_LINKS, key, COL_ID_SYSTEM_LINK))
        : throw IdTable.Failure($"DBG: error parsing node id: {key}");
}
