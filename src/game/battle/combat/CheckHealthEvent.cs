namespace Varnholt;

/// <summary>An event that is raised at every change of health that meets its comparison.</summary>
public class CheckHealthEvent
{
    public int healthToCheck;

    /// <summary>Not honoured: an event stays in use after it has been raised.</summary>
    public bool disableEventOnCheck;

    public HealthCompare healthCompare;

    public enum HealthCompare
    {
        Equals,
        HigherThan,
        LessThan,
    }

    public Signal OnCheckHealth { get; } = new();

    public bool IsMetBy(float health) => healthCompare switch
    {
        HealthCompare.HigherThan => health > healthToCheck,
        HealthCompare.LessThan => health < healthToCheck,
        _ => health == healthToCheck,
    };
}
