using System.Globalization;

namespace Varnholt;

/// <summary>The player's ship in the active system. It is hidden in the galaxy view, so reach it through the scene's controller.</summary>
public sealed partial class PlayerShip : SingletonOneScene<PlayerShip>
{
    public const string PREFS_PLAYER_SHIP_POSITION = "PLAYER_SHIP_POSITION";

    /// <summary>The fuel ring's material parameter: the degrees that are empty.</summary>
    public const string EmptyArc = "_Arc1";

    /// <summary>The place in the system when none is stored. Its y is the height of every flight.</summary>
    public Vector3 positionOffset = new(0, 2, 0);
    public Vector3 cameraOffset = new(0, 10, -2);
    public required MeshView spriteFill;
    public required NavigationPlayerShip navigationPlayerShip;
    public GenerateCollidersMap? generateCollidersMap;
    public bool isInited;

    private Vector3 _positionActivePlanetSystem;

    public static string Vector3ToString(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:0.00}|{v.Y:0.00}|{v.Z:0.00}");

    /// <summary>Null unless the text begins with three numbers. A comma serves as the decimal point too.</summary>
    public static Vector3? StringToVector3(string text)
    {
        static float? Read(string part) =>
            float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

        return Array.ConvertAll(text.Replace(',', '.').Split('|'), Read) is [{ } x, { } y, { } z, ..] ? new Vector3(x, y, z) : null;
    }

    public void Init()
    {
        var offset = StringToVector3(StoredSettings.GetString(PREFS_PLAYER_SHIP_POSITION)) ?? positionOffset;
        SetPosition(ModePlanetSystem.Current.ActivePlanetSystem.Owner.Position + offset);
        ReplaceCamera(Owner.Position, forcibly: false);
        isInited = true;
    }

    public void SetPlanetSystem(GenerateCollidersMap system)
    {
        generateCollidersMap = system;
        system.CheckFogColliders(Owner.Position);
        _positionActivePlanetSystem = system.Owner.Position;
        UpdateNavigationMarkers();
    }

    /// <summary>Puts the ship there without a flight. It stops no routine.</summary>
    public void SetPosition(Vector3 pos)
    {
        Owner.Position = targetPosition = pos;
        isFlyingShip = false;
        HidePath();
    }

    public void SavePositionShip() =>
        StoredSettings.SetString(PREFS_PLAYER_SHIP_POSITION, Vector3ToString(Owner.Position - _positionActivePlanetSystem));

    public void ReplaceCamera(Vector3 pos, bool forcibly) => ControlCamera.Instance.ReplaceCamera(pos, CameraOffsetAbove(pos), forcibly);

    public void UpdateNavigationMarkers() => navigationPlayerShip.UpdateMarkers();

    public void UpdateFluentIndicator()
    {
        var cap = FuelManager.GetCap();
        var filled = cap > 0 ? FuelManager.GetFuel() * 360L / cap : 0;
        spriteFill.Material.Set(EmptyArc, Math.Clamp(360 - filled, 0, 360));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isInited)
        {
            SavePositionShip();
        }
    }

    private Vector3 CameraOffsetAbove(Vector3 pos) => cameraOffset with { Y = ControlCamera.Instance.Owner.Position.Y - pos.Y };
}
