/*
 * Offers the generated opponents on plates beside the player's standing and squad. Open keeps the
 * callback for inspecting, draws the squad and fills the plates, and RefreshFoes fills them again
 * with new opponents and the same callback. A tap on a plate hands over the tournament, the
 * opponent and its index. The view sets no action on RefreshEnemies and SquadSelect.
 */
namespace Varnholt;

/// <summary>The choice among four opponents, which are new at every opening.</summary>
public sealed class TournamentOpponentsView : TournamentView
{
    public required List<TournamentEnemyInfoView> enemyInfoPlates;
    public required TournamentStandingView tournamentInfoPlate;
    public required Template<SlotUI> playerUnitButtonPrefab;
    public required List<SceneObject> selectedUnitsRootObjects;
    public required Label PlayerPower;
    public required ButtonAnimation RefreshEnemies;
    public required ButtonAnimation SquadSelect;

    private Inspect? _inspect;

    public delegate void Inspect(int tournamentId, TournamentManager.Opponent opponent, int oppSelected);

    public void Open(int tournamentId, Inspect inspect)
    {
        Begin(tournamentId);
        _inspect = inspect;
        SetTournamentInfo();
        SetUpSquad();
        SetOpponentsInfo();
        // Started here and not in SetOpponentsInfo, so a refresh does not add a second highlight
        // to each plate.
        enemyInfoPlates.ForEach(plate => StartRoutine(plate.ButtonInspect.ButtonBattleHighlight()));
    }

    public override void Close() => RemoveAllSquadIcons();

    public void RefreshFoes() => SetOpponentsInfo();

    public void SetTournamentInfo() => tournamentInfoPlate.Show(TournamentId);

    public void SetUpSquad()
    {
        RemoveAllSquadIcons();
        Squad.ForEach(unit => AddUnitToSquad(unit.unitDataId));
        PlayerPower.Text = $"{PlayerData.CalcPartyPower(Squad)}";
    }

    public void AddUnitToSquad(int unitId)
    {
        // Takes the first root without children, which is why SetUpSquad clears them all
        // beforehand. With four roots and five heroes the fifth is not drawn, yet PlayerPower
        // counts it.
        if (selectedUnitsRootObjects.Find(root => root.Children.Count == 0) is { } free)
        {
            playerUnitButtonPrefab.Spawn(free).InitUnitData(unitId);
        }
    }

    public void RemoveAllSquadIcons() => selectedUnitsRootObjects.ForEach(root => root.DestroyChildren());

    public void SetOpponentsInfo()
    {
        // The index is the opponent's place in the list generated just now, and the battle later
        // finds the opponent by it. Plates and list therefore have to be renewed together.
        foreach (var (index, (plate, opponent)) in enemyInfoPlates.Zip(TournamentManager.GenerateOpponents()).Index())
        {
            plate.Show(opponent, TournamentManager.CalcScoreAdd(TournamentId, opponent));
            plate.ButtonInspect.buttonAction.Set(() =>
            {
                _inspect?.Invoke(TournamentId, opponent, index);
                plate.ButtonInspect.buttonAction.RemoveAll();
            });
        }
    }
}
