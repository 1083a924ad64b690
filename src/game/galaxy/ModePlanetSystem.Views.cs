/*
 * Switches the map between the galaxy view and the system view, and aims the camera at a requested
 * mission when the map starts. OpenGalaxyMap and CloseGalaxyMap set the mode, start the changes to
 * systems and stars, and give the camera a move plus an action to run. The rest of the change to
 * the system view, such as the camera limits and the ship, sits in that action,
 * OnSystemViewReached. Both methods need ActivePlanetSystem to be set already.
 */
namespace Varnholt;

// The switch between the two views. The mode changes at once, and the animations follow.
public sealed partial class ModePlanetSystem
{
    public float _minScale = 300;
    public float _middleScale = 400;
    public float _maxScale = 500;
    public float _minScaleSystem = 12;
    public float _maxScaleSystem = 50;
    public float _timeOpenGalaxy = 1;
    public float _timeCloseGalaxy = 1;

    /// <summary>The Normal mission whose marker the map opens on, once, for the mission screen's way to the map; 0 for none.
    /// </summary>
    public static int MissionToShow;

    /// <summary>
    /// These start at 0, so the box takes in the origin as well as the systems: systems at X 100
    /// and 300 give 0 to 300, not 100 to 300.
    /// </summary>
    private float _maxX;
    private float _maxZ;
    private float _minX;
    private float _minZ;

    public void CalculateBorders(Vector3 pos)
    {
        (_minX, _maxX) = (MathF.Min(_minX, pos.X), MathF.Max(_maxX, pos.X));
        (_minZ, _maxZ) = (MathF.Min(_minZ, pos.Z), MathF.Max(_maxZ, pos.Z));
    }

    public void OpenGalaxyMap(bool quickly)
    {
        // Ignores a request while the galaxy view is already open or a flight is under way, since
        // the mode is GalaxySystem in both cases.
        if (_mode != GalaxyMode.PlanetSystem)
        {
            return;
        }

        _mode = GalaxyMode.GalaxySystem;
        MapCamera.SetBoundariesScale(_minScale, _maxScale);
        MapCamera.SetBoundaries(new Vector3(_minX, 0, _minZ), new Vector3(_maxX, 0, _maxZ));
        MapCamera.SetBlockScale(false);

        _planetSystems.ForEach(system => system.OpenGalaxy(quickly ? 0 : _timeOpenGalaxy));
        _starMarker.ForEach(star => star.OpenGalaxy());
        Ship.Owner.SetActive(false);
        GetPlanetarySystemUI().HideButtons(quickly);
        RegulatePitch.OpenGalaxyMap();

        MapCamera.Follow(ActivePlanetSystem.Owner, Vector3.UnitY * _middleScale, quickly ? 0 : ControlCamera.StandardMoveTime);
        MapCamera._action = () => TaskController.CheckTasksDoneForScreen(TaskScreenIds.Galaxy, GetPlanetarySystemUI().rewardPopup, -1);
    }

    /// <summary>
    /// Has no check of the mode, because it also places the camera on the ship when the scene
    /// starts in the system view.
    /// </summary>
    public void CloseGalaxyMap(Vector3 posCamera)
    {
        _mode = GalaxyMode.PlanetSystem;
        Ship.isStart = false;
        RegulatePitch.CloseGalaxyMap();
        MapCamera.ToMove(posCamera, _timeCloseGalaxy);
        MapCamera._action = OnSystemViewReached;

        ActivePlanetSystem.CloseGalaxyMap(_timeCloseGalaxy, null);
        _planetSystems.ForEach(system => system.CloseMarket());
        _starMarker.ForEach(star => star.CloseGalaxyMap());
        GetPlanetarySystemUI().ShowButtons();
    }

    public void FlyToCurrentSystem()
    {
        // A request during a flight or a running camera animation is dropped, not queued.
        if (IsChoosingSystem && MapCamera.EditMode != EditModeCamera.Animation)
        {
            ReturnToShip();
        }
    }

    private void ReturnToShip() => CloseGalaxyMap(Ship.Owner.Position + Ship.cameraOffset);

    /// <summary>Opens on the marker of <see cref="MissionToShow"/> when one was asked for and is open: in the ship's system the
    /// camera goes on from the ship to it, and elsewhere the galaxy view opens with the marker's system chosen, ready for the flight.
    /// </summary>
    private bool ShowMissionAsked()
    {
        var mission = MissionToShow;
        // Cleared before the search, so a mission without a marker in an unlocked system uses up
        // the request too.
        MissionToShow = 0;
        if (_activePlanetSystems.Find(system => MarkerIn(system, mission) is not null) is not { } system)
        {
            return false;
        }

        Action next;
        if (system == ActivePlanetSystem)
        {
            var marker = MarkerIn(system, mission)!.Owner;
            ReturnToShip();
            next = () => MapCamera.ToMove(
                (marker.Position + Ship.cameraOffset) with { Y = MapCamera.Owner.Position.Y }, ControlCamera.StandardMoveTime);
        }
        else
        {
            // Takes effect only because RestoreActiveSystem has just left the mode at
            // PlanetSystem; in the galaxy view the call would return at once.
            OpenGalaxyMap(quickly: true);
            next = system.SystemMarker.Choose;
        }

        // Read after the branch above, because ReturnToShip and OpenGalaxyMap each store their own
        // action in the camera. Read earlier, that action would be lost when the wrapper replaces
        // it.
        var reached = MapCamera._action;
        MapCamera._action = () =>
        {
            // The stored action goes first: in the system view it sets the limits and puts the
            // camera on the ship, which would undo a move to the marker begun before it.
            reached?.Invoke();
            next();
        };
        return true;
    }

    private static MissionMarker? MarkerIn(GenerateCollidersMap system, int missionId) =>
        system.GetMissionMarkers().Find(marker => marker.GetMissionId() == missionId);

    private void OnSystemViewReached()
    {
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.PlanetSystem, GetPlanetarySystemUI().rewardPopup, ActivePlanetSystem.idStar);

        var centre = ActivePlanetSystem.Owner.Position;
        // One number fills all three axes, so the limits form a cube: a centre at X 100 with
        // radius 40 allows 60 to 140.
        var reach = new Vector3(ActivePlanetSystem.GetRadiusSystem());
        MapCamera.SetBoundariesScale(_minScaleSystem, _maxScaleSystem);
        MapCamera.SetBoundaries(centre - reach, centre + reach);
        MapCamera.SetBlockScale(false);

        // Reverses the switch-off in OpenGalaxyMap, which hid the ship for the galaxy view.
        Ship.Owner.SetActive(true);
        Ship.SetPlanetSystem(ActivePlanetSystem);
        Ship.ReplaceCamera(Ship.Owner.Position, forcibly: true);
    }
}
