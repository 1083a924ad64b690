namespace Varnholt;

/// <summary>One of a hero's six equipment slots.</summary>
public class ItemSlotUI : Component
{
    public Item.Type type;

    /// <summary>The look of the empty slot.</summary>
    public required SceneObject slotContent;

    /// <summary>Its first child carries a <see cref="SlotUI"/>.</summary>
    public required SceneObject itemContent;

    public required SceneObject selector;

    public void SetItem(Item item, int itemId)
    {
        slotContent.SetActive(false);
        itemContent.SetActive(true);
        itemContent.Children[0].Require<SlotUI>().InitEquipData(item, itemId);
    }

    public void SetEmpty()
    {
        slotContent.SetActive(true);
        itemContent.SetActive(false);
    }

    public void SetSelection(bool status) => selector.SetActive(status);
}
