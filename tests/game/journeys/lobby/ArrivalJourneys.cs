using Varnholt.Playtest;

namespace Varnholt.Tests;

/// <summary>What the lobby opens by itself when the player arrives.</summary>
public sealed class ArrivalJourneys : IDisposable
{
    private readonly Install install = new();

    public void Dispose() => install.Dispose();

    /// <summary>Nothing opens over the story; then the due offers one by one, and only then the new hero.</summary>
    [Fact]
    public void WhatWaitsOpensOnceTheStoryIsToldOneWindowAtATimeOffersFirst() => install.Play(player =>
    {
        player.SkipToLobby(PreparedSave.Middle.Prepare, withPromotions: true, withFirstVisits: true);
        Assert.True(TalkDialog.IsVisible());
        Assert.False(player.IsShown("OfferWindow") || player.IsShown("NewCharacterScreen"));

        player.ReadDialog();
        Assert.True(player.IsShown("OfferWindow"));
        Assert.False(player.IsShown("NewCharacterScreen"));
        player.CheckLayout();
        while (player.CanClick("OfferWindow/Close"))
        {
            player.Click("OfferWindow/Close");
        }

        Assert.True(player.IsShown("NewCharacterScreen"));
        player.CheckLayout();
    });

    /// <summary>A story told as the lobby comes up leaves the prize events alone, without a button, until it is shown again.</summary>
    [Fact]
    public void APrizeEventWaitsForTheNextShowingOfTheLobbyWhenAStoryWasTold() => install.Play(player =>
    {
        Assets.Replace(OfferManager.TABLE_OFFERS, "id;Timer\r\n");
        player.SkipToLobby(
            () =>
            {
                PreparedSave.Middle.Prepare();
                ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_SHORT_DAILY_REWARDS);
                PreparedSave.ClearArrivals();
            },
            withPromotions: true,
            withFirstVisits: true);
        Assert.True(TalkDialog.IsVisible());
        player.ReadDialog();
        player.Wait(0.6f);
        Assert.False(player.IsShown("PrizeEvent") || player.Sees("Day 1 of 7"));

        TaskController.allTasksList.RemoveAll(task => task.chain_name == "visits");
        player.Open("Profile", "Back");
        Assert.True(player.Sees("Day 1 of 7"));
        player.Press(Key.Back);
        Assert.True(player.IsShown("PrizeEvent"));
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
