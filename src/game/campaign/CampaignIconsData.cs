namespace Varnholt;

/// <summary>The campaign's pictures. The "off" ones are for a locked chapter, which its card also darkens.</summary>
public sealed class CampaignIconsData
{
    public required List<Sprite?> campaignIconsOn;
    public required List<Sprite?> campaignIconsOff;

    /// <summary>By item-set id, from 1.</summary>
    public required List<Sprite?> setIconsOn;

    public required List<Sprite?> setIconsOff;
    public required Sprite? randomSetIconOn;
    public required Sprite? randomSetIconOff;
    public required Sprite? defaultEnemyIcon;

    public static CampaignIconsData Shipped { get; } = BuildShipped();

    /// <summary>An enemy's icon is named by its unit id and is that unit's portrait.</summary>
    public Sprite? GetEnemyIconByName(string name) => EnemyNamed(name) is { } enemy ? Visuals.PortraitOf(enemy.id) : defaultEnemyIcon;

    /// <summary>The translation key of the enemy behind an icon name.</summary>
    public string? GetEnemyNameKey(string name) => EnemyNamed(name)?.localizationKey;

    public Sprite? GetChapterIcon(int chapterId, bool isOn = true) =>
        (isOn ? campaignIconsOn : campaignIconsOff).ElementAtOrDefault(chapterId - 1);

    /// <summary>Set 0 stands for any set.</summary>
    public Sprite? GetSetIcon(int setId, bool isOn) =>
        (isOn ? setIconsOn : setIconsOff).ElementAtOrDefault(setId - 1) ?? (isOn ? randomSetIconOn : randomSetIconOff);

    private static UnitData? EnemyNamed(string name) => UnitsDB.Iterator().FirstOrDefault(unit => $"{unit.id}" == name);

    private static CampaignIconsData BuildShipped()
    {
        List<Sprite?> chapters = ["chapters/drift", "chapters/cinder_reach", "chapters/pale_vault"];
        List<Sprite?> sets = [.. Enumerable.Range(1, Icons.SetCount).Select(id => Sprite.Named(Icons.Set(id)))];
        return new CampaignIconsData
        {
            campaignIconsOn = chapters,
            campaignIconsOff = chapters,
            setIconsOn = sets,
            setIconsOff = sets,
            randomSetIconOn = Icons.Sparkle,
            randomSetIconOff = Icons.Sparkle,
            defaultEnemyIcon = Icons.Skull,
        };
    }
}
