namespace Varnholt;

/// <summary>Marks the level-up pop-up's object; it has no behaviour.</summary>
public sealed class LevelUpPopUp : Component;
