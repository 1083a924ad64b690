using static Varnholt.BehaviourSettings;

namespace Varnholt;

/// <summary>
/// Runs one room: spawns its enemies when it becomes current, starts the fight when the squad enters, and then sends the squad on.
/// </summary>
public partial class LevelRoomObject : Component
{
    /// <summary>Where the squad heads when the room becomes current. A room without one is passed over at once.</summary>
    public UnitsPathPoint? startPoint;

    public UnitsPathPoint? endPoint;
    public Spawner? enemySpawner;
    public BehaviourType playerBehaviour;
    public BehaviourType enemyBehaviour;
    public BehaviourType playerOnExitBehaviour;
    public vAIMovementSpeed startPointSpeed = vAIMovementSpeed.Running;
    public vAIMovementSpeed endPoindSpeed = vAIMovementSpeed.ExtraSpeed;
    public SceneObject? enterCollider;
    public required LevelRoomFloor roomFloor;
    public SceneObject? dialogCollider;
    public string dialogId = "";

    private readonly List<FSMBehaviourSwitcher> _playerUnits = [];
    private readonly List<FSMBehaviourSwitcher> _enemyUnits = [];
    private bool _enemyLogicStarted;
    private bool _fixedDetachment;
    private bool _enemiesAreDone;

    public SceneObject FrontAttachPoint => roomFloor.FrontAttachPoint;

    public SceneObject BackAttachPoint => roomFloor.BackAttachPoint;

    public UnitsPathPoint? StartPoint => startPoint;

    public UnitsPathPoint? EndPoint => endPoint;

    private static PrototypeGameController Battle => PrototypeGameController.Current!;

    /// <summary>A room that the squad has left must give it no more orders: they would replace the ones that lead on.</summary>
    private bool IsCurrent => Battle.GetCurrentRoom() == this;

