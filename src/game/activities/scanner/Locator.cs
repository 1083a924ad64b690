namespace Varnholt;

/// <summary>The ship's scanner. A sweep reveals the nearest hidden activity if it is close, and otherwise points the way to it.</summary>
public sealed class Locator : Component
{
    private const int FarSectors = 4;
    private const int NearSectors = 8;

    public required ParticleEmitter startEffect;
    public required ParticleEmitter failEffect;
    public required ParticleEmitter segmentFarEffect;
    public required ParticleEmitter segmentNearEffect;
    public required ParticleEmitter chargeEffect;
    public required PlayerShip playerShip;

    /// <summary>In milliseconds, like all of the scanner's delays.</summary>
    public float locatorChargerDelay = 1000;
    public required SoundSource audioSourceCharger;
    public required SoundSource audioSourceScan;

    private State _state;
    private DateTime _prevTime;

    public enum State
    {
        Ready,
        Charger,
        Scan,
        ShowTarget,
        ShowFail,
        Cooldown,
    }

    public State CurrentState => _state;

    /// <summary>How much of the present state's time has passed, from 0 to 1.</summary>
    public float Progress => Delay > 0 ? Maths.Clamp01((float)((WallClock.Now - _prevTime).TotalMilliseconds / Delay)) : 1;

    private float Delay => _state switch
    {
        State.Charger => locatorChargerDelay,
        State.Scan => GameParameters.locatorScanDelay,
        State.ShowTarget => GameParameters.locatorShowTargetDelay,
        State.ShowFail => GameParameters.locatorShowFailDelay,
        State.Cooldown => GameParameters.locatorCooldownDelay,
        _ => 0,
    };

    /// <summary>Degrees from +z towards -x, from 0 up to 360.</summary>
    public static float AngleOf(Vector3 direction) => ((MathF.Atan2(-direction.X, direction.Z) * Maths.ToDegrees) + 360) % 360;

    /// <summary>The yaw that points along the middle of the sector in which an angle lies. The first sector is centred on 0.</summary>
    public static float SectorYaw(float angle, int sectors)
    {
        var width = 360f / sectors;
        return (360 - (MathF.Floor((angle / width) + 0.5f) * width)) % 360;
    }

    public bool IsReady() => _state == State.Ready;

    public void StartScan()
    {
        if (IsReady())
        {
            audioSourceCharger.Play();
            Enter(State.Charger, chargeEffect);
        }
    }

    public void SegmentsFarOff() => segmentFarEffect.Owner.SetActive(false);

    public void SegmentsNearOff() => segmentNearEffect.Owner.SetActive(false);

    protected override void OnStart() => HideDirections();

    protected override void OnUpdate()
    {
        if (IsReady() || !HasWaited())
        {
            return;
        }

        HideDirections();
        switch (_state)
        {
            case State.Charger:
                audioSourceScan.Play();
                Enter(State.Scan, startEffect);
                break;
            case State.Scan:
                EvaluateSweep();
                break;
            default:
                Enter(_state == State.Cooldown ? State.Ready : State.Cooldown);
                break;
        }
    }

    protected override void OnAfterUpdate() => Owner.Rotation = Quaternion.Identity;

    // A clock that was set back, as at the end of summer time, would otherwise jam the scanner for that long.
    private bool HasWaited() => Progress >= 1 || WallClock.Now < _prevTime;

    private void HideDirections()
    {
        SegmentsFarOff();
        SegmentsNearOff();
    }

    /// <param name="effect">Plays for as long as the state lasts.</param>
    private void Enter(State state, ParticleEmitter? effect = null)
    {
        (_state, _prevTime) = (state, WallClock.Now);
        if (effect is not null)
        {
            effect.Owner.SetActive(true);
            effect.Duration = effect.StartLifetime = Delay / 1000;
            effect.Play();
        }
    }

    private void EvaluateSweep()
    {
        QuestStationManager.SetScan(Owner.Position);
        var system = playerShip.generateCollidersMap;
        var nearest = system?.SystemActivities?.listActivities.Where(activity => !activity.IsVisible()).MinBy(DistanceTo);
        if (system is null || nearest is null)
        {
            Enter(State.ShowFail, failEffect);
            return;
        }

        var (angle, distance) = (AngleOf(nearest.Owner.Position - Owner.Position), DistanceTo(nearest));
        LogFind(nearest.Owner, angle, distance);
        if (distance > GameParameters.locatorFarRange)
        {
            Point(segmentFarEffect, SectorYaw(angle, FarSectors));
        }
        else if (distance > GameParameters.locatorNearRange)
        {
            Point(segmentNearEffect, SectorYaw(angle, NearSectors));
        }
        else
        {
            nearest.SetVisible(true);
            EncounterDataManager.SetVisibleActivity(system.idStar, nearest);
            SceneSound.Play(Sounds.Waypoint);
            Enter(State.Cooldown);
        }
    }

    private float DistanceTo(PlanetaryActivity activity) => Vector3.Distance(Owner.Position, activity.Owner.Position);

    private void Point(ParticleEmitter effect, float yaw)
    {
        effect.Owner.LocalRotation = Rotations.Euler(0, yaw, 0);
        Enter(State.ShowTarget, effect);
    }

    private void LogFind(SceneObject activity, float angle, float distance)
    {
        Log.Info($"nearest: {activity.LocalPosition}");
        Log.Info($"pos:{Owner.Position} nearestPos:{activity.Position}");
        Log.Info($"angle: {angle}");
        Log.Info($"dist: {distance}");
    }
}
