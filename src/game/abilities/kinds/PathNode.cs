namespace Varnholt;

/// <summary>One stop of a dash.</summary>
public class PathNode
{
    public Vector3 nodePosition;

    /// <summary>The length of the route from its start to here.</summary>
    public float distance;

    public bool passed;
    public vHealthController? target;
}
