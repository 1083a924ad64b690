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
}
