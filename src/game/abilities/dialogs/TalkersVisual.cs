/*
 * Makes one table entry for each pair of talker and mood, with the sprite found by name, and looks
 * portraits up in it.
 */
namespace Varnholt;

/// <summary>The portrait of each talker in each mood.</summary>
public sealed class TalkersVisual
{
    /// <summary>
    /// Sprite names join these to the mood's enum name, so renaming a mood changes which sprites
    /// are asked for.
    /// </summary>
    private static readonly string[] Cast = ["varn", "orrin", "bex", "korrag"];

    public required Sprite defaultAvatar;
    public required List<TalkerSettings> settings;

    public static TalkersVisual Build() => new()
    {
        defaultAvatar = Sprite.Named("talkers/unknown"),
        settings =
        [
            .. from talker in Cast
               from mood in Enum.GetValues<TalkDialog.Mood>()
               select new TalkerSettings(talker, mood, Sprite.Named($"talkers/{talker}_{mood}")),
        ],
    };

    /// <summary>
    /// An unknown talker or mood gets the default portrait.
    /// </summary>
    public Sprite GetSpriteById(string talkerId, TalkDialog.Mood mood) =>
        settings.Find(entry => entry.talkerId == talkerId && entry.mood == mood)?.icon ?? defaultAvatar;

    public sealed record TalkerSettings(string talkerId, TalkDialog.Mood mood, Sprite icon);
}
