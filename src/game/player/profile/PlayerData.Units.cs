namespace Varnholt;

public static partial class PlayerData
{
    /// <summary>The stored setting that holds the unit whose arrival the lobby has yet to announce, or 0.</summary>
    public const string UnitUnlockKey = "UnitUnlockID";

    private const int StrongestUnitsCounted = 10;
    private const string ShardsPrefix = "SHARDS_";

    private static readonly Dictionary<int, int> shards = [];
    private static AccountUnitsList? _accountUnitsList;

    public static AccountUnitsList GetAccountUnitsList()
    {
        if (_accountUnitsList is null)
        {
            _accountUnitsList = new AccountUnitsList();
            _accountUnitsList.Init();
        }

        return _accountUnitsList;
    }

    public static List<AccountUnitData> GetUnlockedUnits() => GetAccountUnitsList().GetAllUnlocked();

    /// <summary>Unlocks a roster unit. On a unit already owned this resets its levels.</summary>
    public static void AddUnit(int unitDataId, int unitLevel)
    {
        var roster = GetAccountUnitsList();
        if (roster.GetUnitById(unitDataId) is not { } unit)
        {
            return;
        }

        unit.level = Math.Max(unitLevel, 1);
        unit.abilityLevel = 1;
        unit.unitState = AccountUnitData.AccountUnitState.Normal;
        roster.SaveToJson();
        Store(UnitUnlockKey, unitDataId);
    }

    /// <summary>The unit whose arrival is yet to be announced, or 0. A saved id that names no roster unit is dropped.</summary>
    public static int UnitToAnnounce()
    {
        var unitId = StoredSettings.GetInt(UnitUnlockKey, 0);
        if (unitId != 0 && GetAccountUnitsList().GetUnitById(unitId) is null)
        {
            Log.Warning($"PlayerData: the unit to announce, {unitId}, names no roster unit and was dropped");
            StoredSettings.SetInt(UnitUnlockKey, 0);
            return 0;
        }

        return unitId;
    }

    public static int GetShards(int unitDataId) => shards.GetValueOrDefault(unitDataId);

    public static void SetShards(int unitDataId, int count)
    {
        shards[unitDataId] = count;
        foreach (var unit in GetAccountUnitsList().GetAll())
        {
            StoredSettings.SetInt(ShardsKey(unit), GetShards(unit.unitDataId));
        }

        StoredSettings.Save();
    }

    public static int CalcPartyPower(List<AccountUnitData> party) => CalcGroupPower(party, true, party.Count, true);

    /// <summary>Halfway between the mean power of the ten strongest and of all, times the number of squad slots.</summary>
    public static int CalcGroupPower(List<AccountUnitData> group, bool useItems, int unitsCount, bool useFractions)
    {
        if (unitsCount == 0 || group.Count == 0)
        {
            return 0;
        }

        var party = useFractions ? group : null;
        var powers = group.ConvertAll(unit =>
            UnitDataUtils.CalculateUnitPower(unit.unitDataId, unit.level, useItems ? unit.Items : null, party));
        var strongest = powers.OrderDescending().Take(StrongestUnitsCounted).ToList();
        return (int)((Mean(strongest) + Mean(powers)) * 0.5f * unitsCount);

        static float Mean(List<int> values) => values.Aggregate(0f, (sum, value) => sum + value) / values.Count;
    }

    private static void LoadShards()
    {
        shards.Clear();
        foreach (var unit in GetAccountUnitsList().GetAll())
        {
            shards[unit.unitDataId] = StoredSettings.GetInt(ShardsKey(unit), 0);
        }
    }

    private static string ShardsKey(AccountUnitData unit) => ShardsPrefix + unit.unitDataId;
}
