namespace Varnholt;

/// <summary>The tags that tell the two sides of a battle apart.</summary>
public static class BattleTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
