/*
 * Breaks one save file at a time in an install and checks that a start of the game recovers from
 * it. A derived case calls Damage, which rewrites or deletes the file and returns what it left
 * there, and hands that result to StartOnAndExpectItSetAside, which plays and compares the saves
 * with those of a good start. The null that Damage returns for a deleted file decides there
 * whether a notice and a set-aside file are expected. The other helpers count intact copies or
 * turn folders into text that two moments can be compared by.
 */
using System.Text.Json.Nodes;
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>
/// Damages a save of a played profile and starts the game on it. Each kind of damage is a class of its own, so that xunit
/// runs them side by side; every case starts the game once for every save.
/// </summary>
public abstract class SaveSweep(PlayedProfile profile) : IClassFixture<PlayedProfile>
{
    protected PlayedProfile Profile => profile;

    protected Install Played => profile.Played;

    protected Dictionary<string, byte[]> AfterAGoodStart => profile.AfterAGoodStart;

    /// <summary>
    /// Damage must already be done when this is called. A null for damaged means the file is
    /// missing, which has to be repaired without any notice, while an empty array still counts as
    /// damage.
    /// </summary>
    protected void StartOnAndExpectItSetAside(Install install, string name, byte[]? damaged, string damage)
    {
        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            player.WaitForScene(GameScenes.Lobby);
            player.Wait(1);
            // The exact count also fails a start that sets aside a second file because of the
            // first.
            int setAside = Transcript.Errors.Count(line => line.Contains("is damaged", StringComparison.Ordinal));
            Assert.True(setAside == (damaged is null ? 0 : 1), $"{name}, {damage}: {setAside} files set aside");
            if (damaged is not null)
            {
                player.ClickWhenReady("StorageNotice/btn_ok");
                player.Wait(1);
            }

            Assert.False(player.IsShown("StorageNotice"), $"{name}, {damage}: the notice stays");
        });

        // Compared only after the session has ended, so it covers what the game left on disk.
        AssertSame(AfterAGoodStart, Saves(install), $"{name}, {damage}");
        if (damaged is not null)
        {
            Assert.Equal(damaged, File.ReadAllBytes(PathOf(install, name) + ".damaged"));
        }
    }

    /// <summary>
    /// A missing copy counts as not good. The measure is the copy in the played install, not the
    /// save now beside it.
    /// </summary>
    protected bool IsGood(Install install, string name, int age)
    {
        string copy = CopyOf(install, name, age);
        return File.Exists(copy) && File.ReadAllBytes(copy).SequenceEqual(File.ReadAllBytes(CopyOf(Played, name)));
    }

    protected int GoodCopies(Install install, string name) => Enumerable.Range(1, SaveFile.Copies).Count(age => IsGood(install, name, age));

    /// <summary>Every file of the folder, the copies of good starts included, with its bytes as text.</summary>
    internal static Dictionary<string, string> Files(Install install) =>
        Directory.GetFiles(install.Folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(install.Folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>Every name under the folder, what stands there, and a plain file's bytes; the log left out.</summary>
    internal static string Everything(string folder) => string.Join("\n",
        Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Where(path => Path.GetFileName(path) != "varnholt.log")
            .Select(path => $"{path}: {FileKind.Describe(path)} {BytesIfPlain(path)}"));

    private static string BytesIfPlain(string path) => OwnFile.IsPlain(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : "";

    /// <summary>Returns the bytes now in the file, or null when it was removed.</summary>
    protected static byte[]? Damage(Install install, string name, string damage)
    {
        string file = PathOf(install, name);
        byte[] whole = File.ReadAllBytes(file);
        // A label that matches no arm yields null and so deletes the file. The empty array is not
        // null, so "empty" leaves a file of zero bytes.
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

    /// <summary>
    /// A number written as a JSON string does not count, so texts keep their value.
    /// </summary>
    private static bool IsNumber(JsonNode value) => value is JsonValue number && number.TryGetValue(out double _);

    /// <summary>
    /// Needs an object at the root. The assert stops a misspelled part from passing as a case with
    /// nothing damaged.
    /// </summary>
    private static byte[] Without(byte[] json, string part)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        Assert.True(record.Remove(part), $"no part {part}");
        return System.Text.Encoding.UTF8.GetBytes(record.ToJsonString());
    }

    /// <summary>
    /// The fixed seed repeats the same bytes on every run, and the minimum of 16 gives even an
    /// empty save some garbage.
    /// </summary>
    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[Math.Max(length, 16)];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Replaces the values one level in; the nulls replace whole records and lists, the numbers every number.</summary>
    private static byte[] Rewrite(byte[] json, Func<JsonNode, JsonNode?> change)
    {
        // Builds new nodes throughout, because a JsonNode can have only one parent; this is also
        // why callers clone the values they keep.
        JsonNode? Walk(JsonNode? node) => node switch
        {
            JsonObject record => new JsonObject(record.Select(part => KeyValuePair.Create(part.Key, Walk(part.Value)))),
            JsonArray list => new JsonArray([.. list.Select(Walk)]),
            null => null,
            _ => change(node),
        };

        var root = JsonNode.Parse(json);
        // Calling change on the root tells the two modes apart. With nulls, {"a":{"b":1},"c":[2]}
        // becomes {"a":null,"c":null}; with 987654 the root comes back as a clone, so Walk runs
        // and gives {"a":{"b":987654},"c":[987654]}.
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
