using System.Text.Json.Serialization;

namespace Varnholt;

/// <summary>Every unit the player can own, and the selected squad. Reached through <see cref="PlayerData.GetAccountUnitsList"/>.</summary>
public class AccountUnitsList
{
    public const int VERSION = 2;

    private const string _saveFileName = "account_units";

    private static bool _isInited;

    public int version = VERSION;
    public List<AccountUnitData> accountUnitDataList = [];

    /// <summary>Unit data ids in slot order.</summary>
    public List<int> selectedUnits = [];

    public void Init()
    {
        // Before the flag is tested, because a first load comes back here.
        GameDataManager.CheckDataIsLoaded();
        if (_isInited)
        {
            return;
        }

        _isInited = true;

        // A save of another version is discarded whole.
        var saved = PlayerData.LoadFromJson<RosterSave>(_saveFileName) is { version: VERSION } current ? current : new RosterSave();
        accountUnitDataList = saved.units ?? [];
        accountUnitDataList.ForEach(unit => unit.unitsList = this);

        var isNew = accountUnitDataList.Count == 0;
        var rows = StartingRoster();
        selectedUnits = saved.selectedUnits ?? [.. rows.Where(row => row.selected).Select(row => row.dataId)];
        if (AppendMissingUnits(rows) || isNew)
        {
            SaveToJson();
        }
    }

    public void SaveToJson() =>
        PlayerData.SaveToJson(
            new RosterSave { version = version, units = accountUnitDataList, selectedUnits = selectedUnits }, _saveFileName);

    public List<AccountUnitData> GetAll()
    {
        Init();
        return accountUnitDataList;
    }

    public List<AccountUnitData> GetAllUnlocked() => GetAll().FindAll(unit => unit.IsOwned);

    public AccountUnitData? GetUnitById(int unitId) => GetAll().Find(unit => unit.unitDataId == unitId);

    /// <summary>The squad in slot order, with null for an id that the roster lacks.</summary>
    public AccountUnitData?[] GetSelectedUnits()
    {
        Init();
        return [.. selectedUnits.Select(GetUnitById)];
    }

    /// <summary>The squad in slot order, without gaps.</summary>
    public List<AccountUnitData> GetSquad() => [.. GetSelectedUnits().OfType<AccountUnitData>()];

    /// <summary>The squad screens enforce their own slot counts.</summary>
    public void AddSelectedUnit(int unitId)
    {
        Init();
        if (!selectedUnits.Contains(unitId))
        {
            selectedUnits.Add(unitId);
            SaveToJson();
        }
    }

    public void RemoveSelectedUnit(int unitId)
    {
        Init();
        if (selectedUnits.Remove(unitId))
        {
            SaveToJson();
        }
    }

    public void SetUnitAbilityNextLevel(int unitId)
    {
        if (GetUnitById(unitId) is not { } unit)
        {
            return;
        }

        unit.abilityLevel++;
        SaveToJson();
        DailyRewardsManager.OnSimpleConditionCheck(DailyTask.Condition.levelup_skill);
    }

    private static List<PlayerUnitData> StartingRoster()
    {
        var rows = new List<PlayerUnitData>();
        foreach (var row in PlayerUnitsDB.Instance.GetAll())
        {
            if (UnitsDB.Contains(row.dataId))
            {
                rows.Add(row);
            }
            else
            {
                Log.Error($"AccountUnitsList: starting roster row {row.id} names no unit type: {row.dataId}");
            }
        }

        return rows;
    }

    private bool AppendMissingUnits(List<PlayerUnitData> rows)
    {
        var countBefore = accountUnitDataList.Count;
        foreach (var row in rows.Where(row => GetUnitById(row.dataId) is null))
        {
            accountUnitDataList.Add(new AccountUnitData
            {
                unitDataId = row.dataId,
                level = 1,
                unitState = row.unlocked ? AccountUnitData.AccountUnitState.Normal : AccountUnitData.AccountUnitState.Locked,
                unitsList = this,
            });
        }

        return accountUnitDataList.Count > countBefore;
    }

    private sealed class RosterSave
    {
        public int version = VERSION;
        public List<AccountUnitData>? units;

        [JsonPropertyName("selected_units")]
        public List<int>? selectedUnits;
    }
}
