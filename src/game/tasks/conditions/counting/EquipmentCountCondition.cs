namespace Varnholt;

/// <summary>Counts items gained for a positive delta and items lost for any other.</summary>
public class EquipmentCountCondition(int equipmentType, int changeDelta) : CountingCondition, IItemCountCondition
{
    public int itemsAdded { get; set; }
    public int itemsAddedType => equipmentType;
    public int itemsRemoved { get; set; }
    public int itemsRemovedType => equipmentType;

    protected override int Target => Math.Abs(changeDelta);

    protected override int Counter
    {
        get => changeDelta > 0 ? itemsAdded : itemsRemoved;
        set => itemsAdded = itemsRemoved = value;
    }

    public override float GetProgressFill() => (float)progress / Target;
}
