namespace Varnholt;

/// <summary>A thrown charge. It keeps its thrower's time, so it flies on while that unit's ability freezes the battle.</summary>
public class Grenade : BaseTimelineBehaviour
{
    public float flightSeconds = 0.6f;
    public float arcHeight = 2.2f;

    private Explosion? _blast;
    private Vector3 _from;
    private Vector3 _to;
    private float _flown;

    /// <summary>Raised with the blast's radius where the grenade lands, just before it is gone.</summary>
    public Signal<float> onExplode { get; } = new();

    public void Throw(Vector3 target, Explosion blast) => (_from, _to, _blast, _flown) = (Owner.Position, target, blast, 0);

    protected override void OnUpdate()
    {
        if (_blast is not { } blast)
        {
            return;
        }

        ClockTime.ClockKey = blast.Sender.Get<Timeline>()?.ClockKey ?? BattleClocks.Root;
        _flown += ClockTime.Delta;
        Owner.Position = Ballistics.Along(_from, _to, arcHeight, Maths.Clamp01(_flown / flightSeconds));
        Owner.Turn(540 * ClockTime.Delta, 0, 0);
        if (_flown >= flightSeconds)
        {
            onExplode.Raise(blast.Radius);
            blast.Detonate(_to);
            Owner.Destroy();
        }
    }
}
