/*
 * Shows one system's name, access, travel time and missions. OpenWindow stores the system and the
 * path to it, fills the blocks and shows the window; the flight button later hands that same pair
 * to the map. SetShown ties the window's visibility to the HUD's input lock, so hiding the window
 * by other means would leave the map locked. OnUpdate closes it when the camera starts an edit or
 * the view changes.
 */
namespace Varnholt;

/// <summary>The galaxy view's window on one system, with the button that flies there. It locks the map while it is shown.</summary>
public sealed class InfoPlanetSystemUI : Component
{
    private const string Unknown = "???";
    private const float SecondsPerHop = 3;

    public required SceneObject _basicInfo;
    public required SceneObject _description;
    public required Label _nameStar;
    public required SceneObject _buttonInfo;
    public required SceneObject _available;
    public required Label _activitiesCount;
    public required Label _travelTime;
    public required Button _button;
    public required Label _infoStar;
    public required SceneObject _missionsContainer;
    public required SceneObject _missionsLine;
    public required Label blocked_text;
    public required SceneObject _blocked;

    /// <summary>Its first child carries the label.</summary>
    public required Template _missionPrefab;

    private GenerateCollidersMap _setPlanetSystem = null!;
    private Stack<GenerateCollidersMap>? _path;
    private Action? _callbackClose;

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    public void OpenWindow(GenerateCollidersMap system, Stack<GenerateCollidersMap>? path, Action? callbackClose)
    {
        // A window opened over another replaces it without OnClose, so the earlier opener is told
        // here, before its callback is overwritten.
        _callbackClose?.Invoke();
        (_setPlanetSystem, _path, _callbackClose) = (system, path, callbackClose);
        _nameStar.Text = GlobalMapManager.GetNodeName(system.idStar);
        _infoStar.Text = GlobalMapManager.GetNodeDescr(system.idStar);
        // ShowAccess reads _path, so the fields must be assigned before this call.
        ShowAccess(system.idStar, system.CheckUnlocked());
        ShowMissions(system.GetMissionMarkers());
        // OnInfo hides two of these blocks, so each opening has to show them again.
        Array.ForEach([_available, _basicInfo, _description, _buttonInfo], block => block.SetActive(true));
        SetShown(true);
    }

    /// <summary>
    /// Swaps the basic block for the description and replaces the text that OpenWindow put there;
    /// the next OpenWindow undoes both.
    /// </summary>
    public void OnInfo()
    {
        _basicInfo.SetActive(false);
        _buttonInfo.SetActive(false);
        _description.SetActive(true);
        _infoStar.Text = Translations.Get($"gm_node_descr{_setPlanetSystem.idStar}");
    }

    public void OnGoFlyingShip()
    {
        SetShown(false);
        Map.FlyingPlayerShip(_setPlanetSystem, _path);
    }

    public void OnClose()
    {
        SetShown(false);
        Map.CloseInfoPlanetSystem();
        _callbackClose?.Invoke();
        // Dropped once it has run, so that the next OpenWindow does not call it a second time.
        _callbackClose = null;
    }

    protected override void OnUpdate()
    {
        if (ControlCamera.Instance.EditMode is EditModeCamera.EditPosition or EditModeCamera.EditScale
            || Map.Mode == GalaxyMode.PlanetSystem)
        {
            OnClose();
        }
    }

    private void SetShown(bool shown)
    {
        Owner.SetActive(shown);
        Map.GetPlanetarySystemUI().isLockedInput = shown;
    }

    private void ShowAccess(int id, bool unlocked)
    {
        _blocked.SetActive(!unlocked);
        blocked_text.Text = GlobalMapManager.GetNodeLockedInfo(id);
        _activitiesCount.Text =
            LocalizationUtils.Format("activities_planet_system", unlocked ? PlanetarySystemMarker.ActivityCountOf(id) : Unknown);
        // A locked system hides its time even when a path exists. A path of three systems counts
        // as two hops and gives 2 * 3 = 6; an empty path gives 0 rather than a negative time.
        _travelTime.Text = (unlocked, _path) switch
        {
            (false, _) => LocalizationUtils.Format("travel_time_galaxy", Unknown),
            (true, null) => Translations.Get("travel_no_path"),
            (true, var path) => LocalizationUtils.Format("travel_time_galaxy", Math.Max(path.Count - 1, 0) * SecondsPerHop),
        };
        // The button is hidden for a locked system, but for an unlocked one without a path it
        // stays in sight and cannot be pressed.
        _button.Interactable = _path is not null;
        _button.Owner.SetActive(unlocked);
    }

    private void ShowMissions(List<MissionMarker> markers)
    {
        _missionsLine.SetActive(markers.Count > 0);
        _missionsContainer.SetActive(markers.Count > 0);
        // Entries of the system shown before are destroyed first, or the lists would pile up.
        _missionsContainer.DestroyChildren();
        foreach (var marker in markers)
        {
            _missionPrefab.Spawn(_missionsContainer).Children[0].Require<Label>().Text = MissionMarker.NumberOf(marker._idMission);
        }
    }
}
