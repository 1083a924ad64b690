namespace Varnholt;

/// <summary>One row of the chapters table.</summary>
public readonly record struct ChapterRow(string Key)
{
    public const string TABLE_CHAPTERS = @"Data\mission_chapters";

    public int Id => Number("id");

    /// <summary>The translation key of the chapter's name.</summary>
    public string TechName => TablesManager.GetString(TABLE_CHAPTERS, Key, "chapter_tech_name");

    /// <summary>The item set that its missions drop; 0 for any.</summary>
    public int RewardSetId => Number("reward_set_id");

    public bool IsOpen => Number("challenge") is var challenge && (challenge == 0 || ChallengeManager.HasChallenge(challenge));

    public static List<ChapterRow> All() => [.. TablesManager.GetKeys(TABLE_CHAPTERS).Select(key => new ChapterRow(key))];

    public static ChapterRow Of(int chapterId) => new($"{chapterId}");

    private int Number(string column) => TablesManager.GetInt(TABLE_CHAPTERS, Key, column);
}
