namespace Varnholt;

/// <summary>
/// What each unit fights with, by weapon id, which is the unit's id; for a creature that is its jaws or claws. A weapon goes on the
/// right hand bone with no offset or turn, and a paired one on the left hand too, unmirrored.
/// </summary>
public static class WeaponModels
{
    public static WeaponModel Build(int weaponId, SceneObject? hand = null)
    {
        var look = UnitModels.LookOf(weaponId).Weapon;
        var root = new SceneObject("Weapon", hand);
        var muzzle = new SceneObject("Muzzle", root) { LocalPosition = look.Muzzle };
        return root.Add(new WeaponModel { View = root.Add(new MeshView(look.Mesh)), Muzzle = muzzle });
    }

    public static bool IsPaired(int weaponId) => UnitModels.LookOf(weaponId).Stance.IsPaired;
}
