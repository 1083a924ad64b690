namespace Varnholt;

/// <summary>The parts of one row of a table of stats.</summary>
public class AbilityStatView : Component
{
    public required Label stat_name, stat_value, stat_value_next_lvl, stat_value_additional;
    public required Image icon;
    public UILocalize? localize;
}
