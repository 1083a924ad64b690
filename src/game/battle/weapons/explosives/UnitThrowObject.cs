namespace Varnholt;

/// <summary>Where a unit's thrower is found.</summary>
public class UnitThrowObject : Component
{
    public vAIThrowObject? throwObject;
}
