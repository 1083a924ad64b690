namespace Varnholt;

/// <summary>A status that an ability applies along with its effect.</summary>
public record AdditionalEffect
{
    public string effectName = "";
    public TargetType targetType;
    public required UnitStatus targetStatus;
    public float duration;

    /// <summary>The status's strength at ability level 1.</summary>
    public float value;

    public int ValueAt(int abilityLevel) => UnitDataUtils.GetUnitAbilityParameterByLevel((int)value, abilityLevel);
}
