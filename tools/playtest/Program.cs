/*
 * Runs the playtest command named by the first argument and hands it the rest, an empty array when
 * there are none. The exit code is 0 when the command returns, 1 when it throws, with the
 * exception on the error stream, and 2 when the name is absent or unknown, with the known names
 * printed.
 */
namespace Varnholt.Playtest;

internal static class Program
{
    /// <summary>Each command takes the remaining arguments and throws when the game fails it.</summary>
    private static readonly Dictionary<string, Action<string[]>> Commands = new()
    {
        ["bench"] = BenchCommand.Run,
        ["campaign"] = CampaignCommand.Run,
        ["closes"] = CloseCommand.Run,
        ["kill"] = KillCommand.Run,
        ["monkey"] = MonkeyCommand.Run,
        ["rivals"] = RivalsCommand.Run,
        ["shot"] = ShotCommand.Run,
        ["tour"] = TourCommand.Run,
    };

    private static int Main(string[] args)
    {
        if (args.Length == 0 || !Commands.TryGetValue(args[0], out var command))
        {
            Console.Error.WriteLine($"Usage: playtest {string.Join(" | ", Commands.Keys)}");
            return 2;
        }

        Isolation.Unloads = false;
        try
        {
            command(args[1..]);
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }
}
