namespace Varnholt;

/// <summary>The unit models and portraits, by the units table's model id.</summary>
public class UnitsManager : SingletonAutoCreate<UnitsManager>
{
    public UnitsList list = new() { name = nameof(UnitsManager) };

    public static UnitPrefab? GetUnitById(int id) => Instance.list.GetObjectById(id);

    public static void CheckIds() => Instance.list.CheckIds();

    public class UnitsList : ScriptableObjectsManager<UnitPrefab>;
}
