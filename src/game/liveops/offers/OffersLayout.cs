/*
 * Composes the offers' part of the main screen: a row for the buttons, one reusable window and a
 * template for buttons. Build hands all three to an OffersUI, which fills them later. Elements
 * that change at run time are caught with As(out ...) while the tree is put together, and then
 * passed to the component that writes to them.
 */
namespace Varnholt;

internal static class OffersLayout
{
    /// <summary>A layer of the main screen with the buttons in its bottom right corner. The window is in it too, and hides with
    /// it.</summary>
    public static OffersUI Build()
    {
        var layer = Layers(Row().At(Anchor.BottomRight).Named("Offers").As(out var row)).Owner;
        // Button is passed as a method and not called here, so that OffersUI.AddButton can make a
        // new one for each offer. The window is built once.
        return layer.Add(new OffersUI { offerWnd = Window(layer), container = row.Owner, buttonTemplate = new(Button) });
    }

    private static OfferWnd Window(SceneObject parent)
    {
        // Also serves as imgBack. Its 400 by 440 is the size at which OffersVisual draws the
        // scenes behind the art. Both art and hero exist from the start, and OfferWnd.Init shows
        // one of them.
        var picture = Kit.Artwork().Size(400, 440).With(
            Kit.Shade(0.25f),
            Kit.Picture(Icons.Rays).Tint(Palette.Gold.WithAlpha(0.75f)).Cover(),
            Kit.Glow(Palette.Gold.WithAlpha(0.35f)),
            Kit.Icon(null, 250).At(Anchor.Center, 0, -10).As(out var art),
            Kit.Icon(null, 396).At(Anchor.Bottom, 0, 6).As(out var hero),
            Kit.Plate(Styles.Danger).Pad(18, 6).At(Anchor.TopLeft, 14, 14).With(Kit.Heading().As(out var discount)));
        var text = Column(
            Column(Kit.Caption("offer_caption").Tint(Palette.Gold), Kit.Heading().As(out var name)).Gap(2),
            Kit.Paragraph().As(out var contents),
            RewardViews.Strip(1.1f).As(out var rewards),
            Kit.Paragraph().Tint(Palette.Muted).Flex().As(out var where),
            Row(
                Column(Kit.Caption("offer_ends_in"), Kit.Number().Tint(Palette.Gold).As(out var timer)).Gap(0).Centered().Flex(),
                Kit.PrimaryButton("btn_close").Width(190).Named("Close").OnBackKey().As(out var close))).Gap(16).Pad(0, 14, 16, 14).Flex();

        // The title stays empty and the header hidden, as the offer's name has its own heading in
        // the text column.
        var frame = Kit.PopUp(parent, "OfferWindow", "", width: 900, Row(picture, text).Gap(28));
        frame.Header.Hidden();
        frame.Window.Pad(10);
        var window = frame.Add(new OfferWnd
        {
            offerName = name,
            descr1 = contents,
            descr2 = where,
            timer = timer,
            discount = discount,
            imgBack = picture,
            imgArt = art,
            imgArtHero = hero,
            offersVisual = OffersVisual.Shipped,
            rewardSet = rewards,
        });
        // The handler is a method of the component, so it can be connected only after Add has
        // returned it.
        close.OnClick(window.OnCloseClick);
        return window;
    }

    private static OfferButtonUI Button()
    {
        var card = Kit.Panel(
            Kit.Plate(Styles.Outline with { Glow = Color.White.WithAlpha(0.4f) }).Cover().As(out var frame),
            Column(
                Kit.Picture().Flex().As(out var icon),
                Row(Kit.Icon(Icons.Timer, 14).As(out var clock), Kit.Strong().Font(TypeSize.Small).As(out var timer)).Gap(4).Centered())
                    .Gap(2));
        var button = card.Pad(6).Size(104, 92).Owner.Add(new OfferButtonUI
        {
            img = icon,
            timer = timer,
            imgTimer = clock,
            imgBack = frame,
            colorStd = Palette.Gold,
            colorUnit = Palette.Accent,
            offersVisual = OffersVisual.Shipped,
        });
        // The whole card takes the click, not just the picture in it.
        card.Clickable().OnClick(button.OnClick);
        return button;
    }
}
