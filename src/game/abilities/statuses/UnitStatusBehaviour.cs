namespace Varnholt;

/// <summary>One application of a status to a unit.</summary>
public class UnitStatusBehaviour
{
    public required UnitStatus unitStatus;
    public float remainingTime;
    public float value;
    public SceneObject? unitEffect;
}
