/*
 * Builds the equipment window: an inventory of items grouped by set, a card for the selected item,
 * a card for the worn one, a sale bar and the replace and upgrade pop-ups. Build creates the parts
 * first, catching buttons in out variables, then gives the parts to one PanelEquipmentUI and
 * attaches the buttons to its methods. Slot makes the hero's equipment slots, which stand apart
 * from the panel. SetGroup and Tile are passed on as templates, from which the list is filled.
 */
namespace Varnholt;

/// <summary>The inventory, which takes the roster's place, and the two item cards beside it.</summary>
internal static class EquipmentLayout
{
    private const float InventoryWidth = 304;
    private const float CardWidth = 266;
    private const float ActionHeight = 48;

    /// <summary>
    /// The window and the close button go back to the caller: the panel is given neither, and no
    /// click is attached to close here.
    /// </summary>
    public static PanelEquipmentUI Build(out UiRect window, out ButtonAnimation close)
    {
        var sell = Action("equipment_sell", Icons.Sell).Named("Sell");
        var sellBar = SellBar(out var cancelSale);
        var owner = Row(
            Kit.Strong().Font(TypeSize.Number, FontWeight.Black).As(out var name),
            Kit.RankPips().As(out var rank),
            Spacer(),
            Kit.Caption("heroes_level_short"),
            Kit.Strong().As(out var level),
            Kit.IconButton("CloseEquipment", Icons.Close, 36).Margin(4, 0, 0, 0).As(out close)).Gap(5).Pad(4, 0, 0, 0);
        var inventory = Kit.Panel(Column(
            owner,
            Layers(Kit.ScrollColumn().Margin(0, 0, -8, 0).As(out var list), EmptyNotice().As(out var empty)).Flex(),
            sell,
            sellBar).Gap(10)).Pad(12).Width(InventoryWidth).Named("Inventory");

        var spare = CardWindow(
            "SpareItem", "equipment_selected", out var spareCard, out var spareActions,
            Action("equipment_upgrade", Icons.Upgrade).Named("Upgrade").As(out var upgradeSpare),
            Kit.PrimaryButton("equipment_equip").Height(ActionHeight).Named("Equip").As(out var equip));
        var worn = CardWindow(
            "WornItem", "equipment_worn", out var wornCard, out var wornActions,
            Action("equipment_upgrade", Icons.Upgrade).Named("Upgrade").As(out var upgradeWorn),
            Action("equipment_unequip", null).Named("Unequip").As(out var unequip));
        // While the sale bar is up, the sell button and the actions on both cards give way to it;
        // the cards themselves stay readable.
        sellBar.Owner.Add(new WhileShown { Hides = [sell, spareActions, wornActions] });

        // The worn card lies in a layer of its own, pinned to the right, so it keeps its place
        // whether or not the spare card is shown. PanelEquipmentUI sits on this body, whose active
        // flag is what ScreenCharacterUI tests to see if equipping is under way.
        var body = Layers(Row(inventory, spare), worn.At(Anchor.TopRight)).Named("EquipmentPanel").Hidden();
        window = Layers(body).Named("EquipmentWindow").Hidden();
        window.Owner.Add(new Entrance { Rise = 14 });

        // The worn item is on the left and the selected one on the right; replaceItemParams0 and
        // replaceItemParams1 follow that order.
        var replace = Kit.PopUp(
            body.Owner, "ReplacePopUp", "equipment_replace_title", width: 720,
            Row(Compared("equipment_worn", out var before), Kit.Glyph(Icons.ArrowRight, 32), Compared("equipment_selected", out var after)),
            Row(
                Kit.Button("btn_cancel").Flex().OnBackKey().As(out var cancelReplace),
                Kit.PrimaryButton("equipment_replace").Flex().Named("Replace").As(out var confirmReplace)));

        var panel = body.Owner.Add(new PanelEquipmentUI
        {
            container = list.Content.Owner,
            setContainerPrefab = new(SetGroup),
            emptyNotice = empty.Owner,
            inventoryItemParams = spareCard,
            inventoryItemWindow = spare.Owner,
            unitItemParams = wornCard,
            unitItemWindow = worn.Owner,
            panelSell = sellBar,
            panelReplace = replace.Owner,
            replaceItemParams0 = before,
            replaceItemParams1 = after,
            panelUpgrade = ItemUpgradeLayout.Build(body.Owner),
            level = level,
            unitName = name,
            rank = rank.Owner,
        });
        // Attached last, because the handlers belong to the panel, and the panel could not be made
        // before its parts.
        equip.OnClick(panel.OnEquipClick);
        unequip.OnClick(panel.OnUnequipClick);
        // Both cards share one upgrade handler, and the flag tells it which item is meant.
        upgradeSpare.OnClick(() => panel.OnUpgradeClick(inInventory: true));
        upgradeWorn.OnClick(() => panel.OnUpgradeClick(inInventory: false));
        confirmReplace.OnClick(panel.OnReplaceConfirmClick);
        cancelReplace.OnClick(panel.OnReplaceCancelClick);
        sell.OnClick(panel.OnSellClick);
        cancelSale.OnClick(panel.OnSellCancelClick);
        sellBar.btSell.OnClick(panel.OnPanelSellClick);
        return panel;
    }

