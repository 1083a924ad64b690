/*
 * Gives a unit its thrower: spawns it, places it, links it to the unit's AI and records it in
 * UnitThrowObject.
 */
namespace Varnholt;

/// <summary>How a unit gets its thrower.</summary>
public class UnitThrowObjectSettings
{
    public required Template<vAIThrowObject> throwObjectPrefab;
    public UnitWeaponSettings.AttachBone throwBone;
    public Vector3 objectOffset;

    public void Init(SceneObject owner)
    {
        var thrower = throwObjectPrefab.Spawn(owner);
        (thrower.Owner.LocalPosition, thrower.Owner.LocalRotation, thrower.Owner.LocalScale) =
            (objectOffset, Quaternion.Identity, Vector3.One);
        thrower.controlAI = owner.Get<vControlAI>();
        // Without a bone the grenades leave from the thrower itself. If the unit has no
        // UnitWeaponHolder this stays null, and vAIThrowObject falls back to its own object.
        thrower.defaultThrowStartPoint =
            throwBone == UnitWeaponSettings.AttachBone.None ? thrower.Owner : owner.Get<UnitWeaponHolder>()?.GetBone(throwBone);
        owner.GetOrAdd<UnitThrowObject>().throwObject = thrower;
    }
}
