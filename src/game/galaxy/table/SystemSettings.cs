namespace Varnholt;

/// <summary>One row of the star-system table.</summary>
public sealed class SystemSettings
{
    public int id;
    public string techName = "";
    public int chapter;

    /// <summary>The challenge that unlocks the system, or 0 when it is always open.</summary>
    public int challenge;

    /// <summary>Minutes in which the system's activities come back in full.</summary>
    public int refresh;

    /// <summary>Activities of any allowed kind beyond the two minimums.</summary>
    public int any;
    public int mayday;
    public int encounter;
}
