/*
 * Runs in two roles, told apart by the leg option. Without it, Run starts this same program again
 * once for each leg, with the option added, and gathers the names of those that fail. With it, the
 * process walks that single leg through a Tour, prints its counts and throws if any faults were
 * kept.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Varnholt.Playtest;

/// <summary>
/// Visits the whole game and saves a picture of every stop: <c>tour FOLDER [--leg NAME] [--width N] [--height N]</c>.
/// A process has one window, so the legs run side by side as processes of their own.
/// </summary>
internal static class TourCommand
{
    private const string LegOption = "--leg";

    /// <summary>The longest first.</summary>
    private static readonly Dictionary<string, Action<Tour>> Legs = new()
    {
        ["tutorial"] = TutorialLeg.Walk,
        ["abilities"] = AbilityLeg.Walk,
        ["places"] = PlaceLeg.Walk,
        ["battle"] = BattleLeg.Walk,
        ["map"] = MapLeg.Walk,
        ["clicks"] = ClickLeg.Walk,
        ["names"] = NameLeg.Walk,
        ["still"] = StillLeg.Walk,
        ["activities"] = ActivityLeg.Walk,
        ["heroes"] = HeroLeg.Walk,
        ["tournaments"] = TournamentLeg.Walk,
        ["lobby"] = LobbyLeg.Walk,
        ["campaign"] = CampaignLeg.Walk,
        ["tasks"] = TaskLeg.Walk,
        ["events"] = EventLeg.Walk,
        ["startup"] = StartUpLeg.Walk,
    };

    public static void Run(string[] arguments)
    {
        if (arguments is [] || arguments[0].StartsWith('-'))
        {
            throw new PlaytestException("Name a folder for the pictures.");
        }

        // This branch is what stops a child process from starting children of its own.
        if (Options.Word(arguments, LegOption) is { } leg)
        {
            Walk(leg, arguments);
            return;
        }

        // Without buffering, a worker takes one leg at a time as it becomes free, so the long legs
        // at the head of the table start first and none waits behind another in a batch. A failed
        // leg does not stop the rest, as the list is complete only when all have ended.
        var failed = Partitioner.Create(Legs.Keys, EnumerablePartitionerOptions.NoBuffering).AsParallel()
            .Where(name => !PassesInOwnProcess([.. arguments, LegOption, name])).ToList();
        if (failed.Count > 0)
        {
            throw new PlaytestException($"The tour failed in: {string.Join(", ", failed)}.");
        }
    }

    private static void Walk(string leg, string[] arguments)
    {
        var walk = Legs.GetValueOrDefault(leg) ?? throw new PlaytestException($"The legs are: {string.Join(", ", Legs.Keys)}.");
        var size = (Options.Number(arguments, "--width", 1280), Options.Number(arguments, "--height", 720));
        // Each leg writes to a subfolder of its own name, so the numbered pictures of legs running
        // side by side cannot overwrite each other.
        var tour = new Tour(Path.Combine(arguments[0], leg), size);
        walk(tour);
        Console.WriteLine($"{leg}: {tour.Stops} pictures, {tour.Faults.Length} faults");
        // Checked only after the walk, so a fault at one stop does not cost the pictures of later
        // ones.
        if (tour.Faults.Length > 0)
        {
            throw new PlaytestException(string.Join('\n', tour.Faults));
        }
    }

    /// <summary>
    /// Blocks its worker until the child ends, and judges the leg by the exit code alone.
    /// </summary>
    private static bool PassesInOwnProcess(string[] arguments)
    {
        using var process = Process.Start("dotnet", [typeof(TourCommand).Assembly.Location, "tour", .. arguments]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
