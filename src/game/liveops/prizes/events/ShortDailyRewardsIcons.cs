namespace Varnholt;

/// <summary>Looks up the art names that the events table holds.</summary>
public sealed class ShortDailyRewardsIcons
{
    public List<ShortDailyIcon> icons = [];
    public Sprite? defaultIcon;

    public Sprite? GetIconByName(string name) => icons.Find(entry => entry.name == name)?.icon ?? defaultIcon;

    public sealed record ShortDailyIcon(string name, Sprite icon);
}
