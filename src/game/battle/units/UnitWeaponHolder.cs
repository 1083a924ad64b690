/*
 * Maps bone types to a model's scene objects, and hangs a separate copy of a weapon on each
 * requested bone that the model has.
 */
namespace Varnholt;

/// <summary>The places on a model where weapons go.</summary>
public class UnitWeaponHolder : Component
{
    public WeaponAttachBone[] weaponBones = new WeaponAttachBone[5];

    public static SceneObject AttachWeaponToBone(Template weapon, SceneObject bone)
    {
        var copy = weapon.Build(bone);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        // The copy takes over the bone's layer, so it is treated like the model it hangs on.
        copy.SetLayerOfTree(bone.Layer);
        copy.SetActive(true);
        bone.GetInParents<UnitModel>()?.Dress(copy);
        return copy;
    }

    /// <summary>
    /// The entries are structs, so a type that isn't listed yields the default entry, whose bone is
    /// null, and not an exception.
    /// </summary>
    public SceneObject? GetBone(UnitWeaponSettings.AttachBone boneType) =>
        Array.Find(weaponBones, entry => entry.boneType == boneType).bone;

    /// <summary>One copy for each of the bones that this model has.</summary>
    public SceneObject[] AttachWeapon(Template weapon, UnitWeaponSettings.AttachBone[] bones) =>
        [.. bones.Select(GetBone).OfType<SceneObject>().Select(bone => AttachWeaponToBone(weapon, bone))];

    public readonly record struct WeaponAttachBone(UnitWeaponSettings.AttachBone boneType, SceneObject? bone);
}
