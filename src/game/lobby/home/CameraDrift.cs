namespace Varnholt;

/// <summary>Swings a camera slowly from side to side round what it looks at, so that the sky slides behind it.</summary>
public class CameraDrift : Component
{
    private const float SwingDegrees = 1.6f;
    private const float PeriodSeconds = 26;

    public required SceneObject Camera;
    public required Vector3 Focus;

    private Vector3 _restOffset;
    private float _elapsed;

    protected override void OnCreated() => _restOffset = Camera.Position - Focus;

    protected override void OnUpdate()
    {
        _elapsed += FrameTime.Delta;
        var yaw = SwingDegrees * MathF.Sin(_elapsed * MathF.Tau / PeriodSeconds);
        Camera.Position = Focus + Vector3.Transform(_restOffset, Rotations.Euler(0, yaw, 0));
        Camera.Face(Focus);
    }
}
