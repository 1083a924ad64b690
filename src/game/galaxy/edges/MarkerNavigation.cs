namespace Varnholt;

/// <summary>Sits inside the screen's border and points at a map object that has left the screen.</summary>
public class MarkerNavigation : Component
{
    private const float GalaxyLift = 30;

    public required Image circleSprite;
    public required Image iconSprite;
    public required Image arrowSprite;
    public required Label labelText;

    /// <summary>Shown only for missions.</summary>
    public required SceneObject misionObject;

    /// <summary>By the value of <see cref="TriggerObjectType"/>.</summary>
    public List<Color> colorCircle = [];

    /// <summary>By the value of <see cref="TriggerObjectType"/>. An empty slot shows the mission's number instead.</summary>
    public List<Sprite?> iconCircle = [];

    /// <summary>How many pixels the target must lie beyond the middle of the border.</summary>
    public float distanceHide = 12;

    /// <summary>The borders, as fractions of the screen.</summary>
    public required float borderSizeLeft;
    public required float borderSizeRight;
    public required float borderSizeTop;
    public required float borderSizeBottom;

    private SceneObject? target;
    private SceneObject? systemPlanetary;
    private TriggerObjectType triggerObjectType;
    private Camera _camera = null!;

    public SceneObject? GetTarget() => target;

    public virtual void Init(SceneObject target, TriggerObjectType type)
    {
        SetUp(target, type);
        UpdatePosition();
    }

    public virtual void Init(SceneObject target, TriggerObjectType type, SceneObject system)
    {
        systemPlanetary = system;
        SetUp(target, type);
        UpdatePositionGalaxy();
    }

    public virtual void UpdatePosition() => PointAt(target, 0);

    public virtual void UpdatePositionGalaxy() => PointAt(systemPlanetary, GalaxyLift);

    private void SetUp(SceneObject item, TriggerObjectType type)
    {
        (target, triggerObjectType, _camera) = (item, type, Camera.Main!);
        iconSprite.Sprite = iconCircle[(int)triggerObjectType];
        iconSprite.Color = circleSprite.Color = arrowSprite.Color = colorCircle[(int)triggerObjectType];

        var isMission = iconSprite.Sprite is null;
        iconSprite.Owner.SetActive(!isMission);
        labelText.Owner.SetActive(isMission);
        misionObject.SetActive(isMission);
        if (isMission)
        {
            ShowMission(item.Require<MissionMarker>());
        }
    }

    // The markers of one system share a spot in the galaxy view, where the mission still to be won keeps it and the others stand
    // beside it.
    private void ShowMission(MissionMarker mission)
    {
        labelText.Text = mission.GetMissionName();
        if (mission.IsAviableToPlay())
        {
            Owner.Require<MapLabel>().Leads = true;
        }
        else
        {
            circleSprite.Color = arrowSprite.Color = Palette.Muted;
            misionObject.Group().Alpha = 0;
        }
    }

    private void PointAt(SceneObject? place, float lift)
    {
        if (!target.Exists() || !place.Exists())
        {
            Owner.Destroy();
            return;
        }

        Owner.SetActive(IsOffScreen(_camera.WorldToScreen(target.Position)));
        Owner.Position = GetTargetScreenPosition(place.Position) + (Vector3.UnitY * lift);
        Owner.LocalScale = new Vector3(0.4f + ((_camera.Owner.LocalPosition.Y - Owner.Position.Y - lift) * 0.13f / 7));

        var heading = place.Position - Owner.Position;
        arrowSprite.Owner.LocalRotation = Rotations.Euler(0, 0, -MathF.Atan2(heading.X, heading.Z) * Maths.ToDegrees);
    }

    private bool IsOffScreen(Vector3 point) =>
        point.X + distanceHide <= borderSizeLeft * 0.5f * Display.Width
        || point.X - distanceHide >= (1 - (borderSizeRight * 0.5f)) * Display.Width
        || point.Y + distanceHide <= borderSizeBottom * 0.5f * Display.Height
        || point.Y - distanceHide >= (1 - (borderSizeTop * 0.5f)) * Display.Height;

    private Vector3 GetTargetScreenPosition(Vector3 position)
    {
        var point = _camera.WorldToViewport(position);
        point.X = Math.Clamp(point.X, borderSizeLeft, 1 - borderSizeRight);
        point.Y = Math.Clamp(point.Y, borderSizeBottom, 1 - borderSizeTop);
        return _camera.ViewportToWorld(point);
    }
}
