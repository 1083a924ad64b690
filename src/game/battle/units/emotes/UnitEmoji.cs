/*
 * Shows one emote for a given number of seconds, then hides it by deactivating its object.
 */
namespace Varnholt;

public sealed class UnitEmoji : Component
{
    public EmojiType _emojiType;

    public EmojiType GetEmojiType() => _emojiType;

    public void ShowEmoji(float showTime)
    {
        // The routine runs on this object, so the object is activated first.
        Owner.SetActive(true);
        StartRoutine(HideDelayed(showTime));
    }

    public void HideEmoji() => Owner.SetActive(false);

    /// <summary>A paused battle does not hold this wait.</summary>
    public IEnumerator<Wait> HideDelayed(float showTime)
    {
        yield return Wait.Seconds(showTime);
        HideEmoji();
    }
}
