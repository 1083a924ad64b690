/*
 * Steps a sprite widget through a list of sprite names, at most one step an update, at mFPS steps
 * a second. RebuildSpriteList fills the list from the widget's sheet; OnUpdate then moves the
 * index and writes the name at it to the widget. The list is a snapshot, so RebuildSpriteList has
 * to run again when the sheet changes.
 */
namespace Varnholt;

/// <summary>Cycles the sprite widget on its object through the sheet's sprites whose names begin with a prefix, in text order.</summary>
public sealed class UISpriteAnimationExtended : Component
{
    public int mFPS = 30;
    public string mPrefix = "";
    public bool mLoop = true;
    public UITiledSlicedSprite? mSprite;
    public bool rndStart;

    private readonly List<string> mSpriteNames = [];
    private float mDelta;
    private int mIndex;
    private bool mActive = true;

    public int frames => mSpriteNames.Count;

    public int framesPerSecond { get => mFPS; set => mFPS = value; }

    public bool loop { get => mLoop; set => mLoop = value; }

    public bool isPlaying => mActive;

    public string namePrefix
    {
        get => mPrefix;
        set
        {
            if (value != mPrefix)
            {
                mPrefix = value;
                RebuildSpriteList();
            }
        }
    }

    public void RebuildSpriteList()
    {
        mSprite ??= Owner.Get<UITiledSlicedSprite>();
        var names = mSprite?.atlas?.Sprites.Select(sprite => sprite.Name) ?? [];
        mSpriteNames.Clear();
        mSpriteNames.AddRange(names.Where(name => name.StartsWith(mPrefix, StringComparison.Ordinal)));
        // Text order puts walk10 before walk2, so numbered frames need leading zeros to play in
        // number order.
        mSpriteNames.Sort(StringComparer.InvariantCulture);
    }

    public void SetRndIndex()
    {
        if (rndStart && frames >= 2)
        {
            mIndex = Chance.Looks.Range(0, frames);
        }
    }

    public void Reset()
    {
        mIndex = 0;
        mActive = true;
        if (frames > 0)
        {
            mSprite?.spriteName = mSpriteNames[0];
        }
    }

    protected override void OnEnabled() => SetRndIndex();

    protected override void OnStart()
    {
        RebuildSpriteList();
        SetRndIndex();
    }

    protected override void OnUpdate()
    {
        if (!mActive || frames < 2 || mFPS <= 0)
        {
            return;
        }

        mDelta += FrameTime.Delta;
        if (mDelta <= 1f / mFPS)
        {
            return;
        }

        // Only one interval is taken off and the rest carries over: at 30 a second, 0.05 s gives
        // one step and leaves about 0.017 s.
        mDelta -= 1f / mFPS;
        // The comparison also catches an index left beyond a list since rebuilt shorter. Without
        // mLoop the stop comes before the write, so the last sprite stays on show.
        if (++mIndex >= frames)
        {
            mIndex = 0;
            mActive = mLoop;
        }

        if (mActive)
        {
            mSprite!.spriteName = mSpriteNames[mIndex];
        }
    }
}
