namespace Varnholt;

/// <summary>The icon of a reward kind.</summary>
public sealed record RewardTypeSettings(Reward.Type type, Sprite icon);
