/*
 * Builds the window of each activity panel and wires it to its component. Both builders make a
 * question column and a result column, hand them to Frame, and add the component to the root that
 * Frame returns. The component gets the labels and objects it will fill or switch later, and only
 * then are the buttons tied to its methods. Everything starts hidden, and ActivityPanel.Open
 * switches it on.
 */
namespace Varnholt;

/// <summary>The two activity panels, which stand at the right so that the activity stays in view.</summary>
internal static class ActivityPanelLayouts
{
    private const float WindowWidth = 520;
    private const float PictureHeight = 176;
    private const float StoryHeight = 76;
    /// <summary>
    /// Room for two small reward cards and 6 between them; whatever goes beyond is clipped by the
    /// offer.
    /// </summary>
    private const float OfferWidth = (2 * RewardViews.SmallWidth) + 6;

    /// <summary>
    /// The answers are plain buttons with a label each, because an encounter shows neither price
    /// nor reward before the choice.
    /// </summary>
    public static EncounterPanelUI BuildEncounter(SceneObject ui)
    {
        // Made apart from the column because the scroll view wraps it, while the panel needs the
        // label itself to set and rewind its text.
        var story = Kit.Paragraph();
        var question = Column(
            Kit.Heading().As(out var title),
            Kit.ScrollText(story).Flex(0).Height(StoryHeight),
            Answer("Answer1", out var firstText).As(out var first),
            Answer("Answer2", out var secondText).As(out var second));
        var result = Result(out var resultTitle, out var resultText, out var rewards, out var done);
        var frame = Frame(ui, "EncounterPanel", ActivityLook.Encounter, question, result);

        var panel = frame.Root.Add(new EncounterPanelUI
        {
            window = frame.Window,
            picture = frame.Picture,
            encounterPanel = question.Owner,
            resultPanel = result.Owner,
            title = title,
            text_line = story,
            option_01 = firstText,
            option_02 = secondText,
            titleResult = resultTitle,
            text_line_result = resultText,
            rewardSet = rewards,
        });
        // The handlers are methods of the panel, so they can be attached only once it exists.
        first.OnClick(panel.OnOption1Click);
        second.OnClick(panel.OnOption2Click);
        frame.Close.OnClick(panel.OnCloseClick);
        done.OnClick(panel.OnCloseClick);
        return panel;
    }

    /// <summary>
    /// Both answers get the same fuel pop-up and shop, which they open when the player cannot pay.
    /// </summary>
    public static MaydayPanelUI BuildMayday(SceneObject ui, FuelBuyPopUp fuelPopUp, ScreenShopUI shop)
    {
        var question = Column(
            Kit.Heading().As(out var title),
            Kit.Paragraph().As(out var story),
            PaidAnswer("Answer1", fuelPopUp, shop).As(out var first),
            PaidAnswer("Answer2", fuelPopUp, shop).As(out var second));
        var result = Result(out var resultTitle, out var resultText, out var rewards, out var done);
        // Placed inside the result, so it is hidden along with it. The panel switches it on or off
        // for each answer.
        var jackpot = Kit.Tag("activity_jackpot", Palette.Gold).At(Anchor.TopRight, 0, 8).Named("Jackpot").In(result.Owner);
        var frame = Frame(ui, "MaydayPanel", ActivityLook.Mayday, question, result);

        var panel = frame.Root.Add(new MaydayPanelUI
        {
            window = frame.Window,
            picture = frame.Picture,
            encounterPanel = question.Owner,
            resultPanel = result.Owner,
            _title = title,
            _text_line = story,
            _option_1 = first,
            _option_2 = second,
            _titleResult = resultTitle,
            _text_line_result = resultText,
            _rewardSet = rewards,
            _jackpotOblect = jackpot.Owner,
        });
        // The cross and the continue button end in the same Close, so leaving before an answer
        // never reaches EndActivity.
        frame.Close.OnClick(panel.OnClose);
        done.OnClick(panel.OnClose);
        return panel;
    }

