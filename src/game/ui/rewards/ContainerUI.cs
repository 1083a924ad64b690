/*
 * Fills a loot container's card from a reward. Init asks ContainerManager for the image name and
 * display name that belong to reward.text, takes the sprite from the image name, and gets the
 * rarity from RarityOf, which reads the same image name. That rarity then colours the fill, the
 * frame and the count plate.
 */
namespace Varnholt;

/// <summary>The view of a loot container.</summary>
public sealed class ContainerUI : Component
{
    /// <summary>
    /// The search follows this order, not the place in the name: an image name with both "rare" and
    /// "epic" gives epic.
    /// </summary>
    private static readonly Item.Rarity[] NamedRarities = [Item.Rarity.legendary, Item.Rarity.epic, Item.Rarity.uncommon, Item.Rarity.rare];

    public required ContainerVisual counteinerVisual;
    public required Image imgBackFrame;
    public required Image imgBackFill;
    public required Image imgContainer;
    public required Image backgroundName;
    public required Image counterPlateVisual;
    public required Label counteinerName;
    public required Image imgBackCount;
    public required Label counteinerCount;
    public required RarityVisual RarityVisual;

    /// <summary>A container's rarity is the first that its image name mentions, and common when it mentions none.</summary>
    public static Item.Rarity RarityOf(string imageName) =>
        NamedRarities.FirstOrDefault(rarity => imageName.Contains($"{rarity}", StringComparison.Ordinal), Item.Rarity.common);

    public void Init(Reward reward)
    {
        var imageName = ContainerManager.GetImageName(reward.text);
        counteinerName.Text = ContainerManager.GetName(reward.text);
        imgContainer.Sprite = counteinerVisual.GetSpriteContainer(imageName);

        var rarity = RarityOf(imageName);
        counterPlateVisual.Color = imgBackFrame.Color = RarityVisual.GetNewColorByRarity(rarity, main: false);
        imgBackFill.Color = RarityVisual.GetNewColorByRarity(rarity, main: true);

        backgroundName.Owner.SetActive(counteinerName.Text != "");
        // A count of 0 or 1 hides the plate, and the text below is then "1".
        imgBackCount.Owner.SetActive(reward.count >= 2);
        counteinerCount.Text = $"{Math.Max(1, reward.count)}";
    }
}
