namespace Varnholt;

/// <summary>One row of the chapters table.</summary>
public readonly record struct ChapterRow(string Key)
{
    public const string TABLE_CHAPTERS = @"Data\mission_chapters";
    public const string CHAPTER_ID = "id";
    public const string CHAPTER_TECH_NAME = "chapter_tech_name";
    public const string CHALLENGE = "challenge";
    public const string REWARD_SET_ID = "reward_set_id";

    public int Id => Number(CHAPTER_ID);

    /// <summary>The translation key of the chapter's name.</summary>
    public string TechName => TablesManager.GetString(TABLE_CHAPTERS, Key, CHAPTER_TECH_NAME);

    /// <summary>The item set that its missions drop; 0 for any.</summary>
    public int RewardSetId => Number(REWARD_SET_ID);

    public bool IsOpen => Number(CHALLENGE) is var challenge && (challenge == 0 || ChallengeManager.HasChallenge(challenge));

    public static List<ChapterRow> All() => [.. TablesManager.GetKeys(TABLE_CHAPTERS).Select(key => new ChapterRow(key))];

    public static ChapterRow Of(int chapterId) => new($"{chapterId}");

    private int Number(string column) => TablesManager.GetInt(TABLE_CHAPTERS, Key, column);
}
