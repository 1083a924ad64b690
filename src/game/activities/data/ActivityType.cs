namespace Varnholt;

/// <summary>Tables spell the kinds by name; saves hold their numbers. Only the first two are ever placed.</summary>
public enum ActivityType
{
    Encounter,
    Mayday,
    Clash,
    Skirmish,

    /// <summary>In a request for a row: any kind.</summary>
    Random,
}
