/*
 * Chooses which operations from the stock are offered to the player. SelectWaitingOperations takes
 * the number of places from the roster's power and draws by weight among the operations that pass
 * the checks; if places stay empty, it ends the rests that are nearly over and draws once more.
 * The checks compare an operation with the player's heroes and with the offers already waiting.
 */
namespace Varnholt;

public static partial class OperationsManager
{
    /// <summary>Operations weigh heroes without their items and faction bonuses.</summary>
    public static int CalcGroupPower(List<AccountUnitData> group, int unitsCount)
    {
        return PlayerData.CalcGroupPower(group, useItems: false, unitsCount, useFractions: false);
    }

    private static void SelectWaitingOperations()
    {
        // The count is not reduced by operations already waiting. RenewFromTable leaves none,
        // because it drops them or rereads them as InStock.
        var slots = GetWaitingSlotsCount();
        var offered = OfferFromStock(slots);
        if (offered < slots)
        {
            EndShortRests();
            OfferFromStock(slots - offered);
        }
    }

    /// <summary>Offers up to that many operations by weight and returns how many it found.</summary>
    private static int OfferFromStock(int wanted)
    {
        var candidates = GetPossibleOperations();
        var offered = 0;
        // The candidates are gathered once while picks raise the number waiting, so the category
        // limit is tested again for each draw. A full category is struck out whole, which also
        // keeps the loop from drawing it forever. With a limit of 1 and two Escort candidates, the
        // second is dropped without using a place.
        while (offered < wanted && ItemsManager.GetRandomIndex(candidates.ConvertAll(op => op._weight)) is var index and >= 0)
        {
            var picked = candidates[index];
            if (CheckCategoryLimit(picked))
            {
                picked._state = OpState.Waiting;
                picked._cooldownStart = WallClock.Now;
                candidates.RemoveAt(index);
                offered++;
            }
            else
            {
                candidates.RemoveAll(op => op._category == picked._category);
            }
        }

        return offered;
    }

    private static void EndShortRests()
    {
        var cooldownReset = ReadParameter(KEY_COOLDOWN_RESET);
        // A _cooldown of 600, offered 500 minutes ago, has 100 minutes left and returns to the
        // stock if the parameter is 120.
        SetState(InState(OpState.Cooldown).FindAll(op => op.GetRestMinutesLeft(WallClock.Now) < cooldownReset), OpState.InStock);
    }

    private static int GetWaitingSlotsCount()
    {
        var rosterPower = 0f;
        foreach (var unit in PlayerData.GetUnlockedUnits())
        {
            // Items are passed in here, whereas CalcGroupPower leaves them out.
            rosterPower += UnitDataUtils.CalculateUnitPower(unit.unitDataId, unit.level, [.. unit.Items], null);
        }

        return FindBracket(TABLE_WAITING_SLOTS, rosterPower) is { } key ? TablesManager.GetInt(TABLE_WAITING_SLOTS, key, COL_SLOTS) : 0;
    }

    private static List<Operation> GetPossibleOperations() => InState(OpState.InStock).FindAll(IsOperationPossible);

    private static bool IsOperationPossible(Operation op)
    {
        return CheckUnitsCount(op) && CheckCategoryLimit(op) && CheckUnitsPower(op) && CheckPlayerPower(op) && CheckUnitsClasses(op);
    }

    private static bool CheckUnitsCount(Operation op)
    {
        var roster = PlayerData.GetAccountUnitsList().GetAll();
        return roster.Count(unit => unit.unitState == AccountUnitData.AccountUnitState.Normal) >= op._unitsCount;
    }

    private static bool CheckCategoryLimit(Operation op)
    {
        return InState(OpState.Waiting).Count(other => other._category == op._category) < ReadParameter(KEY_CATEGORY_LIMIT);
    }

    private static bool CheckUnitsPower(Operation op) => CalcGroupPower(PlayerData.GetUnlockedUnits(), op._unitsCount) >= op._power;

    private static bool CheckPlayerPower(Operation op)
    {
        var power = CalcGroupPower(PlayerData.GetUnlockedUnits(), 1);
        return power >= op._powerFrom && power <= op._powerTo;
    }

    private static bool CheckUnitsClasses(Operation op)
    {
        var unusedClasses = PlayerData.GetUnlockedUnits().ConvertAll(unit => ClassOf(unit.unitDataId));
        // Remove strikes out one hero per required class, so two Heavy need two heroes. ConvertAll
        // made a new list, so the roster is untouched.
        return op._neededClasses.TrueForAll(unusedClasses.Remove);
    }

    private static UnitClass ClassOf(int unitId) => UnitsDB.Get(unitId)?.unitClass ?? UnitClass.None;
}
