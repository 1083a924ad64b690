using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>Saves that parse to nothing their reader can use, or are gone: each is set aside or comes back from its copy.</summary>
public class EmptiedSaveJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Theory]
    [InlineData("wrong shape")]
    [InlineData("every value null")]
    [InlineData("missing")]
    public void AnEmptiedOrMissingSaveIsSetAsideAndEveryFileKeepsItsProgress(string damage) => Profile.ForEachSave(name =>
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

    /// <summary>Saves that parse, but without what their reader cannot do without.</summary>
    [Theory]
    [InlineData("account_units.json", "without units")]
    [InlineData("settings.json", "without integers")]
    [InlineData("settings.json", "without texts")]
    [InlineData("account_units.json", "numbers below nothing")]
    public void ASaveThatLacksWhatItsReaderNeedsIsSetAsideAndTheGoodCopyTakesOver(string name, string damage)
    {
        using var install = Played.Copy();
        byte[] damaged = Damage(install, name, damage)!;
        StartOnAndExpectItSetAside(install, name, damaged, damage);
        Assert.Equal(File.ReadAllBytes(CopyOf(Played, name)), File.ReadAllBytes(CopyOf(install, name)));
    }
}
