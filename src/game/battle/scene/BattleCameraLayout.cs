namespace Varnholt;

/// <summary>The battle's camera rigs. The player sees through the first; developers can switch to the others.</summary>
internal static class BattleCameraLayout
{
    private const float FieldOfView = 30;

    // The middles of an entrance and of an arena, so that no battle opens with a sweep in from the origin.
    private const float MissionStartX = 12;
    private const float ArenaMiddleX = 24;

    /// <summary>Returns the main camera. Its parent is its rig, and the rig's parent holds all the rigs.</summary>
    public static Camera Build(UnitsMiddlePoint target, bool pvp)
    {
        target.Owner.Position = Vector3.UnitX * (pvp ? ArenaMiddleX : MissionStartX);
        var cameras = new SceneObject("Cameras");

        // Steep enough that a figure does not hide the one behind it, and aimed short so that the near flank stays above the portraits.
        var aim = pvp ? new Vector3(0, 0.4f, -0.1f) : new Vector3(2, 0.2f, -0.4f);
        var main = Rig(cameras, target, aim, pitch: 43, yaw: pvp ? 0 : 12, distance: pvp ? 24 : 20);
        main.Owner.Add(new CameraShake());
        Rig(cameras, target, aim, pitch: 28, yaw: 55, distance: 20).Owner.Parent!.SetActive(false);
        Rig(cameras, target, aim, pitch: 80, yaw: 0, distance: 30).Owner.Parent!.SetActive(false);
        return main;
    }

    /// <param name="aim">The spot in the middle of the picture, relative to the target.</param>
    private static Camera Rig(SceneObject cameras, UnitsMiddlePoint target, Vector3 aim, float pitch, float yaw, float distance)
    {
        var rotation = Rotations.Euler(pitch, yaw, 0);
        var offset = aim - rotation.Rotate(Vector3.UnitZ) * distance;
        var rig = new SceneObject("Rig", cameras) { Position = target.Owner.Position + offset };
        rig.Add(new SmoothFollow { target = target, offset = offset });
        return new SceneObject("Camera", rig) { LocalRotation = rotation }.Add(new Camera
        {
            FieldOfView = FieldOfView,
            KeepsWidth = true,
            Far = 120,
            Lighting = new Lighting { FogStart = distance + 4, FogEnd = distance + 40 },
            Backdrop = new Backdrop(),
        });
    }
}
