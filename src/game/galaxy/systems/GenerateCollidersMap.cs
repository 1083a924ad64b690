namespace Varnholt;

/// <summary>One star system. In the galaxy state only its star and label show; in the system state its inside is there at full
/// size.</summary>
public sealed partial class GenerateCollidersMap : Component
{
    /// <summary>The scale of a system's inside in the galaxy state.</summary>
    public const float GalaxyScale = 0.1f;

    private const string StarEffectName = "VFX";
    private const int FramesIgnoredAfterUi = 2;

    public int idStar = 100;

    /// <summary>Set only while this is the active system.</summary>
    public PlayerShip? Ship;
    public int _radiusSystem = 32;
    public Vector3 _scaleGalaxy = new(8);

    /// <summary>Its first child is the star model, whose own first child may be the star's effect.</summary>
    public required SceneObject _starRoot;
    public required PlanetarySystemMarker _systemMarker;
    public required SceneObject _jumpGateRoot;
    public required SceneObject _rescalableRoot;
    public List<JumpGate> JumpGates = [];
    public List<GenerateCollidersMap> Links = [];
    public Vector3 lastPosition;

    private bool _unlocked;
    private Vector3 _startScale;
    /// <summary>How far beside a ship, in pixels of a 1280x720 screen, a tap still takes it.</summary>
    private const float ShipTapReach = 56;

    private readonly List<RayHit> _hits = [];
    private Camera? mainCamera;
    private int _touchUI;

    /// <summary>The parent of everything inside the system.</summary>
    public SceneObject RescalableRoot => _rescalableRoot;

    public SceneObject StarRoot => _starRoot;

    public PlanetarySystemMarker SystemMarker => _systemMarker;

    public SceneObject JumpGateRoot => _jumpGateRoot;

    public PlanetarySystemTriggers? SystemTriggers => field ??= Owner.Get<PlanetarySystemTriggers>();

    public PlanetarySystemActivities? SystemActivities => field ??= Owner.Get<PlanetarySystemActivities>();

    public SceneObject? StarModel => _starRoot.Children is [var model, ..] ? model : null;

    /// <summary>The systems among an object's direct children, in their order.</summary>
    public static List<GenerateCollidersMap> Under(SceneObject root) =>
        [.. root.Children.Select(child => child.Get<GenerateCollidersMap>()).OfType<GenerateCollidersMap>()];

    /// <summary>As it was when the scene was loaded.</summary>
    public bool CheckUnlocked() => _unlocked;

    /// <summary>A locked system that has a link can still be passed through.</summary>
    public bool CheckFullBlock() => !_unlocked && !JumpGates.Exists(gate => gate.Link.Exists());

    public PlanetarySystemActivities? GetPlanetarySystemActivities() => SystemActivities;

    public int GetRadiusSystem() => _radiusSystem;

    public JumpGate? GetGate(GenerateCollidersMap target) =>
        _jumpGateRoot.Children.Select(child => child.Get<JumpGate>()).FirstOrDefault(gate => gate?.PlanetSystem == target);

    public void SetActivePlanet(bool active) => _systemMarker.SetActivePlanet(active);

    public void CloseMarket() => _systemMarker.CloseGalaxyMap();

    public void OnGoClick() => Ship?.MoveToPoint(lastPosition, this, boosterSpeed: false);

    public void Init()
    {
        if (_unlocked)
        {
            SystemActivities?.Init(this);
        }

        SystemTriggers?.Init(this);
        mainCamera = Camera.Main;
    }

    public void InitActivitues()
    {
        if (_unlocked)
        {
            SystemActivities?.InitActivitues();
        }
    }

    public void HideRescalableRoot() => ShowInside(false);

    public void ShowRescalableRoot() => ShowInside(true);

