namespace Varnholt;

/// <summary>A braked running sum of the last moves.</summary>
public sealed class Momentum(float momentumBreak)
{
    private const float MINIMAL_MOVEMENT = 0.01f;

    public Vector3 val;

    public void AddMove(Vector3 move)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            val[axis] = MathF.Abs(val[axis]) < MINIMAL_MOVEMENT ? move[axis] : (val[axis] + move[axis]) * momentumBreak;
        }
    }

    /// <summary>Brakes by the same share on every call, however long the frame.</summary>
    public void Brake() => val *= momentumBreak;

    public bool IsMomentumLeft() => Vector3.GreaterThanAny(Vector3.Abs(val), new Vector3(MINIMAL_MOVEMENT));

    public void Reset() => val = Vector3.Zero;
}
