namespace Varnholt;

/// <summary>Keeps its object aligned with the world, whatever the parent does.</summary>
public class RotateHelper : Component
{
    protected override void OnUpdate() => Owner.Rotation = Quaternion.Identity;
}
