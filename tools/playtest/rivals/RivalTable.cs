/*
 * Sorts finished fights into four bands by the ratio of squad power to crew power, and turns each
 * band into a win rate. Print writes the rates by profile, squad and play mode, then by crew size;
 * Check holds the bands against fixed goals and throws if one is missed. Both only read the list
 * of fights, so neither depends on the other having run.
 */
using System.Globalization;

namespace Varnholt.Playtest;

/// <summary>Win rates by the ratio of shown powers, and the goals that make the shown power a fair guide.</summary>
internal sealed class RivalTable(List<RivalFight> fights, string? manualProfile)
{
    /// <summary>Fewer fights than this in a band say too little to weigh it.</summary>
    private const int FewestToWeigh = 5;

    /// <summary>
    /// The lower bound belongs to the band and the upper one does not, so 600 against 500, a ratio
    /// of 1.2, falls in the last. Check picks bands by their index here, so a change of order or
    /// number must be carried over to its goals.
    /// </summary>
    private static readonly (string Name, double From, double Below)[] Bands =
        [("under 0.8", 0, 0.8), ("0.8-1.0", 0.8, 1.0), ("1.0-1.2", 1.0, 1.2), ("1.2 or more", 1.2, double.MaxValue)];

    public void Print()
    {
        foreach (var auto in new[] { true, false })
        {
            Console.WriteLine();
            Console.WriteLine(auto ? "Abilities on AUTO" : "No ability used");
            Console.WriteLine($"{"profile",-20} {"squad",-6}" + string.Concat(Bands.Select(band => $" {band.Name,14}")));
            var mode = fights.Where(fight => fight.Auto == auto).ToList();
            foreach (var group in mode.GroupBy(fight => (fight.Profile, fight.Squad)))
            {
                Console.WriteLine($"{group.Key.Profile,-20} {group.Key.Squad,-6}" + Row(group));
            }

            // The width of 27 is the profile's 20, a space and the squad's 6, which keeps the
            // totals under the same headings.
            Console.WriteLine($"{"all",-27}" + Row(mode));
        }

        Console.WriteLine();
        Console.WriteLine("Rivals by size, abilities on AUTO: won / fought, and the mean ratio of shown powers");
        foreach (var size in fights.Where(fight => fight.Auto).GroupBy(fight => fight.CrewSize).OrderBy(size => size.Key))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {size.Key} units: {size.Count(fight => fight.Won),3} / {size.Count(),-3}  "
                + $"ratio {size.Average(fight => fight.Ratio):0.00}"));
        }
    }

    /// <summary>Prints each goal with its figure, and fails when any is missed.</summary>
    public void Check()
    {
        var auto = fights.Where(fight => fight.Auto).ToList();
        // Without a manual profile this matches no fight, and the goal that uses it is dropped
        // below.
        var manual = fights.Where(fight => !fight.Auto && fight.Profile == manualProfile).ToList();
        var goals = new (string Name, List<RivalFight> Fights, int Band, Func<double, bool> Met)[]
        {
            ("AUTO, 1.2 or more: wins 90 % or more", auto, 3, rate => rate >= 0.9),
            ("AUTO, 1.0-1.2: wins 70 % or more", auto, 2, rate => rate >= 0.7),
            ("AUTO, under 0.8: wins 15 % or less", auto, 0, rate => rate <= 0.15),
            ($"no ability used, {manualProfile}, 1.2 or more: wins 70 % or more", manual, 3, rate => rate >= 0.7),
        };
        // Lists compare by reference here, so this removes just the goal built on the manual list,
        // even when both lists are empty.
        goals = [.. goals.Where(goal => manualProfile is not null || goal.Fights != manual)];

        Console.WriteLine();
        var missed = false;
        foreach (var (name, pool, band, met) in goals)
        {
            var inBand = pool.Where(fight => InBand(fight, band)).ToList();
            // A goal with too few fights is reported but not counted as missed, so a very short
            // run can pass unweighed.
            if (inBand.Count < FewestToWeigh)
            {
                Console.WriteLine($"-       {name}: {inBand.Count} fights, too few to weigh");
                continue;
            }

            var rate = inBand.Count(fight => fight.Won) / (double)inBand.Count;
            // Gathered rather than thrown at once, so that the remaining goals are still printed.
            missed |= !met(rate);
            Console.WriteLine($"{(met(rate) ? "ok    " : "MISSED")}  {name}: {Percent(rate)} of {inBand.Count}");
        }

        if (missed)
        {
            throw new PlaytestException("The power that a rival crew shows is not a fair guide.");
        }
    }

    private static bool InBand(RivalFight fight, int band) => fight.Ratio >= Bands[band].From && fight.Ratio < Bands[band].Below;

    /// <summary>
    /// Builds one cell for each band, a space and 14 characters wide like the headings: 7 wins in 9
    /// fights read "7/9 78%", and an empty band shows a dash instead of dividing by zero.
    /// </summary>
    private static string Row(IEnumerable<RivalFight> group) => string.Concat(Enumerable.Range(0, Bands.Length).Select(band =>
    {
        var inBand = group.Where(fight => InBand(fight, band)).ToList();
        var won = inBand.Count(fight => fight.Won);
        return inBand.Count == 0 ? $" {"-",14}" : $" {$"{won}/{inBand.Count} {Percent(won / (double)inBand.Count)}",14}";
    }));

    /// <summary>
    /// Rounds to whole percents for display only: 43 wins in 48 print as 90%, yet miss a goal of
    /// 0.9.
    /// </summary>
    private static string Percent(double rate) =>
        rate.ToString("P0", CultureInfo.InvariantCulture).Replace(" ", "", StringComparison.Ordinal);
}
