namespace Varnholt;

/// <summary>The template of one kind of floating text.</summary>
public class UnitTextData
{
    public UnitTextType unitTextType;

    /// <summary>Counts only for <see cref="UnitTextType.Damage"/>.</summary>
    public vDamage.DamageType damageType;

    public required Template textPrefab;

    public enum UnitTextType
    {
        Damage,
        Heal,
        CriticalDamage,
        Dodge,
    }
}
