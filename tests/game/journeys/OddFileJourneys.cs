using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>
/// Saves that are not plain files the game can read. Each is damaged: it is set aside or skipped, never read without a limit,
/// the player is told, and the copy of the last good start takes its place.
/// </summary>
public class OddFileJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Theory]
    [InlineData("settings.json", "a link to nothing")]
    [InlineData("levels_to_gain.json", "a link to nothing")]
    [InlineData("settings.json", "a link to an endless device")]
    [InlineData("items.json", "a link to a device of random bytes")]
    [InlineData("levels_to_gain.json", "a pipe")]
    [InlineData("items.json", "far larger than any save")]
    public void ASaveThatIsNoPlainFileIsToldOfAndComesBackFromItsCopy(string name, string oddity)
    {
        using var install = Played.Copy();
        string file = PathOf(install, name);
        File.Delete(file);
        switch (oddity)
        {
            case "a link to nothing": File.CreateSymbolicLink(file, Path.Combine(install.Folder, "nowhere")); break;
            case "a link to an endless device": File.CreateSymbolicLink(file, "/dev/zero"); break;
            case "a link to a device of random bytes": File.CreateSymbolicLink(file, "/dev/urandom"); break;
            case "a pipe": System.Diagnostics.Process.Start("mkfifo", [file]).WaitForExit(); break;
            case "far larger than any save": MakeLarge(file); break;
        }

        install.Play(player =>
        {
            Transcript.Expect("is damaged");
            player.WaitForScene(GameScenes.Lobby);
            player.ClickWhenReady("StorageNotice/btn_ok");
        });

        AssertSame(AfterAGoodStart, Saves(install), $"{name} as {oddity}");
    }

    /// <summary>Three gigabytes with no room taken on the disk, past what one array can hold.</summary>
    private static void MakeLarge(string file)
    {
        using var stream = new FileStream(file, FileMode.CreateNew);
        stream.SetLength(3L << 30);
    }
}
