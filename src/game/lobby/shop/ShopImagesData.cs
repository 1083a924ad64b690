/*
 * Gives the shop its pictures for tiles, tabs, rewards and prices. ShopLayout passes the Shipped
 * set on, and each tile's Init looks up its sprites in it. Rarity and tab icons are found by name,
 * but reward and currency icons by position, through order arrays that must match their lists
 * entry for entry.
 */
namespace Varnholt;

/// <summary>The shop's pictures.</summary>
public sealed class ShopImagesData
{
    public sealed record ShopRarity(string rarityName, Sprite rarityIcon);

    public sealed record ShopTabsIcons(string tabName, Sprite tabActive, Sprite tabInactive);

    /// <summary>
    /// The index of a category here is its index in rewardIcons: "equipment" is at 2, where Shipped
    /// has Icons.Item. Reorder both together.
    /// </summary>
    private static readonly string[] RewardIconOrder = ["gold", "credits", "equipment", "general", "characters"];
    private static readonly ResourceNeeded[] CurrencyIconOrder = [ResourceNeeded.Credits, ResourceNeeded.Gold, ResourceNeeded.Details];

    /// <summary>By the shop table's image id. 4, 5 and 6 are also the capsule, box and chest of the container pop-up.</summary>
    public required List<Sprite?> itemsImages;

    public required List<Sprite> currencyIcons;
    public required List<Sprite> rewardIcons;
    public required List<ShopRarity> rarityIcons;
    public required List<ShopTabsIcons> tabIcons;

    /// <summary>
    /// One instance is shared and its lists can be changed, so a change reaches every user of it.
    /// </summary>
    public static ShopImagesData Shipped { get; } = new()
    {
        itemsImages =
        [
            "shop/gold_pile", "shop/gold_crate", "shop/credits_pile", "shop/credits_crate",
            Icons.ContainerUncommon, Icons.ContainerRare, Icons.ContainerEpic, Icons.ContainerLegendary,
            "shop/details_pile", "shop/details_crate", Icons.Shards,
            Portraits.FigureOf(3), Portraits.FigureOf(4), Portraits.FigureOf(9), Portraits.FigureOf(12),
            "shop/supplies",
            Icons.Equipment("armor", 1), Icons.Equipment("gloves", 2), Icons.Equipment("helmet", 3), Icons.Equipment("boot", 4),
        ],
        currencyIcons = [Icons.Credits, Icons.Gold, Icons.Details],
        rewardIcons = [Icons.Gold, Icons.Credits, Icons.Item, Icons.Details, Icons.Shards],
        rarityIcons = [.. Enum.GetNames<Item.Rarity>().Select(rarity => new ShopRarity(rarity, $"shop/light_{rarity}"))],
        tabIcons =
        [
            new("gold", Icons.Gold, Icons.Gold),
            new("credits", Icons.Credits, Icons.Credits),
            new("equipment", Icons.Item, Icons.Item),
            new("characters", Icons.Unit, Icons.Unit),
            new("general", Icons.Details, Icons.Details),
        ],
    };

    /// <summary>
    /// The match is exact, case included, against the Item.Rarity names that Shipped fills in; an
    /// unknown name gives null.
    /// </summary>
    public Sprite? GetRarity(string id) => rarityIcons.Find(entry => entry.rarityName == id)?.rarityIcon;

    public Sprite? GetTabIcon(string tabName, bool isActive) =>
        tabIcons.Find(entry => entry.tabName == tabName) is { } tab ? (isActive ? tab.tabActive : tab.tabInactive) : null;

    /// <summary>
    /// An unlisted category has index -1, for which ElementAtOrDefault returns the default instead
    /// of throwing.
    /// </summary>
    public Sprite? GetRewardIcon(string category) => rewardIcons.ElementAtOrDefault(Array.IndexOf(RewardIconOrder, category));

    public Sprite? GetCurrencyIcon(ResourceNeeded resource) => currencyIcons.ElementAtOrDefault(Array.IndexOf(CurrencyIconOrder, resource));
}
