/*
 * Turns its object a little in every frame about an axis that is set from outside or drawn at
 * random.
 */
namespace Varnholt;

/// <summary>Spins its object about an axis of its own.</summary>
public class RotateSimple : Component
{
    public bool randomizeAxisOnStart;
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float speed = 100;

    public void RandomizeAxis() => axis = new Vector3(RandomCoordinate(), RandomCoordinate(), RandomCoordinate()).Direction();

    protected override void OnStart()
    {
        if (randomizeAxisOnStart)
        {
            RandomizeAxis();
        }
    }

    protected override void OnUpdate()
    {
        // Scaling by the frame's time keeps the speed independent of the frame rate: at speed 100,
        // a frame of 0.02 seconds turns 2 degrees.
        var angles = axis.Direction() * FrameTime.Delta * speed;
        Owner.Turn(angles.X, angles.Y, angles.Z);
    }

    private static int RandomCoordinate() => Chance.Looks.Range(-100, 100);
}
