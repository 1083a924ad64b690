/*
 * Lets the player pick a squad against a ship's crew, then pays the fuel and loads the battle.
 * GetEnemyUnits and GetMissionData store what the attack passes in. OnActivated clears both sides,
 * opens the picker and arms the start button, so SetEnemyUnits has to follow it or its slots are
 * emptied again. BeginPvP ends the flow, and OnBackClick leaves without paying.
 */
namespace Varnholt;

/// <summary>The last screen before a battle with a ship's crew. It tests no fuel: the attack has done that.</summary>
public sealed class SquadSelectScreenPvP : SwitchableScreen
{
    public const int SquadSize = 5;

    public required SquadPicker picker;

    /// <summary>Hidden until <see cref="SetEnemyUnits"/> fills it.</summary>
    public required SceneObject enemyArea;
    public required List<SquadSelectUnitSlotView> enemySlotViews;
    public required Label enemyPower;
    public required ButtonAnimation beginMissionButton;
    public required Label fuelNeededOnButton;
    public required Label fuelAmount;
    public required PrototypeSceneSwitcher sceneSwitcher;

    /// <summary>
    /// The very list that was passed in, so a later change to it shows in the next SetEnemyUnits.
    /// </summary>
    private List<AccountUnitData> enemyUnitsData = [];
    private int _fuelNeeded;
    private int _missionId;

    /// <param name="missionId">The group of arenas.</param>
    public void GetMissionData(int missionId, int fuelNeeded, string enemyPower) =>
        (_missionId, _fuelNeeded, this.enemyPower.Text) = (missionId, fuelNeeded, enemyPower);

    public void GetEnemyUnits(List<AccountUnitData> units)
    {
        Log.Info("Units added");
        enemyUnitsData = units;
    }

    public void SetEnemyUnits()
    {
        enemyArea.SetActive(true);
        // Zip stops at the shorter side: with 7 units and 5 slots, the first 5 are shown. The
        // power below is still reckoned from the whole list.
        foreach (var (unit, slot) in enemyUnitsData.Zip(enemySlotViews))
        {
            slot.Owner.SetActive(true);
            picker.squadButtonPrefab.Spawn(slot.unitButtonRoot).Show(unit);
        }

        enemyPower.Text = $"{PlayerData.CalcPartyPower(enemyUnitsData)}";
    }

    public override void OnActivated()
    {
        base.OnActivated();
        RemoveAllSquadIcons();
        picker.Open();
        SetFuel();
        // The arena group is read at the click, whereas the fuel label is written once here, so
        // GetMissionData must come before activation for the price to show.
        beginMissionButton.buttonAction.Set(() => BeginPvP(_missionId));
        StartRoutine(beginMissionButton.ButtonBattleHighlight());
        fuelNeededOnButton.Text = $"{_fuelNeeded}";
    }

    public override void OnDeactivated()
    {
        beginMissionButton.buttonAction.RemoveAll();
        RemoveAllSquadIcons();
    }

    public override void OnBackClick()
    {
        // When the lobby exists, it takes over the change of screen. Otherwise the screen lies
        // over the map, so the ship's attack is cancelled before it closes.
        if (LobbyUI.IsExists())
        {
            LobbyUI.Instance()?.ActivateScreen(null);
            return;
        }

        var map = ModePlanetSystem.Current;
        map.Ship.isStart = true;
        map.GetPlanetarySystemUI().ShipSelect?.OnCancelAttack();
        Deactivate();
    }

    public void SetFuel() => FuelSale.Show(fuelAmount);

    /// <summary>
    /// Runs on both entry and exit. It also hides the enemy side and its slots, which stay hidden
    /// until SetEnemyUnits shows those it fills.
    /// </summary>
    public void RemoveAllSquadIcons()
    {
        picker.RemoveAllSquadIcons();
        enemyArea.SetActive(false);
        foreach (var slot in enemySlotViews)
        {
            slot.unitButtonRoot.DestroyChildren();
            slot.Owner.SetActive(false);
        }
    }

    public void BeginPvP(int idGroup)
    {
        var roster = PlayerData.GetAccountUnitsList();
        // An empty squad returns before anything is paid, and the button keeps its handler for
        // another try.
        if (roster.GetSquad().Count == 0)
        {
            Log.Info("Add units");
            return;
        }

        // The screen stays up while the battle loads, and a second click must not pay again.
        beginMissionButton.buttonAction.RemoveAll();

        Log.Info("Start pvp");
        // Fuel is taken and the roster saved before the switch of scene is asked for.
        FuelManager.SubFuel(_fuelNeeded);
        roster.SaveToJson();
        TaskSquadMemberTakingHandler.SetSquadMemberTake(TaskController.allTasksList, roster.GetSquad());
        sceneSwitcher.LoadPvPWithDataId(idGroup);
        AnalyticsManager.SendStartPvP(idGroup, roster.GetSelectedUnits(), [.. PlayerData.BotUnitsData]);
    }
}
