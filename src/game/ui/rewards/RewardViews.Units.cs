/*
 * Builds the three views of a unit: Unit for a slot, Portrait with a shard bar and a busy icon,
 * and UnitReward for a unit given as a reward. Each creates its own UnitParts, adds its extra
 * layers over the shared Card and passes the widgets to its component, which fills them later.
 */
namespace Varnholt;

public static partial class RewardViews
{
    public static SlotUnitUI Unit()
    {
        var parts = new UnitParts();
        return parts.Card.Owner.Add(new SlotUnitUI
        {
            unitClassVisual = Visuals.Classes,
            imgPortrait = parts.Portrait,
            imgClass = parts.Class,
            imgFraction = parts.Faction,
            textLevel = parts.Level,
            icoLock = parts.Lock.Owner,
            rank = parts.Rank.Owner,
            icoAttention = parts.Attention.Owner,
            shade = parts.Shade.Owner,
        });
    }

    public static UnitPortraitUI Portrait()
    {
        var parts = new UnitParts();
        // Both extras start hidden and lie above the shared card. The bar is handed over in three
        // parts: its object to switch it, its fill and its label.
        var card = parts.Card.With(
            Kit.Bar(Palette.Epic, 18).Dock(Anchor.Bottom).Margin(10, 8).Hidden().As(out var shards),
            Kit.Icon(Icons.Timer, 40).At(Anchor.Center).Hidden().As(out var busy));

        return card.Owner.Add(new UnitPortraitUI
        {
            unitClassVisual = Visuals.Classes,
            imgPortrait = parts.Portrait,
            imgClass = parts.Class,
            imgFraction = parts.Faction,
            textLevel = parts.Level,
            icoLock = parts.Lock.Owner,
            rank = parts.Rank.Owner,
            icoAttention = parts.Attention.Owner,
            shade = parts.Shade.Owner,
            icoBusy = busy.Owner,
            shards = shards.Owner,
            shardsFill = shards.Fill,
            textShards = shards.Label,
        });
    }

    private static RewardUnit UnitReward()
    {
        var parts = new UnitParts();
        // RewardUnit receives just the portrait, class and rank. Shade, Lock, Faction and
        // Attention start hidden in UnitParts and are not passed on.
        return Inner(parts.Card).With(RarityFrame().Tint(Palette.Accent), ReadyMark().As(out var ready)).Owner.Add(new RewardUnit
        {
            unitClassVisual = Visuals.Classes,
            unitPortrait = parts.Portrait,
            unitClass = parts.Class,
            rankObject = parts.Rank.Owner,
            readyLabel = ready.Owner,
        });
    }

    /// <summary>The widgets of a unit's card, for any view that shows a unit.</summary>
    public sealed class UnitParts
    {
        public readonly Panel Portrait = PortraitPlate();
        public readonly Panel Shade = Kit.Shade().Hidden();
        public readonly Image Lock = Kit.Icon(Icons.Lock, 34).Tint(Palette.Muted).At(Anchor.Center).Hidden();
        public readonly Image Class = Kit.Glyph(null, 22).At(Anchor.TopLeft, 8, 8);
        /// <summary>
        /// Stands below the class glyph: 8 from the top, 22 for the glyph and a gap of 4 make 34.
        /// </summary>
        public readonly Image Faction = Kit.Icon(null, 22).At(Anchor.TopLeft, 8, 34).Named("Faction").Hidden();
        public readonly Label Level = Kit.Number().Font(TypeSize.Body).Outlined().At(Anchor.TopRight, 8, 6);
        public readonly UiRect Rank = Kit.RankPips();
        public readonly Badge Attention = Kit.Badge().Hidden();
        public readonly UiRect Card;

        public UnitParts()
        {
            // The panel goes on the object that holds the pips, as their dark backing, so
            // switching the rank off removes both.
            Rank.Height(20).Dock(Anchor.Bottom).Margin(2).Owner.Add(new Panel
            {
                Style = new PanelStyle(Palette.Space.WithAlpha(0.35f), Palette.Space.WithAlpha(0.85f)) { Cut = 11, CutsTopLeft = false },
            });
            // Shade comes right after Portrait, so it darkens the picture but leaves the lock,
            // class, faction, level and rank above it bright.
            Card = RewardViews.Card("Unit", Portrait, Shade, Lock, Class, Faction, Level, Rank, Attention);
        }
    }
}
