namespace Varnholt;

/// <summary>The lobby's screen manager. One screen is current at a time, and going back always leads to the default screen.</summary>
public class LobbyUI : SingletonOneScene<LobbyUI>
{
    private const int CheatsUnlockTaps = 10;
    private const float PollSeconds = 0.05f;
    private const float PollLimitSeconds = 300;

    private static Action<LobbyUI>? _onArrival;

    // The screens bind their buttons to this manager, so LobbyScene fills these in after making it.
    public SwitchableScreen? _defaultScreen;
    public SwitchableScreen? screenLobby;
    public ScreenShopUI? screenStore;
    public SwitchableScreen? screenCharacter;
    public SwitchableScreen? screenMissionSelect;
    public SquadSelectScreenPvP? squadSelectScreenPvp;
    public SwitchableScreen? screenTasks;
    public NewCharacterScreen? screenNewCharacter;
    public SwitchableScreen? screenOperations;
    public OpenContainerUI? screenOpenContainer;
    public SwitchableScreen? progressTasksScreen;

    /// <summary>The daily tasks.</summary>
    public SwitchableScreen? screenEachDailyTask;

    public SwitchableScreen? screenStoryTasks;
    public DistributionsScreen? screenDistributions;

    /// <summary>The daily prize track.</summary>
    public SwitchableScreen? screenDailyTasks;

    public SwitchableScreen? screenSelectMode;
    public TournamentsUI? screenTournaments;
    public PlayerprogressScreen? screenProfile;
    public PopUpContainer? containerPopUp;
    public SceneObject? screenSettings;
    public Label? credits_lobby;
    public Label? gold_lobby;
    public Label? details_lobby;
    public Label? fuelValue;
    public MessageBox? messageBox;
    public SceneObject? cheatPanel;
    public SceneObject? simpleCameraController;
    public TalkDialog? talkDialog;
    public SceneObject? back3d;
    public SceneObject? characterLight;
    public SceneObject? mainCamera;
    public SceneObject? characterCamera;
    public RewardCollectPopUp? rewardPopUp;

    /// <summary>A switch that <see cref="CloseScreenCoroutine"/> waits for; nothing queues one.</summary>
    public SwitchableScreen? _nextScreen;

    private bool _blockScreenToggle;
    private int cheatsUnlockCounter;
    private int _fuel;

    public SwitchableScreen? CurrentScreen { get; private set; }

    /// <summary>The fuel that the top bar shows.</summary>
    public int Fuel
    {
        get => _fuel;
        set
        {
            if (value != _fuel)
            {
                ShowFuel(value);
            }
        }
    }

