/*
 * Shows the player's squad and one opponent's heroes in two rows of slots, and starts the battle
 * between them. Open empties both rows, fills them, and then writes the powers, the score for a
 * win and the fuel needed. The button's single action leads to TryStartBattle, which checks the
 * tournament and the fuel again, records the battle with TournamentManager and loads the holder's
 * scene last.
 */
namespace Varnholt;

/// <summary>One opponent beside the player's squad, and the start of the battle.</summary>
public sealed class TournamentInspectView : TournamentPreparationView
{
    public required PrototypeSceneSwitcher SceneSwitcher;
    public required Label PlayerPower;
    public required Label EnemyName;
    public required Label EnemyPower;
    public required Label Score;
    public required Label fuelNeeded;
    public required List<SquadSelectUnitSlotView> squadSlotViews;
    public required List<SquadSelectUnitSlotView> enemySlotViews;
    public required Template<HeroTile> squadButtonPrefab;
    public required ButtonAnimation StartBattle;

    /// <summary>
    /// Worked out at each reading, so the tap is judged by the fuel of that moment and not by what
    /// the opening showed. Exactly the needed amount is enough.
    /// </summary>
    private bool HasFuel => FuelManager.GetFuel() >= TournamentManager.GetNeededFuel(TournamentId);

    /// <param name="oppSelected">The opponent's index among those that the service generated last.</param>
    /// <param name="fromLobby">Where the battle returns to.</param>
    public void Open(int tournamentId, TournamentManager.Opponent opponent, int oppSelected, bool fromLobby)
    {
        Begin(tournamentId, StartBattle, () => TryStartBattle(oppSelected, fromLobby));
        // Must come before the rows are filled: a hero goes only into a slot without children, so
        // tiles left from an earlier opening would keep the new squad out.
        RemoveAllSquadIcons();
        AddUnitsToEnemy(opponent);
        SetUpLastSquad();

        PlayerPower.Text = $"{PlayerData.CalcPartyPower(Squad)}";
        EnemyName.Text = opponent.GetLocalizedName();
        EnemyPower.Text = $"{opponent.power}";
        Score.Text = $"Score for win: {TournamentManager.CalcScoreAdd(tournamentId, opponent)}";
        fuelNeeded.Text = $"{TournamentManager.GetNeededFuel(tournamentId)}";
        fuelNeeded.Color = HasFuel ? Palette.Text : Palette.Danger;
        // Only an empty squad disables the button. Missing fuel merely colours the amount, and the
        // tap is then refused in TryStartBattle.
        StartBattle.Enabled = Squad.Count > 0;
        StartBattle.shadow.SetActive(!StartBattle.Enabled);
    }

    public override void Close()
    {
        StartBattle.buttonAction.RemoveAll();
        RemoveAllSquadIcons();
    }

    public void RemoveAllSquadIcons()
    {
        squadSlotViews.ForEach(slot => slot.unitButtonRoot.DestroyChildren());
        foreach (var slot in enemySlotViews)
        {
            // Enemy slots are hidden here and shown again one by one as they are filled, so a
            // squad of three leaves just three visible. The player's slots stay as they are.
            slot.Owner.SetActive(false);
            slot.unitButtonRoot.DestroyChildren();
        }
    }

    public void AddUnitsToEnemy(TournamentManager.Opponent opponent)
    {
        // Zip ends with the shorter list, so units beyond the last slot are not shown.
        foreach (var (slot, unit) in enemySlotViews.Zip(opponent.units))
        {
            slot.Owner.SetActive(true);
            Place(slot).Show(unit);
        }
    }

    public void SetUpLastSquad() => SetUpSquad(Squad);

    public void SetUpSquad(List<AccountUnitData> units) => units.ForEach(unit => AddUnitToSquad(unit.unitDataId));

    /// <summary>
    /// Puts the hero into the first slot that is active and empty. When there is none, the hero is
    /// left out without an error, though PlayerPower is still calculated from the whole squad.
    /// </summary>
    public void AddUnitToSquad(int unitId)
    {
        foreach (var slot in squadSlotViews)
        {
            Log.Warning($"CHILD COUNT: {slot.unitButtonRoot.Children.Count}");
            if (slot.Owner.IsActive && slot.unitButtonRoot.Children.Count == 0)
            {
                Place(slot).Show(unitId);
                return;
            }
        }
    }

    private HeroTile Place(SquadSelectUnitSlotView slot)
    {
        // The tiles only show who fights, so the slot's own button is switched off on both sides.
        slot.squadSlotButtons.Interactable = false;
        return squadButtonPrefab.Spawn(slot.unitButtonRoot);
    }

    // The fuel is required but not spent. A tournament that has ended meanwhile has no holder to fight on.
    private void TryStartBattle(int oppSelected, bool fromLobby)
    {
        if (!TournamentManager.IsTournamentActive(TournamentId) || !HasFuel)
        {
            // The tap has already used up the button's one action. The next opening sets it again.
            return;
        }

        // The battle is recorded before the scene is loaded: which tournament, which opponent by
        // index, and whether to return to the lobby.
        TournamentManager.SetBattle(TournamentId, oppSelected, fromLobby);
        var holder = TournamentManager.GetHolder(TournamentManager.GetTournament(TournamentId)!._holderId)!;
        Log.Warning($"{holder._idGroup}");
        TaskSquadMemberTakingHandler.SetSquadMemberTake(TaskController.allTasksList, Squad);
        SceneSwitcher.LoadPvPWithDataId(holder._idGroup);
    }
}
