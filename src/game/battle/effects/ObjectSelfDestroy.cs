namespace Varnholt;

/// <summary>Gives its object back to the pool, or destroys one that is not pooled, after a while.</summary>
public class ObjectSelfDestroy : BaseTimelineBehaviour
{
    public bool onEnable;
    public float aliveTimeInSecs = 2;
    public bool useUnitClock = true;
    public bool resetParent;

    public void DelayedDestroy()
    {
        StopRoutines();
        StartRoutine(DestroyLater());
    }

    public void DestroyObject() => ObjectsPool.Instance.DestroyObject(Owner, resetParent);

    protected override void OnEnabled()
    {
        if (onEnable)
        {
            DelayedDestroy();
        }
    }

    private IEnumerator<Wait> DestroyLater()
    {
        yield return Wait.Seconds(aliveTimeInSecs, useUnitClock ? Owner.TimeSource : null);
        DestroyObject();
    }
}
