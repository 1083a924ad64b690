using System.Globalization;

namespace Varnholt.Playtest;

internal static class Options
{
    /// <summary>The word that follows the option's name among the arguments.</summary>
    public static string? Word(string[] arguments, string name) => arguments.SkipWhile(word => word != name).ElementAtOrDefault(1);

    /// <summary>The number that follows the option's name among the arguments.</summary>
    public static int Number(string[] arguments, string name, int fallback)
    {
        int at = Array.IndexOf(arguments, name);
        return at < 0 ? fallback
            : int.TryParse(arguments.ElementAtOrDefault(at + 1), CultureInfo.InvariantCulture, out int number) ? number
            : throw new PlaytestException($"{name} needs a number.");
    }
}
