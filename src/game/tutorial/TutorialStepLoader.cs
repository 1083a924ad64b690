namespace Varnholt;

/// <summary>At each start, rewinds an unfinished tutorial to the checkpoint of the last of its missions that was won.</summary>
public sealed class TutorialStepLoader : Component
{
    private const int LastMissionId = 3;

    public List<TutorialStepSettings> listTutorStepSettings = [];
    public int indexLobbyStartTutorial = 13;

    private int indexTutorial;
    private bool isTutorialComplete;

    /// <summary>The row of the scene table to open first. A player who has not won the first mission loses the tutorial.</summary>
    public int GetSceneNumber()
    {
        if (isTutorialComplete)
        {
            return (int)SceneSettingsIndex.LOBBY;
        }

        if (TutorialProgress.WasFinished)
        {
            // The stored settings lost the flag, as to a hand edit: rewinding would take the first hero's levels and items.
            Log.Warning($"The stored settings lack {TutorialProgress.CompleteKey}, but the tutorial was finished, and it stays so.");
            TutorialProgress.End();
            return (int)SceneSettingsIndex.LOBBY;
        }

        var won = Enumerable.Range(1, LastMissionId).LastOrDefault(PlayerData.IsMissionCompleted);
        if (won == 0)
        {
            TutorialProgress.End();
            return (int)SceneSettingsIndex.LOBBY;
        }

        UpdateTutorData(won);
        var isInLobby = won == LastMissionId && indexTutorial >= indexLobbyStartTutorial;
        return (int)(isInLobby ? SceneSettingsIndex.LOBBY : SceneSettingsIndex.GLOBAL_MAP);
    }

    public void UpdateTutorData(int missionId)
    {
        listTutorStepSettings.FindAll(record => record.missionComplete == missionId).ForEach(Resume);
        RewindRoster(missionId);
        for (var step = 1; step <= TutorialProgress.StepsDone; step++)
        {
            AnalyticsManager.SendTutorialProgress(step);
        }
    }

    protected override void OnStart() => (isTutorialComplete, indexTutorial) = (TutorialProgress.IsComplete, TutorialProgress.Index);

    /// <summary>Undoes what the steps after the checkpoint do, so that they can be played again. Nothing is refunded.</summary>
    private static void RewindRoster(int missionId)
    {
        var roster = PlayerData.GetAccountUnitsList();
        if (missionId == 1)
        {
            roster.RemoveSelectedUnit(TutorialProgress.RecruitId);
        }
        else if (missionId == LastMissionId && roster.GetUnitById(TutorialProgress.FirstHeroId) is { } hero)
        {
            (hero.level, hero.abilityLevel) = (1, 1);
            hero.SetItems([]);
        }
    }

    private void Resume(TutorialStepSettings record)
    {
        indexTutorial = record.initIndexTutorial;
        StoredSettings.SetInt(TutorialProgress.IndexKey, indexTutorial);
        if (record.sceneTutorial != 0)
        {
            StoredSettings.SetString(PlayerShip.PREFS_PLAYER_SHIP_POSITION, PlayerShip.Vector3ToString(record.shipPosition));
            StoredSettings.SetInt(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM, record.planetarySystem);
            StoredSettings.Save();
        }
    }
}
