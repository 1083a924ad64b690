namespace Varnholt;

/// <summary>A negative item type stands for any type.</summary>
public interface IItemUpgradeCondition
{
    int itemsType { get; }
    int itemsUpgraded { get; set; }
}
