namespace Varnholt;

/// <summary>What marks a kind of activity, on the map and on its panel.</summary>
public sealed record ActivityLook(string CaptionKey, string Icon, Color Color)
{
    public static ActivityLook Encounter { get; } = new("activity_encounter", Icons.Scan, Palette.Epic);

    public static ActivityLook Mayday { get; } = new("activity_mayday", Icons.Warning, Palette.Enemy);

    public static ActivityLook Of(ActivityType kind) => kind == ActivityType.Mayday ? Mayday : Encounter;
}
