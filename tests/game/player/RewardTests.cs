/*
 * Checks how reward tables become lists of rewards, how such a list is merged, and what granting
 * it leaves behind. A test hands Economy.Run a body and the tables it needs, written as text with
 * the header first and '|' between lines. The body calls RewardsManager and then looks at the
 * returned list, the player's data or the errors collected in Transcript. Rolled lists are often
 * compared through Describe, which reduces a reward to its type and count. Randomness is handled
 * by many draws, or by a range so wide that a chance match hardly ever happens.
 */
namespace Varnholt.Tests;

public class RewardTests
{
    /// <summary>
    /// Percentages for chapter 1: half the credits, double the shards. Chapter 2 has no row and
    /// details have no column, and the cases below rely on both gaps.
    /// </summary>
    private static readonly (string, string) Chapters = ("reward_chapter_mod", "chapter;credits_mod;shards_mod|1;50;200");

    /// <summary>
    /// The last cell of a row is its weight. Rows 2 and 4 share weight 5 and come together or not
    /// at all, against row 3 with weight 10. Weight -1 puts row 1 in both outcomes, weight 0 keeps
    /// row 5 out, and row 6 stays out because the group "G" is not "g". The type, by contrast, may
    /// be written "EXP".
    /// </summary>
    [Fact]
    public void RowsOfEqualWeightAreOneAlternative() => Economy.Run(
        () =>
        {
            var rolls = Enumerable.Range(0, 900).CountBy(_ => Describe(RewardsManager.Create("g", sortAndCompress: false))).ToDictionary();
            Assert.Equal(["exp1 exp2 exp4", "exp1 exp3"], rolls.Keys.Order());
            // The shared weight of 5 counts once, so the pair has 5 chances in 15, about 300 of
            // 900 draws. Adding it up per row would give 10 in 20, about 450, well outside the
            // range.
            Assert.InRange(rolls["exp1 exp2 exp4"], 250, 350);
        },
        Economy.Rewards("2;g;exp;2;;;;5", "3;g;exp;3;;;;10", "4;g;exp;4;;;;5", "5;g;exp;5;;;;0", "1;g;EXP;1;;;;-1", "6;G;exp;6;;;;-1"));

    /// <summary>
    /// With step 25 the range 30 to 100 yields its multiples 50, 75 and 100; 11 to 13 holds no
    /// multiple of 10, so the step is dropped. An amount of 0 without a chapter becomes 1. A
    /// chapter scales the bounds before the roll: shards 1 to 2 at 200% become 2 to 4, which is why
    /// 3 can turn up, and credits 5 to 7 at 50% have bounds 2.5 and 3.5, which land on 2 and 4. A
    /// chapter without a row gives 0.
    /// </summary>
    [Theory]
    [InlineData("credits;30;100;25", -1, "50 75 100")]
    [InlineData("credits;11;13;10", -1, "11 12 13")]
    [InlineData("gold;0;0;", -1, "1")]
    [InlineData("credits;5;7;", 1, "2 3 4")]
    [InlineData("credits;5;7;", 2, "0")]
    [InlineData("details;5;6;", 1, "5 6")]
    [InlineData("shards;7;1;2", 1, "2 3 4")]
    public void AmountsKeepToRangeStepAndChapter(string row, int chapter, string amounts) => Economy.Run(
        () =>
        {
            // Single also demands exactly one reward per draw. With at most three possible
            // amounts, 600 draws leave practically no chance of missing one.
            var seen = Enumerable.Range(0, 600).Select(_ => RewardsManager.Create("g", "", chapter).Single().count);
            Assert.Equal(amounts, string.Join(' ', seen.Distinct().Order()));
        },
        Economy.Rewards($"1;g;{row};;-1"),
        Chapters);

    /// <summary>
    /// A repeat count of 3 rolls the inner group three times, while -3 rolls it once and copies the
    /// result three times.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(-3, 1)]
    public void ANestedGroupIsRolledAgainOrCopied(int repeats, int distinct) => Economy.Run(
        () =>
        {
            var rewards = RewardsManager.Create("g", sortAndCompress: false);
            // The first number counts objects and stays 3 even for copies with equal amounts, so
            // the copies are separate objects. The second counts amounts; with a million to choose
            // from, three separate rolls hardly ever coincide.
            Assert.Equal((3, distinct), (rewards.Distinct().Count(), rewards.DistinctBy(reward => reward.count).Count()));
        },
        Economy.Rewards($"1;g;reward;inner;{repeats};;;-1", "2;inner;credits;1;1000000;;;-1"));

