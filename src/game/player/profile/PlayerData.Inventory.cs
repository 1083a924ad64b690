/*
 * Keeps the player's items by id, together with the marks for items not yet seen and the flag for
 * new equipment. LoadInventory fills the items and marks from storage, while the flag is read when
 * first asked for. Adding or removing an item updates the task lists but leaves saving to the
 * caller through SaveItems. Marks and the flag are written to the settings as soon as they change.
 */
using System.Globalization;

namespace Varnholt;

public static partial class PlayerData
{
    private const string ItemsSave = "items";
    private const string NewItemsKey = "pref_new_item";
    private const string NewEquipKey = "NEW_EQUIP_FLAG";

    /// <summary>The inventory by item id.</summary>
    public static Dictionary<int, Item> items = [];

    public static List<int> newItems = [];

    /// <summary>
    /// Below 0 means not read yet; after that 0 or 1, as stored.
    /// </summary>
    private static int newEquipFlagCached = -1;

    /// <summary>
    /// Null when the id is unknown, or when the bots' items are asked for and there are none.
    /// </summary>
    public static Item? GetItemById(int id, bool isBot = false) => (isBot ? BotItems : items)?.GetValueOrDefault(id);

    /// <summary>
    /// The result lines up with the ids, with null in the place of an unknown one. A null array
    /// gives an empty result.
    /// </summary>
    public static Item?[] GetItemsById(int[]? ids, bool isBot = false) => Array.ConvertAll(ids ?? [], id => GetItemById(id, isBot));

    /// <summary>Returns the item's new id, or -1 for no item. The caller saves.</summary>
    public static int AddItem(Item? item)
    {
        if (item is null)
        {
            return -1;
        }

        // One above the highest id in use, and 1 for an empty inventory: ids 1, 2 and 5 give 6.
        // Gaps are not filled, but the highest id is given out again once its item is removed.
        var id = items.Keys.Append(0).Max() + 1;
        items.Add(id, item);
        TasksItemsCountChangeHandler.SetItemChangeInTaskListAdd(TaskController.allTasksList, (int)item.type);
        TaskController.CheckTasksDone();
        return id;
    }

    /// <summary>The hooks run while the item is still in the inventory. The caller saves.</summary>
    public static void RemoveItem(int id)
    {
        // An unknown id returns before the hooks, so tasks and daily rewards do not count a
        // removal that did not happen.
        if (!items.TryGetValue(id, out var item))
        {
            return;
        }

        TasksItemsCountChangeHandler.SetItemChangeInTaskListRemove(TaskController.allTasksList, (int)item.type);
        TaskController.CheckTasksDone();
        DailyRewardsManager.OnSellItem();
        items.Remove(id);
    }

    public static void SaveItems() => SaveToJson(items, ItemsSave);

    /// <summary>
    /// Searches the units of the account at each call, since an item does not record who wears it.
    /// </summary>
    public static bool IsItemEquipped(int id) => GetAccountUnitsList().GetAll().Any(unit => unit.Items.Contains(id));

    public static bool IsNewItem(int itemId) => newItems.Contains(itemId);

    public static void AddItemNew(int itemId)
    {
        newItems.Add(itemId);
        SaveNewItems();
    }

    /// <summary>
    /// Removes one mark at a time, so an id that was added twice needs two calls.
    /// </summary>
    public static void RemoveItemNew(int itemId)
    {
        newItems.Remove(itemId);
        SaveNewItems();
    }

    public static bool HasNewEquip()
    {
        if (newEquipFlagCached < 0)
        {
            newEquipFlagCached = StoredSettings.GetInt(NewEquipKey, 0);
        }

        return newEquipFlagCached == 1;
    }

    /// <summary>
    /// Updates the cache and the stored value together, so HasNewEquip answers correctly without
    /// reading the settings again.
    /// </summary>
    public static void SetHasNewEquip(bool status)
    {
        newEquipFlagCached = status ? 1 : 0;
        Store(NewEquipKey, newEquipFlagCached);
    }

    private static void LoadInventory()
    {
        Log.Info("PlayerData: load items");
        // BoundItems vets the saved items as they load. With nothing to load, the inventory stays
        // as it is.
        if (LoadFromJson<Dictionary<int, Item>>(ItemsSave, bound: BoundItems) is { } saved)
        {
            Log.Info("PlayerData: file found");
            items = saved;
        }

        // Set even when no save was found, since an inventory without a save also counts as
        // loaded.
        IsInventoryLoaded = true;

        newItems = [];
        // Dropping empty entries means that an empty setting yields no marks, where a plain split
        // would yield one unreadable mark.
        foreach (var mark in StoredSettings.GetString(NewItemsKey, "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            if (int.TryParse(mark, CultureInfo.InvariantCulture, out var id))
            {
                newItems.Add(id);
            }
            else
            {
                // A bad mark is logged and skipped, so the remaining marks still load.
                Log.Error($"PlayerData: unreadable new-item mark: {mark}");
            }
        }
    }

    /// <summary>Ids count from 1, and the slot, rarity and rank are ones that the item tables have.</summary>
    private static void BoundItems(Dictionary<int, Item> saved, SaveBounds bounds) =>
        bounds.Keep(saved, (id, item) => id >= 1 && Enum.IsDefined(item.type) && Enum.IsDefined(item.rarity) && Enum.IsDefined(item.rank)
            ? null
            : $"the item {id}, of a slot, rarity or rank that no item has");

    /// <summary>
    /// Writes the ids joined by semicolons, such as 3;7, which is the form that LoadInventory
    /// splits again.
    /// </summary>
    private static void SaveNewItems()
    {
        StoredSettings.SetString(NewItemsKey, string.Join(';', newItems));
        StoredSettings.Save();
    }
}
