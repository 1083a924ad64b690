/*
 * Links the hero's equipment slots to the panel where items are changed. A click on a slot records
 * it in currentSlotId, moves the highlight and, unless the panel is already open, opens it for the
 * current hero. SlotSelectionClose goes the other way: it hides the panel and then redraws the
 * header, the highlight and the stats.
 */
namespace Varnholt;

public partial class ScreenCharacterUI
{
    public required UnitParametersUI unitParams;
    public required PanelEquipmentUI panelEquipment;
    public required SceneObject panelEquipmentWindow;

    /// <summary>One <see cref="ItemSlotUI"/> for each <see cref="Item.Type"/>, in order.</summary>
    public required SceneObject slotsRoot;

    /// <summary>An <see cref="Item.Type"/>, or <see cref="None"/>.</summary>
    public int currentSlotId = None;

    private bool IsEquipping => panelEquipment.Owner.IsActiveSelf;

    /// <summary>
    /// Yields the id of the first worn item of that type, or None when no hero is chosen or nothing
    /// of the type is worn.
    /// </summary>
    public int GetUnitItemWithType(Item.Type type) =>
        currentUnitId == None ? None : Unit.Items.FirstOrDefault(id => Heroes.ItemOf(id).type == type, None);

    public void SetupTabEquip(int[]? itemsAlt) =>
        unitParams.SetUnitData(UnitDataUtils.GetUnitData(currentUnitId), Unit.level, Unit.Items, itemsAlt);

    public void SetupUnitItems()
    {
        foreach (var (type, slot) in Slots())
        {
            if (GetUnitItemWithType((Item.Type)type) is var id and not None)
            {
                slot.SetItem(Heroes.ItemOf(id), id);
            }
            else
            {
                slot.SetEmpty();
            }
        }
    }

    public void SetSlotSelection()
    {
        foreach (var (type, slot) in Slots())
        {
            slot.SetSelection(type == currentSlotId);
        }
    }

    public void OnSlotClick(int slot)
    {
        if (Unit.unitState != AccountUnitData.AccountUnitState.Normal)
        {
            return;
        }

        currentSlotId = slot;
        SetSlotSelection();
        if (!IsEquipping)
        {
            panelEquipmentWindow.SetActive(true);
            panelEquipment.Init(currentUnitId, this);
        }

        panelEquipment.SelectUnitSlot();
    }

    public void SlotSelectionClose()
    {
        // Must come first: it resets currentSlotId to None, which is what makes SetSlotSelection
        // clear the highlight.
        HideEquipmentPanel();
        SetupUnitData();
        SetSlotSelection();
        SetupTabEquip(null);
    }

    private void HideEquipmentPanel()
    {
        // Switched off by itself, since hiding a parent would leave the bar's own active flag set
        // for the next opening.
        panelEquipment.panelSell.Owner.SetActive(false);
        panelEquipment.Owner.SetActive(false);
        panelEquipmentWindow.SetActive(false);
        currentSlotId = None;
    }

    /// <summary>
    /// The position among the children serves as the type: the slot at index 2 stands for the
    /// Item.Type of value 2.
    /// </summary>
    private IEnumerable<(int Type, ItemSlotUI Slot)> Slots() => slotsRoot.Children.Select(slot => slot.Require<ItemSlotUI>()).Index();
}
