/*
 * Fills an item's card from an Item: names, rarity colour, main bonus, then one table of
 * additional bonuses and one of set bonuses. Init drives it all, and both tables go through
 * FillLines, which pairs table rows with entries by position. The callbacks find the parts of a
 * row by child index, so the order of children in the card's layout must match them.
 */
namespace Varnholt;

/// <summary>An item's card: what it is, what it adds, and what its set would add.</summary>
public class ItemParamsUI : Component
{
    public SlotItemUI? itemIcon;
    public Label? setName, typeName, rarityName;
    public required RarityVisual rarityVisual;
    public required ItemSetVisual setVisual;
    public Label? mainBonusName, mainBonusValue;

    /// <summary>A line for each additional bonus: name, value.</summary>
    public SceneObject? addBonuses;

    /// <summary>A line for each bonus of the set: pieces needed, emblem, name, value.</summary>
    public SceneObject? setBonuses;

    public required Color colorSetBonusOn, colorSetBonusOff;

    /// <param name="items">What the unit wears whose progress in the set is shown, if any.</param>
    public void Init(Item item, int id, int[]? items)
    {
        itemIcon?.Init(item, id);
        setName?.Text = ItemsManager.GetSetLocalizedName(item.setId);
        typeName?.Text = ItemsManager.GetTypeLocalizedName(item.type);
        rarityName?.Text = ItemsManager.GetRarityLocalizedName(item.rarity);
        rarityName?.Color = rarityVisual.GetNewColorByRarity(item.rarity, main: true);
        mainBonusName?.Text = NameOf(item.mainBonus);
        mainBonusValue?.Text = StatText.Of(item.mainBonus, showPlus: true);
        FillLines(addBonuses, item.additionalBonuses, (line, bonus) =>
        {
            // A tier above 0 follows the name directly, so tier 2 of "Armor" reads "Armor(2)",
            // while tier 0 leaves the bare name.
            line[0].Require<Label>().Text = NameOf(bonus) + (bonus.tier > 0 ? $"({bonus.tier})" : "");
            line[1].Require<Label>().Text = StatText.Of(bonus, showPlus: true);
        });
        // An id that yields no item gives null here, and null equals no set id, so it does not
        // count towards the set.
        ShowSetBonuses(item.setId, PlayerData.GetItemsById(items).Count(other => other?.setId == item.setId));
    }

    private static string NameOf(Bonus bonus) => ItemsManager.GetBonusTypeLocalizedName(bonus.type);

    private static void FillLines<T>(SceneObject? table, List<T> entries, Action<IReadOnlyList<SceneObject>, T> fill)
    {
        if (table is null)
        {
            return;
        }

        Pips.Show(table, entries.Count);
        // Zip stops at the shorter side, so an entry without a row is dropped instead of throwing.
        foreach (var (line, entry) in table.Children.Zip(entries))
        {
            fill(line.Children, entry);
        }
    }

    private void ShowSetBonuses(int setId, int worn)
    {
        var tiers = ItemsManager.GetBonusesForSet(setId);
        setBonuses?.SetActive(tiers.Count > 0);
        FillLines(setBonuses, tiers, (line, tier) =>
        {
            var (pieces, emblem, name, value) =
                (line[0].Require<Label>(), line[1].Require<Image>(), line[2].Require<Label>(), line[3].Require<Label>());
            pieces.Text = $"{tier.qty}";
            emblem.Sprite = setVisual.GetSpriteBySet(setId);
            name.Text = NameOf(tier.bonus);
            value.Text = StatText.Of(tier.bonus, showPlus: false);
            // Reaching the quantity is enough: with 2 worn, the tier for 2 is lit and the tier for
            // 4 stays off.
            pieces.Color = emblem.Color = name.Color = value.Color = worn < tier.qty ? colorSetBonusOff : colorSetBonusOn;
        });
    }
}
