/*
 * Holds the player's roster and squad and keeps them in a save. The first access runs Init, which
 * loads the save through Bound, links the units to this list, picks the squad and appends a unit
 * for each starting row the save lacks. Later reads return the live objects, so code that changes
 * a unit directly must call SaveToJson itself. Bound repairs or refuses loaded data before Init
 * uses it.
 */
using System.Text.Json.Serialization;

namespace Varnholt;

/// <summary>Every unit the player can own, and the selected squad. Reached through <see cref="PlayerData.GetAccountUnitsList"/>.</summary>
public class AccountUnitsList
{
    public const int VERSION = 2;

    private const string _saveFileName = "account_units";

    /// <summary>
    /// Static and never reset, so the save is read once per process and not once per list.
    /// </summary>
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

        // Set before the work below, because AppendMissingUnits looks units up through
        // GetUnitById, which calls Init again. Setting it last would recurse without end.
        _isInited = true;

        // A save of another version is discarded whole.
        var read = PlayerData.LoadFromJson<RosterSave>(_saveFileName, bound: Bound);
        var saved = read is { version: VERSION } ? read : new RosterSave();
        accountUnitDataList = saved.units ?? [];
        // The link is not part of the save, and without it SetItems on a unit would change the
        // items but save nothing.
        accountUnitDataList.ForEach(unit => unit.unitsList = this);

        // Taken before the append below fills the list.
        var isNew = accountUnitDataList.Count == 0;
        var rows = StartingRoster();
        // Only a missing squad falls back to the rows marked as selected; a squad saved empty
        // stays empty.
        selectedUnits = saved.selectedUnits ?? [.. rows.Where(row => row.selected).Select(row => row.dataId)];
        // The append stands first because || skips its right side: with isNew in front, a new
        // roster would be saved without its units.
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

    /// <summary>
    /// Does nothing for an unknown id. The new level is saved before the daily task check is told
    /// of it.
    /// </summary>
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

    /// <summary>
    /// Rows of unknown type are left out here because Bound drops such units on loading, so they
    /// would be added again at each start.
    /// </summary>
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
        // The filter runs row by row while the roster grows, so a second row with the same id
        // finds the unit just added and is skipped.
        foreach (var row in rows.Where(row => GetUnitById(row.dataId) is null))
        {
            // Locked units are added too, which is why owned units must be told apart by IsOwned.
            // Ability level and rank keep their default of 1.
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

    /// <summary>
    /// Keeps the units of known types, once each, at levels a hero can reach, with items that the inventory holds, and a squad
    /// of known types. A roster with units but none of a known type is no roster; one with none at all is rebuilt, squad kept.
    /// </summary>
    private static void Bound(RosterSave save, SaveBounds bounds)
    {
        // Version 1 is not refused: it passes through unchecked, and Init then replaces it with an
        // empty save.
        if (save.version is < 1 or > VERSION)
        {
            bounds.Refuse($"version {save.version}, which no game writes");
        }

        if (save.version != VERSION || save.units is not { } units)
        {
            return;
        }

        // Noted before Keep takes entries out, to tell a list that was empty from one that lost
        // all its units.
        bool hadUnits = units.Count > 0;
        var types = new HashSet<int>();
        // The type test comes first, so an unknown id never enters the set. Add returns false for
        // an id already there, which marks the repeat.
        bounds.Keep(units, unit => unit switch
        {
            _ when !UnitsDB.Contains(unit.unitDataId) => $"the unit {unit.unitDataId}, of no known type",
            _ when !types.Add(unit.unitDataId) => $"the unit {unit.unitDataId} a second time",
            _ => null,
        });
        if (hadUnits && units.Count == 0)
        {
            bounds.Refuse("no unit of a known type");
        }

        foreach (var unit in units)
        {
            BoundUnit(unit, bounds);
        }

        var squad = new HashSet<int>();
        // A missing squad is checked as an empty list but stays null in the save, so Init still
        // chooses the default one.
        bounds.Keep(save.selectedUnits ?? [], id => UnitsDB.Contains(id) && squad.Add(id)
            ? null
            : $"the squad member {id}, unknown or twice");
    }

    private static void BoundUnit(AccountUnitData unit, SaveBounds bounds)
    {
        string of = $"unit {unit.unitDataId}";
        unit.level = bounds.Clamp(unit.level, 1, HeroLevels.TopLevel, $"the level of {of}");
        unit.abilityLevel = bounds.Clamp(unit.abilityLevel, 1, Heroes.TopAbilityLevel, $"the ability level of {of}");
        unit.unitRank = bounds.Clamp(unit.unitRank, 1, Heroes.Rank, $"the rank of {of}");
        // A save can hold a number outside the enum, so the state is clamped as an integer.
        // Locked, the last member, is the upper end.
        unit.unitState = (AccountUnitData.AccountUnitState)bounds.Clamp(
            (int)unit.unitState, 0, (int)AccountUnitData.AccountUnitState.Locked, $"the state of {of}");
        // Item ids can be checked only against a loaded inventory; until then they stay as read.
        if (PlayerData.IsInventoryLoaded)
        {
            var worn = new HashSet<int>();
            List<int> items = [.. unit.Items ?? []];
            bounds.Keep(items, id => PlayerData.items.ContainsKey(id) && worn.Add(id) ? null : $"the item {id} on {of}, unknown or twice");
            unit.Items = [.. items];
        }
    }

    private sealed class RosterSave
    {
        public int version = VERSION;

        /// <summary>
        /// A save without this key fails to load, while an explicit null is accepted and read by
        /// Init as an empty roster.
        /// </summary>
        [JsonRequired]
        public List<AccountUnitData>? units;

        [JsonPropertyName("selected_units")]
        public List<int>? selectedUnits;
    }
}
