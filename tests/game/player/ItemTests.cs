/*
 * Checks how items are rolled, upgraded and turned into bonuses for a unit. Each test hands its
 * body to Economy.Run, which makes a fresh install, swaps in the tables named at the end of the
 * call, loads the data and only then runs the body. Other tables keep their shipped rows, apart
 * from those Economy.Run blanks.
 */
namespace Varnholt.Tests;

public class ItemTests
{
    private const string Parameters = "name;val|upg_max;9|add_bonuses_max;2|parts_base;200|upgrade_price;150|disassemble_k;25"
        + "|common_power;10|rarity_power_inc;20|rank_1_power;10|rank_power_inc;10|min_rarity_ratio;50|max_rarity_ratio;50";

    [Fact]
    public void TheWeightedPickSkipsZeros() => Economy.Run(() =>
    {
        // Index 3 holds 1 of the 4 parts of weight, so about 200 of 800 picks; the range leaves 40
        // either way for chance.
        var picks = Enumerable.Range(0, 800).CountBy(_ => ItemsManager.GetRandomIndex([0, 3, 0, 1])).ToDictionary();
        Assert.Equal([1, 3], picks.Keys.Order());
        Assert.InRange(picks[3], 160, 240);
        Assert.Equal((-1, -1), (ItemsManager.GetRandomIndex([]), ItemsManager.GetRandomIndex([0, 0])));
    });

    /// <summary>
    /// The table holds percentages: 12.34 at 150 is 18.51, cut to 18 for flat HP but kept for a
    /// percent bonus. CritMult keeps two places, with halves going to the even digit: 0.625 gives
    /// 0.62, 3.375 gives 3.38.
    /// </summary>
    [Theory]
    [InlineData("HP", false, 12.34f, 1, 18f)]
    [InlineData("HP", true, 12.34f, 1, 18.51f)]
    [InlineData("CritMult", false, 1.25f, 0, 0.62f)]
    [InlineData("CritMult", false, 2.25f, 1, 3.38f)]
    public void BonusValuesAreRoundedByKind(string stat, bool isPercent, float baseValue, int upgrade, float value) => Economy.Run(
        () => Assert.Equal(
            value, ItemsManager.CalcBonusValue(Enum.Parse<Bonus.Type>(stat), baseValue, Item.Rank.basic, upgrade, 0, true, isPercent)),
        ("rank_upgrade_k", "upgrade;basic|0;50|1;150"));

    /// <summary>
    /// With both ratios at 50, half the power goes to rarity: 50 of 100 reaches rare at 10 + 2 *
    /// 20, while 40 of 80 stops at uncommon, which takes 30.
    /// </summary>
    [Theory]
    [InlineData(100, "rare expert")]
    [InlineData(80, "uncommon master")]
    [InlineData(1, "common basic")]
    public void APowerBudgetBuysRarityAndRank(float power, string grade) => Economy.Run(
        () =>
        {
            var item = ItemsManager.Create("any", 1f, power);
            Assert.Equal(grade, $"{item.rarity} {item.rank}");
        },
        ("items_params", Parameters));

    [Fact]
    public void AdditionalBonusesRepeatOnlyWhenTheTemplateRunsOut() => Economy.Run(
        () =>
        {
            for (var i = 0; i < 30; i++)
            {
                var kinds = ItemsManager.Create("belt", "epic", "").additionalBonuses.ConvertAll(bonus => bonus.type);
                Assert.Equal((3, 2), (kinds.Count, kinds.Take(2).Distinct().Count()));
            }

            Assert.Equal(
                "Rarity rule not found: odd", Assert.Throws<InvalidDataException>(() => ItemsManager.Create("belt", "odd", "")).Message);
        },
        ("items", "id;type;main_bonus_1;add_bonus_1;add_bonus_2;add_bonus_8|b;BELT;main_hp;hp;main_hp;dmg"));

    [Fact]
    public void UpgradesRaiseThePriceAndChangeABonusAtEachNewTier() => Economy.Run(
        () =>
        {
            var item = ItemsManager.Create("any", "uncommon", "basic");
            var prices = new List<int>();
            var changes = new List<int>();
            while (item.CanBeUpgraded())
            {
                prices.Add(item.GetUpgradePrice());
                changes.Add(item.DoUpgrade() < 0 ? 0 : item.upgrade);
            }

            // Each price is 150% of the one before, starting at parts_base; 1012.5 and 1518.75 are
            // cut down to tens.
            Assert.Equal([200, 300, 450, 675, 1010, 1510], prices.Take(6));
            // Tier 1 lasts through level 3 and tier 2 through level 6, so a bonus changes on
            // reaching 4 and 7.
            Assert.Equal([4, 7], changes.Where(level => level > 0));
            Assert.Equal((2, 1), (item.additionalBonuses.Count, item.additionalBonuses.Sum(bonus => bonus.tier)));
            Assert.Equal(150, new Item { rarity = Item.Rarity.uncommon, upgrade = 1 }.GetResourcesForDisassemble());
        },
        ("items_params", Parameters),
        ("rarity_price", "id;uncommon|val;100"),
        ("tiers", "tier;upgrade|1;3|2;6|3;9"));

    [Fact]
    public void AFailedAttemptChangesNothing() => Economy.Run(
        () =>
        {
            var item = ItemsManager.Create("any", "", "");
            Assert.True(item.TryToUpgrade(out _));
            // The item is changed in place, so its state is kept as text to compare with later.
            var before = Json.Write(item);
            Assert.False(item.TryToUpgrade(out var changed));
            Assert.Equal((before, -1), (Json.Write(item), changed));
        },
        ("item_upgrade_probs", "id;1;2|val;1000;0"));

    [Fact]
    public void PremiumsSumItemsAndSets() => Economy.Run(
        () =>
        {
            var unit = new UnitData { HP = 1000 };
            int[] worn =
            [
                Economy.Wear(2, Bonus.Type.HP, 12), Economy.Wear(2, Bonus.Type.HP, 2.25f, isPercent: true),
                Economy.Wear(2, Bonus.Type.HP, 1.25f, isPercent: true), Economy.Wear(2, Bonus.Type.CritChance, 2.5f),
            ];
            var premium = ItemsManager.GetUnitParamsPremium(unit, worn);
            // Percentages are summed before rounding: 12 + 3.5% of 1000 is 47. Four pieces earn
            // both ember steps, 5 + 10.
            Assert.Equal((47, 2, 15), (premium.HP, premium.CritChance, premium.DMG));
            // Id 99 belongs to no item and does not count as a fourth piece, so only the first
            // step is paid.
            Assert.Equal(5, ItemsManager.GetUnitParamsPremium(unit, [.. worn[..3], 99]).DMG);

            PlayerData.BotItems[-1] = PlayerData.items[worn[0]];
            // The bot's item alone makes up the 12; the 2.25% item would have added about 22.
            Assert.Equal(12, ItemsManager.GetUnitParamsPremium(unit, [-1, worn[1]]).HP);
        },
        ("set_bonuses", "id;set;qty;bonus_type;is_percent;val|1;EMBER;2;dmg;0;5|2;ember;4;DMG;0;10|3;ranger;0;DMG;0;99"));
}
