/*
 * Steps the tournament victory screen's score counter by hand and collects each text it shows, so
 * that no skipped or repeated point goes unnoticed.
 */
namespace Varnholt.Tests;

public class EndScreenTests
{
    [Fact]
    public void A_tournament_score_counts_up_point_by_point_and_then_takes_in_the_win() => Fresh.Run(() =>
    {
        var screen = new SceneObject("TournamentVictoryScreen").Add(new VictoryTournamentScreenUI
        {
            timeElapsed = Kit.Number(),
            killCount = Kit.Number(),
            playerScoreText = Kit.Number(),
            sceneSwitcher = PrototypeSceneSwitcher.Instance,
            tapLabel = new SceneObject("Tap"),
            TapToContinue = new SceneObject("TapToContinue").Add(new TapToContinue()),
            statButton = Kit.Button("battle_statistics"),
        });
        screen.Init(secs: 40, kills: 3, playerScore: 125, playerScoreAdd: 25);
        List<string> shown = [screen.playerScoreText.Text];
        // The text is tested before MoveNext, so the counter is not advanced once the final score
        // shows.
        for (var count = screen.ScoreCounter(); shown[^1] != "125" && count.MoveNext();)
        {
            if (screen.playerScoreText.Text != shown[^1])
            {
                shown.Add(screen.playerScoreText.Text);
            }
        }

        // One text for each score from 0 to 125.
        Assert.Equal(126, shown.Count);
        Assert.Equal(["0 (+25)", "1 (+25)"], shown[..2]);
        // The 125 already includes the 25 for the win. Up to 100 the bonus stays whole, then each
        // point moves from it into the score.
        Assert.Equal(["100 (+25)", "101 (+24)"], shown[100..102]);
        Assert.Equal(["124 (+1)", "125"], shown[^2..]);
    });
}