    public void AttachTo(SceneObject attachPoint)
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.Position += attachPoint.Position - FrontAttachPoint.Position;
    }

    /// <summary>Makes this the current room.</summary>
    public void InitLogic(int mobsLevel)
    {
        _fixedDetachment = Battle.GetFixedDetachment();
        ShowTriggers(true);
        _playerUnits.Clear();
        _enemyUnits.Clear();
        if (enemySpawner is null)
        {
            return;
        }

        enemySpawner.OnUnitSpawnEvent.Add(OnUnitSpawn);
        enemySpawner.OnUnitSpawnEvent.Add(OnUnitEnterRoom);
        enemySpawner.OnUnitDamageEvent.Add(OnUnitReceiveDamage);
        enemySpawner.OnUnitDeadEvent.Add(OnUnitDead);
        enemySpawner.SetUnitsLevel(mobsLevel);
        enemySpawner.SpawnGroup(0);
        enemySpawner.OnSpawnerIsDoneEvent.Add(OnSpawnerIsDone);
    }

    public void OnUnitSpawn(SceneObject unit) => Battle.OnUnitSpawn(unit);

    public void OnUnitReceiveDamage(vDamage damage) => Battle.OnUnitReceiveDamage(damage);

    public void OnUnitDead(SceneObject unit) => Battle.OnUnitDead(unit);

    public void OnUnitEnterRoom(Collider collider) => OnUnitEnterRoom(collider.Owner);

    public void OnUnitEnterRoom(SceneObject unit)
    {
        if (unit.Get<FSMBehaviourSwitcher>() is not { } switcher)
        {
            return;
        }

        if (unit.Tag == BattleTags.Enemy)
        {
            OnEnemyEnter(switcher);
        }
        else if (unit.Tag == BattleTags.Player && !_enemiesAreDone && IsCurrent)
        {
            OnPlayerEnter(switcher);
        }

        ShowBigBoss();
    }

    /// <summary>
    /// The dialog is offered once, and only until the mission has been won. It speaks of the fight ahead, so it is dropped once
    /// the room's boss is down or its enemies are done: the squad only walks through it then.
    /// </summary>
    public void OnUnitEnterDialog(Collider collider)
    {
        if (dialogCollider is null || collider.Owner.Tag != BattleTags.Player)
        {
            return;
        }

        dialogCollider.SetActive(false);
        if (dialogId.Length > 0 && !PlayerData.IsMissionCompleted(PlayerData.GetCurrentMissionId()) && !IsFightOver())
        {
            Log.Info($"player unit entered dialog in {Owner.Name}");
            TalkDialog.Show(dialogId, pauseGame: true, null);
        }
    }

    public void StartScenarioForEnemies()
    {
        _enemyLogicStarted = true;
        _enemyUnits.FindAll(enemy => enemy.Exists()).ForEach(enemy => enemy.SetBehaviour(enemyBehaviour));
        if (enemySpawner is null)
        {
            OnSpawnerIsDone();
        }
    }

    /// <summary>Only the room's first enemy can be its boss. Once the fight is on, the camera takes it in until it dies.</summary>
    public void ShowBigBoss()
    {
        if (_enemyUnits.Find(enemy => enemy.Exists())?.Owner.Get<UnitBigBoss>() is { } boss)
        {
            Battle.OnBigBossSpawn(boss.Owner);
            if (_enemyLogicStarted && !boss.Owner.Require<vHealthController>().isDead)
            {
                Battle.GetUnitsMiddlePoint().OnUnitSpawn(boss.Owner);
            }
        }
    }

    public void OnSpawnerIsDone()
    {
        _enemiesAreDone = enemySpawner is not null;
        if (!IsCurrent)
        {
            return;
        }

        _playerUnits.ForEach(unit => unit.SetBehaviour(playerOnExitBehaviour));
        SendUnitsToEndPoint(_playerUnits.ConvertAll(unit => unit.Owner.Require<vHealthController>()));
        if (_fixedDetachment)
        {
            Battle.GetUnitsDetachment().UpdatePosition();
        }
    }

    protected override void OnCreated()
    {
        if (!PrototypeGameController.IsExists())
        {
            Log.Error("Unable to find GameController!");
        }

        ShowTriggers(false);
    }

    private static void BlockAbility(SceneObject unit, bool blocked) => unit.Get<UnitAbilityController>()?.BlockAbilityUsing(blocked);

    private bool IsFightOver() =>
        _enemiesAreDone || _enemyUnits.Exists(enemy => enemy.Owner.Get<UnitBigBoss>() is not null && IsDown(enemy.Owner));

    private static bool IsDown(SceneObject unit) => !unit.Exists() || unit.Require<vHealthController>().isDead;

    private void ShowTriggers(bool shown)
    {
        enterCollider?.SetActive(shown);
        dialogCollider?.SetActive(shown);
    }

    private void OnEnemyEnter(FSMBehaviourSwitcher enemy)
    {
        _enemyUnits.Add(enemy);
        if (_enemyLogicStarted)
        {
            enemy.SetBehaviour(enemyBehaviour);
        }
    }

    private void OnPlayerEnter(FSMBehaviourSwitcher unit)
    {
        if (_playerUnits.Count == 0)
        {
            StartScenarioForEnemies();
            if (_fixedDetachment && endPoint is not null)
            {
                Battle.GetUnitsDetachment().MoveTo(endPoint.Owner.Position, enemySpawner is null ? ReportOver : null);
            }
        }

        if (_playerUnits.Contains(unit))
        {
            return;
        }

        _playerUnits.Add(unit);
        if (enemySpawner is not null && playerBehaviour != BehaviourType.Passive)
        {
            unit.Owner.GetOrAdd<vAIFollowTarget>().Enabled = false;
        }

        BlockAbility(unit.Owner, playerBehaviour == BehaviourType.Passive);
        unit.SetBehaviour(playerBehaviour);
    }
}
