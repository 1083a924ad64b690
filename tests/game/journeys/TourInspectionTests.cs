using static Varnholt.Layouts;

namespace Varnholt.Tests;

public class TourInspectionTests
{
    [Fact]
    public void ItFindsDeadButtonsRawKeysMissingPicturesAndTextThatLeavesItsBox() => LobbyVisit.Play(player =>
    {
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

        var blamed = Inspection.Of(player).Select(fault => fault.Split(':')[0].Split('/')[^1]);
        Assert.Equal(["Key", "Picture", "Long", "btn_cancel", "btn_close"], blamed);
    });
}
