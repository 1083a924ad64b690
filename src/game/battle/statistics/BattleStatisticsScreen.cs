/*
 * Joins the stored squad to its battle records, shows a row per unit and passes damage on to the
 * tasks. Init adds up the total first, because each row receives it beside its own record, then
 * fills the rows that InitElements has found or made. Squad builds the pairs anew at each call, in
 * the storage's order.
 */
using static Varnholt.BattleStatisticsManager;

namespace Varnholt;

/// <summary>What each unit of the squad has dealt, taken and healed.</summary>
public sealed class BattleStatisticsScreen : Component
{
    public required PlayerUnitsInfoStorage playerUnitsInfoStorage;
    public required SceneObject statsRoot;
    public required Template<UnitBattleStatisticsUI> statsPrefab;

    private readonly List<UnitBattleStatisticsUI> _stats = [];

    public void Init()
    {
        Show(true);
        var squad = Squad();
        InitElements(squad.Count);
        var total = new UnitBattleStatistics();
        squad.ForEach(member => total.AddData(member.Record));
        // Zip ends with the shorter list: with five rows from before and a squad of three, the
        // last two stay hidden.
        foreach (var (row, (unit, record)) in _stats.Zip(squad))
        {
            if (UnitsManager.GetUnitById(unit.PrefabId) is { } look)
            {
                row.InitWithStats(look.portrait, record, total);
                row.Owner.SetActive(true);
            }
            else
            {
                // The row stays hidden, yet the unit's record is already part of the total.
                Log.Error($"{Owner.Name} UnitPrefab not found! ({unit.PrefabId})");
            }
        }
    }

    public void Show(bool value) => Owner.SetActive(value);

    /// <summary>Makes sure of that many rows, and hides them all.</summary>
    public void InitElements(int count)
    {
        _stats.AddRange([.. statsRoot.GetAllInChildren<UnitBattleStatisticsUI>().Except(_stats)]);
        while (_stats.Count < count)
        {
            _stats.Add(statsPrefab.Spawn(statsRoot));
        }

        _stats.ForEach(row => row.Owner.SetActive(false));
    }

    public void SetDamageInTasks() => Squad().ForEach(member =>
        TaskDamageHandler.SetDamageInTasks(TaskController.allTasksList, member.Unit.unitClass, member.Unit.id, member.Record.damageDealt));

    public void SetAbsorbInTasks() => Squad().ForEach(member =>
        TaskAbsorbHandler.SetAbsorbInTasks(TaskController.allTasksList, member.Unit.unitClass, member.Unit.id, member.Record.damageTaken));

    /// <summary>
    /// A unit whose record cannot be found gets a blank one and counts as zero.
    /// </summary>
    private List<(UnitData Unit, UnitBattleStatistics Record)> Squad() => playerUnitsInfoStorage.GetPlayerUnits().ConvertAll(info =>
        (UnitsDB.Get(info.unitDataId)!, BattleStatisticsManager.Instance.GetStatisticsForUnit(info.unitStatisticsId) ?? new()));
}
