/*
 * Builds the widget tree of the shop and wires it to ScreenShopUI. Build makes the frame, the
 * confirmation pop-up and the screen component, then adds one tab per category. Tile is handed
 * over as the factory for offers, and connects the widgets it creates to a ShopItemView that fills
 * them later. Widgets are caught with As(out ...) while the tree is put together, so a tree has to
 * be built before the component that refers to it.
 */
namespace Varnholt;

public static class ShopLayout
{
    /// <summary>A shop with its own pop-ups, for the lobby or the map. It starts hidden.</summary>
    public static ScreenShopUI Build(SceneObject? parent)
    {
        var images = ShopImagesData.Shipped;
        var tabs = Column().Width(210);
        // The shelf and the "coming soon" heading share one place, and the screen receives both,
        // so that it can switch between them.
        var frame = Kit.Screen(
            parent, "ShopScreen", "shop_title",
            Row(
                tabs,
                Layers(
                    Kit.ScrollGrid(0, 298, columns: 3).As(out var shelf),
                    Kit.Heading("shop_coming_soon").Tint(Palette.Muted).At(Anchor.Center).As(out var comingSoon)).Flex()).Gap(20));

        // Question and price start without content and go to the shop component below. The cancel
        // button also answers the back key.
        var confirmation = Kit.PopUp(
            frame.Owner, "ShopConfirmation", "shop_confirm_title", width: 520,
            Kit.Paragraph().Font(TypeSize.Strong).Centered().As(out var question),
            Kit.Well(Kit.Price(null, TypeSize.Heading).Centered().As(out var price)).Height(84),
            Row(
                Kit.Button("btn_cancel").Flex().OnBackKey().As(out var cancel),
                Kit.PrimaryButton("shop_confirm").Flex().As(out var confirm)));

        // The tab list starts empty because the click handlers of the tabs need the finished shop
        // object; it is filled just below.
        var shop = frame.Add(new ScreenShopUI
        {
            _goldAmount = frame.Wallet.Gold,
            _creditsAmount = frame.Wallet.Credits,
            _detailsAmount = frame.Wallet.Details,
            _fuel = frame.Wallet.Fuel,
            _tabs = [],
            _imagesData = images,
            screenShopItem = new(Tile),
            shopItemRoot = shelf.Content.Owner,
            comingSoon = comingSoon.Owner,
            confirmPopUpObject = confirmation.Owner,
            confirmMessage = question,
            currencyConfirmIcon = price.Icon,
            currencyConfirmAmount = Resizer(price.Label),
            localizationConfirmKey = "shop_confirm_paid",
            localizationConfirmFreeKey = "shop_confirm_free",
            confirm = confirm,
            cancel = cancel,
            rewardPopUp = RewardPopUpLayout.Build(parent, "ShopRewardPopUp"),
            FuelBuyPopUp = FuelBuyPopUpLayout.Build(parent),
        });
        // AddRange runs the Select, and that is what creates the tabs and puts them in the column.
        // The id is the position in Categories, so the tabs have to stay in that order for
        // SetTabActive to open the right one.
        shop._tabs.AddRange(ScreenShopUI.Categories.Select((category, id) => Tab(tabs, category, () =>
        {
            shop.SetTabActive(id);
            // Each click takes the shelf back to the top, so a new tab does not open at the old
            // scroll position.
            shelf.Position = 0;
        })));
        frame.Wallet.FuelButton.OnClick(shop.BuyFuel);
        return shop;
    }

    // The grey caption lies over the white one while the tab is closed.
    private static TabView Tab(UiRect tabs, string category, Action open)
    {
        // Both captions use the same key, so the grey one covers the white one exactly; hiding
        // grey.Owner is enough to show the tab as open.
        var key = "shop_tab_" + category;
        var tab =
            Kit.ListRow(Kit.Icon(null, 36).As(out var icon), Layers(Kit.Strong(key), Kit.Strong(key).Tint(Palette.Muted).As(out var grey)));
        tabs.With(tab.Named(key).Height(68).Pressable().OnClick(open));
        return new TabView(category, grey.Owner, icon, tab.Mark);
    }

    private static ShopItemView Tile()
    {
        // Price button and free button lie in the same layer further down, and ShowPrice activates
        // just one of them.
        var cost = Kit.PriceButton("", null, out var price, Styles.Raised).Height(52).Named("Buy");
        cost.buttonText.Hidden();
        // Block message and timer plate are children of the locker, so neither can be seen unless
        // the locker is active, even when its own object is.
        var locker = Kit.Plate(Styles.Plate).Tint(Palette.Space.WithAlpha(0.3f)).Cover().Named("Locker").With(
            Kit.Strong().Font(TypeSize.Detail).Tint(Palette.Enemy).Outlined().At(Anchor.Bottom, 0, 68).As(out var blockMessage),
            Kit.Panel(Kit.Price(Icons.Timer).Centered().As(out var timer)).Pad(0).Height(52).Dock(Anchor.Bottom).Margin(12)
                .As(out var timerPlate));
        timer.Icon.Tint(Palette.Accent);

        var tile = Kit.Panel(
            Kit.Picture(null, ImageFit.Stretch).Cover().Margin(2).As(out var rarity),
            Column(
                Layers(Kit.Strong().Centered().As(out var name), Kit.Price(null, TypeSize.Number).Centered().As(out var amount)).Height(36),
                Kit.Picture().Flex().Margin(14, 0, 14, 16).As(out var picture),
                Layers(cost, Kit.Button("shop_free", style: Styles.Good).Height(52).As(out var free))).Gap(8),
            locker,
            Kit.Badge().Margin(0, 8, 8, 0).As(out var marker)).Pad(12);

        // The reward's resizer sits on the whole amount widget, so switching off
        // rewardAmount.Owner hides the icon along with the number.
        return tile.Owner.Add(new ShopItemView
        {
            itemRarity = rarity,
            itemName = name,
            rewardIcon = amount.Icon,
            rewardAmount = Resizer(amount.Label, amount.Owner),
            itemImage = picture,
            costButton = cost,
            costCurrencyIcon = price.Icon,
            costAmount = Resizer(price.Label),
            free = free,
            itemLocker = locker.Owner,
            blockMessage = blockMessage,
            timerObject = timerPlate.Owner,
            timer = timer.Label,
            markerObject = marker.Owner,
        });
    }

    /// <summary>
    /// The label's rectangle serves as both container and text, so SetText sizes only the label.
    /// The holder decides which object owns the component, and by default that is the label's own.
    /// </summary>
    private static TextResizer Resizer(Label label, SceneObject? holder = null) =>
        (holder ?? label.Owner).Add(
            new TextResizer { textComponent = label, containerTransform = label.Rect(), textTransform = label.Rect() });
}
