namespace Varnholt;

/// <summary>
/// A camera rig that glides after the middle point while it starts or stops, and moves rigidly with it once it is under way.
/// </summary>
public class SmoothFollow : Component
{
    private const float SmallestMove = 0.01f;

    public Vector3 offset;
    public required UnitsMiddlePoint target;
    public float smoothTime = 0.3f;

    /// <summary>A move longer than this in one frame is a unit joining or leaving the average, and is always glided after.</summary>
    public float longestRigidMove = 0.6f;

    private Vector3 velocityRef;

    /// <summary>The follow blend: rigid at 1, gliding below.</summary>
    private float velocity;

    private Vector3 _lastTargetPos;

    public void MoveToTargetImmediately() => Owner.Position = target.UpdatePos() + offset;

    protected override void OnAfterUpdate()
    {
        var point = target.UpdatePos();
        var move = point - _lastTargetPos;
        float distance = move.Length();
        velocity = Maths.Clamp01(velocity + (distance > SmallestMove ? 1 : -1) * FrameTime.Delta / (2 * smoothTime));
        velocity = distance > longestRigidMove ? 0 : velocity;
        Owner.Position = velocity < 1 ? Glide(Owner.Position, point + offset, FrameTime.Delta) : Owner.Position + move;
        _lastTargetPos = point;
    }

    /// <summary>One exact step of a critically damped spring.</summary>
    private Vector3 Glide(Vector3 from, Vector3 to, float delta)
    {
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * delta);
        var gap = from - to;
        var drift = (velocityRef + stiffness * gap) * delta;
        velocityRef = (velocityRef - stiffness * drift) * decay;
        return to + (gap + drift) * decay;
    }
}
