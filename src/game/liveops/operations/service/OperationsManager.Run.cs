/*
 * Answers questions about single operations by id and moves them through their run: Start turns
 * Waiting into Active, Boost turns Active into Done, and TakeReward turns Done into Cooldown.
 * Those three save, while SetUnit and CancelStarting change the chosen heroes in memory. Lookups
 * by id go through GetOperation, which finds nothing while IsActive is false. The methods that
 * change the state test it first, so a call at the wrong time does nothing; the checks of
 * CanBeStarted, however, are left to the caller of Start.
 */
namespace Varnholt;

// An id that names no operation, or a slot out of range, gives a neutral answer and changes nothing. Callers handle the money.
public static partial class OperationsManager
{
    public static Operation? GetOperation(string id) => IsActive() ? _service.Data.operations.Find(op => op._id == id) : null;

    public static OpState GetState(string operationId) => GetOperation(operationId)?._state ?? OpState.InStock;

    public static OpState GetOpStateOperation(string id) => GetState(id);

    public static List<string> GetOperationsWithState(OpState state) => IsActive() ? InState(state).ConvertAll(op => op._id) : [];

    public static List<string> GetWaitingOperations() => GetOperationsWithState(OpState.Waiting);

    public static List<string> GetActiveOperations() => GetOperationsWithState(OpState.Active);

    public static List<string> GetDoneOperations() => GetOperationsWithState(OpState.Done);

    public static int GetUnitsCount(string operationId) => GetOperation(operationId)?._unitsCount ?? 0;

    public static UnitClass GetNeededClass(string operationId, int slot) =>
        GetOperation(operationId)?.GetNeededClass(slot) ?? UnitClass.None;

    public static int GetNeededPower(string operationId) => GetOperation(operationId)?._power ?? 0;

    /// <summary>
    /// Unknown is -1 and not 0, because 0 is the category Theft.
    /// </summary>
    public static int GetOperationType(string operationId) => (int?)GetOperation(operationId)?._category ?? -1;

    public static List<Reward>? GetReward(string operationId) => GetOperation(operationId)?._rewards;

    public static TimeSpan GetTimer(string operationId) => TimeSpan.FromMinutes(GetOperation(operationId)?._timer ?? 0);

    public static string GetLocalizedCategoryName(string operationId)
    {
        // The key is built from the member's name, as in cat_Raid_1, so renaming a Category member
        // also changes the key looked up.
        return GetOperation(operationId) is { } op ? Translations.Get("cat_" + op._category) : "";
    }

    public static int GetUnit(string operationId, int slot)
    {
        // HasSlot tests _unitsCount and not the list's length, so _units must hold that many
        // entries; ResetUnits fills it to that length.
        return GetOperation(operationId) is { } op && op.HasSlot(slot) ? op._units[slot] : EmptySlot;
    }

    /// <summary>Not saved: a squad choice lasts only once the operation starts.</summary>
    public static void SetUnit(string operationId, int slot, int unitId)
    {
        if (GetOperation(operationId) is { } op && op.HasSlot(slot))
        {
            op._units[slot] = unitId;
        }
    }

    /// <summary>The power of the heroes placed so far.</summary>
    public static int GetPower(string operationId)
    {
        var placedIds = GetOperation(operationId)?._units.FindAll(unitId => unitId != EmptySlot) ?? [];
        // OfType drops a null result. The number of heroes found is passed as the count, so empty
        // slots do not enter into it.
        var placed = placedIds.Select(PlayerData.GetAccountUnitsList().GetUnitById).OfType<AccountUnitData>().ToList();
        return CalcGroupPower(placed, placed.Count);
    }

    public static bool CanBeStarted(string operationId)
    {
        // The slots need their own test, since GetPower ignores empty ones and a few strong heroes
        // could reach _power alone.
        return GetOperation(operationId) is { _state: OpState.Waiting } op
            && Enumerable.Range(0, op._units.Count).All(slot => IsSlotFilledRightly(op, slot))
            && GetPower(operationId) >= op._power;
    }

