namespace Varnholt;

/// <summary>Gives all the battle's cameras the light and the sky of its room's place.</summary>
public class RoomAtmosphere : Component
{
    public required Lighting lighting;
    public required Backdrop backdrop;

    protected override void OnStart()
    {
        foreach (var camera in Camera.Main?.Owner.Parent?.Parent?.GetAllInChildren<Camera>(includeInactive: true) ?? [])
        {
            // A camera that draws over another has no sky, and must not get one.
            camera.Backdrop = camera.Backdrop is null ? null : backdrop;
            camera.Lighting = lighting;
        }
    }
}
