using static Varnholt.Tests.PlayedProfile;

namespace Varnholt.Tests;

/// <summary>A damage that the readers take is kept as the newest copy at the next start; an older copy still holds the good save.</summary>
public class OlderSaveCopyJourneys(PlayedProfile profile) : SaveSweep(profile)
{
    [Fact]
    public void ADamageThatPassesTheReadersLeavesAnOlderCopyToGoBackTo() => Profile.ForEachSave(name =>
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
}
