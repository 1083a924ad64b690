namespace Varnholt;

/// <summary>Loads the start-up tables and the translations and initialises every service, once a process.</summary>
public static partial class GameDataManager
{
    private static bool _dataIsLoaded;

    /// <summary>What ended the load half-way, or null. The services after that point are not initialised.</summary>
    public static Exception? LoadFailure { get; private set; }

    /// <summary>Every scene calls this first. Nothing retries a load that failed.</summary>
    public static void CheckDataIsLoaded()
    {
        if (_dataIsLoaded)
        {
            return;
        }

        // Set first, because services call back here while they are being initialised.
        _dataIsLoaded = true;
        LoadFailure = null;
        try
        {
            dataHashes.Clear();
            LoadDataFromCSV(LanguagesDB.Instance);
            LoadTranslations();
            LoadTables();
            InitServices();
        }
        catch (Exception error)
        {
            LoadFailure = error;
            Log.Info($"Exception on loading data: {error}");
        }
    }

    /// <summary>Makes the next <see cref="CheckDataIsLoaded"/> load everything again.</summary>
    public static void Reset() => _dataIsLoaded = false;

    public static void LoadDataFromCSV(IDatabase db)
    {
        db.Clear();
        var table = new CSVTable(db.GetCSVPath());
        using var reading = ParsingUtils.Reading(db.GetCSVPath(), table.header.FirstOrDefault(""));
        db.LoadFromValuesMap(table.GetAll());
    }

    /// <summary>The routines that load the large tables over several frames; null stands for one that is loaded already.</summary>
    public static List<IEnumerator<Wait>?> LoadTable() => [TablesManager.LoadAsyncTable(@"Data\rewards.csv")];

    private static void LoadTables()
    {
        LoadDataFromCSV(UnitsDB.Instance);
        RequireRows(UnitsDB.Instance, UnitsDB.Count());
        LoadDataFromCSV(new AttackLogicDB());
        LoadDataFromCSV(PlayerUnitsDB.Instance);
        RequireRows(PlayerUnitsDB.Instance, PlayerUnitsDB.Count());
        LoadDataFromCSV(AbilityLevelsDB.Instance);
        RequireRows(AbilityLevelsDB.Instance, AbilityLevelsDB.Count());
        LoadDataFromCSV(MissionsDB.Instance);
        RequireRows(MissionsDB.Instance, MissionsDB.Count());
        LoadDataFromCSV(PvPsDB.Instance);
        LoadDataFromCSV(new AbilityEnergyDB());
        LoadDataFromCSV(new GameParameters());
        LoadDataFromCSV(UnitLevelsDB.Instance);
        RequireRows(UnitLevelsDB.Instance, UnitLevelsDB.Count());
    }

    /// <summary>
    /// The game cannot be played without the heroes, the enemies, their levels and the missions, so a table of them that lost
    /// its rows, as to a hand edit, ends the load where the game would otherwise play on without it.
    /// </summary>
    private static void RequireRows(IDatabase db, int count)
    {
        if (count == 0)
        {
            throw new InvalidDataException($"{TablePlace.FileOf(db.GetCSVPath())} has no row that the game can read.");
        }
    }

    private static void InitServices()
    {
        InitProfile();
        InitFeatures();
        InitMap();

        // Last, because restoring the tasks reads every other service.
        TaskController.Init();
    }

    private static void InitProfile()
    {
        PlayerData.Init();
        ExpManager.Init();
        FuelManager.Init();
        ReputationManager.Init();
        GloryManager.Init();
        ScenarioManager.Init();
        ChallengeManager.Init();
    }

    private static void InitFeatures()
    {
        TasksLoadHandler.Init();

        LongDailyRewardsManager.Init();

        OperationsManager.Init();

        TournamentManager.Init();

        DailyRewardsManager.Init();

        ShortDailyRewardsManager.Init();

        OfferManager.Init();
    }

    private static void InitMap()
    {
        ResourcesCollectorManager.Init();
        NPCShipManager.Init();
        EncounterDataManager.Init();
        QuestStationManager.Init();
    }
}
