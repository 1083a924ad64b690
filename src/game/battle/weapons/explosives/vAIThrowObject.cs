namespace Varnholt;

/// <summary>Throws one grenade at each of a list of points, in turn and on its unit's clock.</summary>
public class vAIThrowObject : Component
{
    public vControlAI? controlAI;
    public SceneObject? defaultThrowStartPoint;
    public bool rotateToTarget = true;

    /// <summary>Seconds from one grenade to the next.</summary>
    public float throwFrequency = 0.15f;

    /// <summary>Seconds from the order to the first grenade.</summary>
    public float timeToThrow;

    /// <summary>The first one is thrown. Its root needs a timeline.</summary>
    public List<Template<Grenade>> throwableObjects = [];

    public vTagMask _applyDamageTagMask = [];

    private List<Vector3> _targets = [];
    private int _damageOverride;
    private float _explosionRadiusOverride;
    private vDamage.DamageMethodType _damageMethod;
    private vDamage.DamageType _damageType;

    /// <summary>Raised for each grenade as it leaves.</summary>
    public Signal onStartThrow { get; } = new();

    public bool inThrow { get; private set; }

    public void OverrideDamage(int newDamage, float explosionRadius, vDamage.DamageMethodType damageMethod,
        vDamage.DamageType damageType) =>
        (_damageOverride, _explosionRadiusOverride, _damageMethod, _damageType) = (newDamage, explosionRadius, damageMethod, damageType);

    public void ThrowTo(List<Vector3> targets)
    {
        if (controlAI is not { ragdolled: false, isDead: false } || inThrow)
        {
            Log.Info($"{Owner.Name}Can't throw! Abort");
            return;
        }

        _targets = [.. targets];
        StartRoutine(Launch(controlAI, throwableObjects[0]));
    }

    protected override void OnDisabled() => inThrow = false;

    private IEnumerator<Wait> Launch(vControlAI thrower, Template<Grenade> grenade)
    {
        inThrow = true;
        var blast = new Explosion(thrower.Owner, _applyDamageTagMask, _damageOverride, _explosionRadiusOverride,
            _damageMethod, _damageType);
        for (int i = 0; i < _targets.Count; i++)
        {
            if (rotateToTarget)
            {
                thrower.TurnOnSpot(_targets[i] - thrower.Owner.Position);
            }

            yield return Wait.Seconds(i == 0 ? timeToThrow : throwFrequency, Owner.TimeSource);
            if (thrower.isDead)
            {
                break;
            }

            onStartThrow.Raise();
            grenade.Spawn((defaultThrowStartPoint ?? Owner).Position, Quaternion.Identity).Throw(_targets[i], blast);
        }

        inThrow = false;
    }
}
