/*
 * Run plays each starting point in an install of its own, which PlayFrom cuts into sittings of
 * random length, moving the clock on after each. One generator and one set of clicked paths serve
 * the whole run, so an extra draw anywhere shifts every later choice.
 */
namespace Varnholt.Playtest;

/// <summary>Spreads random inputs over a new game and three prepared saves, with restarts in between.</summary>
internal static class MonkeyCommand
{
    private const int LongestSitting = 1500;

    public static void Run(string[] arguments)
    {
        int seed = Options.Number(arguments, "--seed", 1);
        int inputs = Options.Number(arguments, "--inputs", 10_000);
        PreparedSave?[] saves = [null, PreparedSave.Early, PreparedSave.Middle, PreparedSave.Late];
        HashSet<string> clicked = [];
        var random = new Random(seed);
        foreach (var save in saves)
        {
            // The division drops the remainder: 10,000 inputs give 2500 to each of the four
            // starts, and so do 10,003.
            int starts = PlayFrom(save, inputs / saves.Length, random, clicked);
            Console.WriteLine($"from {save?.MissionsWon ?? 0} missions won: {inputs / saves.Length} inputs over {starts} starts");
        }

        Console.WriteLine($"seed {seed} passed, having clicked {clicked.Count} different controls");
    }

    private static int PlayFrom(PreparedSave? save, int inputs, Random random, HashSet<string> clicked)
    {
        using var install = new Install(random.Next(1000));
        if (save is not null)
        {
            install.Play(player => player.SkipToLobby(save.Prepare, withPromotions: true, withFirstVisits: true));
        }

        int starts = 0;
        for (int left = inputs; left > 0; starts++)
        {
            int sitting = Math.Min(left, random.Next(1, LongestSitting));
            // Takes off what was really given, so after an early quit the rest goes to further
            // starts. A sitting has at most 1499 inputs, so 2500 need at least two.
            install.Play(player => left -= new Monkey(player, random, clicked).Play(sitting));
            install.Clock.Advance(Monkey.AnyAbsence(random));
        }

        // The last saves must load too.
        install.Play(player => player.Wait(3));
        return starts;
    }
}
