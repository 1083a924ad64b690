/*
 * Builds the scene objects of the cross-promotion banner in code. Build puts a border on its own
 * layer and adds a CrossLink to that layer, holding the border, the texts and two templates. The
 * templates wrap Banner, which makes the clickable picture, and Confirmation, which makes the
 * question box that MessageBox.Show spawns.
 */
namespace Varnholt.CrossPromotion;

public static class CrossLinkLayout
{
    public static CrossLink Build(SceneObject? parent, int sortOrder)
    {
        var border = Kit.Plate(Styles.Outline).Tint(Palette.Accent).Named("Border").At(Anchor.Center);
        border.BlocksPointer = false;
        var layer = Kit.Layer(parent, "CrossLink", sortOrder, border);
        return layer.Owner.Add(new CrossLink
        {
            Border = border.Owner,
            BannerTemplate = new(Banner),
            PrefabConfirmationWindow = new(Confirmation),
            localizeParams = new LocalizeParams
            {
                Languages = ["English", "Russian"],
                YesButton = ["Yes", "Да"],
                NoButton = ["No", "Нет"],
                OpenPageText = ["Open this page in your browser?", "Открыть эту страницу в браузере?"],
            },
        });
    }

    private static Image Banner()
    {
        var picture = Kit.Picture().At(Anchor.Center);
        picture.BlocksPointer = true;
        // The CrossLink is looked up at the click, since Banner has no parent to ask while it
        // runs. A picture outside a CrossLink ignores the click.
        picture.Owner.Add(new Button()).OnClick(() => picture.Owner.GetInParents<CrossLink>()?.OnBannerClick());
        return picture;
    }

    private static MessageBox Confirmation()
    {
        var window = Kit.Panel(Column(
            Kit.Heading().Centered().As(out var title), Kit.Paragraph().Centered().As(out var message), Row().As(out var buttons)));
        var root = Layers(Kit.Backdrop(), window.At(Anchor.Center).Width(480));
        return root.Owner.Add(new MessageBox
        {
            Title = title,
            Message = message,
            Button = new(() => Kit.PlainButton().Flex()),
            buttonParent = buttons.Owner,
        });
    }
}
