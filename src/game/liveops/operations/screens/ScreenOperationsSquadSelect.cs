/*
 * Lets the player choose heroes for one waiting operation and send them off.
 * SetSlotAndOperationData must run before activation, because OnActivated fills the hero list, the
 * power and the rewards from _operationId. The choice lives twice, as portraits in the slot views
 * and as ids in the operation held by OperationsManager, and adding, removing and going back
 * change both. BeginOperation checks the choice and asks for confirmation; SendAway checks again,
 * starts the operation and returns to the list screen.
 */
using static Varnholt.OperationsManager;

namespace Varnholt;

/// <summary>Fills the slots of an offered operation by class and starts it. It lies over the operations screen.</summary>
public sealed class ScreenOperationsSquadSelect : SwitchableScreen
{
    public const string EndNotification = "end_operation";

    private const long NotificationLifeTicks = 365 * TimeSpan.TicksPerDay;

    public required SceneObject unitsContainer;

    /// <summary>An entry of the list, which is a button.</summary>
    public required Template<HeroTile> squadButtonPrefab;

    /// <summary>What stands in a filled slot.</summary>
    public required Template<HeroTile> unitButtonPrefab;
    public required List<SquadSelectUnitSlotView> squadSlotViews;

    /// <summary>For each slot, the name of the class that it asks for.</summary>
    public required List<Label> classNames;
    public required Label squadPower;
    public required Label enemyPower;
    public required Label operationCategoryTop;
    public required Label goldAmount;
    public required Label duration;
    public required Image operationArt;
    public required ButtonAnimation beginMissionButton;
    public required SceneObject attentionWindow;
    public required ButtonAnimation confirmStart;
    public required ButtonAnimation cancelStart;
    public required List<UILocalize> labels;
    public required SceneObject noCharactersAvailable;
    public required UnitClassVisual unitClassVisual;
    public required RewardSetUI operationRewards;
    public ScreenOperations? screenOperations;

    private string _operationId = "";
    private int operationUnitsCount;

    private static AccountUnitsList Roster => PlayerData.GetAccountUnitsList();

    public void SetSlotAndOperationData(OperationUIStatus operationData)
    {
        _operationId = operationData.operationId;
        SetSlotsForOperation(_operationId);
    }

    /// <summary>
    /// Does not set _operationId, which the list, the start and the way back depend on;
    /// SetSlotAndOperationData does both.
    /// </summary>
    public void SetSlotsForOperation(string operationID)
    {
        // A save made while an earlier choice was open holds heroes that would now have no portrait to click.
        CancelStarting(operationID);
        operationUnitsCount = GetUnitsCount(operationID);
        // Views beyond the operation's count are shown as locked: with 3 units and 5 views, 0 to 2
        // show a class icon, and 3 and 4 the lock. classNames is read by the same index, so it
        // needs an entry for each view.
        foreach (var (index, slot) in squadSlotViews.Index())
        {
            var neededClass = GetNeededClass(operationID, index);
            Empty(slot);
            slot.classImage.Sprite = unitClassVisual.GetIconByClass(neededClass);
            slot.classImage.Owner.SetActive(index < operationUnitsCount);
            slot.lockedLabel.SetActive(index >= operationUnitsCount);
            classNames[index].Key = neededClass == UnitClass.None ? "operation_any_class"
                : LocalizationUtils.GetUnitClassLocalizationKey(neededClass);
        }
    }

    public override void OnActivated()
    {
        labels.ForEach(label => label.OnLocalize());
        TaskController.CheckTasksDone();
        FillUnitsList();
        beginMissionButton.Offer(BeginOperation);
        ShowPower(_operationId);
        enemyPower.Text = $"{GetNeededPower(_operationId)}";
        operationCategoryTop.Text = GetLocalizedCategoryName(_operationId);
        goldAmount.Text = $"{PlayerData.GetGold()}";
        duration.Text = ScreenOperations.Clock(GetTimer(_operationId));
        operationArt.Sprite = screenOperations?.operationArtVisual.GetArtById(_operationId);
        attentionWindow.SetActive(false);
        operationRewards.InitSlotData(GetReward(_operationId) ?? []);
    }

    public override void OnDeactivated() => beginMissionButton.buttonAction.RemoveAll();

    public override void OnBackClick()
    {
        CloseScreen();
        // Portraits go here and the stored ids below; if the ids stayed, the list would leave out
        // heroes that no slot shows.
        squadSlotViews.ForEach(Empty);
        for (var slot = 0; slot < operationUnitsCount; slot++)
        {
            SetUnit(_operationId, slot, EmptySlot);
        }

        CancelStarting(_operationId);
        Owner.SetActive(false);
        screenOperations?.Activate();
    }

