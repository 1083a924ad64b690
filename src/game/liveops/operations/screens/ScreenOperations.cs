/*
 * Shows the operations as plates, with a countdown to the next refresh and the player's gold.
 * Activation loads the saved plates and draws them in their old order, or rebuilds them from
 * OperationsManager when none are saved or Update returns true; a rebuild is saved at once. A
 * repeating tick then updates the running plates, the countdown and the service, and rebuilds when
 * needed. Drawing and updating go through PassOverPlates, which postpones a rebuild asked for
 * meanwhile.
 */
using static Varnholt.OperationsManager;

namespace Varnholt;

/// <summary>Lists the finished, the running and the offered operations. Plates keep their places from one visit to the next.</summary>
public sealed partial class ScreenOperations : SwitchableScreen
{
    private const string _saveFileName = "activeOperations";

    private static readonly TimeSpan refreshDay = new(12, 0, 0);
    /// <summary>
    /// TimeOfDay stays below 24:00, so the end of the day is given by its last whole second.
    /// </summary>
    private static readonly TimeSpan refreshNight = new(23, 59, 59);
    private static readonly OpState[] PlateKinds = [OpState.Done, OpState.Active, OpState.Waiting];

    public required Template<OperationPlateView> operationPlatePrefab;
    public required SceneObject scrollContent;
    public required LobbyUI lobbyUI;
    public required Template<SlotUI> unitButtonPrefab;
    public required Button refreshNow;

    /// <summary>Its text is the price of a refresh in gold.</summary>
    public required Label refreshCost;
    public required Label refreshTimer;
    public required Label goldAmount;
    public required UnitClassVisual unitClass;
    public required OperationArtVisual operationArtVisual;
    public required SceneObject noOperations;
    public required List<RewardTypeSettings> currencyTypeSettings;
    public required ScreenOperationsSquadSelect squadSelectScreen;
    public required RewardCollectPopUp rewardPopUp;

    private readonly List<OperationPlateView> _operationPlates = [];
    private List<OperationUIStatus> _operationUIStatusList = [];
    private bool _isPassingOverPlates;
    private bool _isRebuildDue;

    /// <summary>Whole days are dropped, and so is the sign.</summary>
    public static string Clock(TimeSpan span) => $"{span:hh\\:mm\\:ss}";

