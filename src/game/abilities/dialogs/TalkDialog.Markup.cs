/*
 * Turns a dialog's text into phrases. GetPhrasesList calls GetPhrase repeatedly, and each call
 * cuts one phrase off the front of the text, so the loop always moves on. Blank text gives an
 * empty list, not null.
 */
namespace Varnholt;

// A dialog's text is a run of phrases such as: @right $$glad$$ ##bex## Today's chores!
public sealed partial class TalkDialog
{
    public const string TALKER_TAG = "##";
    public const string POS_TAG = "@";
    public const string MOOD_TAG = "$$";
    public const string POS_LEFT_TAG = "@left";
    public const string POS_RIGHT_TAG = "@right";
    public const string POS_FREE_TAG = "@free";
    public const string MOOD_NORMAL_TAG = "$$base$$";
    public const string MOOD_GLAD_TAG = "$$glad$$";
    public const string MOOD_SAD_TAG = "$$sad$$";

    private static readonly string[] PhraseEnds = [POS_TAG, MOOD_TAG, TALKER_TAG];

    public enum Position
    {
        left,
        right,
        free,
    }

    public enum Mood
    {
        normal,
        glad,
        sad,
    }

    /// <summary>Null when any part of the text is malformed.</summary>
    public static List<Phrase>? GetPhrasesList(string text)
    {
        var list = new List<Phrase>();
        for (var rest = text.Trim(); rest.Length > 0; rest = rest.Trim())
        {
            if (GetPhrase(ref rest) is not { } phrase)
            {
                return null;
            }

            list.Add(phrase);
        }

        return list;
    }

    private static Phrase? GetPhrase(ref string rest)
    {
        // At most three parts, so the markers of later phrases stay in the tail. A talker
        // containing another tag means the ## marks were paired wrongly.
        if (rest.Split(TALKER_TAG, 3) is not [var header, var talker, var tail] || talker.Contains(POS_TAG) || talker.Contains(MOOD_TAG))
        {
            return null;
        }

        var end = PhraseEnds.Select(tag => tail.IndexOf(tag, StringComparison.Ordinal)).Min(index => index < 0 ? tail.Length : index);
        rest = tail[end..];
        // Tags may be written in any case; the talker id keeps its own.
        header = header.ToLowerInvariant();
        return new Phrase(
            FirstTagIn<Position>(header, POS_LEFT_TAG, POS_RIGHT_TAG, POS_FREE_TAG),
            FirstTagIn<Mood>(header, MOOD_NORMAL_TAG, MOOD_GLAD_TAG, MOOD_SAD_TAG),
            talker,
            tail[..end].Trim());
    }

    /// <summary>The tags are in the order of the members, and the first member is the default.</summary>
    private static T FirstTagIn<T>(string header, params string[] tags)
        where T : struct, Enum => Enum.GetValues<T>()[Math.Max(0, Array.FindIndex(tags, header.Contains))];

    public readonly record struct Phrase(Position pos, Mood mood, string talkerId, string text);
}
