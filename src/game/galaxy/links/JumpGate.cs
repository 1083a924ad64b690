namespace Varnholt;

/// <summary>One end of a link. Its object stands in the middle of the system, and its far point on the rim.</summary>
public sealed class JumpGate : OnTriggerObject
{
    private static readonly Quaternion MarkerTilt = Rotations.Euler(80, 0, 0);

    /// <summary>The system that the gate leads to.</summary>
    public GenerateCollidersMap? PlanetSystem;
    public LineView? Link;

    /// <summary>This gate's end of the line.</summary>
    public int point;

    /// <summary>The far point: the end of the line, and where an arriving ship is put.</summary>
    public required SceneObject JumpChild;
    public required SceneObject Marker;
    public required Label Destination;

    public override void ClickButton() => ModePlanetSystem.Current.OpenGalaxyMap(quickly: false);

    public Vector3 UpdatePoint() => Link.Exists() && JumpChild.Exists() ? Link.Points[point] = JumpChild.Position : Vector3.Zero;

    protected override void OnStart()
    {
        base.OnStart();
        if (PlanetSystem is not null)
        {
            Destination.Text = GlobalMapManager.GetNodeName(PlanetSystem.idStar);
            Destination.Color = PlanetSystem.CheckUnlocked() ? Palette.Text : Palette.Muted;
        }
    }

    protected override void OnAfterUpdate()
    {
        UpdatePoint();
        Marker.Rotation = MarkerTilt;
    }
}