    /// <summary>
    /// Starts out empty, with the item view and the selector hidden. Slots must be added to their
    /// root in the order of Item.Type, since ScreenCharacterUI takes the type from the child's
    /// index.
    /// </summary>
    public static ItemSlotUI Slot(Item.Type type)
    {
        var empty = Kit.Well(Column(
            Kit.Icon($"items/{type}", 50).Tint(Palette.Edge),
            Kit.Text($"item_type_{type}").Font(TypeSize.Small).Tint(Palette.Muted).Centered()).Gap(4).Centered()).Pad(4);
        var item = Layers(RewardViews.Slot().Width(null).Height(null)).Hidden();
        return Layers(empty, item, Selector().As(out var selector)).Named($"Slot_{type}").Owner.Add(new ItemSlotUI
        {
            type = type,
            slotContent = empty.Owner,
            itemContent = item.Owner,
            selector = selector.Owner,
        });
    }

    private static ButtonAnimation Action(string key, Sprite? icon) => Kit.Button(key, icon).Height(ActionHeight).MinSize(0);

    private static Panel Selector() =>
        Kit.Plate(Styles.Outline with { EdgeWidth = 3, Glow = Palette.Accent.WithAlpha(0.7f) }).Tint(Palette.Text)
            .Named("Selector").Hidden();

    private static UiRect EmptyNotice() => Column(
        Kit.Icon(Icons.SlotArmor, 72).Tint(Palette.Edge),
        Kit.Paragraph("equipment_empty").Font(TypeSize.Detail).Tint(Palette.Muted).Centered()).Centered().Pad(16, 0);

    /// <summary>
    /// The button column comes back separately from the card, so that the sale bar can hide the
    /// buttons alone.
    /// </summary>
    private static Panel CardWindow(
        string name, string captionKey, out ItemParamsUI card, out UiRect actions, params Component[] buttons) =>
        Kit.Panel(Column(Kit.Caption(captionKey), ItemCardLayout.Card().As(out card), Column(buttons).Gap(8).As(out actions)).Gap(10))
            .Pad(14).Width(CardWidth).AlignSelf(Align.Start).Named(name);

    private static Panel Compared(string captionKey, out ItemParamsUI card) =>
        Kit.Well(Column(Kit.Caption(captionKey), ItemCardLayout.Card().As(out card))).Pad(16).Flex();

    /// <summary>
    /// PanelSellItemUI is given the sell button but not the cancel button, so that one is returned
    /// for Build to attach.
    /// </summary>
    private static PanelSellItemUI SellBar(out ButtonAnimation cancel)
    {
        var bar = Column(
            Row(
                Kit.Text("equipment_sell_hint").Font(TypeSize.Detail).Tint(Palette.Muted).Flex(),
                Kit.Price(Icons.Details).Named("SalePrice").As(out var price)).Height(28).Pad(4, 0),
            Row(
                Action("btn_cancel", null).Flex().As(out cancel),
                Kit.PrimaryButton("equipment_sell_confirm").Height(ActionHeight).MinSize(0).Flex().Named("SellMarked").As(out var sell))
                    .Gap(8));
        return bar.Gap(8).Named("SellBar").Hidden().Owner.Add(
            new PanelSellItemUI { countContainer = price.Owner, labelCount = price.Label, btSell = sell });
    }

    private static SetContainerUI SetGroup()
    {
        // Both glyphs share one square, with the caret shown first, so the title does not move
        // when they are swapped.
        var arrows = Layers(Kit.Glyph(Icons.Caret, 16), Kit.Glyph(Icons.Next, 16).Hidden()).Size(16);
        var title = Kit.Plate(Styles.Raised with { Cut = 8 }).Height(36).Pad(10, 0).Named("SetTitle").With(
            Row(Kit.Glyph(null, 22).As(out var emblem), Kit.Strong().Font(TypeSize.Body).Flex().As(out var name), arrows).Gap(8));
        var tiles = Grid(0, 94, columns: 3).Gap(6);
        var group = Column(title, tiles).Gap(6).Named("SetGroup").Owner.Add(new SetContainerUI
        {
            container = tiles.Owner,
            setVisual = Visuals.Sets,
            name = name,
            imgSet = emblem,
            itemPrefab = new(Tile),
            triangles = arrows.Owner,
        });
        title.Clickable().OnClick(group.OnTitleClick);
        return group;
    }

    /// <summary>
    /// Gives out no references: the selector and the sale mark have to be reached through the
    /// button's children, so their order and names matter.
    /// </summary>
    private static Button Tile() => Layers(
        RewardViews.Item().Width(null).Height(null),
        Selector(),
        Kit.Shade(0.65f).Named("SaleMark").With(Kit.Icon(Icons.Check, 44).Tint(Palette.Gold)).Hidden()).Clickable();
}
