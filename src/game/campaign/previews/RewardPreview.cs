/*
 * Orders rolled rewards for preview and draws one of them into a slot. SortRewards decides which
 * rewards appear and in what order; SetPossibleRewardsButtons then looks up the group's table row
 * and passes it to the Show helper for the reward's kind. The unit, item and shards helpers fall
 * back on the rolled reward when no row matches. Nothing is remembered between calls, and the
 * slot's first, second and third star labels are left to SetMarker.
 */
namespace Varnholt;

/// <summary>A preview shows what the table promises, not what was rolled: the group's last direct row of the reward's kind.</summary>
public static class RewardPreview
{
    /// <summary>
    /// The order here is the display order. A kind added here also needs a case in
    /// SetPossibleRewardsButtons, or its slot stays blank.
    /// </summary>
    private static readonly Reward.Type[] Kinds =
    [
        Reward.Type.unit, Reward.Type.shards, Reward.Type.item, Reward.Type.container,
        Reward.Type.gold, Reward.Type.fuel, Reward.Type.credits, Reward.Type.details,
    ];

    /// <summary>The kinds that missions leave out of their previews.</summary>
    private static readonly Reward.Type[] Unpreviewed =
    [
        Reward.Type.reward, Reward.Type.challenge, Reward.Type.exp, Reward.Type.reputation_points, Reward.Type.module,
        Reward.Type.customization, Reward.Type.glory_points,
    ];

    private static readonly Comparer<Reward> ByRank = Comparer<Reward>.Create(CompareUnitsByRank);

    /// <summary>A new list, the most exciting first. Kinds that missions do not preview, such as experience, are dropped.</summary>
    public static List<Reward> SortRewards(List<Reward> rewards)
    {
        // Except yields distinct values, so a kind in neither array is reported once, even if
        // several rewards have it.
        foreach (var type in rewards.Select(reward => reward.type).Except([.. Kinds, .. Unpreviewed]))
        {
            RewardsManager.ReportUnhandledKind(type, "previews drop it");
        }

        // Takes one pass per kind. For example, credits, an item of rank 2, a unit and an item of
        // rank 4 become the unit, the rank 4 item, the rank 2 item and the credits.
        return [.. Kinds.SelectMany(kind => rewards.Where(reward => reward.type == kind).Order(ByRank))];
    }

    /// <summary>Clears the slot and fills it with a reward that was rolled from the group.</summary>
    public static void SetPossibleRewardsButtons(this PossibleRewardButtonView view, Reward reward, string group)
    {
        // Must come first: the helpers only switch objects on, so a reused slot would otherwise
        // keep its former icon or surplus stars.
        view.SetIcons(false);
        // RewardRow is a struct, so the cast to a nullable makes a missing row null instead of a
        // default row. With gold rows of 50 and then 100, the second one is used.
        var row = RewardRow.OfGroup(group).Where(row => row.Type == reward.type).Cast<RewardRow?>().LastOrDefault();
        // A kind without a case leaves the slot cleared.
        switch (reward.type)
        {
            case Reward.Type.credits:
                ShowAmount(view.possibleCredits.creditsIconObject, view.possibleCredits.creditsAmount, row);
                break;
            case Reward.Type.details:
                ShowAmount(view.possibleDetails.detailsIconObject, view.possibleDetails.detailsAmount, row);
                break;
            case Reward.Type.gold:
                ShowAmount(view.possibleGold.goldIconObject, view.possibleGold.goldAmount, row);
                break;
            case Reward.Type.fuel:
                ShowAmount(view.possibleFuel.fuelIconObject, view.possibleFuel.fuelAmount, row);
                break;
            case Reward.Type.exp:
                ShowAmount(view.possibleExp.expIconObject, view.possibleExp.expAmount, row);
                break;
            // An item reward whose item is null fails this guard, matches no other case and shows
            // nothing.
            case Reward.Type.item when reward.item is { } item:
                ShowItem(view.possibleItem, item, row);
                break;
            case Reward.Type.unit:
                // The table's unit, rank and level are used together; without a row all three come
                // from the roll.
                ShowUnit(view.possibleUnit, row?.Base ?? reward.extra, row?.Add ?? reward.extra2, row?.Special ?? reward.extra3);
                break;
            case Reward.Type.shards:
                ShowShards(view.possibleShards, reward, row);
                break;
            case Reward.Type.container:
                view.possibleContainer.Owner.SetActive(true);
                view.possibleContainer.Init(reward);
                break;
        }
    }

