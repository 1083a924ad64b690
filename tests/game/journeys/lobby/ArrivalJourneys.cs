using Varnholt.Playtest;

namespace Varnholt.Tests;

/// <summary>What the lobby opens by itself when the player arrives.</summary>
public sealed class ArrivalJourneys : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    [Theory]
    [InlineData(false, "OfferWindow")]
    [InlineData(true, "NewCharacterScreen")]
    public void WhatWaitsForThePlayerOpensOnceTheStoryIsTold(bool withNewHero, string window) => install.Play(player =>
    {
        player.SkipToLobby(
            () =>
            {
                PreparedSave.Middle.Prepare();
                if (!withNewHero)
                {
                    PreparedSave.ClearArrivals();
                }
            },
            withPromotions: true,
            withFirstVisits: true);
        Assert.True(TalkDialog.IsVisible());
        Assert.False(player.IsShown(window));
        player.ReadDialog();
        Assert.True(player.IsShown(window));
        player.CheckLayout();
    });

    /// <summary>A click a player began before seeing what came up by itself was meant for what lay there before.</summary>
    [Fact]
    public void WhatComesUpByItselfTakesNoClickInItsFirstMoment() => install.Play(player =>
    {
        player.SkipToLobby(
            () =>
            {
                PreparedSave.Middle.Prepare();
                PreparedSave.ClearArrivals();
            },
            withPromotions: true,
            withFirstVisits: true);
        var line = player.Read("TalkDialog");
        player.ReadDialog();
        var offer = player.Read("OfferWindow");
        RawClick(player, "OfferWindow/Close");
        Assert.Equal(offer, player.Read("OfferWindow"));
        player.Click("OfferWindow/Close");
        Assert.NotEqual(offer, player.Read("OfferWindow"));

        player.Press(Key.Back);
        TalkDialog.Show("dialog_story_bex_opening", pauseGame: false, closeCallback: null);
        RawClick(player, "TalkDialog/Dialog");
        Assert.Equal(line, player.Read("TalkDialog"));
        player.Click("TalkDialog/Dialog");
        Assert.NotEqual(line, player.Read("TalkDialog"));
    });

    private static void RawClick(Player player, string widget)
    {
        var point = player.PointOf(widget);
        Input.Post(new InputEvent(InputKind.PointerDown) { Position = point });
        player.Step();
        Input.Post(new InputEvent(InputKind.PointerUp) { Position = point });
        player.Step();
    }
}
