/*
 * Builds the item upgrade pop-up in code and returns the PanelUpgradeItemUI that runs it. Build
 * makes the item card first, because the gain arrow and number go into the card's main line, then
 * the slot, the facts and the buttons, and puts them in a frame. Last it adds the panel with
 * references to these parts and connects the clicks to its methods. The panel reaches some parts
 * by child index, so the order of children matters.
 */
namespace Varnholt;

internal static class ItemUpgradeLayout
{
    private const float FlashSeconds = 0.6f;

    public static PanelUpgradeItemUI Build(SceneObject parent)
    {
        var card = ItemCardLayout.Card(null, out var mainLine);
        mainLine.With(
            Kit.Icon(Icons.ArrowUp, 18).Tint(Palette.Good).Margin(8, 0, 0, 0).As(out var gainArrow),
            Kit.Number().Font(TypeSize.Strong).Tint(Palette.Good).Named("Gain").As(out var gain));
        var stage = Layers(Spotlight.Build(Palette.Accent, 300), RewardViews.Slot().Size(140, 156).At(Anchor.Center).As(out var slot));
        // The label of the next bonus is discarded because the panel finds it as the second child
        // of the line.
        var prospects = Column(
            Fact("item_upgrade_level", out var level).Named("UpgradeLevel"),
            Fact("item_upgrade_chance", out var chance).Named("Chance").As(out var chanceLine),
            Fact("item_upgrade_next_bonus", out _).Named("NextBonus").As(out var nextBonus)).Gap(0).Height(90);

        var upgrade = Kit.PlainButton("equipment_upgrade", style: Styles.Primary).Named("Attempt");
        // The price goes into the parent of the button's own label, so it is shown and hidden with
        // the button.
        var cost = Kit.Price(Icons.Details, TypeSize.Number).In(upgrade.Owner.GetInChildren<Label>()!.Owner.Parent);
        cost.Label.Font(TypeSize.Number, FontWeight.Black).Tint(Palette.Ink);

        // The upgrade and done buttons share one place. The panel shows done only after a roll,
        // when upgrade is hidden, so they do not overlap.
        var frame = Kit.PopUp(
            parent, "UpgradePopUp", "item_upgrade_title", width: 760,
            Row(Kit.Well(Column(stage.Flex().Clipped(), prospects)).Pad(16, 2, 16, 10).Width(320), card.Flex()).Gap(24),
            Column(Layers(Kit.Number().Centered().As(out var result)).Height(30), Kit.Bar(Palette.Accent).As(out var bar)).Gap(4)
                .Margin(0, -10, 0, 0),
            Layers(upgrade, Kit.PlainButton("btn_continue").Named("Done").OnBackKey().As(out var done)).Size(320, Kit.ButtonHeight));
        var close = Kit.PlainIconButton("Close", Icons.Close, 40).At(Anchor.TopRight, 14, 14).In(frame.Window.Owner).OnBackKey();

        // There is one flash for each bonus line of the card, in the same order, so the index of a
        // bonus also picks its flash.
        var panel = frame.Add(new PanelUpgradeItemUI
        {
            itemSlot = slot,
            itemParams = card,
            baseName = card.mainBonusName!.Owner,
            baseVal = card.mainBonusValue!.Owner,
            newBaseIco = gainArrow.Owner,
            newBaseVal = gain,
            cost = cost.Label,
            chanceIco = chanceLine.Owner,
            chance = chance,
            btnUpgrade = upgrade,
            btnClose = close,
            btnBackground = frame.Backdrop.Owner.Add(new Button()),
            btnUpgradeDone = done,
            progress = bar.Fill,
            newAddBonusLine = nextBonus.Owner,
            addBonuses = card.addBonuses!,
            progressText = result,
            currUpgradeText = level,
            mainEffect = Flash(mainLine.Owner),
            addEffects = [.. card.addBonuses!.Children.Select(Flash)],
            colUpgSuccess = Palette.Good,
            colUpgFail = Palette.Enemy,
        });
        upgrade.OnClick(panel.OnUpgradeClick);
        done.OnClick(panel.OnUpgradeDoneClick);
        close.OnClick(panel.OnCloseClick);
        panel.btnBackground.OnClick(panel.OnCloseClick);
        return panel;
    }

    /// <summary>
    /// The value must stay the second child, since the panel writes the next bonus level through
    /// Children[1].
    /// </summary>
    private static UiRect Fact(string key, out Label value) =>
        Row(Kit.Text(key).Font(TypeSize.Detail).Tint(Palette.Muted).Flex(), Kit.Strong().Font(TypeSize.Body).As(out value)).Height(30);

    private static UIEffect Flash(SceneObject line)
    {
        var light = Kit.Glow(Palette.Good).Margin(-30, -6).Named("Flash").Hidden().In(line);
        light.Fit = ImageFit.Stretch;
        return light.Owner.Add(new UIEffect { image = light, duration = FlashSeconds });
    }
}