    /// <summary>
    /// The rows that log an error are a group naming itself, shards with the id -9, and shards
    /// whose range runs backwards from 3 to 2. An unknown item, unit or numeric type is skipped
    /// without one. In each case row 2 still pays its exp, so a bad row does not spoil its group.
    /// </summary>
    [Theory]
    [InlineData("reward;g;1;", 1)]
    [InlineData("shards;-9;1;2", 1)]
    [InlineData("shards;7;3;2", 1)]
    [InlineData("item;nowhere;;", 0)]
    [InlineData("unit;999;1;1", 0)]
    [InlineData("77;1;1;", 0)]
    public void ARowThatLeadsNowhereGivesNothing(string row, int errors) => Economy.Run(
        () => Assert.Equal(("exp1", errors), (Describe(RewardsManager.Create("g")), Transcript.Errors.Count)),
        Economy.Rewards($"1;g;{row};;-1", "2;g;exp;1;;;;-1"));

    /// <summary>
    /// The row number in the message counts data rows from 1, leaving out the header.
    /// </summary>
    [Theory]
    [InlineData(Economy.RewardsHeader, "1;g;gold;many;7;;;-1", " (row 1): \"many\" in value_base is not a whole number")]
    [InlineData(Economy.RewardsHeader, "1;g;golden;7;7;;;-1", " (row 1): \"golden\" is no reward type")]
    [InlineData(Economy.RewardsHeader, "1;g;container;gear_box;g;x;;-1", " (row 1): \"x\" in special is not a whole number")]
    public void AHandEditedRowThatCannotBeReadIsLoggedWithItsFileAndRowAndGivesNothing(string header, string row, string problem) =>
        Economy.Run(
            () =>
            {
                Assert.Empty(RewardsManager.Create("g"));
                // The same problem may be logged more than once, hence Distinct before Single. The
                // text from ", so" onwards is cut off and left unchecked.
                Assert.Equal($"Data/rewards.csv{problem}", Assert.Single(Transcript.Errors.Distinct()).Split(", so")[0]);
            },
            ("rewards", $"{header}|{row}|2;h;exp;1;;;;-1"));

    /// <summary>
    /// Cells are found by column name, so a missing or shifted column does no harm to the others.
    /// The last table has no weight column; its row then gives nothing, and no error is logged.
    /// </summary>
    [Theory]
    [InlineData("id;reward;type;value_base;value_add;weight", "1;g;gold;7;7;-1", "gold7")]
    [InlineData("id;reward;type;value_base;value_add;special;weight", "1;g;gold;7;7;5;-1", "gold7")]
    [InlineData("id;reward;type;value_base;special;power", "1;g;gold;7;;", "")]
    public void AColumnTheTableLacksReadsAsEmptyCells(string header, string row, string rolled) => Economy.Run(
        () => Assert.Equal((rolled, 0), (Describe(RewardsManager.Create("g")), Transcript.Errors.Count)),
        ("rewards", $"{header}|{row}"));

    /// <summary>
    /// The container's inner group is in turn absent, unreadable ("seven" is no number), or made up
    /// of a single row with weight 0.
    /// </summary>
    [Theory]
    [InlineData("1;box;container;gear_box;nowhere;1;;-1")]
    [InlineData("1;box;container;gear_box;g;1;;-1|2;g;gold;seven;7;;;-1")]
    [InlineData("1;box;container;gear_box;g;1;;-1|2;g;gold;7;7;;;0")]
    public void AContainerThatCannotBeRolledIsNotSold(string rows) => Economy.Run(
        () =>
        {
            PlayerData.SetGold(100);
            var offer = Assert.Single(ShopOffer.OfCategory("equipment"));
            Assert.False(offer.IsOnSale);
            offer.Buy();
            // The price of 50 is within the player's 100 gold, so it is not a lack of money that
            // stops the purchase. Buy must leave both the gold and the containers as they were.
            Assert.Equal((100, null), (PlayerData.GetGold(), ContainerManager.GetContainer(1)));
        },
        ("shop_items_data_test", "id;category;resource_type;price;reward|gear;equipment;gold;50;box"),
        Economy.Rewards(rows.Split('|')));

