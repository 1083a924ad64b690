/*
 * Turns one group of the rewards table into a list of rewards, without granting them. RollGroup
 * takes the group's readable rows, SelectRows chooses among them by weight, and RollRow maps each
 * chosen row to zero or more rewards. A row that names another group leads back into RollGroup,
 * and the stack of open groups stops such a chain from looping. The chapter given at construction
 * scales credits, gold and shards and feeds item creation; a negative chapter leaves the amounts
 * as the table has them.
 */
using static Varnholt.RewardsManager;

namespace Varnholt;

/// <summary>One roll of a reward group and the groups nested in it.</summary>
internal sealed class RewardRoll(string parameter, int chapter)
{
    /// <summary>
    /// Ids of the groups being rolled at this moment. With A holding B and B holding A, the second
    /// A is found here and refused.
    /// </summary>
    private readonly Stack<string> _openGroups = [];

    /// <summary>A row that cannot be read is logged and left out; a cell that the table lacks reads as 0 or "".</summary>
    public List<Reward> RollGroup(string id)
    {
        _openGroups.Push(id);
        // The spread runs the lazy query to its end while the group is still on the stack. If the
        // query ran after the pop, a nested row could no longer see its own parent.
        List<Reward> rewards = [.. SelectRows(RewardRow.OfGroup(id).FindAll(IsReadable)).SelectMany(RollRow)];
        _openGroups.Pop();
        return rewards;
    }

    /// <summary>A currency amount in the row's range, on a multiple of its step where the range holds one.</summary>
    public int RollAmount(RewardRow row, Reward.Type type)
    {
        // The two floors keep the range valid: base 0 and add 0 give 1 to 1, and an add below the
        // base gives the base alone.
        var min = Math.Max(row.Base, 1);
        var max = Math.Max(row.Add, min);
        if (type is Reward.Type.credits or Reward.Type.gold)
        {
            var column = type == Reward.Type.credits ? COL_CREDITS_MOD : COL_GOLD_MOD;
            (min, max) = (Scale(min, column), Scale(max, column));
        }

        // Compared with the maximum after scaling. A larger step has no multiple in the range, so
        // it counts as 1.
        var step = row.Special <= 0 || row.Special > max ? 1 : row.Special;
        var amount = Between(min, max);
        // Rounds down to the step, then up once if that fell below the range. For 120 to 300 with
        // step 50, a draw of 137 becomes 100 and then 150.
        amount -= amount % step;
        if (amount < min)
        {
            amount += step;
        }

        // For 110 to 140 with step 50, a draw of 137 ends at 150, above the range, so a plain
        // amount is drawn instead.
        return amount <= max ? amount : Between(min, max);
    }

    // Rows of equal weight form one alternative: it is counted once and given whole.
    private static IEnumerable<RewardRow> SelectRows(List<RewardRow> rows)
    {
        // Weights of -1, 10, 10 and 30 leave the list 10, 30. Drawing 10 gives both of its rows
        // plus the -1 row; a weight of 0 is never drawn.
        var weights = rows.Select(row => row.Weight).Where(weight => weight > 0).Distinct().ToList();
        var always = rows.Where(row => row.Weight == RewardRow.Always);
        if (weights.Count == 0)
        {
            return always;
        }

        var drawn = weights[ItemsManager.GetRandomIndex(weights)];
        return always.Concat(rows.Where(row => row.Weight == drawn));
    }