    public override void OnActivated()
    {
        base.OnActivated();
        ShowGold();
        TimerUpdate();
        LoadFromJson();
        // With no saved plates the first test settles it and Update does not run here; the rebuild
        // takes the states as they stand, and the next tick calls Update.
        if (_operationUIStatusList.Count == 0 || OperationsManager.Update())
        {
            RefreshOperations();
        }
        else
        {
            RefreshOperations(_operationUIStatusList);
        }

        ShowWhetherEmpty();
        refreshNow.Clicked.Set(ForceRefresh);
        ScreenUpdate();
        confirmPopUp.SetActive(false);
        refreshPopUp.SetActive(false);
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.Operations, lobbyUI.rewardPopUp, -1);
    }

    public override void OnDeactivated() => refreshNow.Clicked.RemoveAll();

    public override void OnBackClick() => CloseScreen();

    public override void CloseScreen()
    {
        Deactivate();
        lobbyUI.OpenLobby();
    }

    /// <summary>Builds the plates from the service. Asked for during a pass over the plates, it runs once after that pass.</summary>
    public void RefreshOperations()
    {
        if (_isPassingOverPlates)
        {
            // Rebuilding now would clear _operationPlates and the scene objects under the pass
            // that still works on them.
            _isRebuildDue = true;
            return;
        }

        RefreshOperations([.. PlateKinds.SelectMany(GetOperationsWithState).Select(StatusOf)]);
        SaveToJson();
        if (_operationPlates.Count > 0)
        {
            ShowWhetherEmpty();
        }
    }

    public void RefreshOperations(List<OperationUIStatus> statusList)
    {
        _operationPlates.Clear();
        scrollContent.DestroyChildren();
        PassOverPlates(() => statusList.ForEach(AddPlate));
    }

    public Routine ScreenUpdate() => this.Every(1, Tick, startNow: false);

    public void TimerUpdate()
    {
        var time = WallClock.Now.TimeOfDay;
        // Counts to noon, then to the last second of the day: 11:30:00 shows 00:30:00 and 13:00:00
        // shows 10:59:59. At exactly noon the old text stays. Within the last second the
        // difference is negative, which Clock shows as 00:00:00.
        if (time != refreshDay)
        {
            refreshTimer.Text = Clock((time < refreshDay ? refreshDay : refreshNight) - time);
        }
    }

    public bool TimerRefreshCheck()
    {
        // The fraction is cut off so that a tick at 12:00:00.7 still matches noon; otherwise a
        // tick would have to fall on the exact instant.
        var second = TimeSpan.FromSeconds((long)WallClock.Now.TimeOfDay.TotalSeconds);
        return second == refreshDay || second == refreshNight;
    }

    /// <summary>Sorted by the plates' kinds but saved with the operations' states, so that one just started keeps its place.</summary>
    public void SaveToJson()
    {
        // OrderBy is stable, so plates of one kind keep their present order among themselves.
        var plates = _operationPlates.OrderBy(plate => Array.IndexOf(PlateKinds, plate.operationState));
        _operationUIStatusList = [.. plates.Select(plate => StatusOf(plate.operationID))];
        PlayerData.SaveToJson(_operationUIStatusList, _saveFileName);
    }

    public void LoadFromJson() => _operationUIStatusList = ReadPlates();

    /// <summary>The saved order of the plates; none without a save.</summary>
    public static List<OperationUIStatus> ReadPlates()
    {
        List<OperationUIStatus> plates = [];
        ServiceSave.Load(_saveFileName, ref plates, Bound);
        return plates;
    }

    /// <summary>Plates of operations of the table, once each, in a state of the list.</summary>
    private static void Bound(List<OperationUIStatus> saved, SaveBounds bounds)
    {
        HashSet<string> seen = [];
        // The arms run in order and seen.Add has an effect: an entry that reaches it claims its
        // id, even if the next arm then objects to its state. Null means that nothing speaks
        // against the entry.
        bounds.Keep(saved, status => status switch
        {
            _ when !TablesManager.HasKey(TABLE_OPERATIONS, status.operationId ?? "")
                => $"the plate of operation {status.operationId}, which the table lacks",
            _ when !seen.Add(status.operationId!) => $"the plate of operation {status.operationId} a second time",
            _ when !Enum.IsDefined(status.operationState)
                => $"the plate of operation {status.operationId} in state {(int)status.operationState}",
            _ => null,
        });
    }

    private static OperationUIStatus StatusOf(string id) => new() { operationId = id, operationState = GetState(id) };

    private void Tick()
    {
        PassOverPlates(() => _operationPlates.FindAll(plate => GetState(plate.operationID) == OpState.Active)
            .ForEach(plate => GetActivePlateUpdate(plate.operationID, plate)));
        TimerUpdate();
        // Update stands first so that it runs on each tick; the clock is asked when Update returns
        // false.
        if (OperationsManager.Update() || TimerRefreshCheck())
        {
            RefreshOperations();
        }

        CloseNeedlessBoostOffer();
    }

    private void PassOverPlates(Action pass)
    {
        (_isPassingOverPlates, _isRebuildDue) = (true, false);
        try
        {
            pass();
        }
        finally
        {
            // Cleared even when the pass throws, or later calls of RefreshOperations would merely
            // be noted. It must also be cleared before the rebuild below, which would otherwise
            // just set _isRebuildDue again.
            _isPassingOverPlates = false;
        }

        if (_isRebuildDue)
        {
            RefreshOperations();
        }
    }

    private void ShowWhetherEmpty()
    {
        noOperations.SetActive(_operationPlates.Count == 0);
        refreshNow.Interactable = _operationPlates.Count > 0;
    }

    private void ShowGold() => goldAmount.Text = $"{PlayerData.GetGold()}";
}
