/*
 * Fills a card with a tournament's names, emblem and standing, then keeps it up to date at little
 * cost. Show reads everything once and remembers whether the tournament was running. Tick renews
 * only the names and clocks, or turns to the finished sign, and IsOutdated tells when the card has
 * to be filled again.
 */
namespace Varnholt;

/// <summary>A joined tournament's card in the lobby's list.</summary>
public sealed class TournamentButtonView : Component
{
    public required Label TournamentName;
    public required Label SystemName;
    public required Image emblem;
    public required TournamentStandingView standing;
    public required Label TournamentTimer;
    public required SceneObject TournamentTimerObject;
    public required SceneObject TournamentFinishedObject;
    public required Button TournamentSelectButton;
    public int TournamentId;

    /// <summary>Whether the tournament ran when the card was filled.</summary>
    public bool WasRunning { get; private set; }

    /// <summary>
    /// A card filled while the tournament ran becomes outdated once it ends, and stays so until
    /// Show is called again, since Tick does not touch WasRunning. The standing needs this, as it
    /// shows a finished tournament differently.
    /// </summary>
    public bool IsOutdated => WasRunning != TournamentManager.IsTournamentActive(TournamentId);

    public void Show(int tournamentId)
    {
        // Set first, because ShowNames and Tick read the id from the field.
        TournamentId = tournamentId;
        WasRunning = TournamentManager.IsTournamentActive(tournamentId);
        emblem.Sprite = TournamentManager.GetImageName(tournamentId);
        ShowNames();
        standing.Show(tournamentId);
        Tick();
    }

    /// <summary>Keeps the clocks going. Everything else changes only when the card is built anew.</summary>
    public void Tick()
    {
        if (!TournamentManager.IsTournamentActive(TournamentId))
        {
            TournamentTimerObject.SetActive(false);
            TournamentFinishedObject.SetActive(true);
            // The clocks stop here. The standing keeps what it last showed until the next Show.
            return;
        }

        TournamentTimer.Text = TournamentView.Clock(TournamentManager.GetTimeLeft(TournamentId));
        ShowNames();
        standing.ShowCooldownLeft(TournamentId);
    }

    private void ShowNames()
    {
        TournamentName.Text = TournamentManager.GetLocalizedName(TournamentId);
        SystemName.Text = TournamentManager.GetLocalizedSystemName(TournamentId);
    }
}
