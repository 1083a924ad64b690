using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>
/// Plays a fresh game by its arguments: a number waits that many seconds, "1024x768" sizes the window, a name ending in ".png" saves
/// the picture, and anything else is a widget to click. "lobby" or "map", wherever it stands, starts there after the tutorial in place
/// of the first battle.
/// </summary>
internal static class ShotCommand
{
    private static readonly Dictionary<string, Action<Player>> Starts = new()
    {
        ["lobby"] = player => player.SkipToLobby(),
        ["map"] = player => player.SkipToMap(),
    };

    public static void Run(string[] steps)
    {
        // A start has to come before the first frame, so it cannot wait for its turn among the steps.
        var starts = steps.Where(Starts.ContainsKey).Distinct().ToList();
        if (starts.Count > 1)
        {
            throw new PlaytestException($"A game starts in one place, not in {string.Join(" and ", starts)}.");
        }

        using var install = new Install();
        install.Play(player =>
        {
            player.OpenWindow();
            starts.ForEach(start => Starts[start](player));
            foreach (var step in steps.Where(step => !Starts.ContainsKey(step)))
            {
                Take(player, step);
            }
        });
    }

    private static void Take(Player player, string step)
    {
        if (float.TryParse(step, CultureInfo.InvariantCulture, out var seconds))
        {
            player.Wait(seconds);
        }
        else if (step.Split('x') is [var across, var up] && int.TryParse(across, out var width) && int.TryParse(up, out var height))
        {
            player.OpenWindow(width, height);
        }
        else if (step.EndsWith(".png", StringComparison.Ordinal))
        {
            player.Screenshot(step);
        }
        else
        {
            player.ClickWhenReady(step);
        }
    }
}
