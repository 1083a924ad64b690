/*
 * Checks the layout inspection by building small faulty windows over the lobby and comparing the
 * names it blames. Each test mixes faulty widgets with sound ones, so both a missed fault and a
 * false alarm break the expected list. Settle comes before each inspection of newly built widgets,
 * so that they are laid out when they are measured.
 */
using static Varnholt.Layouts;

namespace Varnholt.Tests;

public class TourInspectionTests
{
    [Fact]
    public void ItFindsDeadButtonsRawKeysMissingPicturesAndTextThatLeavesItsBox() => LobbyVisit.Play(player =>
    {
        // The lobby alone must give no fault, so whatever is reported later comes from the window
        // built here.
        Assert.Empty(Inspection.Of(player));

        Kit.PopUp(
            null, "Faulty", "settings_title", width: 480,
            Kit.Button("btn_ok").OnClick(() => { }),
            Kit.Button("btn_cancel"),
            Kit.PlainButton("btn_close"),
            Kit.Text("no_such_key").Named("Key"),
            Kit.Icon("no/such_picture").Named("Picture"),
            Row(Kit.Text("settings_keys").Width(40).Named("Long"))).Owner.SetActive(true);
        player.Settle();

        // A fault starts with the widget's path and a colon. Cutting at the colon and taking the
        // last part of the path turns "Faulty/Key: ..." into "Key".
        var blamed = Inspection.Of(player).Select(fault => fault.Split(':')[0].Split('/')[^1]);
        Assert.Equal(["Key", "Picture", "Long", "btn_cancel", "btn_close"], blamed);
    });

    [Fact]
    public void ItFindsTextTooSmallToReadAndTextWrittenOverOtherText() => LobbyVisit.Play(player =>
    {
        var tiny = Kit.Text("btn_ok").Named("Tiny");
        // Covered and Writing share the centre on two layers, while the tiny text sits 120 away so
        // that it is blamed for its size alone.
        Kit.Layer(null, "Under", UiLayers.PopUp, Kit.Text("btn_close").At(Anchor.Center).Named("Covered"), tiny.At(Anchor.Top, 0, 120));
        Kit.Layer(null, "Over", UiLayers.Message, Kit.Text("btn_cancel").At(Anchor.Center).Named("Writing"));
        tiny.Owner.LocalScale = new Vector3(0.7f);
        player.Settle();

        var blamed = Inspection.Of(player).Select(fault => fault.Split(':')[0].Split('/')[^1]);
        Assert.Equal(["Tiny", "Writing"], blamed);
    });

    [Fact]
    public void ItFindsAWindowLyingOnTheWordsOfAnotherButNotOneThatDimsTheScreen() => LobbyVisit.Play(player =>
    {
        Kit.PopUp(null, "Offer", "settings_title", width: 480, Kit.Text("settings_keys").Named("Words")).Owner.SetActive(true);
        var confirmation = Kit.PopUp(null, "Confirmation", "settings_title", width: 600, Kit.Text("btn_ok"));
        confirmation.Owner.SetActive(true);
        player.Settle();
        Assert.Empty(Inspection.Of(player));

        confirmation.Owner.SetActive(false);
        var words = player.Find("Offer/Words").Rect().ScreenRect;
        // ScreenRect is in scaled screen units but Size and At take unscaled ones, hence the
        // division. The plate then covers half the width of the words.
        var (corner, width) = (words.Min / UiSystem.Scale, words.Width / UiSystem.Scale);
        var portrait = Kit.Plate(Styles.Panel).Size(width / 2, 60).At(Anchor.BottomLeft, corner.X, corner.Y);
        Kit.Layer(null, "Story", UiLayers.Dialog, portrait).Owner.SetActive(true);
        player.Settle();

        Assert.Equal(["Story lies over the words of Offer"], Inspection.Of(player));
    });

    [Fact]
    public void ItFindsWhatLooksPressableButIsNot() => LobbyVisit.Play(player =>
    {
        var unplugged = Kit.Button("btn_close");
        // Chip and Note have the same raised plate and differ in their text: the strong label
        // looks like a button, the paragraph does not.
        Kit.PopUp(
            null, "Pretences", "settings_title", width: 480,
            Kit.Button("btn_ok").OnClick(() => { }),
            Kit.Plate(Styles.Raised).Pad(16, 6).With(Kit.Strong("btn_cancel")).Named("Chip"),
            Kit.Plate(Styles.Raised).Pad(16, 6).With(Kit.Paragraph("settings_keys")).Named("Note"),
            unplugged).Owner.SetActive(true);
        unplugged.Enabled = false;
        player.Settle();

        var blamed = Inspection.Of(player).Select(fault => fault.Split(':')[0].Split('/')[^1]);
        Assert.Equal(["Chip", "btn_close"], blamed);
    });
}
