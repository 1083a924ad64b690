/*
 * Models one piece of equipment and the arithmetic of upgrading it. A successful TryToUpgrade roll
 * goes on to DoUpgrade, which raises the level, recomputes the main bonus and, on entering a new
 * tier zone, adds or improves an additional bonus. Prices, chances and limits are read from the
 * tables through ItemsManager and TablesManager at each call. Methods that change the item do so
 * in memory, and callers check CanBeUpgraded, charge the price and save.
 */
namespace Varnholt;

/// <summary>A piece of equipment.</summary>
public class Item
{
    public enum Type
    {
        helmet,
        gloves,
        boot,
        armor,
        pants,
        belt,
    }

    /// <summary>
    /// Member names double as table columns, and the order is the scale on which ItemsManager turns
    /// a power step or a drawn index into a rarity. Renaming or reordering members therefore breaks
    /// the tables or the draws.
    /// </summary>
    public enum Rarity
    {
        common,
        uncommon,
        rare,
        epic,
        legendary,
    }

    public enum Rank
    {
        basic,
        medium,
        advanced,
        master,
        expert,
        superior,
    }

    public const string TABLE_RARITY_PRICE = @"Data\rarity_price.csv";
    public const string TABLE_RANK_PRICE = @"Data\rank_price.csv";
    public const string TABLE_ITEM_UPGRADE_PROBS = @"Data\item_upgrade_probs.csv";

    public string templateKey = "";
    public Type type;
    public int level;
    public Rarity rarity;
    public Rank rank;
    public int setId;
    public int upgrade;
    public Bonus mainBonus = new();
    public List<Bonus> additionalBonuses = [];

    /// <summary>
    /// Copies the bonuses one by one, because MemberwiseClone alone would leave both items sharing
    /// them, and upgrading the copy would change the source.
    /// </summary>
    public Item Clone()
    {
        var copy = (Item)MemberwiseClone();
        copy.mainBonus = mainBonus.Clone();
        copy.additionalBonuses = additionalBonuses.ConvertAll(bonus => bonus.Clone());
        return copy;
    }

    public bool CanBeUpgraded() => upgrade < ItemsManager.GetUpgMax();

    /// <summary>The details that the next attempt costs, whether or not it succeeds.</summary>
    public int GetUpgradePrice()
    {
        var rarityPercent = TablesManager.GetInt(TABLE_RARITY_PRICE, ItemsManager.KEY_VAL, rarity.ToString());
        var rankPercent = TablesManager.GetInt(TABLE_RANK_PRICE, ItemsManager.KEY_VAL, rank.ToString());
        // Growth compounds with the level. With rarity 150, base 40, rank 200 and growth 120 at
        // upgrade 2, the price is 60 * 2 * 1.44 = 172.8, rounded up to 173 and then cut to 170.
        var growth = MathF.Pow(ItemsManager.GetParameter(ItemsManager.KEY_UPGRADE_PRICE) / 100f, upgrade);
        var price =
            Rounding.Up(rarityPercent * ItemsManager.GetParameter(ItemsManager.KEY_PARTS_BASE) / 100f * rankPercent / 100f * growth);
        // Cuts down to a multiple of 5 below 1000 and of 10 from there on.
        return price - price % (price < 1000 ? 5 : 10);
    }

    /// <summary>
    /// A percentage of the next upgrade's price, multiplied by the level plus one: 30 percent of
    /// 170 at upgrade 2 gives 30 * 170 * 3 / 100 = 153.
    /// </summary>
    public int GetResourcesForDisassemble() =>
        Rounding.Up(ItemsManager.GetParameter(ItemsManager.KEY_DISASSEMBLE_K) * GetUpgradePrice() * (upgrade + 1) / 100f);

    /// <summary>
    /// Computes the value without touching the item, so it also serves for levels not yet reached.
    /// </summary>
    public float GetMainBonusValueForUpgrade(int upgradeVal) => ValueOf(mainBonus, upgradeVal, isMain: true);

    /// <summary>One attempt at the table's chance. The caller charges the price and saves the inventory.</summary>
    public bool TryToUpgrade(out int changedAdditionalBonus)
    {
        changedAdditionalBonus = -1;
        var chanceInThousandths = TablesManager.GetInt(TABLE_ITEM_UPGRADE_PROBS, ItemsManager.KEY_VAL, $"{upgrade + 1}");
        // The roll runs from 1 to 1000, so a chance of 250 succeeds on 1 to 250, and a chance of 0
        // cannot succeed.
        if (Chance.Rules.Range(1, 1001) > chanceInThousandths)
        {
            return false;
        }

        changedAdditionalBonus = DoUpgrade();
        TasksItemsUpgradeCountHandler.SetItemUpgradeCountInTaskList(TaskController.allTasksList, (int)type);
        TaskController.CheckTasksDone();
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
        DailyRewardsManager.OnSimpleConditionCheck(DailyTask.Condition.upgrade_item);
        return true;
    }

    /// <summary>Upgrades without a roll. Returns the index of the additional bonus added or improved, or -1.</summary>
    public int DoUpgrade()
    {
        upgrade++;
        mainBonus.value = GetMainBonusValueForUpgrade(upgrade);
        // Additional bonuses change only when the level enters a higher zone. If zone 1 ends at
        // upgrade 3, the step from 3 to 4 counts and the step from 2 to 3 does not.
        if (ItemsManager.GetTierZone(upgrade - 1) >= ItemsManager.GetTierZone(upgrade))
        {
            return -1;
        }

        var count = additionalBonuses.Count;
        if (count >= ItemsManager.GetAddBonusesMax())
        {
            return ImproveAdditionalBonus();
        }

        AddAdditionalBonus();
        // A new bonus is appended, so its index is the old count. The count stays the same when
        // the template offers no bonuses.
        return additionalBonuses.Count > count ? count : -1;
    }

    /// <summary>Adds a bonus of a kind the item lacks, or a repeat when its template offers no other.</summary>
    public void AddAdditionalBonus()
    {
        var offered = ItemsManager.GetAddBonusesIdsFromTemplate(templateKey);
        if (offered.Count == 0)
        {
            return;
        }

        // Kinds are compared by stat and percent flag rather than by id, so two table rows for the
        // same kind count as a repeat.
        var fresh = offered.FindAll(id => !additionalBonuses.Exists(own => (own.type, own.isPercent) == ItemsManager.GetBonusKind(id)));
        var bonus = ItemsManager.CreateBonus(Chance.Rules.Pick(fresh.Count > 0 ? fresh : offered));
        bonus.value = ValueOf(bonus, upgrade, isMain: false);
        additionalBonuses.Add(bonus);
    }

    /// <summary>Raises a random additional bonus by one tier and returns its index; -1 when there is none.</summary>
    public int ImproveAdditionalBonus()
    {
        if (additionalBonuses.Count == 0)
        {
            return -1;
        }

        var index = Chance.Rules.Range(0, additionalBonuses.Count);
        var bonus = additionalBonuses[index];
        bonus.tier++;
        // Recomputed from the base value at the new tier, so rounding does not build up over
        // repeated improvements.
        bonus.value = ValueOf(bonus, upgrade, isMain: false);
        return index;
    }

    internal float ValueOf(Bonus bonus, int atUpgrade, bool isMain) =>
        ItemsManager.CalcBonusValue(bonus.type, bonus.baseValue, rank, atUpgrade, bonus.tier, isMain, bonus.isPercent);
}
