namespace Varnholt;

/// <summary>Times the statuses of one unit on its clock, and undoes them all when it dies. Applications never merge.</summary>
public class UnitStatusManager : BaseTimelineBehaviour
{
    private readonly List<UnitStatusBehaviour> _statuses = [];
    private readonly List<UnitStatusBehaviour> _statusesForRemove = [];
    private vHealthController? _owner;

    public IReadOnlyList<UnitStatusBehaviour> Statuses => _statuses;

    private vHealthController Unit
    {
        get
        {
            if (_owner is null)
            {
                _owner = Owner.Require<vHealthController>();
                _owner.onDead.Add(OnUnitDead);
            }

            return _owner;
        }
    }

    public void AddStatus(UnitStatus unitStatus, float value, float duration)
    {
        // A status can land on a unit just killed, where nothing would ever take its effect off again.
        var effect = Unit.isDead ? null : unitStatus.unitEffectPrefab?.Spawn(Owner);
        effect?.LocalScale /= Owner.LocalScale;
        _statuses.Add(new UnitStatusBehaviour { unitStatus = unitStatus, remainingTime = duration, value = value, unitEffect = effect });
        unitStatus.Activate(Unit, value, duration);
    }

    protected override void OnUpdate()
    {
        foreach (var status in _statuses)
        {
            status.remainingTime -= ClockTime.Delta;
            if (status.remainingTime <= 0)
            {
                _statusesForRemove.Add(status);
            }
        }

        Flush();
    }

    private void OnUnitDead(SceneObject unit)
    {
        if (unit == Owner)
        {
            _statusesForRemove.AddRange(_statuses);
            Flush();
            Enabled = false;
        }
    }

    private void Flush()
    {
        foreach (var status in _statusesForRemove)
        {
            status.unitStatus.Deactivate(Unit, status.value);
            status.unitEffect?.Destroy();
            _statuses.Remove(status);
        }

        _statusesForRemove.Clear();
    }
}
