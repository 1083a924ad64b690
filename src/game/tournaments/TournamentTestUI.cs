/*
 * Shows one tournament as text and can enter it or start a battle in it against a fixed opponent.
 * Open looks the tournament up and keeps it in _tournament; Join and StartBattle work on that and
 * do nothing while it is null. Open also clears the manager's static _updateEnabled flag and Close
 * sets it again, so an Open that found a tournament has to be followed by Close.
 */
namespace Varnholt;

/// <summary>A developer's panel that shows one tournament as plain text. The game itself never opens it.</summary>
public class TournamentTestUI : Component
{
    private const int TestOpponent = 1;

    public required Label nameLabel;
    public required Label leaderboardLabel;

    private Tournament? _tournament;

    public void Open(int tournamentId)
    {
        _tournament = TournamentManager.GetTournament(tournamentId);
        if (_tournament == null)
        {
            return;
        }

        Owner.SetActive(true);
        TournamentManager._updateEnabled = false;
        _tournament.View();
        nameLabel.Text = TournamentManager.GetLocalizedName(tournamentId);
        ShowLeaderboard(_tournament);
    }

    public void Join()
    {
        if (_tournament != null)
        {
            _tournament.Touch();
            ShowLeaderboard(_tournament);
        }
    }

    public void StartBattle()
    {
        if (_tournament == null || TournamentManager.GetHolder(_tournament._holderId) is not { } holder)
        {
            return;
        }

        PlayerData.GetAccountUnitsList().AddSelectedUnit(PlayerData.GetUnlockedUnits()[0].unitDataId);
        TournamentManager.GenerateOpponents();
        TournamentManager.SetBattle(_tournament._id, TestOpponent, fromLobby: false);
        // Close comes before the scene switch so that _updateEnabled is true again when the battle
        // loads.
        Close();
        PrototypeSceneSwitcher.Instance.LoadPvPWithDataId(holder._idGroup);
    }

    public void Close()
    {
        TournamentManager._updateEnabled = true;
        Owner.SetActive(false);
    }

    /// <summary>
    /// Places count from 1 in the order GetHighscores gives. A line without a bot is written as
    /// PLAYER, so a first line without a bot and with score 120 reads 1, PLAYER, 120.
    /// </summary>
    private void ShowLeaderboard(Tournament tournament) => leaderboardLabel.Text = string.Join(
        '\n',
        tournament.GetHighscores().Select((line, index) => $"{index + 1}\t\t{line.bot?.GetLocalizedName() ?? "PLAYER"}\t{line.score}"));
}
