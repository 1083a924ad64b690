/*
 * Travels to a destination at a pace set by the fighters, who follow the slots it carries. Each
 * update either stops everyone, once the end of the game is set, or lets Regulate halt the mover
 * when even the closest fighter is too far from its slot. CheckTarget decides whether standing
 * fighters may stay put. It reads rows that UpdatePosition fills, so that must run after AddUnits.
 */
namespace Varnholt;

/// <summary>The invisible mover that carries the squad's slots from room to room and keeps the squad together.</summary>
public partial class vControlAIDetachment : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float WaitingDistance = 4;
    private const float CrawlingDistance = 2.5f;

    public UnitPathfinderSettings? pathfinderSettins;
    public required MovementSpeed freeSpeed;

    private readonly List<UnitPathPoint> _unitPathPoints = [];
    private UnitPathfinder? _pathfinder;
    private Action? _onFinishCallback;
    private bool _endGame;

    public Vector3 destination
    {
        get => _pathfinder?.Destination ?? Vector3.Zero;
        set => _pathfinder?.Destination = value;
    }

    private bool HasArrived => Vector3.Distance(Owner.Position, destination) <= ArrivalDistance;

    /// <summary>The action runs once on arrival, unless another order replaces it.</summary>
    public void MoveTo(Vector3 newDestination, Action? action)
    {
        destination = newDestination;
        _pathfinder?.IsStopped = false;
        _onFinishCallback = action;
    }

    public void AddUnits(UnitPathPoint unitPathPoint)
    {
        _unitPathPoints.Add(unitPathPoint);
        unitPathPoint.controlAI!.onDead.Add(onDeadUnit);
    }

    public void SetEndGame(bool endGame) => _endGame = endGame;

    public void onDeadUnit(SceneObject unit) => UpdatePosition();

    /// <summary>Whether the squad is engaging: any unit of the front row is, or else all of the foremost row of shooters.</summary>
    public bool CheckTarget()
    {
        if (front.Count > 0)
        {
            // A unit that already stands is tested with 1.5 instead of 0.2, and a result of 0
            // counts as engaging.
            return front.Exists(static slot => slot.controlAI!.CheckAttackDistance(slot.controlAI.IsStopped ? 1.5f : 0.2f) == 0);
        }

        var row = middle.Count > 0 ? middle : far;
        // TrueForAll holds for an empty list, so without the count test a squad with no rows would
        // count as engaging.
        return row.Count > 0 && row.TrueForAll(static slot => slot.controlAI!.CheckCombatDistance(slot.controlAI.IsStopped ? 2 : 0) == 0);
    }

    protected override void OnStart()
    {
        _pathfinder = pathfinderSettins?.ApplySettings(Owner);
        _pathfinder?.GoStupid();
    }

    protected override void OnUpdate()
    {
        if (_endGame)
        {
            StopEveryone();
        }
        else
        {
            Regulate();
        }

        if (_onFinishCallback is { } callback && HasArrived)
        {
            // Cleared before the call, because the action may itself call MoveTo, and the new
            // action would otherwise be lost.
            _onFinishCallback = null;
            callback();
        }
    }

    private static float DistanceFromSlot(UnitPathPoint slot) => Vector3.Distance(slot.controlAI!.Owner.Position, slot.Owner.Position);

    private static void Pace(vControlAICombat unit, bool engaging, bool lags)
    {
        // Releases a unit but never halts it: a moving one stays moving even while the squad
        // engages.
        unit.IsStopped &= engaging;
        unit.SetSpeed((unit.IsStopped, lags) switch
        {
            (true, false) => vAIMovementSpeed.Idle,
            (false, true) => vAIMovementSpeed.Sprinting,
            _ => vAIMovementSpeed.Running,
        });
    }

    private void Regulate()
    {
        bool engaging = CheckTarget();
        float closest = float.MaxValue;
        foreach (var slot in _unitPathPoints)
        {
            closest = MathF.Min(closest, DistanceFromSlot(slot));
        }

        // With no slots closest stays at float.MaxValue, so an empty squad halts the mover too.
        _pathfinder?.IsStopped = closest > WaitingDistance || HasArrived;
        foreach (var slot in _unitPathPoints)
        {
            if (!slot.controlAI!.isDead)
            {
                // Lagging means over a tenth farther than the closest: if that one is 2 away, a
                // moving unit sprints at 2.3 but not at 2.1.
                Pace(slot.controlAI, engaging, lags: DistanceFromSlot(slot) - closest > 0.1f * closest);
            }
        }

        _pathfinder?.MaxSpeed = closest > CrawlingDistance ? freeSpeed.runningSpeed : freeSpeed.sprintSpeed;
    }

    private void StopEveryone()
    {
        _pathfinder?.IsStopped = true;
        foreach (var slot in _unitPathPoints)
        {
            if (!slot.controlAI!.isDead)
            {
                slot.controlAI.Stop();
            }
        }
    }
}
