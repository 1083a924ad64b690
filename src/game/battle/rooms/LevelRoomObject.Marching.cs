/*
 * Moves the squad to a room's start and end points and reports when the room is over. Each order
 * prepares the living units one by one and also moves the shared detachment. With a fixed
 * detachment the mover alone leads; otherwise units get their own targets, and their arrivals
 * count _unitsOnTheWay down.
 */
namespace Varnholt;

public partial class LevelRoomObject
{
    private const float SetOffDelay = 0.25f;

    private int _unitsOnTheWay;

    public static void ResetAiming(SceneObject unit)
    {
        var fighter = unit.Get<vControlAICombat>();
        fighter?.TurnOnSpot(Vector3.Zero);
        fighter?.AimTo(Vector3.Zero, 0, null);
    }

    /// <summary>An empty room is walked through without stopping.</summary>
    public void SendUnitsToStartPoint(List<vHealthController> units)
    {
        SendUnitsToPoint(units, startPoint, startPointSpeed, null);
        if (enemySpawner is null && endPoint is not null)
        {
            SendUnitsToEndPoint(units);
        }
    }

    /// <summary>A marching squad follows its mover to the point; other units each walk to a slot of their own there.</summary>
    public void SendUnitsToPoint(
        List<vHealthController> units, UnitsPathPoint? point, vAIMovementSpeed movementSpeed, Action<vControlAI>? onFinishCallback)
    {
        // Each order starts a new count, replacing what was left of the last one.
        _unitsOnTheWay = 0;
        foreach (var unit in units.Where(unit => unit.Exists()))
        {
            if (!_fixedDetachment)
            {
                unit.Owner.Get<UnitObstacles>()?.ActiveObstacles(false);
            }

            // The dead are not counted, as they would never arrive: of four units with one dead,
            // the third arrival ends the room.
            if (!unit.isDead)
            {
                SendUnit(unit.Owner, point, movementSpeed, onFinishCallback);
            }
        }

        if (point is null)
        {
            // With nowhere to go, the room is over at once.
            ReportOver();
        }
        else
        {
            // Reaching the start point reports nothing, because the fight may still lie ahead.
            Battle.GetUnitsDetachment().MoveTo(point.Owner.Position, point == endPoint ? ReportOver : null);
        }
    }

    public void OnUnitReachedFinishPoint(vControlAI unitAI)
    {
        if (--_unitsOnTheWay <= 0)
        {
            ReportOver();
        }
    }

    public void OnUnitReachedFinishPoint() => ReportOver();

    private void SendUnitsToEndPoint(List<vHealthController> units) =>
        SendUnitsToPoint(units, endPoint, endPoindSpeed, OnUnitReachedFinishPoint);

    private void SendUnit(SceneObject unit, UnitsPathPoint? point, vAIMovementSpeed speed, Action<vControlAI>? onArrival)
    {
        var pathfinder = unit.Require<UnitPathfinder>();
        pathfinder.SwitchToLerp(false);
        pathfinder.CanMove = true;
        var follow = unit.GetOrAdd<vAIFollowTarget>();
        // OnPlayerEnter may have switched following off for the fight.
        follow.Enabled = true;
        if (!_fixedDetachment && point is not null && unit.Get<UnitPositionPreference>() is { } preference)
        {
            follow.SetTarget(point.GetPoint(preference.GetPreferences()), speed, onArrival, SetOffDelay);
        }

        _unitsOnTheWay++;
        // Abilities stay blocked on the march until OnPlayerEnter sets the block anew by the
        // room's behaviour.
        BlockAbility(unit, true);
        ResetAiming(unit);
    }

    private void ReportOver() => Battle.OnRoomIsOver(this);
}
