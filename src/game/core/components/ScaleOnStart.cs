/*
 * Sets the start scale in OnStart and then blends towards the end scale in every update until the
 * time is used up.
 */
namespace Varnholt;

/// <summary>Grows its object once, from its first frame.</summary>
public class ScaleOnStart : Component
{
    public Vector3 startScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;
    public float timeInSeconds = 1;

    private float currTime;

    protected override void OnStart()
    {
        Owner.LocalScale = startScale;
        currTime = 0;
    }

    protected override void OnUpdate()
    {
        if (currTime < timeInSeconds)
        {
            currTime += FrameTime.Delta;
            // The last frame usually overshoots the time, and the limit of 1 makes it land exactly
            // on endScale.
            Owner.LocalScale = Vector3.Lerp(startScale, endScale, MathF.Min(currTime / timeInSeconds, 1));
        }
    }
}