    public static void Start(string operationId)
    {
        if (GetOperation(operationId) is { _state: OpState.Waiting } op)
        {
            // Written along with the state, because GetTimeLeft counts from _start once the
            // operation is Active.
            op._start = WallClock.Now;
            op._state = OpState.Active;
            SaveToJson();
        }
    }

    public static void CancelStarting(string operationId)
    {
        if (GetOperation(operationId) is { _state: OpState.Waiting } op)
        {
            op.ResetUnits();
        }
    }

    public static void Boost(string operationId)
    {
        if (GetOperation(operationId) is { _state: OpState.Active } op)
        {
            op._state = OpState.Done;
            SaveToJson();
        }
    }

    public static void GetBoostPrice(string operationId, out Reward.Type currency, out int count)
    {
        (currency, count) = (Reward.Type.credits, 0);
        // Rounded up, so a begun minute counts whole: 30.2 minutes left look up 31, which with row
        // keys of 30 and 60 gives the row 60. A time beyond the last key gets the last row.
        var minutesLeft = (float)Math.Ceiling(GetTimeLeft(operationId).TotalMinutes);
        if (GetOperation(operationId) == null || FindBracket(TABLE_BOOST, minutesLeft) is not { } key)
        {
            return;
        }

        var currencyName = TablesManager.GetString(TABLE_BOOST, key, COL_CURRENCY);
        if (TableCells.TryParseName(currencyName, out Reward.Type priceCurrency))
        {
            (currency, count) = (priceCurrency, TablesManager.GetInt(TABLE_BOOST, key, COL_VALUE));
        }
        else
        {
            Log.Error($"Operations_boost table, id: {key}, wrong currency: {currencyName}");
        }
    }

    /// <summary>Grants the reward of a finished operation and brings its heroes back.</summary>
    public static void TakeReward(string operationId)
    {
        if (GetOperation(operationId) is { _state: OpState.Done } op)
        {
            RewardsManager.TakeRewards(op._rewards);
            op.ResetUnits();
            // Leaving Done is what keeps a second call from granting the reward again.
            op._state = OpState.Cooldown;
            SaveToJson();
        }
    }

    public static TimeSpan GetTimeLeft(string operationId) => GetOperation(operationId) is { } op ? GetTimeLeft(op) : TimeSpan.Zero;

    /// <summary>Negative from the end of the duration until <see cref="Update"/> finishes the operation.</summary>
    public static TimeSpan GetTimeLeft(Operation op)
    {
        // Started at 10:00 with a _timer of 90, an operation has 60 minutes left at 10:30 and -5
        // at 11:35.
        return op._state == OpState.Active ? op._start.PlusMinutes(op._timer) - WallClock.Now : TimeSpan.Zero;
    }

    public static TimeSpan GetTimePassed(string operationId)
    {
        return GetOperation(operationId) is { _state: OpState.Active } op ? WallClock.Now - op._start : TimeSpan.Zero;
    }

    /// <summary>Whether the hero is away: from the start of an operation until its reward is taken.</summary>
    public static bool IsUnitInOperation(int unitId)
    {
        // A Waiting operation does not count, so a hero merely chosen for one is not yet away.
        return _service.Data.operations.Exists(op => op._state is OpState.Active or OpState.Done && op._units.Contains(unitId));
    }

    public static bool IsUnitInCurrentOperation(string operationId, int unitId) =>
        GetOperation(operationId)?._units.Contains(unitId) ?? false;

    private static bool IsSlotFilledRightly(Operation op, int slot)
    {
        var neededClass = op.GetNeededClass(slot);
        // A hero unknown to UnitsDB has class None: it fails a slot that names a class but passes
        // one open to any.
        return op._units[slot] != EmptySlot && (neededClass == UnitClass.None || neededClass == ClassOf(op._units[slot]));
    }
}
