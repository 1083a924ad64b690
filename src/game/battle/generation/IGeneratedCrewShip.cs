namespace Varnholt;

/// <summary>What the squad generator asks of the ship it builds a crew for.</summary>
public interface IGeneratedCrewShip
{
    /// <summary>The bot group of a PvE ship; null for a ship crewed by heroes.</summary>
    int? PveBotGroup { get; }
}
