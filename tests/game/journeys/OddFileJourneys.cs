using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>
/// Saves that are not plain files the game can read. Each is damaged: it is renamed unread and never read without a limit; the
/// player is told what was done, and the copy of the last good start takes its place. A link of the player's is never renamed:
/// where it leads to no plain file, the start stops; and so where the system refuses the game a save, a copy or their folder.
/// </summary>
public class OddFileJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Theory]
    [InlineData("levels_to_gain.json", "a pipe")]
    [InlineData("items.json", "far larger than any save")]
    [InlineData("levels_to_gain.json", "a folder")]
    public void ASaveThatIsNoPlainFileIsToldOfAndComesBackFromItsCopy(string name, string oddity)
    {
        using var install = Played.Copy();
        string file = PathOf(install, name);
        MakeOdd(file, oddity);
        string before = Describe(file);
        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            player.WaitForScene(GameScenes.Lobby);
            player.WaitUntil(() => player.IsShown("StorageNotice"), seconds: 5);
            Assert.Contains(Translations.Get("storage_damaged_text"), player.Read("StorageNotice"), StringComparison.Ordinal);
            player.ClickWhenReady("StorageNotice/btn_ok");
        });

        AssertSame(AfterAGoodStart, Saves(install), $"{name} as {oddity}");
        Assert.Equal(before, Describe(file + ".damaged"));
    }

    /// <summary>The link is the player's, and may lead to a disk that is not mounted: going on would split the progress.</summary>
    [Theory]
    [InlineData("settings.json", "nothing", "")]
    [InlineData("levels_to_gain.json", "nothing", "")]
    [InlineData("settings.json", "/dev/zero", "a device, not a plain file")]
    [InlineData("items.json", "/dev/urandom", "a device, not a plain file")]
    [InlineData("offers.json", "a folder", "a folder, not a plain file")]
    [InlineData("varnholt.log", "nothing", "")]
    [InlineData("varnholt.log", "a folder", "a folder, not a plain file")]
    public void ASaveThatIsALinkToNoPlainFileStopsTheStartNamingItAndIsLeftAsItIs(string name, string leadsTo, string found)
    {
        using var install = Played.Copy();
        using var otherDisk = new Install();
        string file = PathOf(install, name);
        string target = leadsTo.StartsWith('/') ? leadsTo : Path.Combine(otherDisk.Folder, name);
        if (leadsTo == "a folder")
        {
            Directory.CreateDirectory(target);
        }

        File.Delete(file);
        File.CreateSymbolicLink(file, target);
        string before = Everything(install.Folder);
        install.Play(player =>
        {
            player.WaitForText($"{file} is a link to {target}, where there is {(found.Length > 0 ? found : "nothing")}.");
            Assert.True(player.Sees("Your progress has not been touched"));
            player.Click("Quit");
            player.Wait(1);
        });

        Assert.Equal(before, Everything(install.Folder));
        Assert.Equal(target, new FileInfo(file).LinkTarget);
    }

    /// <summary>
    /// Going on from a copy would later write over what the save holds; one that cannot be listed may hold any save; and a log that
    /// cannot be written could record nothing that goes wrong.
    /// </summary>
    [Theory]
    [InlineData("Read", "saves/items.json", "read")]
    [InlineData("Open", "settings.json", "read")]
    [InlineData("Open", "backups/items.json", "read")]
    [InlineData("List", "saves", "listed")]
    [InlineData("Kind", "saves/levels_to_gain.json", "reached")]
    [InlineData("Write", "varnholt.log", "written")]
    public void WhatTheSystemRefusesTheGameStopsTheStartNamingItAndWithItMendedTheNextStartPlaysOn(string call, string name, string deed)
    {
        using var install = Played.Copy();
        string refused = Path.Combine(install.Folder, name);
        if (name == DataFolder.LogFile)
        {
            File.WriteAllText(refused, "the lines of earlier runs\n");
        }

        var before = Files(install);
        install.Play(player =>
        {
            SystemCalls.Fault = (made, path) => made == Enum.Parse<SystemCall>(call) && path == refused ? Errors.Denied : null;
            player.WaitForText($"{refused} cannot be {deed}: Permission denied.");
            Assert.True(player.Sees("Your progress has not been touched"));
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

    [Theory]
    [InlineData("saves")]
    [InlineData("backups")]
    public void AFolderOfSavesOutOfReachStopsTheStartNamingItsLinkAndTheNextStartWithItBackPlaysOn(string name)
    {
        using var install = Played.Copy();
        using var otherDisk = new Install();
        string link = Path.Combine(install.Folder, name);
        string target = Path.Combine(otherDisk.Folder, name);
        string unmounted = target + " while the disk is not mounted";
        Directory.Move(link, unmounted);
        Directory.CreateSymbolicLink(link, target);
        string before = Everything(install.Folder) + Everything(otherDisk.Folder);
        install.Play(player =>
        {
            player.WaitForText($"{link} is a link to {target}, where there is nothing.");
            Assert.True(player.Sees("Your progress has not been touched"));
            player.Click("Quit");
            player.Wait(1);
        });

        Assert.Equal(before, Everything(install.Folder) + Everything(otherDisk.Folder));
        Directory.Move(unmounted, target);
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            Assert.Equal(8, PlayerData.GetAccountUnitsList().GetUnitById(11)!.level);
        });

        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.NotEmpty(Directory.GetFiles(target));
    }

    private static void MakeOdd(string file, string oddity)
    {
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
