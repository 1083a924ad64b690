namespace Varnholt;

/// <summary>What each unit has done and suffered in this scene's battle. Overkill and hits on the dead count in full.</summary>
public class BattleStatisticsManager : SingletonAutoCreateGO<BattleStatisticsManager>
{
    private readonly List<UnitBattleStatistics> _unitsStatistics = new(32);
    private int _lastClientId = -1;

    /// <summary>Opens a record and returns its client id.</summary>
    public int GetUnitId(UnitStatisticsClient client, int unitDataId)
    {
        _unitsStatistics.Add(new UnitBattleStatistics { unitDataId = unitDataId });
        return ++_lastClientId;
    }

    public UnitBattleStatistics? GetStatisticsForUnit(int clientId)
    {
        if (clientId < 0 || clientId > _lastClientId)
        {
            Log.Error($"{Owner.Name}: Unable to find statistics with id {clientId}");
            return null;
        }

        return _unitsStatistics[clientId];
    }

    public UnitBattleStatistics? GetStatisticsForUnit(SceneObject? unit) =>
        unit.Exists() && unit.Get<UnitStatisticsClient>() is { } client ? GetStatisticsForUnit(client.UnitID) : null;

    public void OnUnitDamage(vDamage dmg, int receiverId)
    {
        if (dmg.sender is not null && dmg.receiver is not null)
        {
            GetStatisticsForUnit(dmg.sender)?.damageDealt += dmg.damageValue;
            GetStatisticsForUnit(receiverId)?.damageTaken += dmg.damageValue;
        }
    }

    public void OnUnitHeal(int value, SceneObject? healer) => GetStatisticsForUnit(healer)?.healingDone += value;

    /// <summary>Deaths on both sides reach the tasks, whose conditions pick the unit ids that count.</summary>
    public void OnUnitDead(int clientId)
    {
        if (GetStatisticsForUnit(clientId) is { } record)
        {
            TaskKillHandler.SetKillInTasks(TaskController.allTasksList, record.unitDataId);
            record.isDead = true;
        }
    }

    public void OnUseAbility(int senderId) => GetStatisticsForUnit(senderId)?.abilitiesUse += 1;

    public class UnitBattleStatistics
    {
        public int damageDealt;
        public int damageTaken;
        public int healingDone;
        public int abilitiesUse;
        public bool isDead;
        public int unitDataId;

        /// <summary>Adds the other's damage and healing, for a team's total.</summary>
        public void AddData(UnitBattleStatistics other)
        {
            damageDealt += other.damageDealt;
            damageTaken += other.damageTaken;
            healingDone += other.healingDone;
        }
    }
}
