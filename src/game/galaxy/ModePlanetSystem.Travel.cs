namespace Varnholt;

// Choosing a system in the galaxy view, and the flight to it.
public sealed partial class ModePlanetSystem
{
    private const float SelectTime = 0.5f;
    private const float DepartureTime = 0.75f;

    /// <summary>The small ship that flies along the links.</summary>
    public required Template _playerShipGalaxy;
    public Vector3 _offsetSelectPlanetSystem = new(100, 300, -50);

    /// <summary>Seconds for each hop.</summary>
    public float _timeFlyingShip = 3;

    private bool _flyingShip;

    /// <summary>True in the galaxy view, except during a flight.</summary>
    public bool IsChoosingSystem => !_flyingShip && _mode == GalaxyMode.GalaxySystem;

    public void ClickToPlanetSystem(int id, Action? callbackClose)
    {
        if (IsChoosingSystem && FindOrReport(id) is { } target)
        {
            MapCamera.ToMove(target.Owner.Position + _offsetSelectPlanetSystem, SelectTime, saveNowPos: true);
            GetPlanetarySystemUI().InfoPlanet.OpenWindow(
                target, NPCGalaxyShipGenerator.FindPath(ActivePlanetSystem, target), callbackClose);
        }
    }

    public void CloseInfoPlanetSystem()
    {
        if (IsChoosingSystem)
        {
            MapCamera.CancelCamera(SelectTime);
        }
    }

    public void SetMiddlePosCamera(float time) =>
        MapCamera.ToMove((MapCamera.Owner.Position + _offsetSelectPlanetSystem) with { Y = _middleScale }, time);

    /// <summary>The new system and place are stored at once, so a flight that is cut short still arrives.</summary>
    public void FlyingPlayerShip(GenerateCollidersMap target, Stack<GenerateCollidersMap>? path)
    {
        if (!IsChoosingSystem)
        {
            return;
        }

        if (target == ActivePlanetSystem)
        {
            ReturnToShip();
        }
        else if (path?.ToArray() is [.., var previous, _] && target.GetGate(previous) is { } gate)
        {
            Depart(target, path, GetArrivalPoint(gate));
        }
        else
        {
            Log.Error($"DBG: no arrival gate in planet system with id: {target.idStar}");
        }
    }

    /// <summary>Where the far point of a gate, whose system is shrunk and sunk now, will lie in the system view.</summary>
    public Vector3 GetArrivalPoint(JumpGate gate) =>
        ((gate.JumpChild.Position - gate.Owner.Position) / GenerateCollidersMap.GalaxyScale)
        + gate.Owner.Position
        + (Vector3.UnitY * offsetRescalableRoot);

    private void Depart(GenerateCollidersMap target, Stack<GenerateCollidersMap> path, Vector3 arrival)
    {
        GetPlanetarySystemUI().CloseButtonCurrentSystem();
        MapCamera.ToMove(ActivePlanetSystem.Owner.Position + (Vector3.UnitY * _middleScale), DepartureTime);
        _flyingShip = true;
        ActivePlanetSystem.SetActivePlanet(false);
        SceneSound.Play(Sounds.Jump);

        var cameraAtArrival = arrival + Ship.cameraOffset + (Vector3.UnitY * Ship.Owner.Position.Y);
        NPCGalaxyShipGenerator.Instance()!.StartFlying(path, _playerShipGalaxy.Spawn(), _timeFlyingShip, () =>
        {
            CloseGalaxyMap(cameraAtArrival);
            _flyingShip = false;
        });

        SetActivePlanetSystems(target.idStar);
        SetUpPlayerShip(arrival);
        Ship.Owner.Rotation = Rotations.Facing((target.Owner.Position - arrival).Flat());
    }
}
