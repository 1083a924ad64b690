/*
 * Shows the title, then two starts that go wrong: one with a damaged save, one with a damaged data
 * table.
 */
namespace Varnholt.Playtest;

internal static class StartUpLeg
{
    public static void Walk(Tour tour)
    {
        tour.Play(_ => tour.Stop("title"));

        using var install = new Install();
        install.Play(player => player.SkipToLobby(PreparedSave.Early.Prepare));
        // The first play must write its save before this overwrites it, and the second must use
        // the same install to find it.
        File.WriteAllText(Path.Combine(install.Folder, "settings.json"), "torn");
        tour.Play(install, player =>
        {
            Transcript.Expect("is damaged");
            player.WaitFor("StorageNotice/btn_ok");
            tour.StopAfter(0.6f, "damaged-save");
        });

        tour.Play(player =>
        {
            Assets.Replace("Data/attack_logic", "name;value\r\n");
            player.WaitFor("Quit");
            tour.StopAfter(0.6f, "damaged-data");
        });
    }
}
