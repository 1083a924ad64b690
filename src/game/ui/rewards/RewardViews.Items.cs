/*
 * Builds two views of an item from the same widgets: Item makes the card for a slot, with an
 * upgrade tag and an attention badge, and ItemReward makes the layer that shows an item as a
 * reward, with a ready mark. Both create a new ItemParts, lay their extras over its Card and hand
 * the single widgets to the component that fills them.
 */
namespace Varnholt;

public static partial class RewardViews
{
    public static SlotItemUI Item()
    {
        var parts = new ItemParts();
        var card = parts.Card.With(
            Kit.Tag("", Palette.Space.WithAlpha(0.8f), Palette.Good).Pad(6, 0).At(Anchor.TopRight, 5, 5).As(out var upgrade),
            Kit.Badge().Hidden().As(out var attention));

        return card.Owner.Add(new SlotItemUI
        {
            rarityVisual = Visuals.Rarities,
            typeSetVisual = Visuals.Items,
            setVisual = Visuals.Sets,
            imgMainPlate = parts.Plate,
            imgFramePlate = parts.Frame,
            imgSetPlate = parts.SetPlate,
            imgItem = parts.Picture,
            imgSet = parts.Set,
            objRank = parts.Rank.Owner,
            upgrade = upgrade.Owner,
            attention = attention.Owner,
        });
    }

    /// <summary>
    /// Inner takes away the card's size and hides it, because this view lies as a layer inside
    /// SlotReward and follows the size of the slot.
    /// </summary>
    private static RewardItemUI ItemReward()
    {
        var parts = new ItemParts();
        return Inner(parts.Card).With(ReadyMark().As(out var ready)).Owner.Add(new RewardItemUI
        {
            rarityVisual = Visuals.Rarities,
            typeSetVisual = Visuals.Items,
            setVisual = Visuals.Sets,
            imgMainPlate = parts.Plate,
            imgFramePlate = parts.Frame,
            imgSetPlate = parts.SetPlate,
            imgItem = parts.Picture,
            imgSet = parts.Set,
            objRank = parts.Rank.Owner,
            readyLabel = ready.Owner,
        });
    }

    /// <summary>The widgets of an item's card, for any view that shows an item.</summary>
    public sealed class ItemParts
    {
        public readonly Panel Plate = RarityPlate();
        /// <summary>
        /// The wider bottom margin, 24 against 16 at the top, leaves room for the rank pips.
        /// </summary>
        public readonly Image Picture = Kit.Picture().Margin(12, 16, 12, 24);
        public readonly UiRect Rank = Kit.RankPips().Dock(Anchor.Bottom).Margin(0, 8);
        public readonly Panel Frame = RarityFrame();
        public readonly Panel SetPlate = Kit.Plate(Styles.Plate).Size(30, 28).Pad(5, 4, 5, 4).At(Anchor.TopLeft);
        public readonly Image Set = Kit.Picture().Tint(Palette.Space);
        public readonly UiRect Card;

        /// <summary>
        /// The field initialisers have run by now, so all the widgets exist. Their order is the
        /// stacking order, with the frame above picture and pips. The set's picture goes inside its
        /// plate, so hiding the plate hides both.
        /// </summary>
        public ItemParts() => Card = RewardViews.Card("Item", Plate, Picture, Rank, Frame, SetPlate.With(Set));
    }
}
