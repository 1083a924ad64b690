namespace Varnholt;

public abstract partial class UnitAbility
{
    protected List<vHealthController> _tempTargets = [];
    protected List<vHealthController> _targets = [];

    /// <summary>An ability's hit: it cannot be dodged, and the target's resistances apply.</summary>
    public void Hit(vHealthController target, int value, vDamage.DamageType type)
    {
        var damage = new vDamage(value)
        {
            damageType = type,
            damageMethodType = vDamage.DamageMethodType.Ability,
            sender = Caster,
            receiver = target.Owner,
        };
        damage.RecalculateDamage();
        ShowTargetEffect(target);
        target.TakeDamage(damage);
    }

    /// <summary>A whole number between the two, both included.</summary>
    public static int Roll(int min, int max) => Chance.Rules.Range(min, max + 1);

    protected static int WeakestFirst(vHealthController a, vHealthController b) => a.currentHealth.CompareTo(b.currentHealth);

    protected string GetTargetTag()
    {
        if (targetRelation == TargetRelation.Ally)
        {
            return Caster.Tag;
        }

        return Caster.Tag == BattleTags.Player ? BattleTags.Enemy : BattleTags.Player;
    }

    /// <summary>Refills the candidates. The owner is one of its own allies.</summary>
    protected bool FindTargetsInRadius()
    {
        _tempTargets.Clear();
        if (PrototypeGameController.Current?.GetUnitsByTag(GetTargetTag()) is not { } units)
        {
            Log.Error($"{name} no targets!");
            return false;
        }

        var centre = Caster.Position;
        foreach (var unit in units)
        {
            if (Vector3.DistanceSquared(unit.Owner.Position, centre) <= radius * radius)
            {
                _tempTargets.Add(unit);
            }
        }

        return _tempTargets.Count > 0;
    }

    /// <summary>Targets the candidates, sorted only when there are too many. A limit of 0 keeps none.</summary>
    protected bool KeepBestTargets(Comparison<vHealthController> order)
    {
        if (_tempTargets.Count > maxTargetsCount)
        {
            _tempTargets.Sort(order);
        }

        return KeepTargets(maxTargetsCount);
    }

    /// <summary>Targets the units in the radius, in the battle's order. A limit of 0 keeps all.</summary>
    protected bool ChooseTargetsAround()
    {
        FindTargetsInRadius();
        return KeepFirstTargets();
    }

    /// <summary>The same, among the units on a strip of ground that runs one radius ahead of the owner.</summary>
    protected bool ChooseTargetsAhead(float width)
    {
        FindTargetsInRadius();
        var origin = Caster.Position;
        Utils.CalcPlanarRect(origin, origin + Caster.Forward * radius, width / 2, out var a, out var b, out var c, out var d);
        for (var i = _tempTargets.Count - 1; i >= 0; i--)
        {
            if (!Utils.IsPointInPlanarRect(_tempTargets[i].Owner.Position, a, b, c, d))
            {
                _tempTargets.RemoveAt(i);
            }
        }

        return KeepFirstTargets();
    }

    /// <summary>Gives the unit every additional effect, scaled to the ability's level.</summary>
    protected void ApplyStatuses(vHealthController unit)
    {
        foreach (var effect in additionalEffects)
        {
            ApplyScaled(effect, unit);
        }
    }

    protected void ApplyScaled(AdditionalEffect effect, vHealthController unit) =>
        effect.targetStatus.ApplyStatus(unit, effect.ValueAt(abilityLevel), effect.duration);

    /// <summary>The effect stands at the target and faces away from the owner.</summary>
    protected void ShowTargetEffect(vHealthController target)
    {
        if (targetEffect is null)
        {
            return;
        }

        var position = target.Owner.Position;
        var effect = targetEffect.Spawn(position, Rotations.Facing((position - Caster.Position).Flat()), vObjectContainer.root);
        effect.GetAllInChildren<EffectLink>().ForEach(link => link.Source = Caster.Require<vHealthController>().Chest);
    }

    /// <summary>Shows an effect that is built once and then reused, at the owner but not following it.</summary>
    protected SceneObject ShowReused(SceneObject? effect, Template template)
    {
        effect = effect.Exists() ? effect : template.Build(vObjectContainer.root);
        effect.SetActive(false);
        effect.Position = Caster.Position;
        effect.SetActive(true);
        return effect;
    }

    private bool KeepFirstTargets() => KeepTargets(maxTargetsCount > 0 ? maxTargetsCount : int.MaxValue);

    // A refused automatic use comes here every step, so choosing allocates nothing.
    private bool KeepTargets(int limit)
    {
        _targets.Clear();
        for (var i = 0; i < Math.Min(limit, _tempTargets.Count); i++)
        {
            _targets.Add(_tempTargets[i]);
        }

        return _targets.Count > 0;
    }
}
