namespace Varnholt;

/// <summary>Shows emotes over its unit's health bar.</summary>
public sealed class UnitEmojisController : Component
{
    public float defaultEmojiTime = 2;
    public SceneObject? emojisRoot;

    private v_SpriteHealth? _unitHUD;
    private List<UnitEmoji> _emojis = [];

    public void SetEmojisRoot(SceneObject root) => emojisRoot = root;

    /// <summary>Collects the emotes that are shown, and hides them.</summary>
    public void Init()
    {
        if (emojisRoot is not null)
        {
            _emojis = emojisRoot.GetAllInChildren<UnitEmoji>();
            _emojis.ForEach(emoji => emoji.HideEmoji());
            _unitHUD = Owner.GetInChildren<v_SpriteHealth>();
        }
    }

    /// <summary>Of two overlapping showings, the first to run out hides the emote.</summary>
    public void ShowEmoji(EmojiType emojiType, float emojiTime)
    {
        if (_emojis.Find(emoji => emoji.GetEmojiType() == emojiType) is { } found)
        {
            _unitHUD?.ShowHealthBar(true);
            found.ShowEmoji(emojiTime > 0 ? emojiTime : defaultEmojiTime);
        }
    }

    protected override void OnStart() => Init();
}
