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

    public void Show(int tournamentId)
    {
        SetHighScores(TournamentManager.GetHighscores(tournamentId));
        SetNextMilestone(tournamentId);
        SetWinReward(tournamentId);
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
    private void SetNextMilestone(int tournamentId)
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
        MilestoneProgressbarFill.Label.Text = $"{score} / {next.score}";
    }

    private void SetWinReward(int tournamentId)
    {
        var isCoolingDown = TournamentManager.IsWinRewardCooldown(tournamentId);
        if (isCoolingDown)
        {
            Log.Info($"{TournamentManager.GetWinReward(tournamentId)?.Count}");
        }

        IndividualRewardObject.SetActive(true);
        IndividualRewardTimerObject.SetActive(isCoolingDown);
        IndividualRewardReady.SetActive(TournamentManager.IsWinRewardReady(tournamentId));
        IndividualRewardCollected.SetActive(false);
        ShowCooldownLeft(tournamentId);
    }
}
