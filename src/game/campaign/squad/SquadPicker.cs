namespace Varnholt;

/// <summary>
/// The squad's slots and the list of heroes who can join it. It edits the roster's one selected squad, which saves every change,
/// so every screen that picks a battle squad holds one. A slot counts only while it is shown.
/// </summary>
public sealed class SquadPicker : Component
{
    public required List<SquadSelectUnitSlotView> squadSlotViews;
    public required SceneObject unitsContainer;

    /// <summary>An entry of the list: a button with a <see cref="SlotUI"/> in it.</summary>
    public required Template<HeroTile> unitButtonPrefab;

    /// <summary>What stands in a filled slot.</summary>
    public required Template<HeroTile> squadButtonPrefab;

    public required Label squadPower;
    public required SceneObject noCharactersAvailable;

    private static AccountUnitsList Roster => PlayerData.GetAccountUnitsList();

    /// <summary>Shows the saved squad afresh; call it on every activation. Units beyond the slots stay selected without a tile.</summary>
    public void Open()
    {
        RemoveAllSquadIcons();
        squadPower.Text = "0";
        SetUpLastSquad();
        FillUnitsList();
    }

    public void SetUpLastSquad() => Roster.GetSquad().ForEach(unit => AddUnitToSquad(unit.unitDataId));

    /// <summary>Takes the selected units that found no slot out of the squad.</summary>
    public void DropUnitsWithoutSlot()
    {
        foreach (var unit in Roster.GetSquad().Where(unit => SlotOf(unit.unitDataId) == null))
        {
            Roster.RemoveSelectedUnit(unit.unitDataId);
        }

        Refresh();
    }

    /// <summary>Puts the unit into the first free slot; without one, nothing happens.</summary>
    public void AddUnitToSquad(int unitId)
    {
        var slot = squadSlotViews.Find(slot => slot.Owner.IsActive && TileIn(slot) == null);
        if (slot == null || SlotOf(unitId) != null || Roster.GetUnitById(unitId) == null)
        {
            return;
        }

        squadButtonPrefab.Spawn(slot.unitButtonRoot).Show(unitId);
        slot.squadSlotButtons.Interactable = true;
        slot.squadSlotButtons.Clicked.Set(() => RemoveUnitToList(unitId));
        Roster.AddSelectedUnit(unitId);
        Refresh();
        TaskController.CheckTasksDone();
    }

    public void RemoveUnitToList(int unitId)
    {
        if (SlotOf(unitId) is { } slot)
        {
            Empty(slot);
        }

        Roster.GetUnitById(unitId)?.unitState = AccountUnitData.AccountUnitState.Normal;
        Roster.RemoveSelectedUnit(unitId);
        Refresh();
    }

    public void FillUnitsList()
    {
        unitsContainer.DestroyChildren();
        var available = Roster.GetAllUnlocked().Except(Roster.GetSquad()).Select(unit => unit.unitDataId);
        foreach (var unitId in available.Where(unitId => !OperationsManager.IsUnitInOperation(unitId)))
        {
            var entry = unitButtonPrefab.Spawn(unitsContainer);
            entry.Show(unitId);
            entry.Owner.Require<Button>().Clicked.Add(() => AddUnitToSquad(unitId));
        }

        noCharactersAvailable.SetActive(unitsContainer.Children.Count == 0);
    }

    /// <summary>Empties the slots. The squad stays selected.</summary>
    public void RemoveAllSquadIcons() => squadSlotViews.ForEach(Empty);

    private static HeroTile? TileIn(SquadSelectUnitSlotView slot) => slot.unitButtonRoot.GetInChildren<HeroTile>(includeInactive: true);

    private static void Empty(SquadSelectUnitSlotView slot)
    {
        slot.unitButtonRoot.DestroyChildren();
        slot.squadSlotButtons.Clicked.RemoveAll();
        slot.squadSlotButtons.Interactable = false;
    }

    private SquadSelectUnitSlotView? SlotOf(int unitId) => squadSlotViews.Find(slot => TileIn(slot)?.UnitId == unitId);

    private void Refresh()
    {
        squadPower.Text = $"{PlayerData.CalcPartyPower(Roster.GetSquad())}";
        FillUnitsList();
    }
}
