namespace Varnholt;

/// <summary>A shot on its way. It homes on its target past everyone else; whether it misses is for the dodge roll to say.</summary>
public class Projectile : BaseTimelineBehaviour
{
    public float speed = 24;

    /// <summary>The height of a lobbed shot's arc as a share of its range; 0 flies straight.</summary>
    public float arc;

    private UnitWeapon? _weapon;
    private vHealthController? _target;
    private vDamage? _damage;
    private Vector3 _from;
    private Vector3 _to;
    private float _flown;

    public void Launch(UnitWeapon weapon, vHealthController target, vDamage damage)
    {
        (_weapon, _target, _damage) = (weapon, target, damage);
        (_from, _to, _flown) = (Owner.Position, target.Chest.Position, 0);
    }

    protected override void OnUpdate()
    {
        if (_damage is null || ClockTime.Delta <= 0)
        {
            return;
        }

        bool targetLives = _target.Exists() && !_target.isDead;
        _to = targetLives ? _target!.Chest.Position : _to;
        _flown += speed * ClockTime.Delta;
        float range = Vector3.Distance(_from, _to);
        if (_flown < range)
        {
            Fly(_flown / range, range);
            return;
        }

        var damage = _damage;
        _damage = null;
        ObjectsPool.Instance.DestroyObject(Owner);
        if (targetLives && _weapon.Exists())
        {
            _weapon.Land(damage, _target!.Owner, Maths.Approach(_to, _from, (_target as vAIMotor)?.BodyRadius ?? 0));
        }
    }

    private void Fly(float share, float range)
    {
        var next = Ballistics.Along(_from, _to, arc * range, share);
        Owner.Face(next);
        Owner.Position = next;
    }
}
