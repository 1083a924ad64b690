namespace Varnholt;

/// <summary>The label of one star system in the galaxy view. A click on it opens the info window.</summary>
public sealed class PlanetarySystemMarker : GalaxyLabel
{
    private const float IconWidth = 50;

    /// <summary>How far the next-mission tag stands from the middle of the plate, across and up or down.</summary>
    private static readonly Vector2 NextTagPlace = new(92, 31);

    public required Label _activityCount;
    public required SceneObject _activityLocked;

    /// <summary>The icons after the name; the background grows with each one that is shown.</summary>
    public required SceneObject?[] _activities;
    public required UiRect _background;
    public required SceneObject markLocked;
    public required SceneObject markCompleted;
    public required SceneObject markUncompleted;
    public required SceneObject selectorLocked;
    public required SceneObject selectorCompleted;
    public required SceneObject selectorUncompleted;
    public required SceneObject pointerCurrent;

    /// <summary>Its first child stands for open missions, and its second for all of them won.</summary>
    public required SceneObject _missionMark;
    public required SceneObject _tournamentMark;
    public required SceneObject _stationMark;
    public required SceneObject _nextMissionMarkGalaxy;
    public required Label _nextMissionLabel;

    private GenerateCollidersMap _planetSystemParent = null!;
    private int _idStar;
    private bool _unlocked;
    private bool isSelected;

    /// <summary>How many activities a system holds, or "?" while that is unknown.</summary>
    public static string ActivityCountOf(int idStar) =>
        EncounterDataManager.CountActivities.TryGetValue(idStar, out var count) ? $"{count}" : "?";

    public void Init(GenerateCollidersMap system)
    {
        _planetSystemParent = system;
        _idStar = system.idStar;
        _canvasGroup.Alpha = 0;
        _canvasGroup.TakesPointer = false;
        UpdateDate();
        SetActivePlanet(false);
    }

    public override void OpenGalaxy()
    {
        base.OpenGalaxy();
        SetActivePlanet(_planetSystemParent.Ship.Exists());
        UpdateDate();
    }

    public override void CloseGalaxyMap()
    {
        base.CloseGalaxyMap();
        SetActivePlanet(false);
    }

    /// <summary>Whether the next-mission tag stands under the plate, as it would run under the top bar over it.</summary>
    public bool IsNextTagLowered { get; private set; }

    public void SetActivePlanet(bool active)
    {
        isSelected = active;
        InitMarkers();
    }

    public void ClickButton()
    {
        if (ControlCamera.Instance.EditMode == EditModeCamera.None && ModePlanetSystem.Current.IsChoosingSystem)
        {
            Choose();
        }
    }

    /// <summary>Opens the system's info window and marks the system as chosen, as a tap on it does in the galaxy view.</summary>
    public void Choose()
    {
        ModePlanetSystem.Current.ClickToPlanetSystem(_idStar, ClickButtonClose);
        SetActivePlanet(true);
    }

    public void ClickButtonClose() => SetActivePlanet(IsCurrent());

    public void UpdateDate()
    {
        _unlocked = _planetSystemParent.CheckUnlocked();
        ShowName(GlobalMapManager.GetNodeName(_idStar), _unlocked);
        _activityLocked.SetActive(!_unlocked);
        _activityCount.Text = ActivityCountOf(_idStar);

        var icons = IconWidth * _activities.Count(icon => icon is { IsActiveSelf: true });
        _background.Size(340 + icons, 59).Offset = new Vector2(285 + (icons / 2), 0);
    }

    public void InitMarkers()
    {
        var missions = _planetSystemParent.GetMissionMarkers();
        var allDone = missions.TrueForAll(marker => PlayerData.IsMissionCompleted(marker._idMission));
        ShowState(markLocked, selectorLocked, !_unlocked);
        ShowState(markCompleted, selectorCompleted, _unlocked && allDone);
        ShowState(markUncompleted, selectorUncompleted, _unlocked && !allDone);
        pointerCurrent.SetActive(IsCurrent());

        _missionMark.SetActive(Holds(TriggerObjectType.MissionMarker));
        _missionMark.Children[0].SetActive(!allDone);
        _missionMark.Children[1].SetActive(allDone);
        _tournamentMark.SetActive(Holds(TriggerObjectType.Tournament));
        _stationMark.SetActive(Holds(TriggerObjectType.QuestStation));

        var next = ScenarioManager.GetFirstUncompletedMissionForDifficulty((int)Difficulty.Normal);
        _nextMissionMarkGalaxy.SetActive(_planetSystemParent.HasMissionMarker(next));
        _nextMissionLabel.Text = _nextMissionMarkGalaxy.IsActiveSelf ? MissionMarker.NumberOf(next) : "";
    }

    private bool IsCurrent() => ModePlanetSystem.Current.ActivePlanetSystem == _planetSystemParent;

    private bool Holds(TriggerObjectType type) => _unlocked && _planetSystemParent.GetCounTriggersByType(type) > 0;

    private void ShowState(SceneObject mark, SceneObject selector, bool applies)
    {
        mark.SetActive(applies);
        selector.SetActive(applies && isSelected);
    }

    protected override void OnAfterUpdate()
    {
        if (!_nextMissionMarkGalaxy.IsActive || _nextMissionMarkGalaxy.Parent is not { } face)
        {
            return;
        }

        // Pixels of the screen to a unit of the label, which stands in the world and so scales with the view.
        var unit = face.Rect().ScreenRect.Height / face.Rect().Size.Y;
        var tag = _nextMissionMarkGalaxy.Rect();
        var topWhenRaised = tag.ScreenRect.Top + (IsNextTagLowered ? 2 * NextTagPlace.Y * unit : 0);
        var lowered = topWhenRaised > Display.Height - (Kit.TopBarHeight * UiSystem.Scale);
        if (lowered != IsNextTagLowered)
        {
            IsNextTagLowered = lowered;
            var up = lowered ? -NextTagPlace.Y : NextTagPlace.Y;
            tag.Margin = new Insets(NextTagPlace.X, -up, -NextTagPlace.X, up);
        }
    }
}
