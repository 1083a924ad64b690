namespace Varnholt;

/// <summary>The stat columns of the ability tables. Each kind of ability gives them its own meanings.</summary>
public enum TableStatEnum
{
    stat_1,
    stat_2,
    stat_3,
    stat_4,
    stat_5,
    stat_6,
    stat_7,
    stat_8,
    stat_9,
    stat_10,
}
