/*
 * Flies the escort to its station, alternating Move within a system and Hop between systems as
 * _mode directs. PlanRoute must succeed first, because it fills _path and the system fields that
 * the rest reads. The live routine and CatchUp share EndLeg and EnterNextSystem, so a replayed
 * flight passes through the same states.
 */
namespace Varnholt;

// The way to the station: a leg through each system, and a hop between two.
public sealed partial class NPCShipEscort
{
    private const float ArrivalDistance = 2;
    private const float TurnTime = 0.3f;
    private const float HopPause = 2;
    private const float HopFlightTime = 3;
    /// <summary>
    /// 2 + 3 + 2 = 7 seconds, which CatchUp charges for a hop, so it has to match the waits in Hop.
    /// </summary>
    private const float HopTime = HopPause + HopFlightTime + HopPause;

    private Vector3 ArrivalPoint => _questStation.Owner.LocalPosition + _endSystem.Owner.Position;

    private Vector3 LegEnd => _path.TryPeek(out var next) ? JumpPoint(_nowSystem, next) : ArrivalPoint with { Y = Height };

    /// <summary>Where the gate's far point lies when its system is at full size.</summary>
    private static Vector3 JumpPoint(GenerateCollidersMap system, GenerateCollidersMap towards)
    {
        var gate = system.GetGate(towards)!;
        var centre = gate.Owner.Position;
        // At scale 0.5, a far point seen 5 units from the centre gives 5 / 0.5 = 10 units.
        return (centre + ((gate.JumpChild.Position - centre) / system.RescalableRoot.LocalScale.X)) with { Y = Height };
    }

    /// <summary>False when the record does not fit this galaxy.</summary>
    private bool PlanRoute(PathNPCShip record)
    {
        if (Map.GetPlanetSystem(record.StartSystem) is not { } start
            || Map.GetPlanetSystem(record.EndSystem) is not { } end
            || (QuestStationManager.GetQuestStation(record.QuestStationId ?? "") ?? QuestStation.In(end)) is not { } station
            || NPCGalaxyShipGenerator.FindPath(start, end) is not { } path)
        {
            return false;
        }

        (_startSystem, _endSystem, _questStation, _path) = (start, end, station, path);
        // The start comes off first, so popping down to the record's system leaves those still
        // ahead: route 4, 7, 9 with the ship in 7 leaves 9. A system that is not on the route
        // fails the plan.
        while (_path.TryPop(out var system))
        {
            _nowSystem = system;
            if (system.idStar == record.NowSystem)
            {
                return true;
            }
        }

        return false;
    }

    private bool CheckEnd() => _nowSystem == _endSystem && Vector3.Distance(Owner.Position, ArrivalPoint) < ArrivalDistance;

    private bool FinishIfArrived()
    {
        if (!CheckEnd())
        {
            return false;
        }

        _quest?.SetEndFlying();
        Remuve();
        return true;
    }

    private void EndLeg()
    {
        // At the destination _mode stays as it is, so Hop never peeks at an exhausted _path.
        if (_nowSystem != _endSystem)
        {
            _mode = GalaxyMode.GalaxySystem;
        }
    }

    // All in one step, so that a save never holds a place in one system together with the id of another.
    private void EnterNextSystem()
    {
        var next = _path.Pop();
        // Needs the old _nowSystem to find the gate that leads back to it, so it precedes the
        // assignment below.
        Owner.Position = JumpPoint(next, _nowSystem);
        (_nowSystem, _mode) = (next, GalaxyMode.PlanetSystem);
    }

    private IEnumerator<Wait> FlyingPlayerShip()
    {
        do
        {
            yield return Wait.For(_mode == GalaxyMode.PlanetSystem ? Move(LegEnd) : Hop());
        }
        while (!FinishIfArrived());
    }

    private IEnumerator<Wait> Move(Vector3 target)
    {
        var (start, heading) = (Owner.Position, Owner.Rotation);
        var facing = Rotations.Facing(target - start);
        yield return Wait.For(EaseIn(TurnTime, share => Owner.Rotation = Quaternion.Lerp(heading, facing, share)));
        // The easing starts slowly, but the total is still distance / _speed: 15 units at 1.5 take
        // 10 seconds, with a quarter covered after 5.
        yield return Wait.For(
            EaseIn(Vector3.Distance(start, target) / _speed, share => Owner.Position = Vector3.Lerp(start, target, share)));
        yield return Wait.NextFrame;
        EndLeg();
        UpdateMode();
    }

    private IEnumerator<Wait> Hop()
    {
        var target = _path.Peek().Owner.Position;
        Owner.Position = _nowSystem.Owner.Position;
        Owner.Face(target);
        _galaxyMode.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(HopPause);
        // Until EnterNextSystem runs, a save still holds the old system and the galaxy view, so
        // loading it repeats the hop.
        yield return Wait.For(Utils.SetPosition(Owner, target, HopFlightTime, 0, TypeAnimation.Time, EnterNextSystem));
        yield return Wait.Seconds(HopPause);
    }

    private IEnumerator<Wait> EaseIn(float duration, Action<float> apply)
    {
        // A held ship adds no time but keeps yielding, so it resumes where it stood. A duration of
        // 0 skips the loop, and with it the division.
        for (var time = 0f; time < duration; time += IsHeld ? 0 : FrameTime.Delta)
        {
            apply(Ease.InQuad.At(time / duration));
            yield return Wait.NextFrame;
        }

        apply(1);
    }

    /// <summary>Replays the flight that nobody saw, in which every attack was a hit.</summary>
    private void CatchUp(float elapsed)
    {
        while (elapsed > 0 && !CheckEnd())
        {
            if (_mode == GalaxyMode.GalaxySystem)
            {
                EnterNextSystem();
                // A hop is replayed whole: 10 seconds leave 3 for the next leg, while 4 leave -3,
                // which ends the loop.
                elapsed -= HopTime;
            }
            else if (_nowSystem == _endSystem && Owner.Position == LegEnd)
            {
                // As near as it can come to a station that lies too high or too low.
                return;
            }
            else
            {
                elapsed -= SkipAlongLeg(elapsed);
            }
        }
    }

    /// <summary>Returns the seconds that it used.</summary>
    private float SkipAlongLeg(float seconds)
    {
        var legTime = Vector3.Distance(Owner.Position, LegEnd) / _speed;
        var used = MathF.Min(seconds, legTime);
        timeNextAttack += used;
        SimulateAttacked();
        // CatchUp passes only seconds above 0, so a leg of no length takes the first branch and
        // nothing is divided by 0.
        Owner.Position = seconds > legTime ? LegEnd : Vector3.Lerp(Owner.Position, LegEnd, seconds / legTime);
        if (seconds > legTime)
        {
            EndLeg();
        }

        return used;
    }
}
