/*
 * Shows an item with its upgrade badge and remembers it with its id, for callers that later ask
 * what the slot holds.
 */
namespace Varnholt;

public sealed class SlotItemUI : ItemPlates
{
    /// <summary>Its first child carries the label.</summary>
    public required SceneObject upgrade;
    public required SceneObject attention;

    private Item? item;
    private int itemId;

    /// <summary>
    /// Takes the first roster unit that carries the item id, or null if none does.
    /// </summary>
    public static AccountUnitData? GetEquippedUnit(int itemId) =>
        PlayerData.GetAccountUnitsList().GetAll().Find(unit => unit.Items.Contains(itemId));

    public void Init(Item item, int itemId)
    {
        this.item = item;
        this.itemId = itemId;
        ShowItem(item);
        upgrade.SetActive(item.upgrade > 0);
        upgrade.Children[0].Require<Label>().Text = $"+{item.upgrade}";
        attention.SetActive(false);
    }

    /// <summary>
    /// Null until the first Init.
    /// </summary>
    public Item? GetItem() => item;

    public int GetItemId() => itemId;
}
