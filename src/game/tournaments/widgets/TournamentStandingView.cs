namespace Varnholt;

/// <summary>The part of a card that tells how the player stands: the top of the board, the next milestone and the win reward.</summary>
public sealed class TournamentStandingView : Component
{
    public required List<TournamentSelectScorePlate> highscorePlates;
    public required TournamentSelectScorePlate PlayerPosition;
    public required SlotUI MileStoneReward;
    public required Bar MilestoneProgressbarFill;
    public required Label IndividualRewardTimer;
    public required SceneObject IndividualRewardObject;
    public required SceneObject IndividualRewardTimerObject;
    public required SceneObject IndividualRewardCollected;
    public required SceneObject IndividualRewardReady;

    /// <summary>Says that no more battles count, in place of the win reward's hint or countdown.</summary>
    public required SceneObject IndividualRewardClosed;

    /// <summary>
    /// A finished tournament keeps only what is left to collect: a milestone it did not reach and a win reward whose cooldown runs
    /// can no longer be earned, so they must not read as if they could.
    /// </summary>
    public void Show(int tournamentId)
    {
        var isRunning = TournamentManager.IsTournamentActive(tournamentId);
        SetHighScores(TournamentManager.GetHighscores(tournamentId));
        SetNextMilestone(tournamentId, isRunning);
        SetWinReward(tournamentId, isRunning);
    }

    public void SetHighScores(List<Tournament.Highscore> highscores)
    {
        foreach (var (index, plate) in highscorePlates.Index())
        {
            plate.Show(index + 1, highscores.ElementAtOrDefault(index));
        }

        var own = highscores.FindIndex(line => line.bot == null);
        PlayerPosition.Owner.SetActive(own >= highscorePlates.Count);
        if (own >= highscorePlates.Count)
        {
            PlayerPosition.Show(own + 1, highscores[own]);
        }
    }

    public void ShowCooldownLeft(int tournamentId)
    {
        if (TournamentManager.IsWinRewardCooldown(tournamentId))
        {
            IndividualRewardTimer.Text = TournamentView.Clock(TournamentManager.GetWinRewardCooldownLeft(tournamentId));
        }
    }

    // With every milestone taken the card looks as it was built, also one that has shown another tournament since.
    private void SetNextMilestone(int tournamentId, bool isRunning)
    {
        if (TournamentManager.GetScoreRewards(tournamentId)?.Find(milestone => !milestone.isTaken) is not { } next)
        {
            MileStoneReward.ResetSlotObjects();
            MilestoneProgressbarFill.Value = 1;
            MilestoneProgressbarFill.Label.Text = "";
            return;
        }

        var score = TournamentManager.GetPlayerScore(tournamentId);
        MileStoneReward.InitRewardData(next.reward);
        MilestoneProgressbarFill.Value = score / (float)next.score;
        MilestoneProgressbarFill.Label.Text = score >= next.score ? Translations.Get("tournament_win_ready")
            : isRunning ? $"{score} / {next.score}"
            : Translations.Get("tournament_milestone_missed");
    }

    private void SetWinReward(int tournamentId, bool isRunning)
    {
        var isReady = TournamentManager.IsWinRewardReady(tournamentId);
        var isCoolingDown = isRunning && TournamentManager.IsWinRewardCooldown(tournamentId);
        if (isCoolingDown)
        {
            Log.Info($"{TournamentManager.GetWinReward(tournamentId)?.Count}");
        }

        IndividualRewardObject.SetActive(true);
        IndividualRewardTimerObject.SetActive(isCoolingDown);
        IndividualRewardReady.SetActive(isReady);
        IndividualRewardCollected.SetActive(false);
        IndividualRewardClosed.SetActive(!isRunning && !isReady);
        ShowCooldownLeft(tournamentId);
    }
}
