/*
 * Draws an item as a small icon: rarity colours, picture, set emblem, rank pips and upgrade badge.
 * Init does the whole drawing and keeps the item and its id for the getters. Whether the icon is
 * shaded is decided once, from who wears the item at that moment, so a change of wearer needs
 * another Init.
 */
namespace Varnholt;

/// <summary>A compact item icon, shaded while a hero wears the item.</summary>
public class ItemUI : Component
{
    public required RarityVisual rarityVisual;
    public required Image imgBack, imgBackFrame;
    public required ItemTypeSetVisual typeSetVisual;
    public required Image imgItem;
    public required SceneObject objRank;
    public required Image backgroundUpgrade;

    /// <summary>Its first child carries the label.</summary>
    public required SceneObject upgrade;

    public required SceneObject attention;
    public required Image imgSet;
    public required ItemSetVisual setVisual;
    public required SceneObject labelOccupied, shade, objOwner;
    public required Image imgOwner;
    public SceneObject? icoLock;

    private Item? item;
    private int itemId;

    public static AccountUnitData? GetEquippedUnit(int itemId) => SlotItemUI.GetEquippedUnit(itemId);

    public Item? GetItem() => item;

    public int GetItemId() => itemId;

    public void Init(Item item, int itemId)
    {
        this.item = item;
        this.itemId = itemId;
        imgBack.Sprite = rarityVisual.GetSpriteByRarity(item.rarity);
        imgBack.Color = imgBackFrame.Color = backgroundUpgrade.Color = rarityVisual.GetColorByRarity(item.rarity);
        imgItem.Sprite = typeSetVisual.GetSpriteByTypeAndSet(item.type, item.setId);
        imgSet.Sprite = setVisual.GetSpriteBySet(item.setId);
        // Rank values are used as counts plus one, so a rank with value 0 still asks for one pip.
        Pips.Show(objRank, (int)item.rank + 1);

        backgroundUpgrade.Owner.SetActive(item.upgrade > 0);
        upgrade.SetActive(item.upgrade > 0);
        upgrade.Children[0].Require<Label>().Text = $"+{item.upgrade}";

        var wearer = GetEquippedUnit(itemId);
        shade.SetActive(wearer is not null);
        imgOwner.Sprite = wearer is null ? null : Visuals.PortraitOf(wearer.unitDataId);
        // These extras are switched off by each Init, so a caller that wants one must turn it on
        // afterwards. The owner's portrait is already set by then.
        attention.SetActive(false);
        labelOccupied.SetActive(false);
        objOwner.SetActive(false);
        icoLock?.SetActive(false);
    }
}