    /// <summary>
    /// Shards merge when extra matches (3 + 4 = 7) and containers when text and text2 both match (1
    /// + 1 = 2). Credits add up to 150, the two items stay separate entries, and the entry of type
    /// reward is dropped.
    /// </summary>
    [Fact]
    public void CompressingMergesLikeEntriesInDisplayOrder()
    {
        List<Reward> rewards =
        [
            new() { type = Reward.Type.container, text = "a", text2 = "1", count = 1 },
            new() { type = Reward.Type.shards, extra = 7, count = 3 },
            new() { type = Reward.Type.credits, count = 100 },
            new() { type = Reward.Type.reward },
            new() { type = Reward.Type.shards, extra = 9, count = 2 },
            new() { type = Reward.Type.item, count = 1 },
            new() { type = Reward.Type.item, count = 1 },
            new() { type = Reward.Type.shards, extra = 7, count = 4 },
            new() { type = Reward.Type.container, text = "a", text2 = "2", count = 5 },
            new() { type = Reward.Type.container, text = "a", text2 = "1", count = 1 },
            new() { type = Reward.Type.credits, count = 50 },
        ];
        // Describe shows counts, not ids: "shards7" is the sum 3 + 4 and merely happens to equal
        // that entry's extra.
        Assert.Equal("item1 item1 credits150 shards7 shards2 container2 container5", Describe(RewardsManager.SortAndCompress(rewards)));
    }

    /// <summary>
    /// One rolled list is granted three times, with the player's data changed in between. If a
    /// grant stored the list's own objects, these changes would show up in the list or in a later
    /// grant.
    /// </summary>
    [Fact]
    public void GrantingOneListAgainSharesNothingWithIt() => Economy.Run(
        () =>
        {
            var rewards = RewardsManager.Create("g");
            for (var win = 0; win < 3; win++)
            {
                RewardsManager.TakeRewards(rewards);
                PlayerData.GetAccountUnitsList().GetUnitById(13)!.level++;
            }

            PlayerData.items[1].DoUpgrade();
            // Upgrading the first item must leave the items of the other two grants at 0.
            Assert.Equal([1, 0, 0], PlayerData.items.Values.Select(item => item.upgrade));
            // Three increments ending at 5 fit a start at level 2, the special value of row 4,
            // provided the second and third grants do not set the level back.
            Assert.Equal(5, PlayerData.GetAccountUnitsList().GetUnitById(13)!.level);

            ContainerManager.RemuveContainer(ContainerManager.GetContainer(1)!);
            Assert.Equal(("opened", 2), (ContainerManager.GetContainer(9)!.text, ContainerManager.GetContainer(9)!.count));
            ContainerManager.RemuveContainer(ContainerManager.GetContainer(9)!);
            Assert.Null(ContainerManager.GetContainer(1));
            // Container 9 had reached a count of 2, yet the entries in the list still say 1, so
            // stacking did not write through to them.
            Assert.All(rewards, reward => Assert.Equal(1, reward.count));
        },
        Economy.Rewards("1;g;item;any;;;;-1", "2;g;container;kept;x;1;;-1", "3;g;container;opened;x;1;;-1", "4;g;unit;13;1;2;;-1"),
        ("container", "id;is_storable|kept;1|opened;0"));

    /// <summary>
    /// The second argument reaches the script as optional, so 21 * 2 gives gold42; the entry
    /// without a count and the bare 5 give nothing and log one error each. An item may go without a
    /// count and gets 1. The third script would return 1 if one of the named globals existed, so
    /// exp0 shows that they are nil. A script that does not parse yields an empty list and one
    /// error.
    /// </summary>
    [Theory]
    [InlineData("return {{type='gold', count=optional * 2}, {type='gold'}, 5}", "gold42", 2)]
    [InlineData("return {{type='item', itemType=GetRandomItemType(), set=GetRandomSet(), rarity='epic', rank=2}}", "item1", 0)]
    [InlineData("return {{type='exp', count=(io or os or require or dofile or load) and 1 or playerGlory}}", "exp0", 0)]
    [InlineData("return {", "", 1)]
    public void ScriptsGiveRewardsFromASandbox(string script, string rewards, int errors) => Economy.Run(
        () =>
        {
            Assert.Equal(rewards, Describe(RewardsManager.GetRewardFromLuaScript("test", "21")));
            Assert.Equal(errors, Transcript.Errors.Count(error => error.StartsWith("Lua reward script: ")));
        },
        ("lua/test", script));

    /// <summary>
    /// Drops ids, texts and extra, so tests that depend on those have to check them separately.
    /// </summary>
    private static string Describe(List<Reward> rewards) => string.Join(' ', rewards.Select(reward => $"{reward.type}{reward.count}"));
}
