namespace Varnholt;

/// <summary>The weapon settings, by the units table's weapon id.</summary>
public class WeaponManager : SingletonAutoCreate<WeaponManager>
{
    public WeaponsList list = new() { name = nameof(WeaponManager) };

    public static UnitWeaponSettings? GetWeaponById(int id) => Instance.list.GetObjectById(id);

    public static void CheckIds() => Instance.list.CheckIds();

    public class WeaponsList : ScriptableObjectsManager<UnitWeaponSettings>;
}
