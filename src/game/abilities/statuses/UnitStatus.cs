namespace Varnholt;

/// <summary>A timed change to a unit. The asset is shared; a unit's own part is kept by its <see cref="UnitStatusManager"/>.</summary>
public abstract class UnitStatus
{
    public string locName = "";
    public string locDesription = "";

    /// <summary>Shown on the unit while the status lasts.</summary>
    public Template? unitEffectPrefab;

    /// <summary>Whether the description's arguments begin with the status's strength.</summary>
    protected virtual bool ShowsValue => false;

    public void ApplyStatus(vHealthController unit, float value, float duration) =>
        unit.Owner.GetOrAdd<UnitStatusManager>().AddStatus(this, value, duration);

    public abstract void Activate(vHealthController unit, float value, float duration);

    public abstract void Deactivate(vHealthController unit, float value);

    public string GetLocalizedInfo(int value, TargetType targetType, float statusDuration, Color valueColor) => ShowsValue
        ? LocalizationUtils.Format(locDesription, LocalizationUtils.GetColoredValueString(valueColor, value), targetType, statusDuration)
        : LocalizationUtils.Format(locDesription, targetType, statusDuration);

    protected static void ShowExclamation(vHealthController unit, float duration) =>
        unit.Owner.Get<UnitEmojisController>()?.ShowEmoji(EmojiType.Exclamation, duration);
}
