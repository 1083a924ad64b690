namespace Varnholt;

/// <summary>The saved record of one placed activity.</summary>
public sealed class SystemActivitiesSaves
{
    public int system;

    /// <summary>The index of its spawn point.</summary>
    public int cellIndex;

    /// <summary>The activity's own id, a negative random number.</summary>
    public int techId;

    /// <summary>The table row that it shows; 0 until it is revealed.</summary>
    public int id_activity;

    /// <summary>Its start, in UTC ticks.</summary>
    public long dateTime;
    public ActivityType activity;
    public bool active;
    public string? junk;
    public bool isVisible;
}
