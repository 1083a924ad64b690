namespace Varnholt;

/// <summary>Whose ship it is.</summary>
public sealed class AccountsLocal
{
    public int id;

    /// <summary>A translation key. Quests know the ship by it too.</summary>
    public string name = "";
    public int lvl;
}
