namespace Varnholt;

/// <summary>Shows the player's level, the way to the next one, and the portrait of the squad's leader.</summary>
public class PlayerCard : Component
{
    public required Image Portrait;
    public required Label Level;
    public required Bar Experience;

    protected override void OnEnabled() => this.Every(1, Refresh);

    private void Refresh()
    {
        var roster = PlayerData.GetAccountUnitsList();
        var leader = roster.GetSquad().Concat(roster.GetAllUnlocked()).FirstOrDefault();
        Portrait.Sprite = leader is null ? null : Visuals.PortraitOf(leader.unitDataId);
        Level.Text = $"{Translations.Get("player_level")} {ExpManager.currentLevel}";
        Experience.Value =
            ExpManager.currentLevel == ExpManager.GetMaxLevel() ? 1 : (float)ExpManager.expOverLevel / ExpManager.GetExpToNext();
    }
}
