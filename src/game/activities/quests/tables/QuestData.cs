namespace Varnholt;

/// <summary>A row of the quest table.</summary>
public sealed record QuestData(string QuestId, string QuestType)
{
    /// <summary>Names of targets, of cargo or of the escorted ship, or "Scan".</summary>
    public required List<string> QuestObject { get; init; }

    /// <summary>One number for each object.</summary>
    public required List<int> QuestCounter { get; init; }

    /// <summary>Minutes from acceptance, or 0 for no limit.</summary>
    public required int QuestTimer { get; init; }

    /// <summary>"same", "system_" with an id, or "neighbor_" with the least number of jumps.</summary>
    public required List<string> QuestSystem { get; init; }

    public required string QuestLocation { get; init; }

    /// <summary>Where it is handed in: "same", "destination" or a station's id.</summary>
    public required List<string> QuestStation { get; init; }

    public required List<string> QuestNext { get; init; }

    /// <summary>Null when the row names no kind.</summary>
    public TypeQuest? Kind =>
        Enum.TryParse(QuestType.Split('_')[0], ignoreCase: true, out TypeQuest kind) && Enum.IsDefined(kind) ? kind : null;
}
