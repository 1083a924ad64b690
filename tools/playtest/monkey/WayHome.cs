namespace Varnholt.Playtest;

/// <summary>Looks for the way back to the lobby or the map as a lost player would: Escape, patience, and any button in sight.</summary>
internal sealed class WayHome(Player player, Random random)
{
    private const int Tries = 600;

    /// <summary>The tutorial locks the usual ways, so there it is enough to be told what to do next.</summary>
    private bool IsAtHint => SceneLoader.ActiveIndex is GameScenes.Lobby or GameScenes.GalaxyMap && player.CanClick("Hint");

    private bool IsHome => IsAtHint || SceneLoader.ActiveIndex switch
    {
        GameScenes.Lobby => player.CanClick("lobby_galaxy"),
        GameScenes.GalaxyMap => player.CanClick("map_lobby") || player.CanClick("map_current_system"),
        _ => false,
    };

    public void Walk()
    {
        for (int tried = 0; !IsHome && !Host.QuitRequested; tried++)
        {
            if (tried == Tries)
            {
                throw new PlaytestException($"There is no way back to the lobby or the map from:\n{player.Dump()}");
            }

            if (random.Next(2) == 0)
            {
                player.Press(Key.Back);
            }
            else if (Sight.AnyControl(random) is var (_, point))
            {
                player.ClickAt(point);
            }

            player.Wait(1);
        }
    }
}
