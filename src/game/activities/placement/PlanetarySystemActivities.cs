namespace Varnholt;

/// <summary>Keeps an unlocked star system stocked with encounters and maydays, and hands an opened one to its panel.</summary>
public sealed partial class PlanetarySystemActivities : Component
{
    /// <summary>Hidden and revealed ones alike.</summary>
    public readonly List<PlanetaryActivity> listActivities = [];

    public SceneObject? _activitiesParant;
    public required Template<PlanetaryActivity> _systemActivity;
    public int countRandomPoints = 30;

    /// <summary>Local to the activities' parent. Saves refer to them by index.</summary>
    public List<Vector3> PointSpawn = [];

    private GenerateCollidersMap _generateCollidersMap = null!;
    private SystemSettings? _systemSettings;
    private List<SystemActivitiesSaves> _activitiesSaves = [];
    private Dictionary<int, long> _timeActivitiesSave = [];
    private bool _init;
    private int _idStar;

    public void Init(GenerateCollidersMap system)
    {
        (_generateCollidersMap, _idStar) = (system, system.idStar);
        EncounterDataManager.Init();
        _systemSettings = GlobalMapManager.GetSystemSettings(_idStar);
        _activitiesSaves = EncounterDataManager.GetSystemActivitiesSave(_idStar);
        _timeActivitiesSave = EncounterDataManager.GetTimeEncounterSave(_activitiesSaves);
        _activitiesParant ??= new SceneObject("Activities", system.RescalableRoot);
    }

    /// <summary>Starts stocking the system, the first time in a scene that it is the active one.</summary>
    public void InitActivitues()
    {
        if (!_init && _systemSettings is not null)
        {
            _init = true;
            StartRoutine(Generate());
        }
    }

    public void OnEncounterStart(Encounter encounter, int techId)
    {
        var hud = ModePlanetSystem.Current.GetPlanetarySystemUI();
        switch (encounter.typeEncounter)
        {
            case ActivityType.Mayday:
                hud.PanelMayday.Init(encounter, techId, this);
                break;
            case ActivityType.Encounter:
                hud.PanelEncounter.Init(encounter, techId, this);
                break;
        }
    }

    public void OnEncounterEnd(Encounter encounter, int techId)
    {
        AnalyticsManager.ActivityComplete(encounter.id, encounter.typeEncounter.ToString(), _idStar);
        if (listActivities.Find(activity => activity.techId == techId) is { } ended)
        {
            Discard(ended);
        }

        EncounterDataManager.RemuveRewardMayday(techId);
        var isEncounter = encounter.typeEncounter == ActivityType.Encounter;
        ReputationManager.AddReputationPoints(
            GlobalMapManager.GetChapter(_idStar), isEncounter ? GameParameters.activityReputation1 : GameParameters.activityReputation2);

        // A full system has no timer running.
        if (listActivities.Count + 1 == MaxCount)
        {
            RefillStamp = WallClock.UtcNow;
            StartRoutine(GenerateActivitiesRandom());
        }
    }

    /// <summary>A locked system reports nothing, so its count stays unknown.</summary>
    public void UpdateCountActivities()
    {
        if (_systemSettings is not null)
        {
            EncounterDataManager.CountActivities[_idStar] = _init ? listActivities.Count : GetActiveCount();
        }
    }

    /// <summary>How many activities the system would hold if the ship came now.</summary>
    public int GetActiveCount() => Math.Min(_activitiesSaves.Count + DueCount(), MaxCount);

    public List<PlanetaryActivity> GetActivities() => listActivities;

    public void UpdatePointSpawn(List<Vector3> points) => PointSpawn = [.. points];

    /// <summary>For authoring.</summary>
    public void GeneratePoints() => PointSpawn = SpawnGrid.Draw(Owner.Require<GenerateCollidersMap>().GetRadiusSystem(), countRandomPoints);

    private IEnumerator<Wait> Generate()
    {
        yield return Wait.For(Restore());
        yield return Wait.For(GenerateActivitiesRandom());
    }

    private void Discard(PlanetaryActivity activity)
    {
        EncounterDataManager.DeletePlanetarySystemActivitiesTechID(activity.techId);
        EncounterDataManager.SaveDataSystemActivities();
        _activitiesSaves.RemoveAll(record => record.techId == activity.techId);
        listActivities.Remove(activity);
        activity.Registration.RemoveTriggerObjectFromDirectory();
        activity.Owner.Destroy();
    }
}
