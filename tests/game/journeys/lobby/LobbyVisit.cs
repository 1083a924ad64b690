namespace Varnholt.Tests;

/// <summary>Journeys that begin in the lobby, as a player who has finished the tutorial.</summary>
public static class LobbyVisit
{
    public static void Play(Action<Player> script, Action? prepare = null)
    {
        using var install = new Install();
        Play(install, script, prepare);
    }

    /// <summary><paramref name="prepare"/> changes the loaded profile before the lobby opens.</summary>
    /// <param name="withPromotions">Unless set, see <see cref="Player.LeaveOutPromotions"/>.</param>
    public static void Play(Install install, Action<Player> script, Action? prepare = null, bool withPromotions = false)
    {
        install.Run(() =>
        {
            if (!withPromotions)
            {
                Player.LeaveOutPromotions();
            }

            Player.SkipTutorial();
            prepare?.Invoke();

            var player = new Player();
            player.EnterLobby();
            script(player);
            FrameLoop.Shutdown();
        });
    }

    public static void EnterLobby(this Player player)
    {
        SceneLoader.LoadAsync(GameScenes.Lobby);
        player.Wait(3);
        player.SkipDialogs();
    }

    public static void SkipDialogs(this Player player) => player.WaitUntil(() =>
    {
        if (TalkDialog.IsVisible())
        {
            TalkDialog.OnClick();
        }

        return !TalkDialog.IsVisible();
    });

    public static void CollectRewards(this Player player) => player.ClickWhenReady("TapToContinue");
}
