using static Varnholt.Tests.HeroVisit;

namespace Varnholt.Tests;

public class EquipmentJourneys
{
    private const int Bulwark = 1;
    private const int Ember = 2;

    /// <summary>Rows of the daily tasks table.</summary>
    private const int UpgradeDailyTask = 5, SaleDailyTask = 6;

    [Fact]
    public void EquippingReplacingAndSellingChangeTheHeroAndPersist()
    {
        using var install = new Install();
        var details = 0;
        Play(
            install,
            () =>
            {
                ChallengeManager.SetChallenge(TaskPlay.DailyTasksUnlock);
                Give(Item.Type.helmet, Ember);
                Give(Item.Type.helmet, Bulwark);
                Give(Item.Type.boot, Bulwark, Item.Rarity.epic);
                Give(Item.Type.belt, Bulwark);
            },
            player =>
            {
                var bare = player.Read("Stats");
                player.Click("Slot_gloves");
                Assert.Equal(["Item_3", "Item_2", "Item_4", "Item_1"], Listed(player));
                Equip(player, "Item_1");
                Equip(player, "Item_3");
                Assert.NotEqual(bare, player.Read("Stats"));
                player.Click("CloseEquipment");
                Assert.False(player.IsShown("ActiveSets"));

                player.Click("Slot_helmet");
                Equip(player, "Item_2");
                player.Press(Key.Back);
                Assert.Equal([1, 3], Rook.Items);
                player.Click("Equip");
                player.CheckLayout();
                player.Click("Replace");
                Assert.Contains("Ember", player.Read("SpareItem"));
                Assert.Contains("Bulwark", player.Read("WornItem"));

                var price = PlayerData.items[1].GetResourcesForDisassemble();
                details = PlayerData.GetDetails() + price;
                player.Click("Sell");
                Assert.False(player.IsShown("SellMarked"));
                player.Click("Item_4");
                player.Click("Item_1");
                player.Click("Item_4");
                Assert.Equal($"{price}", player.Read("SalePrice"));
                player.Click("SellMarked");
                player.Click("btn_ok");
                Assert.Equal(
                    ($"{details}", false, true), (player.Read("Details"), player.IsShown("SpareItem"), player.CanClick("Unequip")));
                Assert.Equal(("4 / 3", "1 / 1"), (TaskPlay.Counter("task_kitted_out"), TaskPlay.Counter("task_travel_light")));
                Assert.Equal(1, DailyRewardsManager.GetTaskCounter(SaleDailyTask));
            });

        Play(install, null, player =>
        {
            Assert.Equal([3, 2], Rook.Items);
            Assert.Equal(($"{details}", true, false), (player.Read("Details"), player.IsShown("Set_1"), player.IsShown("Set_2")));
            Assert.Contains("+", player.Read("Stats/param_HP"));

            player.Click("Slot_boot");
            Assert.Equal(["Item_4"], Listed(player));
            player.Click("Unequip");
            Assert.Equal(["Item_3", "Item_4"], Listed(player));
            player.Click("Back");
            Assert.False(player.IsShown("ActiveSets"));
        });
    }

    [Fact]
    public void AnUpgradeIsPaidFirstThenSucceedsOrFails()
    {
        using var install = new Install();
        Play(
            install,
            () =>
            {
                ChallengeManager.SetChallenge(TaskPlay.DailyTasksUnlock);
                Assets.Replace("Data/item_upgrade_probs", "id;4;5\r\nval;1000;0\r\n");
                Rook.SetItems([Give(Item.Type.armor, Ember, upgrades: 3)]);
            },
            player =>
            {
                player.Click("Slot_armor");
                player.Click("WornItem/Upgrade");
                Assert.EndsWith("4", player.Read("NextBonus"));

                Attempt(player, "item_upgrade_ok");
                Assert.Equal((2, "+4"), (player.Find("UpgradePopUp").GetAllInChildren<UIEffect>().Count, player.Read("Slot_armor")));
                Attempt(player, "item_upgrade_fail");
                Assert.False(player.IsShown("Flash"));
                Assert.Equal("1 / 2", TaskPlay.Counter("task_fine_tuning"));
                Assert.Equal(1, DailyRewardsManager.GetTaskCounter(UpgradeDailyTask));

                player.Click("Attempt");
                Assert.True(player.Sees("item_upgrade_no_details"));
            });
        Play(install, null, _ =>
            Assert.Equal((4, 1, 0), (PlayerData.items[1].upgrade, PlayerData.items[1].additionalBonuses.Count, PlayerData.GetDetails())));
    }

    [Fact]
    public void ThePreviewWordsTheChanceAndOffersNothingAtTheTop() => Play(
        () => Array.ForEach([4, 5, 7, 8, 11, 12, 16], upgrades => Give(Item.Type.belt, Ember, upgrades: upgrades)),
        player =>
        {
            player.Click("Slot_belt");
            foreach (var (index, word) in new[] { "Certain", "Medium", "Medium", "Low", "Low", "Minimal" }.Index())
            {
                player.Click($"Item_{index + 1}");
                player.Click("SpareItem/Upgrade");
                Assert.EndsWith(word, player.Read("Chance"));
                player.Press(Key.Back);
            }

            PlayerData.SetDetails(9999);
            player.Click("Item_7");
            player.Click("SpareItem/Upgrade");
            player.Click("Attempt");
            Assert.Equal(("Upgrade -", 9999), (player.Read("Attempt"), PlayerData.GetDetails()));
            Assert.DoesNotContain(["Chance", "Gain", "NextBonus"], player.IsShown);
        });

    private static int Give(Item.Type type, int setId, Item.Rarity rarity = Item.Rarity.common, int upgrades = 0)
    {
        var item = ItemsManager.Create(type, setId, rarity, Item.Rank.advanced);
        while (item.upgrade < upgrades)
        {
            item.DoUpgrade();
        }

        var id = PlayerData.AddItem(item);
        PlayerData.SaveItems();
        return id;
    }

    private static string[] Listed(Player player) =>
        [.. player.Find("Inventory").GetAllInChildren<SlotItemUI>().Select(tile => tile.Owner.Parent!.Name)];

    private static void Equip(Player player, string tile)
    {
        player.Click(tile);
        player.Click("Equip");
    }

    private static void Attempt(Player player, string outcome)
    {
        PlayerData.SetDetails(PlayerData.items[1].GetUpgradePrice());
        player.Click("Attempt");
        player.Wait(0.3f);
        player.Press(Key.Back);
        player.ClickAt(new Vector2(20, 20));
        Assert.Equal(0, PlayerData.GetDetails());
        Assert.InRange(player.Find("UpgradePopUp/Bar").Require<Bar>().Value, 0.4f, 0.9f);

        player.WaitForText(outcome, seconds: 1);
        player.CheckLayout();
        player.Click("Done");
    }
}
