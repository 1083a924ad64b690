namespace Varnholt;

/// <summary>Every move between scenes goes through here. It outlives the scenes, which is how a battle learns what to load.</summary>
public class PrototypeSceneSwitcher
{
    private static bool _isLoadingFromMenu;

    public string name = "SceneSwitcher";
    public string missionsPath = "LevelsData/Campaign/";
    public string pvpPath = "LevelsData/PvP/";

    /// <summary>The loading screen's fade-in, which is handed the function that starts the load. It serves one load.</summary>
    public Action<Func<SceneLoad>>? onSceneLoadStart;

    public required List<PrototypeSceneSettings?> scenes;

    /// <summary>The sprites that the loading screen shows.</summary>
    public required List<string> pictures;

    private int _currentSceneSettingsIndex;
    private int _currentMissionDataId;
    private int _fuelNeeded;
    private string _lastScene = "";
    private int _buildIndex;
    private int currPicture = -1;

    /// <summary>The one switcher that all screens share.</summary>
    public static PrototypeSceneSwitcher Instance { get; } = SceneTable.Build();

    public SceneSettingsIndex CurrentRow => (SceneSettingsIndex)_currentSceneSettingsIndex;

    public bool IsLoadingFromMenu() => _isLoadingFromMenu;

    public int GetCurrentMissionDataId() => _currentMissionDataId;

    public int GetcurrentSceneSettingsIndex() => _currentSceneSettingsIndex;

    public int GetTutorialIndex() => TutorialProgress.Index;

    public void SetFuelNeeded(int fuelNeeded) => _fuelNeeded = fuelNeeded;

    public int GetFuelNeeded() => _fuelNeeded;

    public AbstractGameControllerBehaviour? GetCurrentLevelBehaviour() => scenes[_currentSceneSettingsIndex]?.levelBehaviour;

    /// <summary>For PvP each call draws one of the group's arenas anew. Null when the tables name no sequence that exists.</summary>
    public RoomsSequence? GetCurrentRoomsSequence() => CurrentRow switch
    {
        SceneSettingsIndex.PVP => Assets.Load<RoomsSequence>(pvpPath + PvPsDB.Instance.GetRoomsIdGroup(_currentMissionDataId)),
        SceneSettingsIndex.MISSIONS =>
            Assets.Load<RoomsSequence>(missionsPath + MissionsDB.Instance.GetRoomsSequence(_currentMissionDataId)),
        _ => new RoomsSequence(),
    };

    public AbilityAutoUseData.AutoUseType GetCurrentEnemyAbilityAutouseType() =>
        scenes[_currentSceneSettingsIndex]!.enemiesAbilityAutoUseType;

    public void LoadMissionWithDataId(int missionDataId) => LoadBattle(SceneSettingsIndex.MISSIONS, missionDataId);

    public void LoadPvPWithDataId(int idGroupPvp) => LoadBattle(SceneSettingsIndex.PVP, idGroupPvp);

    public void GoToScene(SceneSettingsIndex row) => GoToScene((int)row);

    public void GoToScene(int index)
    {
        _isLoadingFromMenu = true;
        if (scenes.ElementAtOrDefault(index) is not { } row)
        {
            Log.Error($"{name} can't find scene with index {index}");
            return;
        }

        _currentSceneSettingsIndex = index;
        GoToScene(SceneLoader.NameOf(row.sceneBuildIndex));
    }

    public void GoToScene(string sceneToGoPath)
    {
        if (onSceneLoadStart is null)
        {
            SceneLoader.LoadAsync(sceneToGoPath);
            return;
        }

        onSceneLoadStart(() => SceneLoader.LoadAsync(sceneToGoPath));
        onSceneLoadStart = null;
    }

    /// <summary>Leaves a battle. Before the tutorial's first step that always leads to the map, where the tutorial begins.</summary>
    public void GoToLastScene()
    {
        if (GetTutorialIndex() == 0)
        {
            GoToScene(SceneSettingsIndex.GLOBAL_MAP);
        }
        else if (_buildIndex <= 0)
        {
            GoToScene(SceneSettingsIndex.LOBBY);
        }
        else
        {
            GoToScene(_lastScene);
        }
    }

    /// <summary>Plays the mission again. It spends nothing, and the scene to return to stays.</summary>
    public void RestartMission()
    {
        AnalyticsManager.SendStartMission(_currentMissionDataId, PlayerData.GetAccountUnitsList().GetSelectedUnits());
        GoToScene(SceneSettingsIndex.MISSIONS);
    }

    public string GetCurrentPicture()
    {
        if (currPicture == -1)
        {
            ShufflePictures();
        }

        return pictures[currPicture];
    }

    public void SetNextPicture()
    {
        if (++currPicture == pictures.Count)
        {
            ShufflePictures();
        }
    }

    private void LoadBattle(SceneSettingsIndex row, int dataId)
    {
        _lastScene = SceneLoader.ActiveName;
        _buildIndex = SceneLoader.ActiveIndex;
        _currentMissionDataId = dataId;
        GoToScene(row);
    }

    private void ShufflePictures()
    {
        Chance.Looks.SwapAtRandom(pictures, pictures.Count);
        currPicture = 0;
    }
}
