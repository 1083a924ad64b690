using System.Text.Json.Nodes;
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

public class DamagedSaveJourneys(PlayedProfile profile) : IClassFixture<PlayedProfile>
{
    private Install Played => profile.Played;

    private Dictionary<string, byte[]> AfterAGoodStart => profile.AfterAGoodStart;

    /// <summary>Damages that leave nothing the reader can use: the file is set aside and the copy of a good start takes over.</summary>
    public static TheoryData<string> Ruins => ["cut to half", "empty", "random bytes", "wrong shape", "every value null", "missing"];

    /// <summary>Damages that still read: the game must start on them.</summary>
    public static TheoryData<string> OddValues => ["absurd numbers", "unknown ids", "numbers below nothing"];

    /// <summary>Saves that parse, but without what their reader cannot do without.</summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "account_units.json", "without units" },
        { "settings.json", "without integers" },
        { "settings.json", "without texts" },
        { "account_units.json", "numbers below nothing" },
    };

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
    public void ARuinedSaveIsSetAsideAndEveryFileKeepsItsProgress(string damage) => profile.ForEachSave(name =>
    {
        using var install = Played.Copy();
        byte[]? damaged = Damage(install, name, damage);
        // A task's rewards may be null by design.
        bool unchanged = damaged is not null && damaged.SequenceEqual(File.ReadAllBytes(PathOf(Played, name)));
        if (!unchanged && (name, damage) is not ("task_reward_path.json", "every value null"))
        {
            StartOnAndExpectItSetAside(install, name, damaged, damage);
        }
    });

    [Theory]
    [MemberData(nameof(Unusable))]
    public void ASaveThatLacksWhatItsReaderNeedsIsSetAsideAndTheGoodCopyTakesOver(string name, string damage)
    {
        using var install = Played.Copy();
        byte[] damaged = Damage(install, name, damage)!;
        StartOnAndExpectItSetAside(install, name, damaged, damage);
        Assert.Equal(File.ReadAllBytes(CopyOf(Played, name)), File.ReadAllBytes(CopyOf(install, name)));
    }

    [Theory]
    [MemberData(nameof(OddValues))]
    public void AfterOddValuesInAnySaveTheGameStillStartsAndPlays(string damage) => profile.ForEachSave(name =>
    {
        using var install = Played.Copy();
        Damage(install, name, damage);
        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            Player.LeaveOutPromotions();
            player.WaitForScene(GameScenes.Lobby);
            player.Wait(1);
            if (player.IsShown("StorageNotice"))
            {
                player.ClickWhenReady("StorageNotice/btn_ok");
            }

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

        Assert.True(GoodCopies(install, name) > 0, $"{name}, {damage}: no copy of the last good start is left");
    });

    [Fact]
    public void ADamageThatPassesTheReadersLeavesAnOlderCopyToGoBackTo() => profile.ForEachSave(name =>
    {
        const string damage = "unknown ids";
        using var install = Played.Copy();
        Damage(install, name, damage);
        for (int start = 0; start < 2; start++)
        {
            install.Play(player =>
            {
                Transcript.Expect("is damaged");
                player.WaitForScene(GameScenes.Lobby);
            });
        }

        Assert.True(GoodCopies(install, name) > 0, $"{name}, {damage}: two starts left no good copy");

        // The way back that the README gives, while the game is closed: an older copy over the save.
        int age = Enumerable.Range(1, SaveFile.Copies).First(age => IsGood(install, name, age));
        File.Copy(CopyOf(install, name, age), PathOf(install, name), overwrite: true);
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.DoesNotContain(Transcript.Warnings, line => line.Contains(name, StringComparison.Ordinal));
        });

        // Offers and the daily slots run on the clock, which the two starts moved on.
        string path = PathOf(install, name);
        bool onTheClock = name is "offers.json" or "short_daily_rewards.json";
        if (AfterAGoodStart.TryGetValue(Path.GetRelativePath(install.Folder, path), out var good) && !onTheClock)
        {
            Assert.True(good.SequenceEqual(File.ReadAllBytes(path)), $"{name}, {damage}: the older copy did not take");
        }
    });

    private void StartOnAndExpectItSetAside(Install install, string name, byte[]? damaged, string damage)
    {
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

    private bool IsGood(Install install, string name, int age)
    {
        string copy = CopyOf(install, name, age);
        return File.Exists(copy) && File.ReadAllBytes(copy).SequenceEqual(File.ReadAllBytes(CopyOf(Played, name)));
    }

    private int GoodCopies(Install install, string name) => Enumerable.Range(1, SaveFile.Copies).Count(age => IsGood(install, name, age));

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
            "absurd numbers" => Rewrite(whole, value => IsNumber(value) ? int.MaxValue : value.DeepClone()),
            "unknown ids" => Rewrite(whole, value => IsNumber(value) ? 987654 : value.DeepClone()),
            "numbers below nothing" => Rewrite(whole, value => IsNumber(value) ? -999999 : value.DeepClone()),
            _ when damage.StartsWith("without ", StringComparison.Ordinal) => Without(whole, damage["without ".Length..]),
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

    private static bool IsNumber(JsonNode value) => value is JsonValue number && number.TryGetValue(out double _);

    private static byte[] Without(byte[] json, string part)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        Assert.True(record.Remove(part), $"no part {part}");
        return System.Text.Encoding.UTF8.GetBytes(record.ToJsonString());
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
}
