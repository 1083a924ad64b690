/*
 * Builds the view for one possible mission reward as a stack of faces in a single slot, so that
 * one layout can serve for any reward kind. Build first creates the item and unit parts, then
 * layers them with amount plates, a shard card, a container and three corner markers, and finally
 * hands those pieces to a PossibleRewardButtonView on the same object. The amount plates, the
 * shard card and the markers start hidden, so whoever fills the view has to reveal the one that
 * applies.
 */
namespace Varnholt;

public static class RewardPreviewLayout
{
    /// <summary>An empty preview slot. Its marker stands out over the top edge.</summary>
    public static PossibleRewardButtonView Build(float width = RewardViews.CardWidth, float height = RewardViews.CardHeight)
    {
        var item = new RewardViews.ItemParts();
        var unit = new RewardViews.UnitParts();
        // Marker puts the three markers in the same spot, so showing two at once would overlap
        // them.
        var slot = Layers(
            Amount(Reward.Type.credits, out var creditsAmount).As(out var credits),
            Amount(Reward.Type.details, out var detailsAmount).As(out var details),
            Amount(Reward.Type.gold, out var goldAmount).As(out var gold),
            Amount(Reward.Type.fuel, out var fuelAmount).As(out var fuel),
            Amount(Reward.Type.exp, out var expAmount).As(out var exp),
            RewardViews.Inner(item.Card),
            RewardViews.Inner(unit.Card),
            RewardViews.ShardCard(out var shardPortrait, out var shardCount).Hidden().As(out var shards),
            RewardViews.Inner(RewardViews.Container()).As(out var container),
            Marker(Kit.Tag("campaign_first_win", Palette.Accent)).As(out var first),
            StarsMarker(2).As(out var stars2),
            StarsMarker(3).As(out var stars3));

        return slot.Size(width, height).Named("Preview").Owner.Add(new PossibleRewardButtonView
        {
            firstLabel = first.Owner,
            stars2Label = stars2.Owner,
            stars3Label = stars3.Owner,
            possibleItem = new(
                item.Card.Owner, item.Picture, item.Set, [.. item.Rank.Owner.Children], item.Frame, item.SetPlate, item.Plate),
            possibleCredits = new(credits.Owner, creditsAmount),
            possibleDetails = new(details.Owner, detailsAmount),
            possibleGold = new(gold.Owner, goldAmount),
            possibleShards = new(shards.Owner, shardPortrait, shardCount),
            possibleUnit = new(unit.Card.Owner, unit.Portrait, unit.Class, unit.Level, unit.Rank.Owner),
            possibleFuel = new(fuel.Owner, fuelAmount),
            possibleExp = new(exp.Owner, expAmount),
            possibleContainer = container,
        });
    }

    /// <summary>
    /// The picture's last margin of 34 leaves room for the label docked at the bottom, which takes
    /// 26 of height plus a margin of 6.
    /// </summary>
    private static Panel Amount(Reward.Type kind, out Label amount) => Kit.Plate(Styles.Panel).Named($"{kind}").Hidden().With(
        Kit.Glow(Visuals.GlowOf(kind).WithAlpha(0.42f)).Margin(2, 0, 2, 14),
        Kit.Picture(Visuals.IconOf(kind)).Margin(16, 16, 16, 34),
        Kit.Strong().Font(TypeSize.Body).Centered().Height(26).Dock(Anchor.Bottom).Margin(4, 6).As(out amount));

    private static Panel StarsMarker(int count)
    {
        var stars = Row([.. Enumerable.Range(0, count).Select(_ => Kit.Icon(Icons.Star, 15).Tint(Palette.Space))]).Gap(1);
        return Marker(Kit.Plate(Styles.Plate.Round()).Tint(Palette.Gold).Pad(8, 0).With(stars));
    }

    /// <summary>
    /// Being generic, it gives a tag or a panel back as its own type, so the caller can still
    /// capture it with As.
    /// </summary>
    private static T Marker<T>(T marker)
        where T : Component => marker.Height(20).At(Anchor.Top, 0, -17).Hidden();
}
