namespace Varnholt;

/// <summary>Turns its object so that its forward axis points from the camera through it.</summary>
public class Billboard : Component
{
    public Camera? GetCamera() => Camera.Main;

    protected override void OnAfterUpdate()
    {
        if (GetCamera() is { } cam)
        {
            Owner.Face(Owner.Position + (Owner.Position - cam.Owner.Position));
        }
    }
}
