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
        var deeds = Options.Word(arguments, "--deed") is { } only ? Array.FindAll(Deeds, deed => deed.Name == only) : Deeds;
        var rehearsed = deeds.Select(Rehearse).ToList();
        try
        {
            var (midWrite, later) = (new int[deeds.Length], new int[deeds.Length]);
            for (int round = 0; round < times; round++)
            {
                int kind = round % deeds.Length;
                var (prepared, clicks, before, after) = rehearsed[kind];
                using var install = prepared.Copy();
                bool atOnce = round % 2 == 0;
                midWrite[kind] += KillWhileSaving(install, clicks, atOnce) ? 1 : 0;
                CheckEverySave(install, $"Kill {round + 1}, in a {deeds[kind].Name}");

                string found = "";
                install.Play(player =>
                {
                    player.WaitForScene(GameScenes.Lobby);
                    found = State(deeds[kind].HasFixedAmounts);
                });
                later[kind] += found == after ? 1 : found == before ? 0
                    : throw new PlaytestException(
                        $"Kill {round + 1}, in a {deeds[kind].Name}, left\n{found}\nneither\n{before}\nnor\n{after}");
            }

            foreach (var (kind, deed) in deeds.Index())
            {
                int kills = (times / deeds.Length) + (kind < times % deeds.Length ? 1 : 0);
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
    private static (Install Prepared, List<Click> Clicks, string Before, string After) Rehearse(Deed deed)
    {
        var prepared = new Install { Clock = new(DateTime.Now) };
        prepared.Play(player => player.SkipToLobby(() =>
        {
            PreparedSave.ClearArrivals();
            deed.Prepare();
        }));

        List<Click> clicks = [];
        string before = "", after = "";
        using var rehearsal = prepared.Copy();
        rehearsal.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            var since = WallClock.UtcNow;
            void Press(string button)
            {
                clicks.Add(new Click(button, player.PointOf(button), WallClock.UtcNow - since));
                player.Click(button);
                since = WallClock.UtcNow;
            }

            // Like the player's settling, with the clicks through a character's words among the deed's own.
            void Settle()
            {
                player.Wait(0.6f);
                player.WaitUntil(() =>
                {
                    if (player.CanClick("Dialog"))
                    {
                        Press("Dialog");
                    }

                    return !TalkDialog.IsVisible();
                });
            }

            foreach (string button in deed.Buttons)
            {
                Settle();
                before = State(deed.HasFixedAmounts);
                player.WaitFor(button, seconds: 10);
                Press(button);
            }

            // The kill follows the deed's last click, so what the settling after it clicks is not played.
            int played = clicks.Count;
            Settle();
            clicks.RemoveRange(played, clicks.Count - played);
            after = State(deed.HasFixedAmounts);
        });

        return before != after ? (prepared, clicks, before, after)
            : throw new PlaytestException($"The {deed.Name} changed nothing: {before}");
    }

    /// <summary>
    /// Returns whether the kill left a write unfinished. Half the kills land the moment the write begins, as a small one is over
    /// sooner than almost any delay, and the others after a random delay.
    /// </summary>
    private static bool KillWhileSaving(Install install, List<Click> clicks, bool atOnce)
    {
        bool IsWriting() => File.Exists(Path.Combine(install.Folder, "writing")) || File.Exists(Path.Combine(install.Folder, "journal"));

        using var program = new RealProgram(install);
        program.WaitForLog("Showing Lobby");
        int revealed = 0;
        foreach (var step in clicks[..^1])
        {
            revealed = Prepare(program, step, revealed);
            program.Click(step.Point);
        }

        Prepare(program, clicks[^1], revealed);
        var click = Task.Run(() => program.Click(clicks[^1].Point));
        SpinFor(5000, until: IsWriting);
        SpinFor(atOnce ? 0 : Random.Shared.NextDouble() * Random.Shared.NextDouble() * LongestDelayMilliseconds, until: () => false);
        program.Kill();
        click.Wait();
        return IsWriting();
    }

    /// <summary>
    /// Waits as long as the rehearsal did before the click, and for a reward pop-up's tap until the real program has revealed
    /// one more pop-up than before the last click, as its frames may be much slower than the rehearsal's. Returns that count.
    /// </summary>
    private static int Prepare(RealProgram program, Click step, int revealedBefore)
    {
        Thread.Sleep(step.Pause);
        if (step.Button == "TapToContinue")
        {
            program.WaitForLog(RewardCollectPopUp.RevealedLine, times: revealedBefore + 1);
        }

        return program.Count(RewardCollectPopUp.RevealedLine);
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

    /// <summary>Where a button was, and how long the rehearsal waited before it could be clicked.</summary>
    private sealed record Click(string Button, Vector2 Point, TimeSpan Waited)
    {
        private static readonly TimeSpan Shortest = TimeSpan.FromMilliseconds(1200);
        private static readonly TimeSpan Margin = TimeSpan.FromMilliseconds(500);

        /// <summary>The real program is given a margin over the rehearsal, as its frames are uneven.</summary>
        public TimeSpan Pause => Waited + Margin > Shortest ? Waited + Margin : Shortest;
    }

    /// <summary>One click's worth of progress: how to make it possible, and the buttons, of which the last saves it.</summary>
    private sealed record Deed(string Name, Action Prepare, string[] Buttons, bool HasFixedAmounts = true);
}
