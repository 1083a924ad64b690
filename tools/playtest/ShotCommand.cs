using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>
/// Plays a fresh game by its arguments: a number waits that many seconds, "1024x768" sizes the window, a name ending in ".png" saves
/// the picture, "lobby" as the first one skips the first battle, and anything else is a widget to click.
/// </summary>
internal static class ShotCommand
{
    public static void Run(string[] steps)
    {
        using var install = new Install();
        install.Play(player =>
        {
            player.OpenWindow();
            foreach (var step in steps)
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
        else if (step == "lobby")
        {
            player.SkipToLobby();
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
