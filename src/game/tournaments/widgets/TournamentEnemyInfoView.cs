namespace Varnholt;

/// <summary>An opponent's plate in the choice.</summary>
public sealed class TournamentEnemyInfoView : Component
{
    public required Label EnemyName;
    public required Label EnemyPower;
    public required Label EnemyWinScore;
    public required List<SlotUI> EnemySquad;
    public required ButtonAnimation ButtonInspect;

    public void Show(TournamentManager.Opponent opponent, int winScore)
    {
        EnemySquad.ForEach(slot => slot.Owner.SetActive(false));
        EnemyName.Text = opponent.GetLocalizedName();
        EnemyPower.Text = $"{opponent.power}";
        EnemyWinScore.Text = $"{winScore}";
        Log.Info($"{opponent.units.Count}");
        Log.Info("--");

        // By the unit and not by its id, which would show the level and the lock of the player's own hero of that type.
        foreach (var (slot, unit) in EnemySquad.Zip(opponent.units))
        {
            slot.Owner.SetActive(true);
            slot.InitUnitData(unit);
        }
    }
}
