namespace Varnholt;

/// <summary>A saved escorted ship.</summary>
public sealed class PathNPCShip
{
    public int StartSystem;
    public int EndSystem;

    /// <summary>The system that it is in, or is hopping from.</summary>
    public int NowSystem;
    public string QuestId = "";
    public string ParentQuestId = "";
    public string? QuestStationId;
    public GalaxyMode GalaxyMode = GalaxyMode.PlanetSystem;

    /// <summary>A <see cref="SavedPoint"/> in the world.</summary>
    public string Position = SavedPoint.Write(Vector3.Zero);

    /// <summary>When it was saved, in UTC.</summary>
    public DateTime DateTime;
    public int Ship;
    public int Material;

    public string Key => $"{ParentQuestId}_{QuestId}";
}
