using System.Text.Json.Nodes;

namespace Varnholt.Tests;

public class DamagedSaveJourneys(DamagedSaveJourneys.Profile profile) : IClassFixture<DamagedSaveJourneys.Profile>
{
    private Install Played => profile.Played;

    private Dictionary<string, byte[]> AfterAGoodStart => profile.AfterAGoodStart;

    /// <summary>Damages that leave nothing the reader can use: the file is set aside and the copy of the last good start takes
    /// over.</summary>
    public static TheoryData<string> Ruins => ["cut to half", "empty", "random bytes", "wrong shape", "every value null", "missing"];

    /// <summary>Damages that still read: the game must start on them.</summary>
    public static TheoryData<string> OddValues => ["absurd numbers", "unknown ids"];

    [Fact]
    public void AProfileOfTheCurrentGameLoadsUnchanged()
    {
        using var install = Played.Copy();
        var before = Saves(install);
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.DoesNotContain(Transcript.Warnings, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
        });

        Assert.Equal(before.Keys.Order(), Saves(install).Keys.Order());
        AssertSame(AfterAGoodStart, Saves(install), "a good start");
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged*", SearchOption.AllDirectories));
    }

    [Theory]
    [MemberData(nameof(Ruins))]
    public void ARuinedSaveIsSetAsideAndEveryFileKeepsItsProgress(string damage)
    {
        foreach (string name in Names())
        {
            using var install = Played.Copy();
            byte[]? damaged = Damage(install, name, damage);
            // A task's rewards may be null by design.
            bool unchanged = damaged is not null && damaged.SequenceEqual(File.ReadAllBytes(PathOf(Played, name)));
            if (unchanged || (name, damage) is ("task_reward_path.json", "every value null"))
            {
                continue;
            }

            install.Play(player =>
            {
                Transcript.Expect("is damaged");
                player.WaitForScene(GameScenes.Lobby);
                player.Wait(1);
                int setAside = Transcript.Errors.Count(line => line.Contains("is damaged", StringComparison.Ordinal));
                Assert.True(setAside == (damaged is null ? 0 : 1), $"{name}, {damage}: {setAside} files set aside");
                if (damaged is not null)
                {
                    player.ClickWhenReady("StorageNotice/btn_ok");
                    player.Wait(1);
                }

                Assert.False(player.IsShown("StorageNotice"), $"{name}, {damage}: the notice stays");
            });

            AssertSame(AfterAGoodStart, Saves(install), $"{name}, {damage}");
            if (damaged is not null)
            {
                Assert.Equal(damaged, File.ReadAllBytes(PathOf(install, name) + ".damaged"));
            }
        }
    }

    [Theory]
    [MemberData(nameof(OddValues))]
    public void AfterOddValuesInAnySaveTheGameStillStartsAndPlays(string damage)
    {
        foreach (string name in Names())
        {
            using var install = Played.Copy();
            Damage(install, name, damage);
            install.Play(player =>
            {
                Player.LeaveOutPromotions();
                player.WaitForScene(GameScenes.Lobby);
                foreach (string screen in new[] { "lobby_heroes", "lobby_prizes", "lobby_daily_tasks", "lobby_tasks", "lobby_progress" })
                {
                    player.Open(screen);
                    player.Wait(1);
                    for (int popups = 0; popups < 10 && player.IsShown("TapToContinue"); popups++)
                    {
                        player.Open("TapToContinue");
                    }

                    player.Open("Back");
                }

                Assert.True(PlayerData.GetCredits() >= 0 && PlayerData.GetGold() >= 0, $"{name}, {damage}: a negative balance");
            });
        }
    }

    private static void AssertSame(Dictionary<string, byte[]> expected, Dictionary<string, byte[]> actual, string after)
    {
        var changed = expected.Keys.Union(actual.Keys).Where(path =>
            !expected.TryGetValue(path, out var old) || !actual.TryGetValue(path, out var now) || !old.SequenceEqual(now));
        string Text(Dictionary<string, byte[]> files, string path)
            => System.Text.Encoding.UTF8.GetString(files.GetValueOrDefault(path) ?? []);
        Assert.True(
            !changed.Any(),
            $"After {after}: {string.Join(", ", changed)} differ; the first was\n"
                + $"{changed.Select(path => Text(expected, path)).FirstOrDefault()}\nand is\n"
                + $"{changed.Select(path => Text(actual, path)).FirstOrDefault()}");
    }

    private List<string> Names()
    {
        var names = Directory.GetFiles(Path.Combine(Played.Folder, "backups")).Select(path => Path.GetFileName(path)!).Order().ToList();
        Assert.True(names.Count > 8);
        return names;
    }

    private static string PathOf(Install install, string name) =>
        Path.Combine(install.Folder, name == "settings.json" ? "" : "saves", name);

    /// <summary>Every save and the stored settings, by path in the folder, but for the event log and the plan of notifications, which each
    /// start adds to or remakes.</summary>
    private static Dictionary<string, byte[]> Saves(Install install) =>
        Directory.GetFiles(Path.Combine(install.Folder, "saves")).Append(Path.Combine(install.Folder, "settings.json"))
            .Where(path => !path.Contains(".damaged", StringComparison.Ordinal)
                && Path.GetFileName(path) is not ("events.jsonl" or "messages.json"))
            .ToDictionary(path => Path.GetRelativePath(install.Folder, path), File.ReadAllBytes);

    /// <summary>Returns the bytes now in the file, or null when it was removed.</summary>
    private static byte[]? Damage(Install install, string name, string damage)
    {
        string file = PathOf(install, name);
        byte[] whole = File.ReadAllBytes(file);
        byte[]? damaged = damage switch
        {
            "cut to half" => whole[..(whole.Length / 2)],
            "empty" => [],
            "random bytes" => RandomBytes(whole.Length, name.Length),
            "wrong shape" => "{\"another\": \"shape\"}"u8.ToArray(),
            "every value null" => Rewrite(whole, _ => null),
            "absurd numbers"
                => Rewrite(whole,
                value => value is JsonValue number && number.TryGetValue(out double _) ? int.MaxValue : value.DeepClone()),
            "unknown ids"
                => Rewrite(whole, value => value is JsonValue number && number.TryGetValue(out double _) ? 987654 : value.DeepClone()),
            _ => null,
        };
        if (damaged is null)
        {
            File.Delete(file);
        }
        else
        {
            File.WriteAllBytes(file, damaged);
        }

        return damaged;
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Replaces the values one level in; the nulls replace whole records and lists, the numbers every number.</summary>
    private static byte[] Rewrite(byte[] json, Func<JsonNode, JsonNode?> change)
    {
        JsonNode? Walk(JsonNode? node) => node switch
        {
            JsonObject record => new JsonObject(record.Select(part => KeyValuePair.Create(part.Key, Walk(part.Value)))),
            JsonArray list => new JsonArray([.. list.Select(Walk)]),
            null => null,
            _ => change(node),
        };

        var root = JsonNode.Parse(json);
        JsonNode? result = root switch
        {
            JsonObject record when change(record) is null
                => new JsonObject(record.Select(part => KeyValuePair.Create(part.Key, (JsonNode?)null))),
            JsonArray list when change(list) is null => new JsonArray([.. list.Select(_ => (JsonNode?)null)]),
            _ => Walk(root),
        };
        return System.Text.Encoding.UTF8.GetBytes(result?.ToJsonString() ?? "null");
    }

    /// <summary>A player some missions in, started until a start changes nothing, and every save has its copy of the last good
    /// start.</summary>
    public sealed class Profile : IDisposable
    {
        public Profile()
        {
            // A new hero, a container or a story told on arrival holds the offers back until the player has seen it, and no start
            // here clicks: so the heroes and boxes are left out, and the second start, which tells a story, is followed by two more.
            Played.Play(player => player.SkipToLobby(() =>
            {
                PreparedSave.Middle.Prepare();
                PreparedSave.ClearArrivals();
            }));
            Played.Play(player => player.WaitForScene(GameScenes.Lobby));
            Played.Play(player => player.WaitForScene(GameScenes.Lobby));
            Played.Play(player => player.WaitForScene(GameScenes.Lobby));
            using var install = Played.Copy();
            install.Play(player => player.WaitForScene(GameScenes.Lobby));
            AfterAGoodStart = Saves(install);
        }

        public Install Played { get; } = new();

        /// <summary>The files as one more start leaves them.</summary>
        public Dictionary<string, byte[]> AfterAGoodStart { get; }

        public void Dispose() => Played.Dispose();
    }
}
