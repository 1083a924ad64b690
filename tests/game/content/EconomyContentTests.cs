/*
 * Checks the tables behind rewards, heroes, levels and items against each other, the translations
 * and the game's enums. Problems found through Require are collected, so one run can name several
 * bad rows, while plain asserts stop a fact at once. Where reading a table is not enough the game
 * code runs too: reward groups are rolled, level costs computed and items upgraded to their limit.
 */
namespace Varnholt.Tests;

public class EconomyContentTests
{
    [Fact]
    public void EveryRewardRowLeadsSomewhereAndRolls() => ContentCheck.Run(content =>
    {
        foreach (var row in content.Rows("rewards"))
        {
            // An empty or unreadable weight reads as 0 and is reported here too; RewardRow.Always
            // is the one value accepted besides positive weights.
            row.Require(row.Int("weight") is > 0 or RewardRow.Always, "is never given");
            row.Require(Enum.TryParse(row["type"], ignoreCase: true, out Reward.Type type), "has an unknown type");
            CheckReferences(row, type);
        }

        // Rolling waits until the references hold, so a broken row shows up as a named problem and
        // not as an error from RewardsManager. Each group is created once, and the transcript must
        // stay empty.
        if (content.Problems.Count == 0)
        {
            content.Rows("rewards").Select(row => row["reward"]).Distinct().ToList().ForEach(group => RewardsManager.Create(group, "", 1));
            Assert.Empty(Transcript.Errors);
        }
    });

    [Fact]
    public void EveryFeatureUnlockIsGrantedByAReward() => ContentCheck.Run(content =>
    {
        var granted = content.Rows("rewards").Where(row => row["type"] == "challenge").Select(row => row.Int("value_base")).ToHashSet();
        foreach (var unlock in Enum.GetValues<ChallengeManager.ChallengeId>().Except([ChallengeManager.ChallengeId.TUTORIAL_COMPLETE]))
        {
            content.Require(granted.Contains((int)unlock), $"Data/rewards.csv: nothing grants {unlock}");
        }
    });

    [Fact]
    public void EveryHeroIsCompleteAndCanBeWon() => ContentCheck.Run(content =>
    {
        // Only whole units count as prizes: a hero that rewards give solely as shards is still
        // reported unless it is unlocked at the start.
        var prizes = content.Rows("rewards").Where(row => row["type"] == "unit").Select(row => row.Int("value_base")).ToHashSet();
        foreach (var hero in content.Rows("player_units"))
        {
            var id = hero.Int("data_id");
            hero.Unit("data_id");
            hero.Translated($"name_unit{id}");
            hero.Translated($"bio_unit{id}");
            hero.Require(hero.Int("unlocked") != 0 || prizes.Contains(id), "is neither owned at the start nor a reward");
        }

        // A hero is a unit of a faction; enemies and objects have none.
        var roster = content.Rows("player_units").Select(hero => hero.Int("data_id")).ToHashSet();
        // The loop above leads from player_units to units; this one goes back, so a unit with a
        // faction cannot lack its row or its look. FractionId 0 skips both checks but not the
        // attack speed.
        foreach (var unit in content.Rows("units"))
        {
            unit.Require(unit.Int("AttackSpeed") > 0, "has no attack speed, so its power is undefined");
            if (unit.Int("FractionId") != 0)
            {
                unit.Require(roster.Contains(unit.Int("id")), "is a hero without a row in player_units, so no player can have it");
                unit.Require(UnitModels.Ids.Contains(unit.Int("PrefabId")), "is a hero without a look in UnitModels");
            }
        }
    });

