namespace Varnholt;

/// <summary>A negative item type stands for any type.</summary>
public interface IItemCountCondition
{
    int itemsAdded { get; set; }
    int itemsAddedType { get; }
    int itemsRemoved { get; set; }
    int itemsRemovedType { get; }
}
