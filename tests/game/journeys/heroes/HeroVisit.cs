namespace Varnholt.Tests;

/// <summary>Journeys that begin on the hero screen, which shows Rook first.</summary>
internal static class HeroVisit
{
    public const int RookId = 11;

    public static AccountUnitData Rook => PlayerData.GetAccountUnitsList().GetUnitById(RookId)!;

    public static void Play(Action prepare, Action<Player> script)
    {
        using var install = new Install();
        Play(install, prepare, script);
    }

    public static void Play(Install install, Action? prepare, Action<Player> script) => install.Play(player =>
    {
        player.SkipToLobby(prepare);
        player.ClickWhenReady("lobby_heroes");
        player.Wait(0.3f);
        script(player);
    });
}