    public void FillUnitsList()
    {
        unitsContainer.DestroyChildren();
        var owned = Roster.GetAllUnlocked().Select(unit => unit.unitDataId);
        // Leaves out heroes already chosen here and those away on an operation. AddUnitToOperation
        // and RemoveUnitToList rebuild the list, so this filter keeps a hero from being offered
        // twice; SetUnit does not check for that.
        foreach (var unitId in owned.Where(id => !IsUnitInCurrentOperation(_operationId, id) && !IsUnitInOperation(id)))
        {
            var entry = squadButtonPrefab.Spawn(unitsContainer);
            entry.Show(unitId);
            entry.Owner.Require<Button>().Clicked.Add(() => AddUnitToOperation(_operationId, unitId));
        }

        noCharactersAvailable.SetActive(unitsContainer.Children.Count == 0);
    }

    /// <summary>Puts the hero into the first free slot that takes its class; without one, nothing happens.</summary>
    public void AddUnitToOperation(string operationId, int unitId)
    {
        // A hero missing from UnitsDB counts as class None, for which FindFreeSlot finds no slot,
        // not even one open to any class.
        var index = FindFreeSlot(operationId, UnitsDB.Get(unitId)?.unitClass ?? UnitClass.None);
        if (index < 0)
        {
            return;
        }

        var slot = squadSlotViews[index];
        unitButtonPrefab.Spawn(slot.unitButtonRoot).Show(unitId);
        // The id is stored before ShowPower and FillUnitsList run, as both read it back from the
        // service.
        SetUnit(operationId, index, unitId);
        ShowPower(operationId);
        FillUnitsList();
        slot.squadSlotButtons.Interactable = true;
        slot.squadSlotButtons.Clicked.Set(() =>
        {
            // Cleared before the list is rebuilt by RemoveUnitToList, which would otherwise still
            // leave the hero out.
            SetUnit(operationId, index, EmptySlot);
            ShowPower(operationId);
            Empty(slot);
            RemoveUnitToList(unitId);
        });
    }

    /// <summary>The hero leaves the battle squad too, as on every other squad screen.</summary>
    public void RemoveUnitToList(int unitId)
    {
        Roster.RemoveSelectedUnit(unitId);
        FillUnitsList();
    }

    public void BeginOperation()
    {
        Log.Info("Start pressed");
        if (!CanBeStarted(_operationId))
        {
            Log.Info(bool.FalseString);
            return;
        }

        Log.Info("Can be started");
        Confirmation.Ask(attentionWindow, confirmStart, cancelStart, SendAway);
    }

    private static void Empty(SquadSelectUnitSlotView slot)
    {
        slot.unitButtonRoot.DestroyChildren();
        slot.squadSlotButtons.Clicked.RemoveAll();
        slot.squadSlotButtons.Interactable = false;
    }

    /// <summary>
    /// A slot is free when its view has no portrait, so spawning the portrait is what takes it. The
    /// first free slot that asks for this class or for none wins, and -1 means that none fits. If
    /// three slots are free and just the first names a class, Heavy, a Shooter goes to slot 1 and a
    /// Heavy to slot 0.
    /// </summary>
    private int FindFreeSlot(string operationId, UnitClass unitClass) => Enumerable
        .Range(0, unitClass == UnitClass.None ? 0 : Math.Min(operationUnitsCount, squadSlotViews.Count))
        .Where(slot => squadSlotViews[slot].unitButtonRoot.Children.Count == 0)
        .FirstOrDefault(slot => GetNeededClass(operationId, slot) is var needed && (needed == UnitClass.None || needed == unitClass), -1);

    private void ShowPower(string operationId)
    {
        var power = GetPower(operationId);
        squadPower.Text = $"{power}";
        // The same comparison as in CanBeStarted: a power equal to the needed one is enough. The
        // colour says nothing of slots still empty.
        squadPower.Color = power >= GetNeededPower(operationId) ? Palette.Good : Palette.Enemy;
    }

    private void SendAway()
    {
        // A renewal may have withdrawn the operation while the question was open.
        if (!CanBeStarted(_operationId))
        {
            OnBackClick();
            return;
        }

        foreach (var unit in Roster.GetSquad().Where(unit => IsUnitInCurrentOperation(_operationId, unit.unitDataId)))
        {
            Roster.RemoveSelectedUnit(unit.unitDataId);
        }

        // Starting comes before the save and the notification: SaveToJson asks the service for the
        // state and must find Active, and GetTimeLeft is zero until then.
        OperationsManager.Start(_operationId);
        screenOperations?.SaveToJson();

        // After a step back from here the list is shown without being current, and the lobby would not open it afresh.
        screenOperations?.Deactivate();
        LobbyUI.Instance()?.ActivateScreen(screenOperations);
        MessagingManager.Instance()?.SetTimeNotification(EndNotification, GetTimeLeft(_operationId), false, NotificationLifeTicks);
        Deactivate();
    }
}
