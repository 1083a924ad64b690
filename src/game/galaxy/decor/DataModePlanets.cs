namespace Varnholt;

/// <summary>The camera settings of a planet's own screen.</summary>
public sealed class DataModePlanets : Component
{
    public int screenId;
    public float panSpeed = 20;
    public bool useGyroscope = true;
    public float angleHorizLimit = 10;
    public float angleVertLimit = 10;
    public float rotateSpeed = 1;
}
