/*
 * Opens the board view for TournamentID, which must be set before activation, and then offers a
 * win reward if one is ready. The countdown and the highlight start only while the tournament is
 * active, and the countdown is given the results screen as its next step.
 */
namespace Varnholt;

/// <summary>The lobby's leaderboard, which also hands out a win reward that is ready.</summary>
public sealed class ScreenTournamentLeaderboards : LobbyTournamentScreen
{
    public required TournamentBoardView view;
    public required RewardCollectPopUp RewardCollectPopUp;
    public int TournamentID;

    public override void OnActivated()
    {
        base.OnActivated();
        view.Open(TournamentID);
        CollectWinRewardIfReady();
        Log.Info($"TournamentID: {TournamentID} \nTournament name: {TournamentManager.GetLocalizedName(TournamentID)} "
            + $"\nTournament system: {TournamentManager.GetLocalizedSystemName(TournamentID)}");
        if (TournamentManager.IsTournamentActive(TournamentID))
        {
            view.StartCountdown(tournamentsUI.OpenTournamentResults);
            view.StartHighlight();
        }

        // The backup id lasts for the tournament's whole life, while _templateId is given up at
        // its end. The tournament itself must still exist here.
        ReportScreen(TaskScreenIds.Tournament, TournamentManager.GetTournament(TournamentID)!._backupTemplateId);
    }

    public override void OnDeactivated() => view.Close();

    public override void OnBackClick()
    {
        base.OnBackClick();
        tournamentsUI.OpenTournamentsList();
    }

    public void SetTournamentID(int tournamentId) => TournamentID = tournamentId;

    public void SelectEnemies() => tournamentsUI.OpenEnemySelectScreen(TournamentID);

    public void CollectWinRewardIfReady()
    {
        // Copied so that the pop-up's action stays with this tournament even if TournamentID
        // changes before the tap.
        var tournamentId = TournamentID;
        if (TournamentManager.IsWinRewardReady(tournamentId))
        {
            // Tested again on the tap, because a pop-up that was shown twice runs both of its actions.
            RewardCollectPopUp.Init(TournamentManager.GetWinReward(tournamentId)!,
                () => TournamentManager.TakeWinRewardIfReady(tournamentId), true);
        }
    }
}
