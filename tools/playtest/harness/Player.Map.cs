namespace Varnholt.Playtest;

// The galaxy map, played with the mouse.
public sealed partial class Player
{
    private const float ShipBerth = 6;

    private static readonly Rect ClearOfHud = new(0.25f, 0.22f, 0.5f, 0.5f);

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    /// <summary>Starts as a returning player, and goes on to the system view of the map. Call it before the first frame.</summary>
    /// <param name="prepare">Changes the profile once the data is loaded.</param>
    /// <param name="systemId">The system to start in; unset, the stored one.</param>
    public void SkipToMap(Action? prepare = null, int? systemId = null)
    {
        SkipToLobby(prepare);
        if (systemId is { } id)
        {
            StoredSettings.SetInt(ModePlanetSystem.PREFS_ACTIVE_PLANET_SYSTEM, id);
        }

        StoredSettings.SetInt(PlayerData.UnitUnlockKey, 0);
        PrototypeSceneSwitcher.Instance.GoToScene(SceneSettingsIndex.GLOBAL_MAP);
        WaitForMap();
    }

    /// <summary>Waits until the map is there and its camera is at rest.</summary>
    public void WaitForMap()
    {
        WaitForScene(GameScenes.GalaxyMap);
        WaitUntil(() => ControlCamera.Instance.EditMode != EditModeCamera.Animation);
        Step(2);
    }

    /// <summary>Drags the map until a point of the world is well on the screen, and returns its pixel.</summary>
    public Vector2 BringIntoView(Vector3 point)
    {
        for (var drags = 0; drags < 12 && !ClearOfHud.Contains(PixelOf(point) / Display.Size); drags++)
        {
            var middle = Display.Size / 2;
            Drag(middle, middle + Vector2.Clamp(middle - PixelOf(point), -0.35f * Display.Size, 0.35f * Display.Size), frames: 10);
            Wait(0.3f);
        }

        return PixelOf(point);
    }

    /// <summary>One click on a point of the world, as for selecting a ship.</summary>
    public void ClickMap(Vector3 point)
    {
        var pixel = BringIntoView(point);
        MoveTo(pixel);
        Step(3);
        ClickAt(pixel);
    }

    public void DoubleClickMap(Vector3 point)
    {
        BringIntoView(point);
        WaitUntil(() => !IsShipNear(point), 60);
        ClickMap(point);
        ClickAt(Input.PointerPosition);
    }

    /// <summary>Sends the ship to a point of the active system and waits until it rests there.</summary>
    public void FlyTo(Vector3 point)
    {
        DoubleClickMap(point);
        WaitUntil(() => !Map.Ship.isFlyingShip);
        Step(3);
    }

    /// <summary>Flies onto a map object, which then opens by itself.</summary>
    public void FlyTo(OnTriggerObject item) => FlyTo(item is JumpGate gate ? gate.JumpChild.Position : item.Owner.Position);

    /// <summary>Opens the mission screen from a marker, travelling to its system first if need be.</summary>
    /// <param name="missionId">The id of the mission's Normal row.</param>
    public void OpenMission(int missionId)
    {
        var marker = World.FindAll<MissionMarker>(includeInactive: true).Single(marker => marker._idMission == missionId);
        TravelTo(marker.Owner.GetInParents<GenerateCollidersMap>()!.idStar);
        if (marker._button.Enabled)
        {
            BringIntoView(marker.Owner.Position);
            Click(marker._button);
        }
        else
        {
            FlyTo(marker);
        }

        WaitUntil(() => World.Find<MissionSelectScreenUI>() is not null, 2);
    }

    /// <summary>Opens a system's info window, from either view.</summary>
    public void SelectSystem(int systemId)
    {
        if (Map.Mode == GalaxyMode.PlanetSystem)
        {
            ClickWhenReady("map_galaxy");
        }

        WaitUntil(() => Map.ActivePlanetSystem.SystemMarker._canvasGroup.TakesPointer);
        WaitForMap();
        BringIntoView(Map.GetPlanetSystemById(systemId)!.Owner.Position);
        Click($"System{systemId}Label");
        WaitForMap();
    }

    /// <summary>Ends in the system view of that system, from wherever on the map the player is.</summary>
    public void TravelTo(int systemId)
    {
        if (Map.Mode == GalaxyMode.GalaxySystem || Map.ActivePlanetSystem.idStar != systemId)
        {
            SelectSystem(systemId);
            Click("map_fly");
            WaitUntil(() => Map.Mode == GalaxyMode.PlanetSystem);
            WaitForMap();
        }
    }

    /// <summary>Whether a ship but that one is near enough to the point to take a click on it.</summary>
    private static bool IsShipNear(Vector3 point, NPCShip? except = null) => World.FindAll<NPCShip>()
        .Exists(ship => ship != except && ship.inited && Vector3.Distance(ship.Owner.Position, point) < ShipBerth);

    private static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();
}
