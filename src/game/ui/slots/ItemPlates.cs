/*
 * Draws an item for the views that derive from it. Their Init methods call ShowItem, which looks
 * up colours, sprites and pips from the item's rarity, type, set and rank. Each call overwrites
 * all of these, so a view can be filled again with another item.
 */
namespace Varnholt;

/// <summary>An item's picture on plates in its rarity's colours, with its set and rank.</summary>
public abstract class ItemPlates : Component
{
    public required RarityVisual rarityVisual;
    public required Image imgMainPlate;
    public required Image imgFramePlate;
    public required Image imgSetPlate;
    public required ItemTypeSetVisual typeSetVisual;
    public required Image imgItem;
    public required SceneObject objRank;
    public required Image imgSet;
    public required ItemSetVisual setVisual;

    protected void ShowItem(Item item)
    {
        imgMainPlate.Color = rarityVisual.GetNewColorByRarity(item.rarity, main: true);
        imgSetPlate.Color = imgFramePlate.Color = rarityVisual.GetNewColorByRarity(item.rarity, main: false);
        imgItem.Sprite = typeSetVisual.GetSpriteByTypeAndSet(item.type, item.setId);
        imgSet.Sprite = setVisual.GetSpriteBySet(item.setId);
        // A rank whose value is 0 asks for one pip, not none.
        Pips.Show(objRank, (int)item.rank + 1);
    }
}
