/*
 * Lets a hero equip, replace, remove and upgrade items. Init must run first, since it supplies the
 * hero and the character screen. The selected slot lives in that screen, and WornId is derived
 * from it, while the selected free item is kept here as inventoryItemId. Each change of equipment
 * goes through Wear, which stores the items, refills the inventory and selects again. While items
 * are being marked for sale, the equip, unequip and upgrade buttons do nothing.
 */
namespace Varnholt;

/// <summary>The items that nobody wears, and the cards by which a hero puts them on, takes them off and has them upgraded.</summary>
public partial class PanelEquipmentUI : Component
{
    private const int None = ScreenCharacterUI.None;

    public required ItemParamsUI inventoryItemParams;
    public required SceneObject inventoryItemWindow;
    public required ItemParamsUI unitItemParams;
    public required SceneObject unitItemWindow;
    public required SceneObject panelReplace;

    /// <summary>The worn item and the new one.</summary>
    public required ItemParamsUI replaceItemParams0, replaceItemParams1;

    public required PanelUpgradeItemUI panelUpgrade;
    public required Label level, unitName;
    public required SceneObject rank;

    private int currentUnitId;
    private int inventoryItemId = None;
    private ScreenCharacterUI screenCharacter = null!;

    private AccountUnitData Unit => Heroes.Get(currentUnitId);

    /// <summary>The item in the selected slot, if any.</summary>
    private int WornId => screenCharacter.GetUnitItemWithType((Item.Type)screenCharacter.currentSlotId);

    /// <summary>
    /// Leaves both cards hidden and nothing selected, because the refill at the end resets them.
    /// </summary>
    public void Init(int currUnitId, ScreenCharacterUI scrChar)
    {
        Owner.SetActive(true);
        SetStateNormal();
        currentUnitId = currUnitId;
        screenCharacter = scrChar;
        unitName.Text = Heroes.NameOf(currUnitId);
        Pips.Show(rank, Heroes.Rank);
        level.Text = $"{Unit.level}";
        InitialInventoryFill();
    }

    public bool IsItemOnCurrentUnit(int itemId) => Unit.Items.Contains(itemId);

    public void SelectUnitSlot()
    {
        ShowCard(unitItemParams, unitItemWindow, WornId, Unit.Items);
        // A selected item of another type than the slot's is dropped, so the two cards compare
        // items for the same slot.
        if (inventoryItemId != None && (int)Heroes.ItemOf(inventoryItemId).type != screenCharacter.currentSlotId)
        {
            SelectInventoryItem(None);
        }
    }

    public void OnEquipClick()
    {
        if (state != State.normal)
        {
            return;
        }

        if (WornId == None)
        {
            // The item leaves the inventory, so nothing stays selected there. SelectUnitSlot then
            // shows it as the worn one, as the refill hid that card.
            Wear([.. Unit.Items, inventoryItemId], thenSelect: None);
            SelectUnitSlot();
            return;
        }

        replaceItemParams0.Init(Heroes.ItemOf(WornId), WornId, null);
        replaceItemParams1.Init(Heroes.ItemOf(inventoryItemId), inventoryItemId, null);
        panelReplace.SetActive(true);
    }

    public void OnReplaceConfirmClick()
    {
        panelReplace.SetActive(false);
        // WornId is read before Wear changes the items, so the item just taken off becomes the
        // selected one in the inventory.
        Wear([.. ItemsOutsideSlot(), inventoryItemId], thenSelect: WornId);
    }

    public void OnReplaceCancelClick() => panelReplace.SetActive(false);

    public void OnUnequipClick()
    {
        if (state == State.normal)
        {
            Wear(ItemsOutsideSlot(), thenSelect: inventoryItemId);
        }
    }

    public void OnUpgradeClick(bool inInventory)
    {
        if (state == State.normal)
        {
            panelUpgrade.Init(inInventory ? inventoryItemId : WornId, inInventory, RefreshAfterUpgrade);
        }
    }

    /// <summary>
    /// Called by the upgrade panel both when the price is paid and when the result is dismissed. In
    /// the inventory just the one tile is redrawn, since a full refill would lose the selection.
    /// </summary>
    public void RefreshAfterUpgrade(bool inInventory)
    {
        if (inInventory)
        {
            Tiles().First(tile => tile.Id == inventoryItemId).View.Init(Heroes.ItemOf(inventoryItemId), inventoryItemId);
        }
        else
        {
            screenCharacter.SetupUnitItems();
            ShowCard(unitItemParams, unitItemWindow, WornId, Unit.Items);
        }

        SelectInventoryItem(inventoryItemId);
        screenCharacter.SetupResourcesLabels();
    }

    private static void ShowCard(ItemParamsUI card, SceneObject window, int itemId, int[]? unitItems = null)
    {
        card.Owner.SetActive(itemId != None);
        window.SetActive(itemId != None);
        if (itemId != None)
        {
            card.Init(Heroes.ItemOf(itemId), itemId, unitItems);
        }
    }

    /// <summary>
    /// With items 4, 7 and 9 and 7 in the slot, this gives 4 and 9.
    /// </summary>
    private int[] ItemsOutsideSlot() => [.. Unit.Items.Except([WornId])];

    /// <summary>
    /// The order matters: the refill leaves out equipped items, so the new set is stored first, and
    /// it resets the selection, so selecting comes last.
    /// </summary>
    private void Wear(int[] items, int thenSelect)
    {
        Unit.SetItems(items);
        SceneSound.Play(Sounds.Equip);
        screenCharacter.SetupUnitItems();
        InitialInventoryFill();
        SelectInventoryItem(thenSelect);
    }

    /// <summary>Selects an item together with the slot it fits, or none; either way the stats are redrawn.</summary>
    private void SelectInventoryItem(int itemId)
    {
        inventoryItemId = itemId;
        SetInventorySelectors(itemId);
        ShowCard(inventoryItemParams, inventoryItemWindow, itemId);
        if (itemId == None)
        {
            screenCharacter.SetupTabEquip(null);
            return;
        }

        PlayerData.RemoveItemNew(itemId);
        // The slot is switched before the next line, because ItemsOutsideSlot depends on the
        // current slot. The stats are then drawn as if the hero wore the selected item.
        screenCharacter.OnSlotClick((int)Heroes.ItemOf(itemId).type);
        screenCharacter.SetupTabEquip([.. ItemsOutsideSlot(), itemId]);
    }
}
