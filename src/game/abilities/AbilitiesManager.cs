namespace Varnholt;

/// <summary>The registry of abilities. It hands out the shared assets, so clone one before changing it.</summary>
public class AbilitiesManager : SingletonAutoCreate<AbilitiesManager>
{
    public AbilitiesList list = new();

    public static UnitAbility? GetAbilityById(int id) => Instance.list.GetObjectById(id);

    public void CheckIds() => list.CheckIds();

    public class AbilitiesList : ScriptableObjectsManager<UnitAbility>;
}
