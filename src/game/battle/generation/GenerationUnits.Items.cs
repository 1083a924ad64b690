/*
 * Rolls the equipment of a generated squad as totals first and hands it out afterwards. Budget
 * sets how many items there are and how many rarity, rank and upgrade points they share, and
 * Scatter spreads all but the upgrades over units and items. The items are then created one by
 * one, their ids are written to the units, and ScatterUpgrades spends the upgrades last.
 */
namespace Varnholt;

public static partial class GenerationUnits
{
    private const int SlotsPerUnit = 6;
    private const int MaxRarity = (int)Item.Rarity.legendary;
    private const int MaxRank = (int)Item.Rank.superior;
    private const int MaxUpgrades = 16;

    /// <summary>Equips the squad, each unit from one set. The items get the ids -1, -2, …, which no inventory item has.</summary>
    public static Dictionary<int, Item> GenerationItems(List<AccountUnitData> generationUnits, int maxSquad, int influence)
    {
        // For a squad of 5 the roll is 0 to 14, the bonus is added, and the result is held between
        // 5 and 20. That fits the 5 * 6 slots which Scatter fills below.
        var count = Budget(0, 3 * maxSquad, influence / _addEquipAmount, maxSquad, 4 * maxSquad);
        var rarityPoints = Budget(count, 3 * count, influence / _addEquipRarity, count, 5 * count);
        var rankPoints = Budget(count, 3 * count, influence / _addEquipQuality, count, 6 * count);
        var upgrades = Budget(0, 8 * count, influence / _addEquipUpgrades, 0, MaxUpgrades * count);

        var perUnit = Scatter(count, maxSquad, SlotsPerUnit);
        // The minimum of one point per item is taken off, so a bin can stay at 0. Ten items leave
        // at most 40 rarity points and 50 rank points, which fit if MaxRarity is at least 4 and
        // MaxRank at least 5.
        var rarities = Scatter(rarityPoints - count, count, MaxRarity);
        var ranks = Scatter(rankPoints - count, count, MaxRank);

        var items = new List<Item>();
        var setIds = ItemsManager.GetSetIdsList();
        for (var unit = 0; unit < maxSquad; unit++)
        {
            var setId = Chance.Rules.Pick(setIds);
            var freeTypes = Enumerable.Range(0, SlotsPerUnit).Select(type => (Item.Type)type).ToList();
            var ids = new int[perUnit[unit]];
            for (var slot = 0; slot < ids.Length; slot++)
            {
                var type = Chance.Rules.Pick(freeTypes);
                // A type leaves the list once drawn, so no unit wears two items of it.
                freeTypes.Remove(type);
                var index = items.Count;
                ids[slot] = ItemId(index);
                var template = ItemsManager.GetItemTemplateKey(type);
                items.Add(ItemsManager.Create(template, setId, (Item.Rarity)rarities[index], (Item.Rank)ranks[index]));
            }

            generationUnits[unit].Items = ids;
        }

        ScatterUpgrades(items, upgrades);
        return items.Index().ToDictionary(entry => ItemId(entry.Index), entry => entry.Item);
    }

    private static int ItemId(int index) => -(index + 1);

    private static int Budget(int rollFrom, int rollBelow, float bonus, int least, int most) =>
        Math.Clamp(Chance.Rules.Range(rollFrom, rollBelow) + (int)bonus, least, most);

    /// <summary>Drops points into random bins; a point that meets a full bin goes on to the next. There must be room for all.</summary>
    private static int[] Scatter(int points, int binCount, int capacity)
    {
        var bins = new int[binCount];
        for (var point = 0; point < points; point++)
        {
            var bin = Chance.Rules.Range(0, binCount);
            while (bins[bin] >= capacity)
            {
                bin = (bin + 1) % binCount;
            }

            bins[bin]++;
        }

        return bins;
    }

    /// <summary>An upgrade that meets a fully upgraded item goes to the one made before it.</summary>
    private static void ScatterUpgrades(List<Item> items, int upgrades)
    {
        for (var upgrade = 0; upgrade < upgrades; upgrade++)
        {
            // With 4 items and a draw of 1 the search goes 1, 0, 3, 2.
            var drawn = Chance.Rules.Range(0, items.Count);
            Enumerable.Range(0, items.Count)
                .Select(back => items[(drawn - back + items.Count) % items.Count])
                .FirstOrDefault(item => item.upgrade < MaxUpgrades)
                ?.DoUpgrade();
        }
    }
}