    public void OpenGalaxy(float time)
    {
        var map = ModePlanetSystem.Current;
        StopRoutines();
        MoveInside(-Vector3.UnitY * map.offsetRescalableRoot, GalaxyScale, 0.75f * time, 0, HideRescalableRoot);
        ScaleStar(_scaleGalaxy, time, 0);

        SystemActivities?.UpdateCountActivities();
        _systemMarker.OpenGalaxy();
        map.NavigationGalaxyMap.InitGalaxyMap();
    }

    public void CloseGalaxyMap(float time, Action? action)
    {
        var map = ModePlanetSystem.Current;
        StopRoutines();
        ShowRescalableRoot();
        MoveInside(Vector3.Zero, 1, 0.3f * time, 0.4f * time, action);
        ScaleStar(_startScale, 0.3f * time, 0.4f * time);

        map.Ship.navigationPlayerShip.InitPlanetSystem();
        map.NavigationGalaxyMap.CloseGalaxyMap();
        CloseMarket();
    }

    /// <summary>Hands this frame's taps to the NPC ships and to the player's ship.</summary>
    public void OnClick(bool pointerOverUI)
    {
        if (pointerOverUI)
        {
            _touchUI = FramesIgnoredAfterUi;
            return;
        }

        if (ModePlanetSystem.Current.GetPlanetarySystemUI().isLockedInput)
        {
            return;
        }

        var touches = InputHelper.GetTouches();
        for (var i = 0; i < touches.Count; i++)
        {
            SelectShipUnder(touches[i]);
        }

        if (_touchUI > 0)
        {
            _touchUI--;
        }
        else
        {
            Ship?.OnClick(touches);
        }
    }

    protected override void OnCreated()
    {
        _startScale = StarModel?.LocalScale ?? default;
        HideRescalableRoot();
        _unlocked = GlobalMapManager.CheckUnlocked(idStar);
        _systemMarker.Init(this);
        OpenGalaxy(0);
    }

    /// <summary>A ship under the tap takes it, even inside an object's volume; else a ship just beside it.</summary>
    private void SelectShipUnder(Touch touch)
    {
        if (touch.Stage != TouchStage.Ended || ControlCamera.Instance.EditMode != EditModeCamera.None || mainCamera is null)
        {
            return;
        }

        Physics.CastAll(mainCamera.RayThrough(touch.Position), float.PositiveInfinity, Physics.AllLayers, _hits);
        var hit = _hits.Select(each => each.Collider.Owner.Get<ISelectableShip>()).OfType<ISelectableShip>().FirstOrDefault();
        (hit ?? ShipNear(mainCamera, touch.Position))?.OnShipSelect();
    }

    /// <summary>A ship in flight is hard to tap exactly, so a tap that misses it by a little takes the nearest one.</summary>
    private NPCShip? ShipNear(Camera camera, Vector2 point)
    {
        var reach = ShipTapReach * UiSystem.Scale;
        return _rescalableRoot.GetAllInChildren<NPCShip>()
            .Where(ship => ship.ship.IsActive && !ship.DestroyShip)
            .Select(ship => (Ship: ship, Apart: Vector2.Distance(camera.WorldToScreen(ship.Owner.Position).AsVector2(), point)))
            .Where(candidate => candidate.Apart < reach)
            .OrderBy(candidate => candidate.Apart)
            .Select(candidate => candidate.Ship)
            .FirstOrDefault();
    }

    private void ShowInside(bool shown)
    {
        _rescalableRoot.SetActive(shown);
        if (StarModel?.Children is [{ Name: StarEffectName } effect, ..])
        {
            effect.SetActive(shown);
        }
    }

    private void MoveInside(Vector3 position, float scale, float time, float pause, Action? action)
    {
        StartRoutine(Utils.SetLocalPosition(_rescalableRoot, position, time, pause, TypeAnimation.Time));
        StartRoutine(Utils.SetSize(_rescalableRoot, new Vector3(scale), time, pause, TypeAnimation.Time, action));
    }

    private void ScaleStar(Vector3 scale, float time, float pause)
    {
        if (StarModel is { } star)
        {
            StartRoutine(Utils.SetSize(star, scale, time, pause, TypeAnimation.Time));
        }
    }
}
