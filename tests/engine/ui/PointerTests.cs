/*
 * Plays clicks, drags, scrolls and typing against small widget trees and checks who received them.
 * Most input goes through a Player, which finds a widget by its name or text and steps the frames;
 * where timing matters, raw events are posted to Input and the frames stepped by hand. Handlers
 * record what reached them in local lists or counters, so a wrong receiver, a lost click and a
 * doubled one all show.
 */
using static Varnholt.Layouts;

namespace Varnholt.Tests;

public class PointerTests
{
    [Fact]
    public void TheTopMostTargetTakesTheClickAndABackdropSwallowsIt() => Fresh.Run(() =>
    {
        List<string> clicks = [];
        // The modal's layer has the higher order, 1 against 0, but is hidden until the test
        // activates it.
        var modal = Kit.Layer(null, "Modal", 1, Kit.Backdrop()).Hidden();
        var under = Kit.Button("Under").OnClick(() => clicks.Add("under"));
        Kit.Layer(null, "Root", 0, under, Kit.Button("Over").OnClick(() => clicks.Add("over")));
        var player = new Player();

        player.Click("Over");
        // Both buttons lie in the same place and the later child is on top, so a click on the
        // covered one throws instead of landing on its neighbour.
        Assert.Throws<PlaytestException>(() => player.Click("Under"));
        modal.Owner.SetActive(true);
        // ClickAt aims at a point, not a widget, so it can hit the backdrop: the list of clicks
        // must stay as it was.
        player.ClickAt(Display.Size / 2);

        Assert.Equal(["over"], clicks);
        Assert.False(player.CanClick("Over"));
    });

    /// <summary>A fade or a hide that gives its group the pointer back, as names do once they show whole, does not undo it.</summary>
    [Fact]
    public void WhatLetsClicksThroughNeverTakesOneWhateverFadesIt() => Fresh.Run(() =>
    {
        int clicks = 0;
        var over = Kit.Plate(Styles.Plate).Size(200).At(Anchor.Center).Named("Over").ClickThrough();
        Kit.Layer(null, "Root", 0, Kit.Button("Under").Size(100).At(Anchor.Center).OnClick(() => clicks++), over);
        var player = new Player();
        // The last true follows a false, which is the case of a group that is given the pointer
        // back.
        foreach (var takesPointer in new[] { true, false, true })
        {
            over.Group().TakesPointer = takesPointer;
            player.ClickAt(Display.Size / 2);
        }

        Assert.Equal(3, clicks);
    });

    /// <summary>A list shorter than its view, with its rows and the gaps between them, is all of the view that takes the pointer.
    /// </summary>
    [Fact]
    public void AShortListTakesThePointerOnlyWhereItsRowsAre() => Fresh.Run(() =>
    {
        List<string> clicks = [];
        var list = Kit.ScrollColumn([.. Enumerable.Range(0, 2).Select(i => Kit.Button($"Row {i}").OnClick(() => clicks.Add($"row {i}")))]);
        var under = Kit.Button("Under").Size(300, 400).At(Anchor.Center).OnClick(() => clicks.Add("under"));
        Kit.Layer(null, "Root", 0, under, list.Size(300, 400).At(Anchor.Center));
        var player = new Player();
        var (rows, view) = (list.Content.ScreenRect, list.Rect().ScreenRect);

        // The centre of two equal rows is the gap between them: the list takes this click, and
        // neither a row nor the button beneath hears of it.
        player.ClickAt(new Vector2(rows.Centre.X, rows.Centre.Y));
        // Halfway between the bottom of the view and the bottom of the rows lies the empty part of
        // the view, so the click falls through to the button.
        player.ClickAt(new Vector2(view.Centre.X, (view.Y + rows.Y) / 2));
        player.Click("Row 0");

        Assert.Equal(["under", "row 0"], clicks);
        Assert.Equal(list.Owner, UiSystem.HitTest(rows.Centre));
    });

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsStillAClickOfTheMouseAsATouch() => Fresh.Run(() =>
    {
        List<TouchStage> stages = [];
        int clicks = 0;
        Kit.Layer(null, "Root", 0, Kit.Button("Tap").OnClick(() => clicks++));
        var player = new Player();
        player.Stepped += () => stages.AddRange(Input.Touches.Select(touch => touch.Stage));

        var point = player.PointOf("Tap");
        // Both events are queued before any frame runs. The touch must still show once as begun
        // and once as ended over the three steps, with no entry left over in the third.
        Input.Post(new InputEvent(InputKind.PointerDown) { Position = point });
        Input.Post(new InputEvent(InputKind.PointerUp) { Position = point });
        player.Step(3);

        Assert.Equal(1, clicks);
        Assert.Equal([TouchStage.Began, TouchStage.Ended], stages);
    });

