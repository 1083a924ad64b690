namespace Varnholt;

/// <summary>
/// Runs a battle scene: builds the level, keeps the registry of live units, leads the squad through the rooms and ends the battle.
/// </summary>
public partial class PrototypeGameController : SingletonOneScene<PrototypeGameController>
{
    /// <summary>Whether the camera's middle point follows the enemies of a mission too.</summary>
    public bool cameraRegisterAllUnits = true;

    public required UnitsMiddlePoint unitsMiddlePoint;
    public required GridMover proceduralGridMover;
    public required NavigationGrid pathfinder;

    /// <summary>A preset, like the mission id and the generator's sequence: entering through the switcher replaces all three.</summary>
    public required AbstractGameControllerBehaviour behaviour;

    public RoomsGenerator? roomsGenerator;

    public AbilitiesController? abilitiesController;
    public AbilityFadeManager? abilityFadeManager;
    public required PrototypeSceneSwitcher sceneSwitcher;
    public required PlayerUnitsInfoStorage playerUnitsInfoStorage;
    public int missionDataId = 1;

    /// <summary>Whether the player's units march as one block with the squad mover.</summary>
    public bool _fixedDetachment;

    public required Template<vControlAIDetachment> _detachment;
    public required Timeline _clockTime;

    private int _mobsLevel;
    private vControlAIDetachment? _unitsDetachment;
    private float _missionTimer;
    private int _missionTimerSeconds;

    /// <summary>Null, without a log line, outside a battle.</summary>
    public static PrototypeGameController? Current => IsExists() ? Instance() : null;

    public static bool HasFixedDetachment => Current?._fixedDetachment == true;

    /// <summary>Battle time, rounded up. It runs on after the end.</summary>
    public int Seconds => _missionTimerSeconds;

    private bool IsMission => sceneSwitcher.CurrentRow == SceneSettingsIndex.MISSIONS;

    public bool IsPvP() => sceneSwitcher.CurrentRow == SceneSettingsIndex.PVP;

    public bool GetFixedDetachment() => _fixedDetachment;

    public int GetMobsLevel() => _mobsLevel;

    public int GetMissionDataId() => missionDataId;

    public vControlAIDetachment GetUnitsDetachment() => _unitsDetachment!;

    public UnitsMiddlePoint GetUnitsMiddlePoint() => unitsMiddlePoint;

    /// <summary>Waits in game time, which the pausable clocks do not hold.</summary>
    public void InvokeDelayed(Action? callback, float timeDelay) => StartRoutine(CallbackDelayed(callback, timeDelay));

    protected override void OnStart()
    {
        GameDataManager.CheckDataIsLoaded();
        bool fromMenu = sceneSwitcher.IsLoadingFromMenu();
        if (fromMenu)
        {
            behaviour = sceneSwitcher.GetCurrentLevelBehaviour()!;
            missionDataId = sceneSwitcher.GetCurrentMissionDataId();
        }

        behaviour.LoadPlayerUnits();
        if (IsMission)
        {
            _mobsLevel = MissionsDB.Get(missionDataId)?.enemyLevel ?? 1;
        }

        if (roomsGenerator is not null)
        {
            BuildLevel(roomsGenerator, fromMenu);
            StartLevel();
        }

        SetUpAbilities(fromMenu);
    }

    protected override void OnUpdate()
    {
        _missionTimer += _clockTime.Delta;
        int seconds = (int)MathF.Ceiling(_missionTimer);
        if (seconds > _missionTimerSeconds)
        {
            _missionTimerSeconds = seconds;
            PrototypeGameUI.Current?.OnMissionTimerUpdate(seconds);
        }
    }

    private static IEnumerator<Wait> CallbackDelayed(Action? callback, float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        callback?.Invoke();
    }

    private void StartLevel()
    {
        if (!CheckRooms())
        {
            return;
        }

        playerUnitsInfoStorage.Reset();
        _currentEncounter = 0;
        var first = _rooms[0];
        first.InitLogic(mobsLevel: 0);
        if (IsPvP())
        {
            new[] { first.StartPoint, first.EndPoint }.OfType<UnitsPathPoint>().ToList()
                .ForEach(end => unitsMiddlePoint.OnUnitSpawn(end.Owner));
        }

        _unitsDetachment = _detachment.Spawn();
        behaviour.SpawnPlayerUnits(first, this);
        behaviour.StartLevelLogic(this);
        pathfinder.Scan();
        (_missionTimer, _missionTimerSeconds) = (0, -1);
        SetKillCount(0);
        BattleMusic.Start();
    }
}
