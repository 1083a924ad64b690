/*
 * Shows a tournament's leaderboard and leads on to the opponents. Init fills the screen for a
 * given tournament and holder, while Open resumes it with the id already kept. Joining happens on
 * the ready button, through OnEnterClick.
 */
namespace Varnholt;

/// <summary>The leaderboard at a holder: the one place where a tournament is first seen and joined.</summary>
public sealed class ScreenSpaceTournamentsLeaderboards : SpaceTournamentScreen<TournamentBoardView>
{
    public required UILocalize readyText;

    public int HolderId { get; private set; } = Tournament.None;

    /// <summary>Stays hidden when there is no such tournament.</summary>
    public void Init(int tournamentId, int holderId)
    {
        if (TournamentManager.GetTournament(tournamentId) is null)
        {
            return;
        }

        Owner.SetActive(true);
        // Must be set before the button can be used, as its handlers read TournamentId.
        SetTournamentID(tournamentId);
        HolderId = holderId;
        TournamentManager.View(tournamentId);
        view.Open(tournamentId);
        view.StartCountdown(tournamentsUI.OpenTournamentSpaceResults);
        TournamentManager.GetHighscores(tournamentId).ForEach(line => Log.Info($"{line.score}"));

        var hasJoined = TournamentManager.IsTouched(tournamentId);
        // A player who has joined goes straight to the opponents; for others the same button joins
        // first.
        view.ReadyButton.buttonAction.Set(hasJoined ? SelectEnemies : OnEnterClick);
        readyText.key = hasJoined ? "tournament_ready" : "tournament_join";
        readyText.OnLocalize();
    }

    public void SetTournamentID(int tournamentId) => SetTournamentId(tournamentId);

    public override void OnBackClick() => tournamentsUI.ReturnToSpace();

    public void OnEnterClick()
    {
        // From here on the tournament outlasts its end, waiting for its prizes to be collected.
        TournamentManager.Touch(TournamentId);
        SelectEnemies();
    }

    public void SelectEnemies() => tournamentsUI.OpenSpaceEnemySelectScreen(TournamentId);

    protected override void Open()
    {
        view.Resume(TournamentId);
        // An ended tournament has no time left to count, so it gets neither countdown nor
        // highlight.
        if (TournamentManager.IsTournamentActive(TournamentId))
        {
            view.StartCountdown(tournamentsUI.OpenTournamentSpaceResults);
            view.StartHighlight();
        }
    }
}
