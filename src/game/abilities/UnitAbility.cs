namespace Varnholt;

/// <summary>
/// A unit's special move. The registry's assets are shared; a unit works on its own clone. A use freezes the rest of the battle,
/// winds up for <see cref="startAbilityTime"/>, takes effect, and lets go after <see cref="abilityAnimationTime"/> more.
/// </summary>
public abstract partial class UnitAbility : ScriptableWithId
{
    public string name = "";
    public string locName = "";
    public string locDescription = "";
    public int energyCost = 100;
    public AbilityCategory category;
    public TargetType targetType;
    public TargetRelation targetRelation;
    public float radius = 5;
    public int maxTargetsCount;
    public float abilityAnimationTime = 1;
    public Template? startAbilityEffect;
    public float startAbilityTime = 1;
    public Sprite? icon;
    public int AnimationAbilityID;
    public AdditionalEffect[] additionalEffects = [];
    public int abilityLevel = 1;

    /// <summary>Shown where a unit stands when the ability reaches it.</summary>
    public Template? targetEffect;

    protected AbilityState _currentState;
    protected float _currentTimer;

    private FSMController? _owner;
    private SceneObject? _startAbilityEffect;
    private Animator? animator;

    /// <summary>The targets as they were when the use began: the very units that its end must put back into the scene.</summary>
    private List<vHealthController> _highlighted = [];

    public int EnergyCost
    {
        get => energyCost;
        set => energyCost = value;
    }

    public int Level
    {
        get => abilityLevel;
        set => abilityLevel = value;
    }

    public Sprite? Icon => icon;

    public bool IsActive => _currentState != AbilityState.None;

    /// <summary>Until the use in progress ends.</summary>
    public virtual float SecondsLeft => _currentTimer + (_currentState == AbilityState.StartEffect ? abilityAnimationTime : 0);

    protected SceneObject Caster => _owner!.Owner;

    public SceneObject GetOwnerTransform() => Caster;

    public virtual void Init(SceneObject ownerObject)
    {
        _currentState = AbilityState.None;
        _owner = ownerObject.Get<FSMController>();
        if (ownerObject.Get<UnitDataContainer>() is { } container)
        {
            abilityLevel = container.abilityLevel;
        }
        else
        {
            Log.Error($"{name}: UnitDataContainer not found!");
        }

        animator = ownerObject.GetInChildren<Animator>();
        animator?.SetFloat(UnitAnimation.AbilityPose, AnimationAbilityID);
        ReadStats(new AbilityRow(id, abilityLevel));
    }

    /// <summary>A copy with the designer's values and no owner.</summary>
    public virtual UnitAbility Clone()
    {
        var copy = (UnitAbility)MemberwiseClone();
        copy.additionalEffects = [.. additionalEffects.Select(effect => effect with { })];
        copy._currentState = default;
        copy._currentTimer = 0;
        copy._owner = null;
        copy._startAbilityEffect = null;
        copy.animator = null;
        copy._tempTargets = [];
        copy._targets = [];
        return copy;
    }

    /// <summary>Whether the owner is alive and idle. Starts nothing and looks for no target.</summary>
    public bool TryToUseAbilityTutorial() => !IsActive && _owner.Exists() && !Caster.Require<vHealthController>().isDead;

    /// <summary>True when a use has started.</summary>
    public bool TryToUseAbility()
    {
        if (!TryToUseAbilityTutorial() || !PrepareUse())
        {
            return false;
        }

        OnStartUseAbility();
        return true;
    }

    public virtual void UpdateAbility(float dT)
    {
        if (!IsActive || _currentTimer < 0)
        {
            return;
        }

        _currentTimer = MathF.Max(_currentTimer - dT, 0);
        if (_currentTimer > 0)
        {
            return;
        }

        if (_currentState == AbilityState.Using)
        {
            Log.Info($"{name} OnEndUseAbility");
            OnEndUseAbility();
        }
        else
        {
            Log.Info($"{name} ApplyAbilityEffects");
            ApplyAbilityEffects();
            _currentTimer = abilityAnimationTime;
        }
    }

    /// <summary>Chooses what the use will act on; false refuses the use.</summary>
    protected abstract bool PrepareUse();

    protected virtual void ApplyAbilityEffects() => _currentState = AbilityState.Using;

    protected virtual void OnEndUseAbility()
    {
        _currentState = AbilityState.None;
        UnitHold.Release(Caster);
        FreezeTime(false);
        PrototypeGameController.Current?.OnAbilityEnd(_owner!, _highlighted);
    }

    private void OnStartUseAbility()
    {
        UnitHold.Take(Caster);
        FreezeTime(true);
        _highlighted = [.. _targets];
        PrototypeGameController.Current?.OnAbilityStart(_owner!, _highlighted);
        ShowStartAbilityEffect(Caster.Position);
        _currentState = AbilityState.StartEffect;
        _currentTimer = startAbilityTime;
    }

    private void FreezeTime(bool value)
    {
        TimekeeperManager.Instance.PauseGlobalClock(BattleClocks.Root, value);
        Caster.Require<Timeline>().ClockKey = value ? BattleClocks.Ability : BattleClocks.Root;
    }

    private void ShowStartAbilityEffect(Vector3 position)
    {
        if (startAbilityEffect is null)
        {
            return;
        }

        _startAbilityEffect?.Destroy();
        _startAbilityEffect = startAbilityEffect.Spawn(position, Caster.Rotation, Caster);
        animator ??= Caster.GetInChildren<Animator>();
        animator?.Fire(UnitAnimation.Ability);
    }
}
