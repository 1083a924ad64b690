namespace Varnholt;

/// <summary>
/// The content of a screen about one tournament. The lobby and the galaxy map show the same views, each inside screens of its own
/// that say where the buttons lead.
/// </summary>
public abstract class TournamentView : Component
{
    /// <summary>Stands where a bot has its name.</summary>
    public const string PlayerName = "Player";

    public required Label tournamentName;
    public required Image emblem;

    protected static List<AccountUnitData> Squad => PlayerData.GetAccountUnitsList().GetSquad();

    protected int TournamentId { get; private set; }

    /// <summary>Whole days are dropped.</summary>
    public static string Clock(TimeSpan span) => $"{span:hh\\:mm\\:ss}";

    /// <summary>Lets go of what the opening made. It is also called on a view that was not open.</summary>
    public abstract void Close();

    /// <summary>Begins an opening. A fuel purchase opens a view that is open already, so its routines start afresh.</summary>
    protected void Begin(int tournamentId)
    {
        StopRoutines();
        TournamentId = tournamentId;
        tournamentName.Text =
            $"{TournamentManager.GetLocalizedName(tournamentId)} / {TournamentManager.GetLocalizedSystemName(tournamentId)}";
        emblem.Sprite = TournamentManager.GetImageName(tournamentId);
    }

    protected void ShowTimeLeft(Label timer) => timer.Text = Clock(TournamentManager.GetTimeLeft(TournamentId));
}