    /// <summary>Leaves the current scene for the lobby, and runs the action once that has started.</summary>
    public static void Load(Action<LobbyUI> onArrival)
    {
        if (_onArrival == null)
        {
            _onArrival = onArrival;
            PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.LOBBY);
        }
    }

    public string GetCurrentScreenName() => CurrentScreen.Exists() ? CurrentScreen.Owner.Name : "";

    /// <summary>A screen that switches again from its own activation leaves both shown, with itself current.</summary>
    public void ActivateScreen(SwitchableScreen? screen)
    {
        if (_blockScreenToggle)
        {
            return;
        }

        CurrentScreen?.Deactivate();
        ShowAsCurrent(screen);
        back3d?.SetActive(CurrentScreen == _defaultScreen);
        characterLight?.SetActive(CurrentScreen != _defaultScreen);
    }

    public void CloseCurrentScreen()
    {
        ActivateScreen(_defaultScreen);
        _defaultScreen = screenLobby;
    }

    public void ClickButtonBack() => CloseCurrentScreen();

    /// <summary>The next close returns to this screen, once.</summary>
    public void ChangeDefaultScreen(SwitchableScreen screen) => _defaultScreen = screen;

    public void OpenLobby() => ActivateScreen(screenLobby);

    public void OpenSelectMode() => ActivateScreen(screenSelectMode);

    public void OpenCharacter() => ActivateScreen(screenCharacter);

    public void OpenMissions() => ActivateScreen(screenMissionSelect);

    public void OpenOperations() => ActivateScreen(screenOperations);

    public void OpenProgressMissions() => ActivateScreen(progressTasksScreen);

    public void OpenStoryTasks() => ActivateScreen(screenStoryTasks);

    public void OpenDailyTasks() => ActivateScreen(screenDailyTasks);

    /// <summary>Opens over the current screen, which stays shown.</summary>
    public void OpenTasks() => ShowAsCurrent(screenTasks);

    /// <inheritdoc cref="OpenTasks"/>
    public void OpenEachDailyTasks() => ShowAsCurrent(screenEachDailyTask);

    public void OpenStoreLobby() => OpenStore(fromMission: false, fromSpace: false);

    public void OpenStore(bool fromMission, bool fromSpace)
    {
        screenStore?.SetFrom(fromMission, fromSpace);
        ActivateScreen(screenStore);
    }

    public void OpenDistributionScreen(int distId)
    {
        screenDistributions?.distId = distId;
        ActivateScreen(screenDistributions);
    }

    public void OpenMissions(int charter, int mission, Difficulty difficulty)
    {
        OpenMissions();
        (screenMissionSelect as ScreenMissionsUI)?.OpenChapterScreen(charter, mission, difficulty);
    }

    public void OpenPvP(int pvpId, int fuel)
    {
        squadSelectScreenPvp?.GetMissionData(pvpId, fuel, "0");
        ActivateScreen(squadSelectScreenPvp);
    }

    /// <summary>The tournament navigator switches its own screens.</summary>
    public void OpenTournaments() => screenTournaments?.OpenTournamentsList();

    /// <summary>Presents the unit that was unlocked last, if it has not been presented yet.</summary>
    public bool CheckShowNewUnit()
    {
        var unitId = PlayerData.UnitToAnnounce();
        if (unitId == 0)
        {
            return false;
        }

        screenNewCharacter?.SetIdNewUnit(unitId);
        ActivateScreen(screenNewCharacter);
        StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        return true;
    }

    public bool CheckOpenContainer()
    {
        if (ContainerManager.GetContainer(1) is not { } container)
        {
            return false;
        }

        ActivateScreen(containerPopUp);
        containerPopUp?.Init(container, "box");
        return true;
    }

    public void UpdateCash()
    {
        credits_lobby?.Text = $"{PlayerData.GetCredits()}";
        gold_lobby?.Text = $"{PlayerData.GetGold()}";
        details_lobby?.Text = $"{PlayerData.GetDetails()}";
    }

    public void InitTalkDialog() => TalkDialog.SetInstance(talkDialog);

    public void SwitchCameras()
    {
        var wasMain = mainCamera?.IsActiveSelf == true;
        mainCamera?.SetActive(!wasMain);
        characterCamera?.SetActive(wasMain);
    }

    public void SetBackgroundScroll(bool status) => simpleCameraController?.SetActive(status);

    public void OnSettingClick() => screenSettings?.SetActive(true);

    public void OnCheatsUnlockClick()
    {
        if (CurrentScreen == screenLobby && ++cheatsUnlockCounter >= CheatsUnlockTaps)
        {
            cheatsUnlockCounter = 0;
            cheatPanel?.SetActive(true);
        }
    }

    /// <summary>Screens announce which counters they want, but the top bar shows all of them always.</summary>
    public void ShowDetailsOnPanelTop(bool isActive)
    {
    }

    /// <inheritdoc cref="ShowDetailsOnPanelTop"/>
    public void ShowEnergyOnPanelTop(bool isActive)
    {
    }

    /// <summary>Opens the screen once the player is back on the default one; gives up after five minutes.</summary>
    public IEnumerator<Wait> ActivateScreenCoroutine(SwitchableScreen screen)
    {
        for (var waited = 0f; waited <= PollLimitSeconds; waited += PollSeconds)
        {
            if (CurrentScreen == _defaultScreen || CurrentScreen == screen)
            {
                ActivateScreen(screen);
                yield break;
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>
    /// Closes to the default screen once no switch is waiting, and blocks every other switch meanwhile. After five minutes of
    /// waiting it gives up and the block stays.
    /// </summary>
    public IEnumerator<Wait> CloseScreenCoroutine()
    {
        _blockScreenToggle = true;
        for (var waited = 0f; _nextScreen != null; waited += PollSeconds)
        {
            if (waited > PollLimitSeconds)
            {
                CloseCurrentScreen();
                yield break;
            }

            yield return Wait.Seconds(PollSeconds);
        }

        _blockScreenToggle = false;
        CloseCurrentScreen();
    }

    protected override void OnCreated()
    {
        Host.KeepAwake = true;
        GameDataManager.CheckDataIsLoaded();
        CurrentScreen = _defaultScreen;
    }

    protected override void OnStart()
    {
        MessageBox.SetInstance(messageBox);
        InitTalkDialog();
        UpdateCash();
        ShowFuel(FuelManager.fuel);
        _ = AbilitiesManager.Instance;
        _ = UnitsManager.Instance;
        _ = WeaponManager.Instance;
        if (StoredSettings.GetInt(TutorialProgress.FirstMissionKey, 0) == 0)
        {
            StoredSettings.SetInt(TutorialProgress.FirstMissionKey, 1);
        }

        cheatPanel?.SetActive(false);
        (var onArrival, _onArrival) = (_onArrival, null);
        onArrival?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        FuelManager.Update();
        Fuel = FuelManager.fuel;
    }

    private void ShowAsCurrent(SwitchableScreen? screen)
    {
        screen?.Activate();
        cheatPanel?.SetActive(false);
        CurrentScreen = screen;
    }

    private void ShowFuel(int value)
    {
        _fuel = value;

        // The main screen writes this label too, and the two must not spell it differently.
        fuelValue?.Text = FuelSale.Describe(value);
    }
}
