/*
 * Plays two missions in one game from a save with nothing won: mission 1 to its victory, then
 * mission 20 to its defeat. The order matters, as the win ends back in the lobby, from where the
 * second mission is started with the same squad.
 */
namespace Varnholt.Playtest;

/// <summary>A mission from its loading screen to each of its ends.</summary>
internal static class BattleLeg
{
    public static void Walk(Tour tour) => tour.PlayFrom(new PreparedSave(MissionsWon: 0, HeroLevel: 1), player =>
    {
        player.FieldSquad(level: 1, 11, 1);
        WinFirstMission(tour, player);
        LoseMission(tour, player);
    });

    private static void WinFirstMission(Tour tour, Player player)
    {
        var battle = player.StartMission(1);
        player.WaitUntil(TalkDialog.IsVisible);
        tour.StopAfter(3, "dialog");
        player.Settle();
        player.WaitUntil(() => battle.KillCount > 0, 60);
        tour.Stop("fight");
        Burst(battle);
        player.Step(6);
        tour.Stop("burst");
        player.Click("Autouse");
        tour.Stop("auto-on");
        player.Click("Autouse");
        tour.Stop("auto-off");
        tour.Visit("pause", "Pause");
        player.Click("btn_continue");
        // The closing dialog marks the end of the slaying; it has to be settled before the victory
        // screen can be waited for.
        player.SlayUntil(TalkDialog.IsVisible);
        player.Settle();
        player.WaitFor("TapToContinue");
        tour.StopAfter(4, "victory");
        player.Click("battle_statistics");
        tour.StopAfter(2, "statistics");
        player.Click("Close");
        player.Click("TapToContinue");
        player.WaitFor("cutscene_skip");
        tour.StopAfter(3, "cutscene");
        player.Click("cutscene_skip");
        player.WaitUntil(() => player.IsShown("LoadingCover"));
        tour.StopAfter(0.3f, "loading");
        player.WaitForScene(GameScenes.Lobby);
        tour.StopAfter(2, "new-hero");
    }

    /// <summary>Many hits at once on one enemy, as an area attack lands them.</summary>
    private static void Burst(PrototypeGameController battle)
    {
        // The enemy must be alive and in the camera's sight for the hits to show in the picture;
        // First throws when there is none.
        var enemy = battle.GetUnitsByTag(BattleTags.Enemy)!.First(unit => !unit.isDead && Camera.Main!.Sees(unit.Owner.Position));
        (enemy.MaxHealth, enemy.currentHealth) = (1_000_000, 1_000_000);
        for (var hit = 0; hit < 16; hit++)
        {
            // The hits run 12, 65, 118 and so on up to 807, 6,552 in all, far below the million
            // health just given, so one enemy can take all sixteen.
            enemy.TakeDamage(new vDamage(12 + (53 * hit)) { receiver = enemy.Owner });
        }
    }

    private static void LoseMission(Tour tour, Player player)
    {
        player.StartMission(20);
        player.WaitUntil(
            () =>
            {
                // Dialog is read on each check, so that a conversation opening in mid-fight does
                // not hold up the defeat.
                player.ReadDialog();
                return player.IsShown("DefeatScreen");
            },
            seconds: 120);
        tour.StopAfter(3, "defeat");
    }
}
