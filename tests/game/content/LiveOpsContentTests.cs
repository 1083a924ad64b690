/*
 * Checks the tables of operations, the daily prize track, prize events and offers against the
 * screens that show them and the rewards they pay. The slot, page and day counts come from the
 * layout classes, so rows that no longer fit a changed layout fail here. Operation offers are not
 * only read but renewed at each hero level, and RequireOneReward creates the rewards of a cell to
 * count them.
 */
namespace Varnholt.Tests;

public class LiveOpsContentTests
{
    private const int OperationSlots = OperationsLayout.SlotCount;
    private const int TrackPageSize = PrizeTrackLayout.PageSize;
    private const int EventDays = PrizeEventLayout.Days;

    [Fact]
    public void OperationsFitTheirScreen() => ContentCheck.Run(content =>
    {
        content.Translated(Enum.GetNames<OperationsManager.Operation.Category>().Select(name => "cat_" + name));
        foreach (var row in content.Rows("operations"))
        {
            row.RewardGroup("reward");
            row.RefersTo("unit_dispersion", "operations_dispersion");
            row.Require(TableCells.TryParseName(row["category"], out OperationsManager.Operation.Category _), "has an unknown category");
            // The timer is in minutes: 1 to 1439 pass, and an empty cell reads as 0 and fails.
            row.Require(row.Int("timer") is > 0 and < 24 * 60, "must take less than a day");
            row.Require(row.Int("units_count") is > 0 and <= OperationSlots, "has more slots than a plate");
            row.Require(OperationArtVisual.Shipped.operationArts.Exists(art => art.operationId == row.Key), "has no picture");
        }

        // The other direction: an id placed on the map must exist in the table.
        foreach (var (system, id) in OperationMarkerLayout.Operations)
        {
            content.Require(content.Rows("operations").Any(row => row.Key == id),
                $"The marker of system {system} names the unknown operation {id}");
        }

        foreach (var table in new[] { "operations_waiting_slots", "operations_boost" })
        {
            // Keys are compared as numbers, since as text 10 would sort before 5. The file's own
            // order must equal the sorted one: 1, 5, 10 passes and 1, 10, 5 does not.
            var bounds = content.Rows(table).Select(row => int.Parse(row.Key)).ToList();
            content.Require(bounds.Count > 0 && bounds.SequenceEqual(bounds.Order()), $"Data/{table}.csv: the keys must rise");
        }

        foreach (var row in content.Rows("operations_boost"))
        {
            row.Require(row["currency"] is "gold" or "details" or "credits", "costs something that cannot be paid");
        }
    });

    [Fact]
    public void SomeOperationIsOfferedAtEveryStageOfTheGame() => ContentCheck.Run(content =>
    {
        ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS);
        foreach (var level in Enumerable.Range(1, GameParameters.unitMaxLevel))
        {
            // All unlocked heroes get the same level before the renewal, so each pass shows what a
            // team of just that level is offered.
            PlayerData.GetUnlockedUnits().ForEach(unit => unit.level = level);
            OperationsManager.TestRenew();
            content.Require(OperationsManager.GetWaitingOperations().Count > 0, $"No operation is offered to heroes of level {level}");
        }
    });

    [Fact]
    public void ThePrizeTrackFillsThreePages() => ContentCheck.Run(content =>
    {
        Assert.Equal(3 * TrackPageSize, content.Rows("long_daily_rewards").Count);
        foreach (var (index, row) in content.Rows("long_daily_rewards").Index())
        {
            // Ids count from 0 and pages from 1: the rows before index TrackPageSize belong to
            // group 1, and the row at that index opens group 2.
            row.Require(row.Int("id") == index && row.Int("group") == index / TrackPageSize + 1, "is misnumbered or on the wrong page");
            RequireOneReward(row, "reward");
        }
    });

    [Fact]
    public void PrizeEventsHaveAWeekOfPrizesAndTheirTexts() => ContentCheck.Run(content =>
    {
        var slots = content.Rows("short_daily_slots");
        foreach (var row in slots)
        {
            row.RefersTo("distr_id", "short_daily_rewards");
            RequireOneReward(row, "reward_id");
        }

        foreach (var row in content.Rows("short_daily_rewards"))
        {
            // Slots are matched by distr_id; one too many fails as well as one too few.
            row.Require(slots.Count(slot => slot["distr_id"] == row.Key) == EventDays, $"needs {EventDays} slots");
            var pictures = Enum.GetValues<DistImage>().Select(kind => DistributionsVisual.Shipped.GetSpriteByDistId(row.Int("id"), kind));
            // A missing picture makes the comparison with 0 false, so it is reported like an empty
            // one.
            row.Require(pictures.All(picture => picture?.Size.X > 0), "lacks a picture");
            content.Translated("short_daily_name" + row.Key, "short_daily_descr" + row.Key, row["label0"], row["label1"], row["label2"]);
        }
    });

    [Fact]
    public void OffersHaveAKindARewardAndTheirTexts() => ContentCheck.Run(content =>
    {
        var kinds = OfferRow.ReadAll().ToDictionary(row => row.Id, row => row.Kind);
        foreach (var row in content.Rows("offers"))
        {
            // Catches both an offer that OfferRow.ReadAll did not return and one it returned
            // without a kind.
            row.Require(kinds.GetValueOrDefault(row.Key) != null, "is neither a season, a trigger nor a random offer");
            row.Challenge("Challenge");
            string[] pictures =
                [OfferManager.GetArtName(row.Key), OfferManager.GetArtIconName(row.Key), OfferManager.GetArtBackName(row.Key)];
            row.Require(pictures.All(name => OffersVisual.Shipped.GetSprite(name)?.Size.X > 0), "lacks a picture");
            row.RewardGroup("Reward");
            // The same cell is checked twice: it must be a reward group and also the reward of
            // some shop item.
            row.RefersTo("Reward", "shop_items_data_test", "reward");
            content.Translated("offer_name_" + row.Key, "offer_descr1_" + row.Key, "offer_descr2_" + row.Key);
        }
    });

    private static void RequireOneReward(ContentRow row, string column) =>
        row.Require(RewardsManager.Create(row[column]).Count == 1, $"{column} must give exactly one reward");
}
