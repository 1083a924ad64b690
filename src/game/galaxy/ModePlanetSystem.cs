/*
 * Runs the map scene: it collects the star systems, restores the one the ship was last in, and
 * routes each frame's input to the view on show. OnStart must gather the systems before it picks
 * the active one, and pick that before it opens a view. SetActivePlanetSystems is the common path
 * for changing system, both at the start and on a flight, and it stores the choice for the next
 * start. The mode field decides which clicks and markers are handled in OnUpdate and
 * OnAfterUpdate.
 */
namespace Varnholt;

/// <summary>The galaxy map's controller. It owns the star systems, the active one among them, and the view that is shown.</summary>
public sealed partial class ModePlanetSystem : SingletonOneScene<ModePlanetSystem>
{
    public const string PREFS_ACTIVE_PLANET_SYSTEM = "ACTIVE_PLANET_SYSTEM";
    public const int StartSystemId = 111;

    public required PlayerShip Ship;

    /// <summary>Its direct children are the star systems.</summary>
    public required SceneObject SpaceRoot;
    public required GenerationLinks LinksRoot;
    public required RegulatePitch RegulatePitch;
    public required NavigationGalaxyMap _navigationGalaxyMap;

    /// <summary>How far the inside of a system sinks in the galaxy view.</summary>
    public float offsetRescalableRoot = 15;

    /// <summary>
    /// Holds locked systems too, while the next list is the subset that was unlocked in
    /// CollectSystems.
    /// </summary>
    private readonly List<GenerateCollidersMap> _planetSystems = [];
    private readonly List<GenerateCollidersMap> _activePlanetSystems = [];
    private readonly List<StarMarker> _starMarker = [];
    private PlanetarySystemUI? planetarySystemUI;
    /// <summary>
    /// The initial number is replaced in OnStart, when RestoreActiveSystem selects a real system.
    /// </summary>
    private int _idActivePlanetSystem = 100;
    private GalaxyMode _mode = GalaxyMode.PlanetSystem;

    /// <summary>The controller, for code that only ever runs on the map.</summary>
    public static ModePlanetSystem Current => Instance()!;

    /// <summary>The system that the ship is in. It is chosen when the controller starts, and absent before.</summary>
    public GenerateCollidersMap ActivePlanetSystem { get; private set; } = null!;

    public List<GenerateCollidersMap> PlanetSystems => _planetSystems;

    /// <summary>The systems that were unlocked when the scene started.</summary>
    public List<GenerateCollidersMap> ActivePlanetSystems => _activePlanetSystems;

    public NavigationGalaxyMap NavigationGalaxyMap => _navigationGalaxyMap;

    public GalaxyMode Mode
    {
        get => _mode;
        // Changes the field alone. The camera, systems and buttons follow only through
        // OpenGalaxyMap and CloseGalaxyMap.
        set => _mode = value;
    }

    private static ControlCamera MapCamera => ControlCamera.Instance;

    /// <summary>
    /// On a touch device with no finger down this is false, whatever the interface reports; without
    /// touch support the interface's answer counts as it is.
    /// </summary>
    public static bool IsPointerOverUIObject() => (!InputHelper.IsTouchSupported || Input.Touches.Count > 0) && UiSystem.IsPointerOverUi;

    public static void OnLowMemory() => Log.Info("DBG: On low memory!");

    public PlanetarySystemUI GetPlanetarySystemUI() => planetarySystemUI ??= PlanetarySystemUI.Instance()!;

    public GenerateCollidersMap GetActivePlanetSystem() => ActivePlanetSystem;

    /// <summary>Null for a system that was locked when the scene started.</summary>
    public GenerateCollidersMap? GetPlanetSystem(int id) => _activePlanetSystems.Find(system => system.idStar == id);

    /// <summary>
    /// Searches locked systems as well, unlike GetPlanetSystem.
    /// </summary>
    public GenerateCollidersMap? GetPlanetSystemById(int id) => _planetSystems.Find(system => system.idStar == id);

    public void AddStar(StarMarker star)
    {
        if (!_starMarker.Contains(star))
        {
            _starMarker.Add(star);
        }
    }

    public void InitLinks() => LinksRoot.CreateLinks(_planetSystems);

