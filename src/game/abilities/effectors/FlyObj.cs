namespace Varnholt;

/// <summary>Carries its object in a straight line on its own timeline, and destroys it a frame after it arrives.</summary>
public class FlyObj : Component
{
    public Vector3 endPos;
    public float timeInSeconds = 1;

    private Vector3 startPos;
    private float currTime;
    private Timeline clockTime = null!;

    protected override void OnStart()
    {
        startPos = Owner.Position;
        currTime = 0;
        clockTime = Owner.Require<Timeline>();
    }

    protected override void OnUpdate()
    {
        if (currTime >= timeInSeconds)
        {
            Owner.Destroy();
            return;
        }

        currTime += clockTime.Delta;
        Owner.Position = Maths.Lerp(startPos, endPos, currTime / timeInSeconds);
    }
}
