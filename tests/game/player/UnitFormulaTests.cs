/*
 * Pins the arithmetic behind unit stats, level prices, power, faction bonuses and enemy difficulty
 * with numbers that can be redone by hand. Most tests run inside Economy.Run, which supplies small
 * tables, and set the GameParameters they depend on before calling UnitDataUtils, PlayerData or
 * FractionsManager. The difficulty test needs no loaded game, since it works on two plain numbers.
 */
namespace Varnholt.Tests;

public class UnitFormulaTests
{
    /// <summary>
    /// At rank 1, level 5 adds 100, which is four levels of 25. At rank 2, level 3 adds 100 as two
    /// levels of 50, and the 450 equals nine such levels, which fits the table's level 10.
    /// </summary>
    [Fact]
    public void StatsGrowWithLevelAndRank() => Economy.Run(
        () =>
        {
            Assert.Equal(1100, UnitDataUtils.GetUnitParameterByLevel(1000, 1, 5));
            Assert.Equal(1000 + 1000 + 450 + 100, UnitDataUtils.GetUnitParameterByLevel(1000, 2, 3));
            GameParameters.unitLvlK = 1000;
            // Levels 0 and 1 both give the base value. Growth compounds by 10% a level: 200 * 1.1
            // * 1.1 = 242, where adding 20 per level would give 240.
            Assert.Equal([200, 200, 242], new[] { 0, 1, 3 }.Select(level => UnitDataUtils.GetUnitAbilityParameterByLevel(200, level)));
        },
        ("rank_params", "id;basic;medium|rank_lvl_coeff;250;500"),
        ("unit_levels", "id;rank;lvl;cost_soft;timer;barrack;exp|1;2;10;0;0;0;0"));

    /// <summary>
    /// Reaching level 5 costs the 40 of the level 4 row but pays the reward of the level 5 row.
    /// Level 9 has no row below it and costs 0, and rank 3, which has no rows, has a maximum level
    /// of 1.
    /// </summary>
    [Fact]
    public void ALevelIsPricedOnTheRowBelowAndRewardedOnItsOwn() => Economy.Run(
        () =>
        {
            Assert.Equal(
                (40, "five", 0),
                (UnitDataUtils.GetLevelupCost(1, 5), UnitDataUtils.GetLevelupReward(1, 5), UnitDataUtils.GetLevelupCost(1, 9)));
            Assert.Equal((5, 1), (UnitDataUtils.GetMaxLevel(1), UnitDataUtils.GetMaxLevel(3)));
        },
        ("unit_levels", "id;rank;lvl;cost_soft;timer;barrack;exp;reward_id|1;1;4;40;0;0;0;four|2;1;5;50;0;0;0;five"));

    /// <summary>
    /// The parts add up as 115 for damage with criticals (100 * (1 + 0.1 * 1.5)), 1000 for health,
    /// 50 for hit and 20 for dodge, 1185 in all. A dodge of 39 against 200 is worth 19.5, so 1184.5
    /// goes down to 1184, while 41 is worth 20.5 and 1185.5 goes up to 1186.
    /// </summary>
    [Theory]
    [InlineData(20, 100, 1185)]
    [InlineData(39, 200, 1184)]
    [InlineData(41, 200, 1186)]
    public void PowerRoundsHalfToEven(int dodge, float parrotDodge, int power) => Economy.Run(() =>
    {
        (GameParameters.parrotDps, GameParameters.parrotHP, GameParameters.parrotHIT, GameParameters.parrotDDG) =
            (100, 100, 100, parrotDodge);
        var unit = new UnitData { DMG = 100, CritChance = 10, CritMult = 150, HP = 1000, HIT = 50, DDG = dodge, AttackSpeed = 100 };
        Assert.Equal(power, UnitDataUtils.CalculateUnitPower(unit, null, null));
    });

    [Fact]
    public void GroupPowerWeighsTheTenStrongest() => Economy.Run(() =>
    {
        GameParameters.parrotHP = 100;
        for (var power = 1; power <= 12; power++)
        {
            // With parrotHP at 100 and no other fighting stats, a unit's power equals its HP, so
            // the units have powers 1 to 12.
            UnitsDB.Instance.AddItem(new UnitData { id = 500 + power, HP = power, AttackSpeed = 100 });
        }

        var group = Economy.Party([.. Enumerable.Range(501, 12)]);
        // A plain sum of the ten strongest, 12 down to 3, would be 75; the 21 therefore includes
        // the weighting. An empty party has power 0.
        Assert.Equal((21, 0), (PlayerData.CalcGroupPower(group, false, 3, false), PlayerData.CalcPartyPower([])));
    });

    // Units 1, 5 and 6 are of faction 1, unit 3 of faction 2 and unit 2 of faction 3.
    [Theory]
    [InlineData("1", 0)]
    [InlineData("1 5", 100)]
    [InlineData("1 5 6", 200)]
    [InlineData("1 5 3", 150)]
    [InlineData("1 5 2", 7)]
    [InlineData("2 1 5", 100)]
    public void FactionTiersMergeAndTheLaterKindWins(string party, int health) => Economy.Run(
        () =>
        {
            var units = Economy.Party([.. party.Split(' ').Select(int.Parse)]);
            // On 1000 HP, two units of faction 1 give 10%. A third replaces that tier with 20%
            // instead of adding to it, so the result is 200 and not 300. Percentages of different
            // factions do add up (10% + 5% = 150). A flat bonus and a percentage do not mix: the
            // faction met later in the party wins, so the order "1 5 2" gives 7 and "2 1 5" gives
            // 100.
            Assert.Equal(health, FractionsManager.GetUnitParamsPremium(new UnitData { HP = 1000 }, units).HP);
        },
        ("fraction_params", "id;fraction_id;units_count;param;is_percent;value|1;1;2;HP;1;10|2;1;3;HP;1;20|3;2;1;HP;1;5|4;3;1;HP;0;7"));

    /// <summary>
    /// Both limits, 80% and 120% of the player's power, still count as Normal. A player power of 0
    /// gives Hard.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "Hard")]
    [InlineData(1000, 799, "Easy")]
    [InlineData(1000, 800, "Normal")]
    [InlineData(1000, 1200, "Normal")]
    [InlineData(1000, 1201, "Hard")]
    public void DifficultyFollowsThePowerRatio(int mine, int theirs, string difficulty) =>
        Assert.Equal(difficulty, UnitDataUtils.GetEnemyDifficultyByPower(mine, theirs).ToString());
}