    /// <summary>
    /// Takes both columns ready-made and stacks them under the picture. They share the window, and
    /// the panel shows one at a time.
    /// </summary>
    private static (SceneObject Root, SceneObject Window, ModelPanel Picture, ButtonAnimation Close) Frame(
        SceneObject ui, string name, ActivityLook look, UiRect question, UiRect result)
    {
        var picture = Widget("Model", new ModelPanel { Framing = new Framing(Vector3.Zero, 3.7f, Pitch: 32) });
        var kind = Row(Kit.Icon(look.Icon, 20).Tint(look.Color), Kit.Caption(look.CaptionKey).Tint(look.Color)).Gap(8)
            .At(Anchor.TopLeft, 14, 12);
        // The back key is bound to this button and so runs the same handler as a click.
        var close = Kit.IconButton("Close", Icons.Close, 40).At(Anchor.TopRight, 8, 8).OnBackKey();
        var stage = Kit.Artwork("kit/stars").Height(PictureHeight).With(Kit.Glow(look.Color.WithAlpha(0.4f)), picture, kind, close);

        var window = Kit.Panel(Column(stage, question, result)).Width(WindowWidth).At(Anchor.Right, 16).Named("Window");
        window.Owner.Add(new Entrance { StartScale = 0.94f });
        // Root is the whole layer with its backdrop, Window only the part at the right. The panel
        // is added to Root, so Root is the Owner that it switches on and off.
        return (Kit.Layer(ui, name, UiLayers.Hud, Kit.Backdrop(0.2f), window).Hidden().Owner, window.Owner, picture, close);
    }

    /// <summary>
    /// The reward strip floats in a clipped well of fixed height, because the mayday panel makes
    /// its container at least 1500 wide.
    /// </summary>
    private static UiRect Result(out Label title, out Label text, out RewardSetUI rewards, out ButtonAnimation done) => Column(
        Kit.Heading().As(out title),
        Kit.Paragraph().As(out text),
        Kit.Well(RewardViews.Strip(0.9f).Centered().At(Anchor.Center).As(out rewards)).Height(128).Clipped(),
        Kit.PrimaryButton("btn_continue").As(out done)).Named("Result");

    private static ButtonAnimation Answer(string name, out Label text) => Kit.Plate(Styles.Raised).Pad(16, 0).Height(Kit.ButtonHeight)
        .With(Row(Kit.Glyph(Icons.Next, 20), Kit.Strong().Flex().As(out text))).Named(name).Pressable();

    private static MaydayOptionUI PaidAnswer(string name, FuelBuyPopUp fuelPopUp, ScreenShopUI shop)
    {
        // The order must match MaydayOptionUI.Currencies, since the option lights the icon at the
        // index of its currency. Gold, for example, is index 2 in both.
        Image[] icons = [.. new[] { Icons.Credits, Icons.Details, Icons.Gold, Icons.Fuel }.Select(icon => Kit.Icon(icon, 22))];
        var cost = Row(Kit.Caption("activity_cost")).With(icons).With(Kit.Strong().Font(TypeSize.Body).Named("Cost").As(out var price))
            .Gap(6);
        var words = Column(Kit.Strong().As(out var text), cost).Gap(4).Centered().Flex();
        var offer = Layers(RewardViews.SmallStrip().Justify(Align.End).At(Anchor.Right).As(out var rewards)).Width(OfferWidth).Clipped();
        // The offer lets clicks through, so that a press on the rewards still counts as a press on
        // the answer.
        var button = Kit.Plate(Styles.Raised).Pad(16, 8, 10, 8).Height(80).With(Row(words, offer.ClickThrough())).Named(name).Clickable();

        // No click handler is set here: MaydayOptionUI.Init chooses one each time, by whether the
        // price can be paid.
        return button.Owner.Add(new MaydayOptionUI
        {
            _option = text,
            _reward = rewards,
            _price = price,
            _typeResource = Array.ConvertAll(icons, icon => icon.Owner),
            _button = button,
            FuelBuyPopUp = fuelPopUp,
            shop_space = shop,
            energyAmountColorAvailable = Palette.Text,
            energyAmountColorBlocked = Palette.Danger,
        });
    }
}
