/*
 * Builds the milestone strip: the star total and stage on the left, three slots in the middle and
 * the preview of the final reward on the right. Slot makes both kinds, and the final one differs
 * only in its hidden bar. The finished parts go to one MilestoneStrip, which fills them when the
 * screen calls its Show.
 */
namespace Varnholt;

internal static class MilestoneStripLayout
{
    /// <summary>
    /// Four parts of three slots reach positions 0 to 11, so this count, the strip's number of
    /// parts and the number of milestones have to change together.
    /// </summary>
    private const int SlotCount = 3;

    public static MilestoneStrip Build(RewardCollectPopUp popUp)
    {
        List<Milestone> slots = [.. Enumerable.Range(1, SlotCount).Select(n => Slot(withBar: true).Flex().Named($"Milestone{n}"))];
        var panel = Kit.Panel(Row(
            Column(
                Kit.Caption("campaign_star_rewards"),
                Row(Kit.Icon(Icons.Star, 30).Tint(Palette.Gold), Kit.Heading().Named("TotalStars").As(out var total)).Gap(8),
                Row(Kit.Caption("campaign_stage"), Kit.Caption().Tint(Palette.Text).Named("Stage").As(out var part)).Gap(6))
                .Gap(4).Centered().Width(160),
            Row([.. slots]).Gap(0).Flex(),
            Row(
                Kit.Fill(Palette.Edge).Width(1).Margin(16, 0, 4, 0),
                Kit.Caption("campaign_final_reward").Tint(Palette.Gold).Wrapped().Justify(Align.End).Width(76),
                Slot(withBar: false).As(out var final)).As(out var finalBox))).Pad(24, 16, 24, 10);

        var strip = panel.Height(152).Named("Milestones").Owner.Add(new MilestoneStrip
        {
            totalStars = total,
            currentPart = part,
            milestones = slots,
            finalReward = final,
            finalRewardObj = finalBox.Owner,
            RewardCollectPopUp = popUp,
        });
        // The handler passes the slot itself, as its position changes with the part shown. The
        // final preview gets no handler, because its milestone is claimed from a slot of the last
        // part.
        slots.ForEach(slot => slot.claimButton.OnClick(() => strip.ClaimReward(slot)));
        return strip;
    }

    private static Milestone Slot(bool withBar)
    {
        var claim = Kit.Plate(Styles.Outline with { EdgeWidth = 3, Glow = Color.White }).Tint(Palette.Gold).Named("Claim")
            .With(Kit.Tag("btn_claim", Palette.Gold).At(Anchor.Top, 0, -12));
        var claimed = Kit.Shade(0.7f).Named("Claimed").With(Kit.Icon(Icons.Check, 40).Tint(Palette.Good).At(Anchor.Center));
        var needed = Kit.Price(Icons.Star, TypeSize.Body).Centered();
        needed.Icon.Tint(Palette.Gold).Size(18);

        var bar = Kit.Bar(Palette.Gold, 12).Flex().Margin(8, 0, 8, 26);
        // The bar is hidden and not left out, since the strip sets the fill of the final preview
        // as well.
        bar.Owner.SetActive(withBar);
        var slot = Row(bar, Column(RewardPreviewLayout.Build(92, 98).With(claimed, claim).As(out var preview), needed).Gap(3)).Gap(0);
        return slot.Owner.Add(new Milestone
        {
            starsNeeded = needed.Label,
            possibleRewardButton = preview,
            claimButton = claim.Clickable(),
            claimedMarker = claimed.Owner,
            canBeTakenMarker = claim.Owner,
            progressBar = bar.Fill,
        });
    }
}
