/*
 * Runs the game on copies of a played profile and compares the save files before and after. An
 * untouched copy must start without a warning about saves, and a copy with one ruined save must
 * have that file set aside. Each case gets its own copy, so no damage carries over to the next.
 */
using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>Saves cut short or overwritten: each is set aside and the copy of a good start takes over.</summary>
public class DamagedSaveJourneys(PlayedProfile profile) : SaveSweep(profile)
{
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

        // File names are compared before contents, so a save that appears or vanishes shows up as
        // such.
        Assert.Equal(before.Keys.Order(), Saves(install).Keys.Order());
        AssertSame(AfterAGoodStart, Saves(install), "a good start");
        Assert.Empty(Directory.GetFiles(install.Folder, "*.damaged*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("cut to half")]
    [InlineData("empty")]
    [InlineData("random bytes")]
    public void ARuinedSaveIsSetAsideAndEveryFileKeepsItsProgress(string damage) => Profile.ForEachSave(name =>
    {
        using var install = Played.Copy();
        byte[]? damaged = Damage(install, name, damage);
        // A task's rewards may be null by design.
        bool unchanged = damaged is not null && damaged.SequenceEqual(File.ReadAllBytes(PathOf(Played, name)));
        // Damage that left the same bytes as the played save gives the start nothing to set aside,
        // so it is skipped.
        if (!unchanged && (name, damage) is not ("task_reward_path.json", "every value null"))
        {
            StartOnAndExpectItSetAside(install, name, damaged, damage);
        }
    });
}
