namespace Varnholt.Tests;

public class DamagedSaveJourneys
{
    [Fact]
    public void WithAnySaveDamagedTheGameStartsSaysSoOnceAndKeepsTheFile()
    {
        using var played = new Install();
        played.Play(player => player.SkipToLobby(PreparedSave.Middle.Prepare));
        played.Play(player => player.WaitForScene(GameScenes.Lobby));
        var saves = Directory.GetFiles(Path.Combine(played.Folder, "backups")).Select(Path.GetFileName).ToList();
        Assert.True(saves.Count > 8);

        foreach (var (number, name) in saves.Order().Index())
        {
            using var install = played.Copy();
            string file = Path.Combine(install.Folder, name == "settings.json" ? "" : "saves", name!);
            byte[] whole = File.ReadAllBytes(file);
            byte[] damaged = number % 2 == 0 ? whole[..(whole.Length / 2)] : [.. whole.Select(b => (byte)(b * 31 + 7))];
            File.WriteAllBytes(file, damaged);

            install.Play(player =>
            {
                Transcript.Expect("is damaged");
                player.WaitForScene(GameScenes.Lobby);
                player.ClickWhenReady("StorageNotice/btn_ok");
                player.Wait(1);
                Assert.False(player.IsShown("StorageNotice"));
                Assert.Equal(PreparedSave.Middle.MissionsWon, PlayerData.GetCompletedMissions().Count);
            });
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged"));
        }
    }
}
