using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>
/// Saves that are not plain files the game can read. Each is damaged: it is renamed unread, never read without a limit, or,
/// as a link to nothing, skipped; the player is told what was done, and the copy of the last good start takes its place.
/// </summary>
public class OddFileJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    private const string Denied = "Access to the path is denied";

    [Theory]
    [InlineData("settings.json", "a link to nothing")]
    [InlineData("levels_to_gain.json", "a link to nothing")]
    [InlineData("settings.json", "a link to an endless device")]
    [InlineData("items.json", "a link to a device of random bytes")]
    [InlineData("levels_to_gain.json", "a pipe")]
    [InlineData("items.json", "far larger than any save")]
    [InlineData("items.json", "unreadable")]
    [InlineData("settings.json", "unreadable")]
    [InlineData("levels_to_gain.json", "a folder")]
    [InlineData("offers.json", "a link to a folder")]
    public void ASaveThatIsNoPlainFileIsToldOfAndComesBackFromItsCopy(string name, string oddity)
    {
        using var install = Played.Copy();
        string file = PathOf(install, name);
        MakeOdd(file, oddity);
        string before = Describe(file);
        bool nothingToKeep = oddity == "a link to nothing";
        string stored = name == "settings.json" ? name : $"saves/{name}";
        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            Disk.ReadFault = path => oddity == "unreadable" && path == stored ? new UnauthorizedAccessException(Denied) : null;
            player.WaitForScene(GameScenes.Lobby);
            player.WaitUntil(() => player.IsShown("StorageNotice"), seconds: 5);
            string told = nothingToKeep ? "storage_missing_text" : "storage_damaged_text";
            Assert.Contains(Translations.Get(told), player.Read("StorageNotice"), StringComparison.Ordinal);
            player.ClickWhenReady("StorageNotice/btn_ok");
        });

        AssertSame(AfterAGoodStart, Saves(install), $"{name} as {oddity}");
        Assert.Equal(nothingToKeep ? "nothing" : before, Describe(file + ".damaged"));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeRenamedEitherStopsTheStartAndIsNamed()
    {
        using var install = Played.Copy();
        var before = Files(install);
        string file = PathOf(install, "items.json");
        install.Play(player =>
        {
            Disk.ReadFault = path => path == "saves/items.json" ? new UnauthorizedAccessException(Denied) : null;
            Disk.MoveFault = path => path == "saves/items.json" ? new IOException("Read-only file system") : null;
            player.WaitForText($"The save {file} is damaged, because it cannot be read: {Denied}, and it could not be set aside");
            Assert.True(player.Sees("Read-only file system") && player.Sees("Your progress has not been touched"));
            player.Click("Quit");
            player.Wait(1);
        });

        var after = Files(install);
        Assert.DoesNotContain(before.Keys.Union(after.Keys), path => before.GetValueOrDefault(path) != after.GetValueOrDefault(path));
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.Equal(8, PlayerData.GetAccountUnitsList().GetUnitById(11)!.level);
        });
    }

    private static void MakeOdd(string file, string oddity)
    {
        if (oddity == "unreadable")
        {
            return;
        }

        File.Delete(file);
        switch (oddity)
        {
            case "a link to nothing": File.CreateSymbolicLink(file, file + ".nowhere"); break;
            case "a link to an endless device": File.CreateSymbolicLink(file, "/dev/zero"); break;
            case "a link to a device of random bytes": File.CreateSymbolicLink(file, "/dev/urandom"); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit(); break;
            case "far larger than any save": MakeLarge(file); break;
            case "a folder": Directory.CreateDirectory(Path.Combine(file, "inside")); break;
            case "a link to a folder": Directory.CreateSymbolicLink(file, Path.GetTempPath()); break;
        }
    }

    /// <summary>What is at the path, told without reading from a pipe or a device.</summary>
    private static string Describe(string path)
    {
        var entry = new FileInfo(path);
        return entry.LinkTarget is { } target ? $"a link to {target}"
            : Directory.Exists(path) ? $"a folder of {string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName))}"
            : !entry.Exists ? "nothing"
            : entry.Length == 0 ? Kind(path)
            : entry.Length > Disk.SizeLimit ? $"{entry.Length} bytes" : Convert.ToHexString(File.ReadAllBytes(path));
    }

    private static string Kind(string path)
    {
        using var stat = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("stat", ["--format=%F", path]) { RedirectStandardOutput = true })!;
        return stat.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Three gigabytes with no room taken on the disk, past what one array can hold.</summary>
    private static void MakeLarge(string file)
    {
        using var stream = new FileStream(file, FileMode.CreateNew);
        stream.SetLength(3L << 30);
    }
}
