/*
 * Lists the items that nobody wears, grouped by set, and runs the sale of several at once. The
 * state decides whether a click on an item selects it or marks it for sale. Tiles are rebuilt by
 * InitialInventoryFill, which also drops the selection and hides both cards, so its callers select
 * again afterwards. Selectors and sale marks are redrawn from inventoryItemId and markedItems by
 * walking the tiles.
 */
namespace Varnholt;

public partial class PanelEquipmentUI
{
    public required SceneObject container;
    public required Template<SetContainerUI> setContainerPrefab;
    public required SceneObject emptyNotice;
    public required PanelSellItemUI panelSell;

    private readonly List<int> markedItems = [];
    private State state;

    public enum State
    {
        normal,
        markForSell,
    }

    public void OnInventoryItemClick(int itemId)
    {
        if (state == State.markForSell)
        {
            MarkInventoryItem(itemId);
        }
        else
        {
            SelectInventoryItem(itemId);
        }
    }

    public void OnSellClick()
    {
        if (state == State.normal)
        {
            SetStateMarkForSell();
        }
    }

    public void OnSellCancelClick() => SetStateNormal();

    public void OnPanelSellClick() => MessageBox.ShowMessage(
        LocalizationUtils.Format("q_item_disassemble", markedItems.Count, PanelSellItemUI.GetDisassembleCost(markedItems)),
        leftButtonText: "btn_ok",
        leftAction: OnSellConfirmClick,
        rightButtonText: "btn_cancel");

    private void OnSellConfirmClick()
    {
        // The sum looks up each marked item, so it is taken before the items are removed.
        PlayerData.SetDetails(PlayerData.Plus(PlayerData.GetDetails(), PanelSellItemUI.GetDisassembleCost(markedItems)));
        // Worked out now because the next steps clear the marks and reset the selection. An item
        // that is being sold cannot stay selected.
        var selected = markedItems.Contains(inventoryItemId) ? None : inventoryItemId;
        markedItems.ForEach(PlayerData.RemoveItem);
        PlayerData.SaveItems();
        SceneSound.Play(Sounds.Coins);

        SetStateNormal();
        InitialInventoryFill();
        SelectInventoryItem(selected);
        // The refill has hidden the worn item's card, and this brings it back.
        SelectUnitSlot();
        screenCharacter.SetupResourcesLabels();
    }

    private void SetStateNormal()
    {
        state = State.normal;
        panelSell.Owner.SetActive(false);
        markedItems.Clear();
        SetInventoryMarks();
    }

    private void SetStateMarkForSell()
    {
        state = State.markForSell;
        panelSell.Owner.SetActive(true);
        panelSell.SetInfo(markedItems);
    }

    private void MarkInventoryItem(int itemId)
    {
        // Remove returns false when the id was not marked, so each click toggles the mark and no
        // id is listed twice.
        if (!markedItems.Remove(itemId))
        {
            markedItems.Add(itemId);
        }

        SetInventoryMarks();
        panelSell.SetInfo(markedItems);
    }

    private void InitialInventoryFill()
    {
        container.DestroyChildren();
        // Level comes before rarity, so a level 10 common precedes a level 9 rare. The lookup
        // keeps this order within each set.
        var freeBySet = PlayerData.items
            .Where(entry => !PlayerData.IsItemEquipped(entry.Key))
            .OrderByDescending(entry => entry.Value.level)
            .ThenByDescending(entry => entry.Value.rarity)
            .ToLookup(entry => entry.Value.setId);
        // The groups follow the order of the set list, and a set without free items gets no
        // container.
        foreach (var setId in ItemsManager.GetSetIdsList().Where(freeBySet.Contains))
        {
            setContainerPrefab.Spawn(container).Init(freeBySet[setId].ToDictionary(), setId, OnInventoryItemClick);
        }

        Tiles().ForEach(tile => tile.Root.Name = $"Item_{tile.Id}");
        emptyNotice.SetActive(container.Children.Count == 0);
        inventoryItemId = None;
        ShowCard(inventoryItemParams, inventoryItemWindow, None);
        ShowCard(unitItemParams, unitItemWindow, None);
    }

    private void SetInventorySelectors(int itemId) => Tiles().ForEach(tile => tile.Selector.SetActive(tile.Id == itemId));

    private void SetInventoryMarks() => Tiles().ForEach(tile => tile.SaleMark.SetActive(markedItems.Contains(tile.Id)));

    /// <summary>
    /// Read from the scene on each call, so there is no list that could go stale after a refill.
    /// </summary>
    private List<Tile> Tiles() =>
        [.. container.Children.SelectMany(group => group.Require<SetContainerUI>().GetContainer().Children).Select(root => new Tile(root))];

    /// <summary>
    /// Names the children of a tile by position: icon, selector, sale mark. A change to the tile's
    /// layout must be matched here.
    /// </summary>
    private readonly record struct Tile(SceneObject Root)
    {
        public SlotItemUI View => Root.Children[0].Require<SlotItemUI>();

        public int Id => View.GetItemId();

        public SceneObject Selector => Root.Children[1];

        public SceneObject SaleMark => Root.Children[2];
    }
}
