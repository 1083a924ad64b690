namespace Varnholt.Playtest;

/// <summary>One leg of the tour: it numbers and saves the pictures, and keeps what was wrong at each stop.</summary>
internal sealed class Tour(string folder, (int Width, int Height) window)
{
    private Player? _player;

    public int Stops { get; private set; }

    public string[] Faults { get; private set; } = [];

    public Player Player => _player!;

    /// <summary>Plays a new game.</summary>
    public void Play(Action<Player> script)
    {
        using var install = new Install();
        Play(install, script);
    }

    public void Play(Install install, Action<Player> script) => install.Play(player =>
    {
        _player = player;
        player.OpenWindow(window.Width, window.Height);
        script(player);
        _player = null;
    });

    /// <summary>Plays from the lobby's main screen.</summary>
    public void PlayFrom(PreparedSave save, Action<Player> script, Action? prepare = null) => Play(player =>
    {
        player.SkipToLobby(() =>
        {
            save.Prepare();
            prepare?.Invoke();
            PreparedSave.ClearArrivals();
        });
        player.Settle();
        script(player);
    });

    /// <summary>Plays a late profile from the galaxy into the system view of every system in turn, and then goes on.</summary>
    public void InEverySystem(Action<Player, int> visit, Action<Player> then) => PlayFrom(PreparedSave.Late, player =>
    {
        player.Click("lobby_galaxy");
        player.WaitForMap();
        foreach (var system in GalaxyPlan.Systems.Select(system => system.Id))
        {
            player.TravelTo(system);
            player.Settle();
            visit(player, system);
        }

        then(player);
    });

    /// <summary>Clicks the widgets in turn, and stops at what they open.</summary>
    public void Visit(string name, params string[] widgets)
    {
        Player.Open(widgets);
        Stop(name);
    }

    public void StopAfter(float seconds, string name)
    {
        Player.Wait(seconds);
        Stop(name);
    }

    /// <summary>Saves the picture and holds against it the faults that a check of the leg's own found there.</summary>
    public void Fault(string name, string[] faults)
    {
        string file = Path.Combine(folder, $"{++Stops:00}-{name}.png");
        Player.Screenshot(file);
        Faults = [.. Faults, .. faults.Select(fault => $"{file}: {fault}")];
    }

    /// <summary>Saves the picture and inspects the screen.</summary>
    public void Stop(string name)
    {
        // A pointer left over a button would light it up.
        Player.MoveTo(Vector2.Zero);
        string file = Path.Combine(folder, $"{++Stops:00}-{name}.png");
        Player.Screenshot(file);
        Faults = [.. Faults, .. Inspection.Of(Player).Select(fault => $"{file}: {fault}")];
    }
}
