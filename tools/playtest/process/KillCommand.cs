using System.Diagnostics;
using System.Text.Json;

namespace Varnholt.Playtest;

/// <summary>
/// Kills the real program again and again while it saves what one click did: a level-up, a purchase, an opened container,
/// a prize or a task's claim, in turn. Each touches several files, and the next start must find the whole earlier or the
/// whole later profile, with every save file whole.
/// </summary>
internal static class KillCommand
{
    private const int Hero = 11;
    private const double LongestDelayMilliseconds = 40;

    private static readonly Deed[] Deeds =
    [
        new("level-up", () => PlayerData.SetCredits(5000), ["lobby_heroes", "LevelUp", "Apply"]),
        new("purchase", () => PlayerData.SetGold(30), ["lobby_shop", "shop_tab_credits", "credits_small/Buy", "shop_confirm"]),
        new("container", AddGearBox, ["container_open", "TapToContinue"], HasFixedAmounts: false),
        new("prize", () => ChallengeManager.SetChallenge((int)ChallengeManager.ChallengeId.ACTIVATE_LONG_DAILY_REWARDS),
            ["lobby_prizes", "Claim"]),
        new("task claim", () => Array.ForEach([1, 2], PlayerData.SetMissionComplete),
            ["lobby_tasks", "TapToContinue", "task_first_steps_header", "Details/btn_claim", "TapToContinue"]),
    ];

    public static void Run(string[] arguments)
    {
        int times = Options.Number(arguments, "--times", 50);
        var rehearsed = Deeds.Select(Rehearse).ToList();
        try
        {
            var (midWrite, later) = (new int[Deeds.Length], new int[Deeds.Length]);
            for (int round = 0; round < times; round++)
            {
                int kind = round % Deeds.Length;
                var (prepared, points, before, after) = rehearsed[kind];
                using var install = prepared.Copy();
                midWrite[kind] += KillWhileSaving(install, points) ? 1 : 0;
                CheckEverySave(install, $"Kill {round + 1}, in a {Deeds[kind].Name}");

                string found = "";
                install.Play(player =>
                {
                    player.WaitForScene(GameScenes.Lobby);
                    found = State(Deeds[kind].HasFixedAmounts);
                });
                later[kind] += found == after ? 1 : found == before ? 0
                    : throw new PlaytestException(
                        $"Kill {round + 1}, in a {Deeds[kind].Name}, left\n{found}\nneither\n{before}\nnor\n{after}");
            }

            foreach (var (kind, deed) in Deeds.Index())
            {
                int kills = (times / Deeds.Length) + (kind < times % Deeds.Length ? 1 : 0);
                Console.WriteLine(
                    $"{deed.Name}: kills: {kills}, in the middle of a write: {midWrite[kind]}, "
                    + $"earlier state: {kills - later[kind]}, later state: {later[kind]}");
            }
        }
        finally
        {
            rehearsed.ForEach(entry => entry.Prepared.Dispose());
        }
    }

    /// <summary>What any of the deeds changes. An opened container's amounts are rolled by chance, so its state leaves them out.</summary>
    private static string State(bool withAmounts = true)
    {
        var hero = PlayerData.GetAccountUnitsList().GetAll().First(unit => unit.unitDataId == Hero);
        int claimed = TaskController.allTasksList.Count(task => task.reward_taken);
        string amounts = withAmounts
            ? $"credits {PlayerData.GetCredits()}, gold {PlayerData.GetGold()}, details {PlayerData.GetDetails()}, " : "";
        return $"{amounts}hero level {hero.level}, items {PlayerData.items.Count}, "
            + $"container {ContainerManager.GetContainer(1)?.count ?? 0}, "
            + $"next prize {LongDailyRewardsManager.GetDisplayablePrize()}, tasks claimed {claimed}";
    }

    private static void AddGearBox()
        => ContainerManager.AddContainer(new Reward { type = Reward.Type.container, text = "gear_box", text2 = "4002", count = 1 });

    /// <summary>
    /// Prepares a profile for the deed and plays it once in a copy, from a start like the real program's. The earlier
    /// state is the one just before the last click.
    /// </summary>
    private static (Install Prepared, List<Vector2> Points, string Before, string After) Rehearse(Deed deed)
    {
        var prepared = new Install { Clock = new(DateTime.Now) };
        prepared.Play(player => player.SkipToLobby(() =>
        {
            PreparedSave.ClearArrivals();
            deed.Prepare();
        }));

        List<Vector2> points = [];
        string before = "", after = "";
        using var rehearsal = prepared.Copy();
        rehearsal.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            foreach (string button in deed.Buttons)
            {
                player.Settle();
                before = State(deed.HasFixedAmounts);
                player.WaitFor(button, seconds: 10);
                points.Add(player.PointOf(button));
                player.Click(button);
            }

            player.Settle();
            after = State(deed.HasFixedAmounts);
        });

        return before != after ? (prepared, points, before, after)
            : throw new PlaytestException($"The {deed.Name} changed nothing: {before}");
    }

    /// <summary>Returns whether the kill left a write unfinished.</summary>
    private static bool KillWhileSaving(Install install, List<Vector2> points)
    {
        bool IsWriting() => File.Exists(Path.Combine(install.Folder, "writing")) || File.Exists(Path.Combine(install.Folder, "journal"));

        using var program = new RealProgram(install);
        program.WaitForLog("Showing Lobby");
        foreach (var point in points[..^1])
        {
            Thread.Sleep(1200);
            program.Click(point);
        }

        Thread.Sleep(1200);
        var click = Task.Run(() => program.Click(points[^1]));
        SpinFor(5000, until: IsWriting);
        SpinFor(Random.Shared.NextDouble() * Random.Shared.NextDouble() * LongestDelayMilliseconds, until: () => false);
        program.Kill();
        click.Wait();
        return IsWriting();
    }

    /// <summary>Every save and the settings must be whole JSON, and nothing may have been set aside as damaged.</summary>
    private static void CheckEverySave(Install install, string when)
    {
        var saves = Directory.GetFiles(Path.Combine(install.Folder, "saves")).Append(Path.Combine(install.Folder, "settings.json"));
        foreach (string file in saves.Where(path => path.EndsWith(".json", StringComparison.Ordinal)))
        {
            try
            {
                using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            }
            catch (JsonException exception)
            {
                throw new PlaytestException($"{when}: {Path.GetFileName(file)} is not whole: {exception.Message}");
            }
        }

        if (Directory.GetFiles(install.Folder, "*.damaged*", SearchOption.AllDirectories) is [var damaged, ..])
        {
            throw new PlaytestException($"{when}: {damaged} was set aside");
        }
    }

    // A write is over sooner than the shortest sleep.
    private static void SpinFor(double milliseconds, Func<bool> until)
    {
        long start = Stopwatch.GetTimestamp();
        while (!until() && Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds)
        {
            Thread.SpinWait(20);
        }
    }

    /// <summary>One click's worth of progress: how to make it possible, and the buttons, of which the last saves it.</summary>
    private sealed record Deed(string Name, Action Prepare, string[] Buttons, bool HasFixedAmounts = true);
}