    /// <summary>
    /// The order of the arms matters: an item or unit whose condition fails falls to the silent
    /// empty arm near the end, and only kinds without an arm are reported.
    /// </summary>
    private IEnumerable<Reward> RollRow(RewardRow row)
    {
        var type = row.Type;
        return type switch
        {
            Reward.Type.credits or Reward.Type.details or Reward.Type.gold or Reward.Type.fuel =>
                [new() { type = type, count = RollAmount(row, type) }],
            Reward.Type.exp or Reward.Type.reputation_points or Reward.Type.glory_points => [new() { type = type, count = row.Base }],
            Reward.Type.challenge or Reward.Type.customization => [new() { type = type, extra = row.Base, count = 1 }],
            Reward.Type.module => [new() { type = type, extra = row.Base, extra2 = row.Add, count = 1 }],
            Reward.Type.container => [new() { type = type, text = row.BaseText, text2 = row.AddText, count = row.Special }],
            Reward.Type.item when ItemsManager.HasIdInLootTable(row.BaseText) => [new() { type = type, count = 1, item = RollItem(row) }],
            Reward.Type.unit when parameter == "milestone" || PlayerData.GetAccountUnitsList().GetUnitById(row.Base) is not null =>
                [new() { type = type, extra = row.Base, extra2 = row.Add, extra3 = row.Special, count = 1 }],
            Reward.Type.shards => RollShards(row),
            Reward.Type.reward => RollNestedGroup(row),

            // A loot id or a unit that leads nowhere gives nothing.
            Reward.Type.item or Reward.Type.unit => [],
            _ => RollsNothing(type),
        };
    }

    private Item RollItem(RewardRow row) => row.Power > 0 && chapter >= 0
        ? ItemsManager.Create(row.BaseText, ChapterFactor(COL_EQUIP_MOD), row.Power / 100f)
        : ItemsManager.Create(row.BaseText, row.AddText, row.SpecialText);

    // A positive count rolls the group that often; a negative one repeats the first roll.
    private List<Reward> RollNestedGroup(RewardRow row)
    {
        if (row.Add == 0)
        {
            return [];
        }

        if (_openGroups.Contains(row.BaseText))
        {
            return Reject(row, $"group {row.BaseText} contains itself");
        }

        // Each repeat is merged by itself, even when the caller asked for an unmerged list.
        var first = SortAndCompress(RollGroup(row.BaseText));
        List<Reward> rewards = [.. first];
        for (var i = 1; i < Math.Abs(row.Add); i++)
        {
            // Copies are needed because merging adds to the count of the record it keeps, so one
            // shared record would be summed with itself.
            rewards.AddRange(row.Add > 0 ? SortAndCompress(RollGroup(row.BaseText)) : first.Select(reward => reward.Clone()));
        }

        return rewards;
    }

    // A negative unit id stands for any roster unit of that class.
    private List<Reward> RollShards(RewardRow row)
    {
        var candidates = row.Base < 0 ? UnitsOfClass((UnitClass)(-row.Base)) : [row.Base];
        if (candidates.Count == 0)
        {
            return Reject(row, $"no unit of class {-row.Base}");
        }

        if (row.Add > row.Special)
        {
            return Reject(row, "the shard minimum is above the maximum");
        }

        var unitId = Chance.Rules.Pick(candidates);
        // Both ends are scaled before the draw, so the text shows the very range that the count
        // came from.
        var (min, max) = (Scale(row.Add, COL_SHARDS_MOD), Scale(row.Special, COL_SHARDS_MOD));
        return [new() { type = Reward.Type.shards, extra = unitId, count = Between(min, max), textPossiblecount = $"{min}-{max}" }];
    }

    private static List<int> UnitsOfClass(UnitClass unitClass) =>
        [.. PlayerUnitsDB.Instance.GetAll().Select(row => row.dataId).Where(id => UnitsDB.Get(id)?.unitClass == unitClass)];

    /// <summary>
    /// Reject returns a list, never null, so the second half is false for a bad row; it is there to
    /// log the problem.
    /// </summary>
    private static bool IsReadable(RewardRow row) => row.Problem() is not { } problem || Reject(row, problem) is null;

    private static List<Reward> RollsNothing(Reward.Type type)
    {
        ReportUnhandledKind(type, "rolling gives nothing");
        return [];
    }

    private static List<Reward> Reject(RewardRow row, string reason)
    {
        Log.Error($"{TablePlace.Of(TABLE_REWARDS, row.Key)}: {reason}");
        return [];
    }

    /// <summary>
    /// With a chapter modifier of 125, an amount of 40 becomes 50.
    /// </summary>
    private int Scale(int amount, string column) => chapter < 0 ? amount : Rounding.ToEven(ChapterFactor(column) * amount);

    private float ChapterFactor(string column) => TablesManager.GetInt(TABLE_REWARD_CHAPTER_MOD, $"{chapter}", column) / 100f;

    private static int Between(int min, int max) => Chance.Rules.Range(min, max + 1);
}
