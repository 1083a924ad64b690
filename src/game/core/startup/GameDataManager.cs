namespace Varnholt;

/// <summary>Loads the start-up tables and the translations and initialises every service, once a process.</summary>
public static partial class GameDataManager
{
    private static bool _dataIsLoaded;
    private static bool _installChecked;

    /// <summary>What ended the load half-way, or null. The services after that point are not initialised.</summary>
    public static Exception? LoadFailure { get; private set; }

    /// <summary>
    /// Every scene calls this first. Nothing retries a load that failed. What the start has changed reaches the disk only once
    /// the load has read every save.
    /// </summary>
    public static void CheckDataIsLoaded()
    {
        CheckInstall();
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
            DataFolder.ReleaseWrites();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>
    /// Before anything uses a packed file or reads a save, as a table that reads short would cost what the saves hold for what it
    /// lost: a packed file that is not the build's fails the load at once, with nothing read or written (<see cref="InstallCheck"/>),
    /// and so does a folder of the saves out of reach (<see cref="DataFolder.CheckReach"/>).
    /// The host calls this before its window takes its icon, the start-up scene first of all; any other scene through
    /// <see cref="CheckDataIsLoaded"/>.
    /// </summary>
    public static void CheckInstall()
    {
        if (_installChecked)
        {
            return;
        }

        _installChecked = true;
        try
        {
            InstallCheck.All([.. NeedingRows.Select(db => db.GetCSVPath())]);
            DataFolder.CheckReach();
        }
        catch (Exception error) when (error is InvalidDataException or FileNotFoundException or ChangedFileException
            or OutOfReachException)
        {
            _dataIsLoaded = true;
            Fail(error);
        }
    }

    /// <summary>Makes the next <see cref="CheckDataIsLoaded"/> load everything again.</summary>
    public static void Reset() => _dataIsLoaded = false;

    public static void LoadDataFromCSV(IDatabase db) => LoadRows(db);

    /// <summary><see cref="LoadDataFromCSV"/>, giving the number of rows with a key of their own.</summary>
    private static int LoadRows(IDatabase db)
    {
        db.Clear();
        var table = new CSVTable(db.GetCSVPath());
        using var reading = ParsingUtils.Reading(db.GetCSVPath(), table.header.FirstOrDefault(""));
        try
        {
            var rows = table.GetAll();
            db.LoadFromValuesMap(rows);
            return rows.Count;
        }
        catch (Exception error)
        {
            TablePlace.Blame(error, db.GetCSVPath());
            throw;
        }
    }

    /// <summary>The routines that load the large tables over several frames; null stands for one that is loaded already.</summary>
    public static List<IEnumerator<Wait>?> LoadTable() => [TablesManager.LoadAsyncTable(@"Data\rewards.csv")];

    private static void Fail(Exception error)
    {
        LoadFailure = error;
        Log.Info($"Exception on loading data: {error}");
        DataFolder.Abandon();
    }

    /// <summary>The tables of <see cref="RequireRows"/>.</summary>
    private static IDatabase[] NeedingRows =>
        [UnitsDB.Instance, PlayerUnitsDB.Instance, AbilityLevelsDB.Instance, MissionsDB.Instance, UnitLevelsDB.Instance];

    private static void LoadTables()
    {
        RequireRows(UnitsDB.Instance, UnitsDB.Count);
        LoadDataFromCSV(new AttackLogicDB());
        RequireRows(PlayerUnitsDB.Instance, PlayerUnitsDB.Count);
        RequireRows(AbilityLevelsDB.Instance, AbilityLevelsDB.Count);
        RequireRows(MissionsDB.Instance, MissionsDB.Count);
        LoadDataFromCSV(PvPsDB.Instance);
        LoadDataFromCSV(new AbilityEnergyDB());
        LoadDataFromCSV(new GameParameters());
        RequireRows(UnitLevelsDB.Instance, UnitLevelsDB.Count);
    }

    /// <summary>
    /// Loads a table that the game cannot be played without: the heroes, the enemies, their levels and the missions. One that
    /// lost its rows, or whose rows read as fewer records, as a renamed id column makes them, ends the load where the game would
    /// otherwise play on without them and judge the saves by what is left.
    /// </summary>
    private static void RequireRows(IDatabase db, Func<int> records)
    {
        int rows = LoadRows(db);
        var file = TablePlace.FileOf(db.GetCSVPath());
        if (records() == 0)
        {
            throw TablePlace.Blame(new InvalidDataException($"{file} has no row that the game can read."), file);
        }

        if (records() < rows)
        {
            var collapsed = new InvalidDataException($"{file} has {rows} rows, but only {records()} read with an id of their own.");
            throw TablePlace.Blame(collapsed, file);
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
