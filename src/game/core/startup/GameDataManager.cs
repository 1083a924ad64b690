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
        db.LoadFromValuesMap(new CSVTable(db.GetCSVPath()).GetAll());
    }

    /// <summary>The routines that load the large tables over several frames; null stands for one that is loaded already.</summary>
    public static List<IEnumerator<Wait>?> LoadTable() => [TablesManager.LoadAsyncTable(@"Data\rewards.csv")];

    private static void LoadTables()
    {
        LoadDataFromCSV(UnitsDB.Instance);
        LoadDataFromCSV(new AttackLogicDB());
        LoadDataFromCSV(PlayerUnitsDB.Instance);
        LoadDataFromCSV(AbilityLevelsDB.Instance);
        LoadDataFromCSV(MissionsDB.Instance);
        LoadDataFromCSV(PvPsDB.Instance);
        LoadDataFromCSV(new AbilityEnergyDB());
        LoadDataFromCSV(new GameParameters());
        LoadDataFromCSV(UnitLevelsDB.Instance);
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
