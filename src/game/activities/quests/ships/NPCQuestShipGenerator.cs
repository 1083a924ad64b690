namespace Varnholt;

/// <summary>Brings the attackers of the running quests into the active system, and lets them strike at a delivery.</summary>
public sealed partial class NPCQuestShipGenerator : SingletonOneCreate<NPCQuestShipGenerator>
{
    private const int LifeInAttackIntervals = 3;
    private const float StrikeRange = 1000;

    private readonly Dictionary<(int System, string Name), List<NPCShip>> _npcShip = [];
    private readonly Dictionary<(int System, string Name), DateTime> _npcShipSpawnTime = [];
    private readonly Dictionary<int, NPCShipGenerator> _npcShipGenerator = [];
    private Quest? _deliver;
    private Quest? _escort;
    private DateTime _nextAttack = DateTime.MinValue;

    private static ModePlanetSystem Map => ModePlanetSystem.Current;

    public void AddGenerator(int idSystem, NPCShipGenerator npcShipGenerator) => _npcShipGenerator.TryAdd(idSystem, npcShipGenerator);

    /// <summary>One step of the quest clock. Nothing happens in the galaxy view.</summary>
    public void SpawnNPCShip()
    {
        if (Map.Mode == GalaxyMode.PlanetSystem)
        {
            QuestStationManager.ListActiveQuests().ForEach(quest => BringAttackers(quest, Map.ActivePlanetSystem));
            Attack();
        }
    }

    /// <param name="purposes">The attackers' names, if not those of the quest's row.</param>
    public void SpawnNPCShip(Quest quest, int system, List<string>? purposes)
    {
        if (QuestStationManager.GetQuestDataType(quest.QuestId) is { } data)
        {
            (purposes ?? data.AttackShipName).ForEach(name => SpawnNPCShip(system, name, data));
        }
        else if (purposes is null)
        {
            Log.Error("DBG: error, no quest data type " + quest.QuestId);
        }
    }

    /// <summary>A full wave comes when none of that name is alive, and otherwise one more each attack interval.</summary>
    public void SpawnNPCShip(int activePlanetSystem, string purpose, QuestDataType questDataType)
    {
        var (key, now) = ((activePlanetSystem, purpose), WallClock.UtcNow);
        var alive = _npcShip[key] = _npcShip.GetValueOrDefault(key) ?? [];
        alive.RemoveAll(ship => !ship.Exists());
        if (alive.Count >= questDataType.MaxNumber || _npcShipSpawnTime.GetValueOrDefault(key) > now)
        {
            return;
        }

        if (_npcShipGenerator.TryGetValue(activePlanetSystem, out var generator))
        {
            var timeEnd = now.PlusSeconds(LifeInAttackIntervals * questDataType.CDAttack);
            for (var coming = alive.Count == 0 ? questDataType.MaxNumber : 1; coming > 0; coming--)
            {
                alive.Add(generator.GenerateShips(purpose, timeEnd, NPCShipType.Pvp));
            }
        }

        _npcShipSpawnTime[key] = now.PlusSeconds(questDataType.CDAttack);
    }

    /// <summary>The strike at a delivery, when it is due. Without an attacker at hand it is skipped.</summary>
    public void Attack()
    {
        if (_deliver is { EndQuest: false } && _nextAttack <= WallClock.UtcNow)
        {
            GetNPCShip(_deliver, Map.ActivePlanetSystem)?.OnAttackPlayerShip(null, null);
            SetNextAttackTime(_deliver);
        }
    }

    public void SetNextAttackTime(Quest quest)
    {
        if (QuestStationManager.GetQuestDataType(quest.QuestId) is { } data)
        {
            _nextAttack = WallClock.UtcNow.PlusSeconds(data.CDAttack);
        }
    }

    public void ResetAttack() => _escort = _deliver = null;

    /// <summary>The attacker that strikes next: of one name drawn from the quest's, the free ship nearest to the player.</summary>
    public NPCShip? GetNPCShip(Quest quest, GenerateCollidersMap system)
    {
        if (QuestStationManager.GetQuestDataType(quest.QuestId)?.AttackShipName is not [_, ..] names
            || !_npcShip.TryGetValue((system.idStar, Chance.Rules.Pick(names)), out var ships))
        {
            return null;
        }

        return ships.Where(ship => ship.Exists() && !ship.DestroyShip && !ship.Select && DistanceToPlayer(ship) < StrikeRange)
            .MinBy(DistanceToPlayer);
    }

    private static float DistanceToPlayer(NPCShip ship) => Vector3.Distance(ship.Owner.Position, Map.Ship.Owner.Position);

    private void BringAttackers(Quest quest, GenerateCollidersMap system)
    {
        switch (quest.TypeQuest)
        {
            case TypeQuest.Kill when quest.QuestSystem.Contains(system.idStar):
                SpawnNPCShip(quest, system.idStar, quest.QuestPurpose);
                break;
            case TypeQuest.Deliver:
                Track(ref _deliver, quest);
                SpawnNPCShip(quest, system.idStar, null);
                break;
            case TypeQuest.Escort:
                Track(ref _escort, quest);
                if (GetNPCShip(quest)?.GetSystemNow() == system)
                {
                    SpawnNPCShip(quest, system.idStar, null);
                }

                break;
        }
    }

    private void Track(ref Quest? tracked, Quest quest)
    {
        if (tracked is not { EndQuest: false })
        {
            tracked = quest;
            SetNextAttackTime(quest);
        }
    }
}
