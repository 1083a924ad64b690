namespace Varnholt;

/// <summary>Edits the player's one squad, so a change here holds in the other battle modes too.</summary>
public sealed class TournamentSquadView : TournamentPreparationView
{
    public required SquadPicker picker;
    public required ButtonAnimation applySquadButton;

    public void Open(int tournamentId, Action<int> apply)
    {
        Begin(tournamentId, applySquadButton, () => apply(tournamentId));
        picker.Open();
    }

    public override void Close()
    {
        applySquadButton.buttonAction.RemoveAll();
        picker.RemoveAllSquadIcons();
    }
}
