namespace Varnholt;

/// <summary>A numbered box of space, measured from a collider that otherwise stays off.</summary>
public sealed class CubeSpace : Component
{
    public Bounds bounds;
    public int IdCube;

    public Bounds GetBounds() => bounds;

    public int GetID() => IdCube;

    public void UpdateBounds()
    {
        var collider = Owner.Require<Collider>();
        bounds = collider.Bounds;
        collider.Enabled = false;
    }
}
