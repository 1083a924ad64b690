namespace Varnholt;

/// <summary>Timed jobs that heroes are sent away on. A new set is offered at noon and at midnight.</summary>
public static partial class OperationsManager
{
    private const string _saveFileName = "operations";
    private const int HoursBetweenRenewals = 12;

    private static readonly ServiceState<Data> _service = new(_saveFileName, Bound, data => ref data.isActive);

    public static bool IsActive() => _service.IsActive;

    public static void Init() => _service.Init();

    public static void OnGetChallenge(int id)
    {
        if (id == (int)ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS)
        {
            Activate();
        }
    }

    public static void Activate()
    {
        if (_service.SwitchOn())
        {
            TestRenew();
        }
    }

    /// <summary>Finishes the operations whose time is up and renews the offer when that is due; true when anything changed.</summary>
    public static bool Update()
    {
        if (!IsActive())
        {
            return false;
        }

        var now = WallClock.Now;
        var finished = InState(OpState.Active).FindAll(op => (now - op._start).TotalMinutes >= op._timer);
        SetState(finished, OpState.Done);

        var isRenewalDue = IsRenewalDue(now);
        if (isRenewalDue)
        {
            RenewList();
        }

        var hasChanged = isRenewalDue || finished.Count > 0;
        if (hasChanged)
        {
            SaveToJson();
        }

        return hasChanged;
    }

    public static bool CheckRenew() => IsRenewalDue(WallClock.Now);

    /// <summary>Rests what was on offer and offers a new set. Does not save.</summary>
    public static void RenewList()
    {
        var now = WallClock.Now;
        SetState(InState(OpState.Waiting), OpState.Cooldown);
        SetState(InState(OpState.Cooldown).FindAll(op => op.GetRestMinutesLeft(now) <= 0), OpState.InStock);
        RenewFromTable();
        foreach (var op in InState(OpState.InStock))
        {
            CreateClassRequirements(op);
            CreateRewards(op);
        }

        SelectWaitingOperations();
        _service.Data.prevRenew = now;
    }

    /// <summary>Renews at once and saves: the paid refresh.</summary>
    public static void TestRenew()
    {
        RenewList();
        SaveToJson();
    }

    public static void TestFullReset()
    {
        foreach (var op in _service.Data.operations)
        {
            op._state = OpState.InStock;
            op.ResetUnits();
        }

        TestRenew();
    }

    public static bool LoadFromJson() => _service.Load();

    /// <summary>
    /// Operations of a category of the list, with rewards that the tables can roll. One in a state of no kind goes back to the
    /// pool, and a slot that holds a unit of no known type is empty. Every time is written as the clock stood then.
    /// </summary>
    private static void Bound(Data saved, SaveBounds bounds)
    {
        bounds.Keep(saved.operations, op =>
            Enum.IsDefined(op._category) ? null : $"the operation {op._id} of category {(int)op._category}");
        foreach (var op in saved.operations)
        {
            if (!Enum.IsDefined(op._state))
            {
                bounds.LeftOut($"the state {(int)op._state} of operation {op._id}");
                op._state = OpState.InStock;
                op.ResetUnits();
            }

            RewardBounds.Keep(op._rewards, bounds);
            op._start = bounds.Time(op._start, WallClock.Now, TimeSpan.Zero, $"the start of operation {op._id}");
            op._cooldownStart = bounds.Time(op._cooldownStart, WallClock.Now, TimeSpan.Zero, $"the rest of operation {op._id}");
            for (int slot = 0; slot < op._units.Count; slot++)
            {
                if (op._units[slot] != EmptySlot && !UnitsDB.Contains(op._units[slot]))
                {
                    bounds.LeftOut($"the unit {op._units[slot]} on operation {op._id}, of no known type");
                    op._units[slot] = EmptySlot;
                }
            }
        }

        saved.prevRenew = bounds.Time(saved.prevRenew, WallClock.Now, TimeSpan.Zero, "the last renewal of the operations");
    }

    public static void SaveToJson() => _service.Save();

    private static bool IsRenewalDue(DateTime now)
    {
        var boundary = now.Hour < HoursBetweenRenewals ? now.Date : now.Date.PlusHours(HoursBetweenRenewals);
        return boundary > _service.Data.prevRenew;
    }

    private static List<Operation> InState(OpState state) => _service.Data.operations.FindAll(op => op._state == state);

    private static void SetState(List<Operation> operations, OpState state) => operations.ForEach(op => op._state = state);
}
