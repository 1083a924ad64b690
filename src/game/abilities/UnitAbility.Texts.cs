namespace Varnholt;

public abstract partial class UnitAbility
{
    /// <summary>How each of the kind's stat columns is shown, from the first on.</summary>
    protected virtual StatFormat[] StatFormats => [];

    /// <summary>Whether the description ends with a line for each additional effect.</summary>
    protected virtual bool ListsStatuses => true;

    public string GetLocalizedName() => Translations.Get(locName);

    public string GetMainLocalizedDescription(Color valueColor) => WithTableValues().Describe(valueColor);

    public string GetLocalizedDescription(Color valueColor)
    {
        var shown = WithTableValues();
        var statuses = (ListsStatuses ? shown.additionalEffects : []).Select(effect =>
            effect.targetStatus.GetLocalizedInfo(effect.ValueAt(abilityLevel), effect.targetType, effect.duration, valueColor));
        return string.Join('\n', statuses.Prepend(shown.Describe(valueColor)));
    }

    /// <summary>Translation keys, in the order of <see cref="GetStatValues"/>.</summary>
    public string[] GetStatNames() =>
        [.. StatFormats.Select((_, column) => UnitAbilityTableHander.GetStatNameLocKey(id, (TableStatEnum)column))];

    public string[] GetStatValues(int abilityLvl) =>
        [.. StatFormats.Select((format, column) => new AbilityRow(id, abilityLvl).Show((TableStatEnum)column, format))];

    protected static string Colored(Color color, int value) => LocalizationUtils.GetColoredValueString(color, value);

    /// <summary>Takes the numbers of one level into the kind's fields.</summary>
    protected virtual void ReadStats(AbilityRow row)
    {
    }

    /// <summary>The arguments of the description's format.</summary>
    protected virtual object[] DescriptionValues(Color valueColor) => [];

    private string Describe(Color valueColor) => LocalizationUtils.Format(locDescription, DescriptionValues(valueColor));

    // Screens set a level but have no unit to initialise with, and their description must agree with the stat list beside it.
    private UnitAbility WithTableValues()
    {
        var copy = Clone();
        copy.ReadStats(new AbilityRow(id, abilityLevel));
        return copy;
    }
}
