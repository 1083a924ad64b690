namespace Varnholt;

/// <summary>Counts the tournament score up, moves the points won into it, and only then lets the player go.</summary>
public sealed class VictoryTournamentScreenUI : CountingEndScreen
{
    private const float StepSeconds = 0.02f;

    public required Label playerScoreText;
    public required PrototypeSceneSwitcher sceneSwitcher;
    public required TapToContinue TapToContinue;
    public required SceneObject tapLabel;
    public required ButtonAnimation statButton;

    private int score;
    private int scoreAdd;

    /// <param name="playerScore">The score with <paramref name="playerScoreAdd"/> already in it.</param>
    public void Init(int secs, int kills, int playerScore, int playerScoreAdd)
    {
        (score, scoreAdd) = (playerScore, playerScoreAdd);
        timeElapsed.Text = "0:00";
        killCount.Text = "0";
        ShowScore(0);
        Init(secs, kills);
    }

    public IEnumerator<Wait> ScoreCounter()
    {
        // One point a step, so a high score keeps the player here for a while; the tables keep scores small.
        for (var shown = 1; shown <= score; shown++)
        {
            yield return Wait.Seconds(StepSeconds);
            ShowScore(shown);
        }

        playerScoreText.Text = $"{score}";
        StartRoutine(Timer());
        yield return Wait.For(StartRoutine(KillCounter()));
        TapToContinue.Owner.SetActive(true);
        tapLabel.SetActive(true);
    }

    public void OnContinueClick() => sceneSwitcher.LeaveTournamentBattle();

    private void ShowScore(int shown) => playerScoreText.Text = $"{shown} (+{Math.Min(scoreAdd, score - shown)})";
}
