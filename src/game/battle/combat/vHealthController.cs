namespace Varnholt;

/// <summary>A unit's health, death and defences. The motor and the AI controllers derive from it, so a unit has exactly one.</summary>
public partial class vHealthController : BaseTimelineBehaviour, IDamageReceiver
{
    public bool isImmortal;
    public bool fillHealthOnStart = true;
    public int maxHealth = 100;
    public SceneObject? _chestPoint;
    public List<CheckHealthEvent> checkHealthEvents = [];

    protected bool _fixedDetachment;

    private bool _isDead;
    private float _currentHealth;

    /// <summary>Raised once for each death, before the damage event of the blow that caused it.</summary>
    public Signal<SceneObject> onDead { get; } = new();

    /// <summary>Carries the amount and the healer.</summary>
    public Signal<int, SceneObject?> onHeal { get; } = new();

    /// <summary>Raised for every hit, also for a dodged one and for one on a dead or immortal unit.</summary>
    public Signal<vDamage> onReceiveDamage { get; } = new();

    public int MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    public int Dodge { get; set; } = 5;

    public bool CritImmunity { get; set; }

    /// <summary>Percent added to all incoming damage.</summary>
    public float DamageModifierPercent { get; set; }

    public bool Targetable { get; set; } = true;

    /// <summary>Where shots are aimed.</summary>
    public SceneObject Chest => _chestPoint ?? Owner;

    /// <summary>Health above 0 brings a dead unit back to life.</summary>
    public float currentHealth
    {
        get => _currentHealth;
        set
        {
            _currentHealth = value;
            if (value > 0)
            {
                isDead = false;
            }
            else if (!_isDead)
            {
                Die();
            }
        }
    }

    /// <summary>The first read that finds no health left is the moment of death.</summary>
    public bool isDead
    {
        get
        {
            if (!_isDead && _currentHealth <= 0)
            {
                Die();
                return true;
            }

            return _isDead;
        }
        set
        {
            if (_isDead != value)
            {
                _isDead = value;
                OnLifeChanged(alive: !value);
            }
        }
    }

    public void SetFixedDetachment(bool value) => _fixedDetachment = value;

    public virtual void Clone(Component other)
    {
        if (other is not vHealthController source)
        {
            Log.Error($"{Owner.Name} can't clone {other.Owner?.Name ?? other.GetType().Name}");
            return;
        }

        _currentHealth = source._currentHealth;
        maxHealth = source.maxHealth;
        Dodge = source.Dodge;
        CritImmunity = source.CritImmunity;
        fillHealthOnStart = source.fillHealthOnStart;
        DamageModifierPercent = source.DamageModifierPercent;
        CopyResistances(source);
    }

    /// <summary>Takes the unit's stats. The current health follows at the start step.</summary>
    public void InitWithData(UnitData data, int unitLevel, int[]? items) => TakeStats(UnitStats.For(Owner, data, unitLevel, items));

    public void AddHealth(int value, SceneObject? healer = null)
    {
        SetHealth((int)currentHealth + value);
        if (value >= 1)
        {
            onHeal.Raise(value, healer);
        }
    }

    public void SetHealth(int value)
    {
        currentHealth = Math.Max(0, Math.Min(value, MaxHealth));
        HandleCheckHealthEvents();
    }

    public void ResetHealth()
    {
        currentHealth = MaxHealth;
        isDead = false;
    }

    public void ChangeMaxHealth(int value) => MaxHealth = Math.Max(0, MaxHealth + value);

    /// <summary>Takes a hit that has been recalculated already.</summary>
    public virtual void TakeDamage(vDamage? damage)
    {
        if (damage is null)
        {
            return;
        }

        if (currentHealth > 0 && !isImmortal)
        {
            AddHealth(-damage.damageValue);
        }

        onReceiveDamage.Raise(damage);
    }

    public void HandleCheckHealthEvents()
    {
        foreach (var check in checkHealthEvents)
        {
            if (check.IsMetBy(currentHealth))
            {
                check.OnCheckHealth.Raise();
            }
        }
    }

    protected override void OnStart()
    {
        if (fillHealthOnStart)
        {
            currentHealth = maxHealth;
        }
    }

    protected virtual void TakeStats(UnitStats stats)
    {
        maxHealth = stats.Total(unit => unit.HP);
        Dodge = stats.Total(unit => unit.DDG);
        CritImmunity = stats.Leveled.critImmunity;
        TakeResistances(stats);
    }

    /// <summary>Runs before anyone hears of the death.</summary>
    protected virtual void OnLifeChanged(bool alive)
    {
    }

    private void Die()
    {
        isDead = true;
        onDead.Raise(Owner);
    }
}