    [Fact]
    public void ProgressTablesAreKeyedAndPaid() => ContentCheck.Run(content =>
    {
        // Keys must run 1, 2, 3 without a gap: the row at index 4 needs the key 5, compared as
        // text.
        foreach (var (index, level) in content.Rows("player_progression").Index())
        {
            level.Require(level.Key == $"{index + 1}", "is not keyed by its position");
        }

        foreach (var (table, column) in new[]
        {
            ("player_progression", "reward_id"), ("unit_levels", "reward_id"), ("glory_points", "reward"), ("reputation_points", "reward"),
        })
        {
            content.Rows(table).ToList().ForEach(row => row.RewardGroup(column, optional: true));
        }

        foreach (var level in content.Rows("ability_levels"))
        {
            level.Require(level["lvl"] == level.Key, "the id differs from the level");
        }

        foreach (var chapter in content.Rows("mission_chapters"))
        {
            var milestones = ReputationManager.GetMilestones(chapter.Int("id")).Count(step => step > 0);
            chapter.Require(milestones is >= 1 and <= 32, $"has {milestones} reputation milestones in reputation_points, not 1 to 32");
            chapter.Require(TablesManager.HasKey(RewardsManager.TABLE_REWARD_CHAPTER_MOD, chapter.Key), "has no row in reward_chapter_mod");
        }

        foreach (var faction in content.Rows("fraction_params").Select(row => row.Int("fraction_id")).Distinct())
        {
            content.Require(FractionsManager.GetBonusDescription(faction).Count > 0,
                $"Data/fraction_params.csv: faction {faction} has no bonus");
        }

        // Range takes a start and a count, so a maximum of 10 gives 9 levels, 2 to 10. Level 1 is
        // left out.
        Assert.All(Enumerable.Range(2, UnitDataUtils.GetMaxLevel(1) - 1), level => Assert.True(UnitDataUtils.GetLevelupCost(1, level) > 0));
        Assert.Empty(Transcript.Errors);
    });

    [Fact]
    public void ItemTablesReferToEachOtherAndAreTranslated() => ContentCheck.Run(content =>
    {
        var bonusColumns = Enumerable.Range(1, 4).Select(n => $"main_bonus_{n}")
            .Concat(Enumerable.Range(1, 8).Select(n => $"add_bonus_{n}"));
        foreach (var template in content.Rows("items"))
        {
            bonusColumns.ToList().ForEach(column => template.RefersTo(column, "bonuses", optional: true));
        }

        content.Rows("set_bonuses").ToList().ForEach(row => row.RefersTo("set", "sets", "name"));
        // A set of -1 means the loot belongs to none. It has to be filtered out here, because
        // RefersTo would look for a set named -1.
        content.Rows("items_loot").Where(row => row["set"] != "-1").ToList().ForEach(row => row.RefersTo("set", "sets", "name"));
        content.Rows("sets").ToList().ForEach(row => row.Translated($"set_{row.Key}"));
        content.Rows("container").ToList().ForEach(row => row.Translated(row["key_name"]));
        content.Translated(Enum.GetNames<Item.Type>().Select(name => $"item_type_{name}"));
        content.Translated(Enum.GetNames<Item.Rarity>().Select(name => $"rarity_{name}"));
        content.Translated(Enum.GetNames<Bonus.Type>().Select(name => $"param_{name}"));
    });

    [Fact]
    public void EveryKindOfItemUpgradesToTheTopWithoutAnEmptyBonus() => ContentCheck.Run(_ =>
    {
        // One item for each combination of type, rarity and rank. The query is lazy, so an item is
        // created when the loop reaches it.
        var items =
            from type in Enum.GetValues<Item.Type>()
            from rarity in Enum.GetValues<Item.Rarity>()
            from rank in Enum.GetValues<Item.Rank>()
            select ItemsManager.Create(type, 1, rarity, rank);
        foreach (var item in items)
        {
            // The result of an attempt is ignored, and the loop goes on until the item refuses
            // more. The cap keeps it from running forever, and the assert after it fails if 1000
            // attempts were not enough.
            for (var attempt = 0; attempt < 1000 && item.CanBeUpgraded(); attempt++)
            {
                Assert.True(item.GetUpgradePrice() > 0);
                item.TryToUpgrade(out var _);
                Assert.All(item.additionalBonuses.Append(item.mainBonus), bonus => Assert.True(bonus.value > 0));
            }

            Assert.False(item.CanBeUpgraded());
        }
    });

    /// <summary>
    /// Decides which table a reward's cells point to, by its type. A type without a case here has
    /// no reference to check.
    /// </summary>
    private static void CheckReferences(ContentRow row, Reward.Type type)
    {
        switch (type)
        {
            case Reward.Type.reward:
                row.RewardGroup("value_base");
                break;
            case Reward.Type.item:
                row.RefersTo("value_base", "items_loot");
                row.RefersTo("value_add", "rarity_rules", optional: true);
                row.RefersTo("special", "rank_rules", optional: true);
                break;
            case Reward.Type.container:
                row.RefersTo("value_base", "container");
                row.RewardGroup("value_add");
                row.Require(row.Int("special") > 0, "gives no container");
                break;
            case Reward.Type.unit:
            // The condition belongs to shards alone: a unit has to name a hero, while shards with
            // a negative value_base skip the check.
            case Reward.Type.shards when row.Int("value_base") >= 0:
                row.RefersTo("value_base", "player_units", "data_id");
                break;
        }
    }
}
