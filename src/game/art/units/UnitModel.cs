namespace Varnholt;

/// <summary>A unit's animated body. These calls drive its animator; <see cref="UnitAnimation"/> has the names behind them.</summary>
public sealed class UnitModel : Component
{
    /// <summary>By then a dead unit has fallen and vanished.</summary>
    public const float DeathSeconds = 1.8f;

    private const float FlashSeconds = 0.12f;

    /// <summary>The least time from one flash to the next, so that a unit under steady fire keeps its colours.</summary>
    private const float FlashGap = 0.5f;

    /// <summary>Less on a large body, which is hit all the time.</summary>
    private const float FlashStrength = 0.14f;

    /// <summary>The share of the time between attacks that the motion may take.</summary>
    private const float BusiestAttackShare = 0.9f;

    public required Animator Animator;
    public required SceneObject RightHand;
    public required SceneObject LeftHand;

    /// <summary>Where shots are aimed and hits show.</summary>
    public required SceneObject Chest;

    /// <summary>This unit's own, shared by its body and weapons.</summary>
    public required Material Material;

    private float _sinceFlash = FlashGap;

    /// <summary>Raised at the moment of an attack when the blow lands or the shot leaves.</summary>
    public Signal Struck { get; } = new();

    /// <summary>In world units, to just above the head.</summary>
    public float Height => Look.Height * Look.Scale;

    /// <summary>Of the ground it stands on, in world units.</summary>
    public float Radius => Look.Radius * Look.Scale;

    /// <summary>From the start of an unhurried attack to its strike.</summary>
    public float WindUpSeconds => Look.Stance.Attack.Seconds * AttackMotions.StrikeMoment;

    /// <summary>World units a second; above a crawl the unit runs.</summary>
    public float Speed
    {
        set => Animator.SetFloat(UnitAnimation.Speed, value / Look.Scale);
    }

    public bool IsSpinning
    {
        set => Animator.SetFloat(UnitAnimation.Spinning, value ? 1 : 0);
    }

    public bool IsStunned
    {
        set => Animator.SetFloat(UnitAnimation.Stunned, value ? 1 : 0);
    }

    internal UnitLook Look { get; init; } = null!;

    /// <summary>Plays one attack, hurried if need be to fit the time between attacks. Returns the seconds until it strikes.</summary>
    public float Attack(float period = float.MaxValue)
    {
        var motion = Look.Stance.Attack;
        var haste = MathF.Max(motion.Seconds / (MathF.Max(period, 0.01f) * BusiestAttackShare), 1);
        Animator.SetFloat(UnitAnimation.AttackHaste, haste);
        Animator.Fire(UnitAnimation.Attack);
        return motion.Seconds * AttackMotions.StrikeMoment / haste;
    }

    /// <summary>A short kick of the weapon, for the further shots of a burst.</summary>
    public void Recoil() => Animator.Fire(UnitAnimation.Recoil);

    /// <summary>Flashes and flinches without breaking off what it is doing.</summary>
    public void Flinch()
    {
        _sinceFlash = _sinceFlash < FlashGap ? _sinceFlash : 0;
        Animator.Fire(UnitAnimation.Hit);
    }

    public void Cast() => Animator.Fire(UnitAnimation.Ability);

    public void Die() => Animator.Fire(UnitAnimation.Death);

    public void Revive() => Animator.Play(UnitAnimation.Idle);

    /// <summary>Whether it fights on the enemy side.</summary>
    public bool IsHostile { get; private set; }

    /// <summary>Whether it is a hero, whose lamps glow as a friend's until it is marked hostile.</summary>
    public bool IsHero => Look.HeroAccent is not null;

    /// <summary>Edges a unit in red and gives a hero, weapons and all, the enemy's lamps and accent, for when it fights on the other
    /// side.</summary>
    public void MarkHostile()
    {
        IsHostile = true;
        Material.Rim = UnitColors.Hostile.WithAlpha(0.7f);
        Dress(Owner);
    }

    /// <summary>Gives a part added later, such as a weapon put in a hand, the colours of its side.</summary>
    public void Dress(SceneObject part)
    {
        if (IsHostile && Look.HeroAccent is { } accent)
        {
            HostileLook.Dress(part, accent);
        }
    }

    protected override void OnCreated() => Animator.EventReached.Add(_ => Struck.Raise());

    // On unpausable time, so that a unit hit just before a freeze does not stay white through it.
    protected override void OnUpdate()
    {
        if (_sinceFlash < FlashGap)
        {
            _sinceFlash += FrameTime.UnscaledDelta;
            float left = MathF.Max(1 - _sinceFlash / FlashSeconds, 0);
            Material.Flash = Color.White.WithAlpha(FlashStrength / MathF.Max(1, Radius * Height / 1.5f) * left);
        }
    }
}