    public void SetActivePlanetSystems(int id)
    {
        // An unknown id is logged and leaves the active system, the ship and the stored setting as
        // they were.
        if (FindOrReport(id) is not { } active)
        {
            return;
        }

        _idActivePlanetSystem = id;
        ActivePlanetSystem = active;
        foreach (var system in _planetSystems)
        {
            // Only the active system holds the ship, so the previous one loses its reference in
            // the same pass.
            system.Ship = system == active ? Ship : null;
            if (system == active)
            {
                system.InitActivitues();
            }
            else
            {
                system.OpenGalaxy(_timeOpenGalaxy);
            }
        }

        Ship.SetPlanetSystem(active);
        Ship.navigationPlayerShip.InitPlanetSystem();
        // Stored at once, and read back by RestoreActiveSystem at the next start of the scene.
        StoredSettings.SetInt(PREFS_ACTIVE_PLANET_SYSTEM, _idActivePlanetSystem);
        AnalyticsManager.SetActiveSystem(id);
    }

    public void SetUpPlayerShip(Vector3 pos)
    {
        // Only X and Z come from the caller; the height is the ship's own offset, so a position of
        // (5, 90, 7) is placed at that offset above (5, 7).
        Ship.SetPosition(pos with { Y = Ship.positionOffset.Y });
        Ship.SavePositionShip();
    }

    protected override void OnCreated()
    {
        GameDataManager.CheckDataIsLoaded();
        TournamentManager._updateEnabled = true;
        TournamentManager.Update();
    }

    protected override void OnStart()
    {
        MapCamera.SetBoundariesScale(_minScaleSystem, _maxScaleSystem);
        CollectSystems();
        RestoreActiveSystem();
        Ship.Init();
        InitLinks();
        if (PlayerData.openFarGalaxy)
        {
            // Reset so that the galaxy view opens this way once. The flag also takes precedence
            // over a requested mission, which is looked up only in the next branch.
            PlayerData.openFarGalaxy = false;
            OpenGalaxyMap(quickly: true);
        }
        else if (!ShowMissionAsked())
        {
            ReturnToShip();
        }

        Host.LowMemory.Add(OnLowMemory);
    }

    protected override void OnUpdate()
    {
        var isOverUi = IsPointerOverUIObject();
        // A moving camera blocks clicks on the system, and so does a flight, which keeps the
        // galaxy mode until it ends.
        if (_mode == GalaxyMode.PlanetSystem && ActivePlanetSystem.Exists() && MapCamera.EditMode != EditModeCamera.Animation)
        {
            TournamentManager.Update();
            ActivePlanetSystem.OnClick(isOverUi);
        }

        MapCamera.OnClick(isOverUi);
    }

    protected override void OnAfterUpdate()
    {
        // Comes before the marker updates, so that they work with the camera as this frame's
        // animation step leaves it.
        MapCamera.OnAnimation();
        if (_mode == GalaxyMode.PlanetSystem)
        {
            Ship.UpdateNavigationMarkers();
        }
        else
        {
            _navigationGalaxyMap.UpdateMarkers();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Pairs with the Add in OnStart. Delegates made from the same static method compare equal,
        // so no reference to the first one has to be kept.
        Host.LowMemory.Remove(OnLowMemory);
    }

    private void CollectSystems()
    {
        foreach (var system in GenerateCollidersMap.Under(SpaceRoot))
        {
            _planetSystems.Add(system);
            // Every system starts without the ship; SetActivePlanetSystems hands it to one of them
            // later.
            system.Ship = null;
            system.Init();
            CalculateBorders(system.Owner.Position);
            // Checked once, after Init. A system unlocked later joins the list only when the scene
            // starts again.
            if (system.CheckUnlocked())
            {
                _activePlanetSystems.Add(system);
            }
        }
    }

    private void RestoreActiveSystem()
    {
        // With nothing stored, the search uses StartSystemId. If no system has the id, the first
        // one collected is taken, so the scene needs at least one system under SpaceRoot.
        var stored = GetPlanetSystemById(StoredSettings.GetInt(PREFS_ACTIVE_PLANET_SYSTEM, StartSystemId));
        SetActivePlanetSystems((stored ?? _planetSystems[0]).idStar);
        // SetActivePlanetSystems has sent the other systems into their galaxy form; a time of 0
        // brings the active one into the system view without a visible transition.
        ActivePlanetSystem.CloseGalaxyMap(0, null);
        _planetSystems.ForEach(system => system.CloseMarket());
        _mode = GalaxyMode.PlanetSystem;
    }

    private GenerateCollidersMap? FindOrReport(int id)
    {
        var system = GetPlanetSystemById(id);
        if (system is null)
        {
            Log.Error($"DBG: the map has no planet system with id: {id}");
        }

        return system;
    }
}
