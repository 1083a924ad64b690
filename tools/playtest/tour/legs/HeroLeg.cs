/*
 * Takes the hero screens through equipment, training, the top level and each unlocked hero's bio,
 * all in one play from the late save. StockArmoury runs first and fixes what the later steps count
 * on: ten known items and a hero one level short of the top. The steps follow on from each other's
 * open screens, so reordering them breaks their clicks.
 */
namespace Varnholt.Playtest;

internal static class HeroLeg
{
    private const int TopHero = 1;

    public static void Walk(Tour tour) => tour.PlayFrom(PreparedSave.Late, prepare: StockArmoury, script: player =>
    {
        tour.Visit("bare", "lobby_heroes");
        Equip(tour, player);
        Train(tour, player);
        ReachTop(tour, player);
        player.Click("TabBio");
        foreach (int id in PlayerData.GetUnlockedUnits().Select(hero => hero.unitDataId))
        {
            tour.Visit(Translations.Get($"name_unit{id}").ToLowerInvariant(), $"Hero_{id}");
        }
    });

    /// <summary>
    /// One level below the top lets ReachTop finish with a single Apply. Emptying the items first
    /// leaves just the ten made here: five epic pieces of set 1, then five common ones of set 2,
    /// both in the order of the slots.
    /// </summary>
    private static void StockArmoury()
    {
        PlayerData.GetAccountUnitsList().GetUnitById(TopHero)!.level = HeroLevels.TopLevel - 1;
        PlayerData.items.Clear();
        Item.Type[] slots = [Item.Type.helmet, Item.Type.armor, Item.Type.gloves, Item.Type.belt, Item.Type.boot];
        foreach (var (set, rarity) in new[] { (1, Item.Rarity.epic), (2, Item.Rarity.common) })
        {
            Array.ForEach(slots, slot => PlayerData.AddItem(ItemsManager.Create(slot, set, rarity, Item.Rank.advanced)));
        }
    }

    private static void Equip(Tour tour, Player player)
    {
        // The indexes below rely on the items being listed in the order StockArmoury added them: 0
        // to 4 are the epic set, 5 the common helmet.
        string[] tiles = [.. PlayerData.items.Keys.Select(id => $"Item_{id}")];
        tour.Visit("inventory", "Slot_helmet");
        player.Open([.. tiles[..5].SelectMany(tile => new[] { tile, "Equip" })]);
        // The epic helmet is worn by now, so the common one has something to be compared with and
        // then to replace.
        tour.Visit("compare", tiles[5]);
        tour.Visit("replace", "Equip");
        player.Press(Key.Back);
        tour.Visit("item-upgrade", "WornItem/Upgrade");
        player.Click("Attempt");
        tour.StopAfter(2, "item-upgraded");
        player.Click("Done");
        player.Press(Key.Back);
        // Tiles 6 and 7 are the common armor and gloves, which were not put on and so are still
        // there to sell.
        tour.Visit("sale", "Sell", tiles[6], tiles[7]);
        tour.Visit("sale-confirmation", "SellMarked");
        tour.Visit("equipped", "btn_ok", "CloseEquipment");
    }

    /// <summary>The last level bought, and a hero who can be sold no more.</summary>
    private static void ReachTop(Tour tour, Player player)
    {
        player.Open($"Hero_{TopHero}", "LevelUp", "Apply");
        tour.StopAfter(2, "top-level");
        player.Press(Key.Back);
        tour.Stop("top-level-hero");
    }

    private static void Train(Tour tour, Player player)
    {
        tour.Visit("level-up", "LevelUp");
        player.Click("Apply");
        tour.StopAfter(0.5f, "levelled-once");
        player.Click("Apply");
        tour.StopAfter(2, "levelled-twice");
        player.Press(Key.Back);
        tour.Visit("skills", "TabSkills");
        tour.Visit("ability-raised", "AbilityUpgrade");
        player.Open("TapToContinue");
    }
}