    [Fact]
    public void APressInTheMomentAfterAHoldIsDroppedAndALaterOneClicks() => Fresh.Run(() =>
    {
        int clicks = 0;
        Kit.Layer(null, "Root", 0, Kit.Button("Tap").OnClick(() => clicks++));
        var player = new Player();
        var point = player.PointOf("Tap");
        // Posts straight to Input, so that the press arrives during the hold, a frame before its
        // release.
        void RawClick()
        {
            Input.Post(new InputEvent(InputKind.PointerDown) { Position = point });
            player.Step();
            Input.Post(new InputEvent(InputKind.PointerUp) { Position = point });
            player.Step();
        }

        PointerRouter.HoldPresses();
        RawClick();
        Assert.Equal((0, true), (clicks, PointerRouter.HoldsPresses));
        // The player's own click gets through, and the hold is over by the time it returns.
        player.Click("Tap");
        Assert.Equal((1, false), (clicks, PointerRouter.HoldsPresses));
        // The same raw click now counts, which shows that the hold dropped the first one and not
        // the way it was posted.
        RawClick();
        Assert.Equal(2, clicks);
    });

    [Fact]
    public void ADragScrollsAndCancelsTheClickAndHiddenRowsAreReachedByScrolling() => Fresh.Run(() =>
    {
        List<int> clicks = [];
        var list = Kit.ScrollColumn([.. Enumerable.Range(0, 40).Select(i => Kit.Button($"Row {i}").OnClick(() => clicks.Add(i)))]);
        Kit.Layer(null, "Root", 0, list.Size(300, 400));
        var player = new Player();

        player.Drag("Row 3", new Vector2(0, 24));
        var released = list.Position;
        player.Wait(2);
        Assert.Empty(clicks);
        // The list had moved by at least 1 at the release and at least 1 more after it, so it
        // glides on once let go.
        Assert.InRange(released, 1, list.Position - 1);

        // Row 39 starts far below the view; the click has to scroll it into reach first.
        player.Click("Row 39");
        Assert.Equal([39], clicks);
        player.Scroll("Row 39", 100);
        Assert.Equal(0, list.Position, 5f);
    });

    [Fact]
    public void ADropDownRefusesALockedEntryAndClosesOnAResizeAndTextGoesToTheFocusedField() => Fresh.Run(() =>
    {
        var dropDown = World.Build(() => Kit.DropDown("Choice", "One", "Two", "Three"));
        var input = Kit.TextInput("Name");
        Kit.Layer(null, "Root", 0, Column(dropDown, input));
        List<int> choices = [];
        dropDown.Changed.Add(choices.Add);
        dropDown.Entries[1].Interactable = false;
        var player = new Player();

        player.Click("Choice");
        // The locked entry takes the click without a choice and the list stays open, or the click
        // on the next entry would find nothing.
        player.Click("Two");
        player.Click("Three");
        // No field has the focus yet, so this text must not turn up in the input.
        player.Type("lost");
        player.Click("Name");
        player.Type("Bexx");
        player.Press(Key.Backspace);

        // Changed reports the entry's index, counted from 0.
        Assert.Equal([2], choices);
        Assert.Equal("Three", player.Read("Choice"));
        Assert.Equal("Bex", input.Text);

        // The open list is placed for one size of the screen.
        player.Click("Choice");
        Display.Resize(1024, 768);
        player.Step();
        // The closed control shows "Three", so "One" can be seen only while the list is open.
        Assert.False(player.IsShown("One"));
    });

    [Fact]
    public void AWidgetInTheWorldFollowsTheCameraAndVanishesBehindIt() => Fresh.Run(() =>
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var marker = Kit.InWorld(null, "Marker", new Vector3(2, 1, 10), Kit.Button("Dock").As(out var button));
        var expected = camera.WorldToScreen(marker.Owner.Position).AsVector2();

        // The hit may be a part inside the button, hence IsWithin; a miss gives null, which fails
        // the assertion too.
        Assert.True(UiSystem.HitTest(expected)?.IsWithin(button.Owner));
        // The marker stands at z 10 and was in view from 0; from 20, facing the same way, it is
        // behind the camera.
        camera.Owner.Position = new Vector3(0, 0, 20);
        Assert.False(new Player().IsShown("Dock"));
    });
}