    /// <summary>The item of the higher rank first. Rewards without an item tie, and so keep their order.</summary>
    private static int CompareUnitsByRank(Reward a, Reward b) => Nullable.Compare(b.item?.rank, a.item?.rank);

    private static void ShowAmount(SceneObject icon, Label amount, RewardRow? row)
    {
        icon.SetActive(true);
        // Equal texts mean a fixed amount: 100 and 100 give "100", while 100 and 150 give "100+".
        // Without a row both sides are null, and the label is empty.
        amount.Text = row?.BaseText == row?.AddText ? $"{row?.BaseText}" : $"{row?.BaseText}+";
    }

    private static void ShowItem(PossibleItemRewardView view, Item item, RewardRow? row)
    {
        // Rarity and rank take the first value the row allows, or the rolled item's own if there
        // is no row or its list is empty. Type and set come from the roll in either case.
        var rarity = row == null ? item.rarity : RewardsManager.GetPossibleRarities(row.Value.Key).FirstOrDefault(item.rarity);
        var rank = row == null ? item.rank : RewardsManager.GetPossibleRanks(row.Value.Key).FirstOrDefault(item.rank);

        view.itemIconObject.SetActive(true);
        view.itemIcon.Sprite = Visuals.Items.GetSpriteByTypeAndSet(item.type, item.setId);
        view.setIcon.Sprite = CampaignIconsData.Shipped.GetSetIcon(item.setId, isOn: true);
        view.rarityFrame.Color = view.raritySetPlate.Color = Visuals.Rarities.GetColorByRarity(rarity);
        view.plate.Color = Visuals.Rarities.GetNewColorByRarity(rarity, main: true);
        // Ranks count from zero, so rank 0 lights one star and rank 4 five. Take stops at the end
        // of the list if there are fewer stars.
        foreach (var star in view.stars.Take((int)rank + 1))
        {
            star.SetActive(true);
        }
    }

    private static void ShowUnit(PossibleUnitView view, int unitId, int rank, int level)
    {
        view.unitIconObject.SetActive(true);
        view.imgPortrait.Sprite = RosterPortrait(unitId);
        view.imgClass.Sprite = Visuals.Classes.GetIconByUnit(unitId);
        view.textLevel.Text = $"{level}";
        Pips.Show(view.rank, rank);
    }

    /// <summary>
    /// A row with Base 12 and Add 10 shows unit 12 and "10+". With a Base of zero or less, or no
    /// row, both the unit and the count come from the roll.
    /// </summary>
    private static void ShowShards(PossibleShardsView view, Reward reward, RewardRow? row)
    {
        // A negative id stands for a whole class, so only the roll knows the hero.
        var (unitId, count) = row is { Base: > 0 } named ? (named.Base, named.Add) : (reward.extra, reward.count);
        view.shardsIconObject.SetActive(true);
        view.imgPortrait.Sprite = RosterPortrait(unitId);
        view.shardsCount.Text = $"{count}+";
    }

    /// <summary>
    /// Gives null for a unit that the account does not have, so its portrait stays without a
    /// sprite.
    /// </summary>
    private static Sprite? RosterPortrait(int unitId) =>
        PlayerData.GetAccountUnitsList().GetUnitById(unitId) == null ? null : Visuals.PortraitOf(unitId);
}
