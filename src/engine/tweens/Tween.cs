namespace Engine;

/// <summary>
/// A change over time. It plays from its first update on, also while its target is hidden,
/// and ends with its target. The default curve is <see cref="Ease.OutQuad"/>.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease = Ease.OutQuad;
    private int _loops = 1;
    private LoopStyle _loopStyle;
    private float _elapsed;
    private int _lap;

    /// <param name="begin">Runs at the first step, where it may read a start value, and gives what to do with the eased progress.</param>
    internal Tween(IDestructible target, float seconds, Func<Action<float>>? begin)
    {
        Target = target;
        Seconds = seconds;
        _begin = begin;
        Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal IDestructible Target { get; }

    internal float TotalSeconds => _loops < 0 ? float.PositiveInfinity : Seconds * _loops;

    private protected float Seconds { get; set; }

    public static Tween Value(IDestructible target, float from, float to, float seconds, Action<float> set) =>
        To(target, () => from, set, to, seconds);

    public static Tween To(IDestructible target, Func<float> get, Action<float> set, float to, float seconds) =>
        Between(target, get, set, to, seconds, float.Lerp);

    public static Tween To(IDestructible target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(target, get, set, to, seconds, Vector3.Lerp);

    public static Tween To(IDestructible target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Between(target, get, set, to, seconds, Color.Lerp);

    public static Tween After(IDestructible target, float seconds, Action action) => new Tween(target, seconds, null).OnComplete(action);

    public static TweenSequence Sequence(IDestructible target) => new(target);

    /// <summary>Stops every tween that was made for this very object or component.</summary>
    public static void KillAll(IDestructible target) => Tweens.KillAll(target);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <param name="count">How many times it plays in all, or <see cref="Forever"/>.</param>
    public Tween Looped(int count, LoopStyle style = LoopStyle.Restart)
    {
        _loops = count == 0 ? 1 : count;
        _loopStyle = style;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops where it stands, without the completion call.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Plays again from the start value that it read the first time.</summary>
    public void Restart()
    {
        Rewind();
        Tweens.Remove(this);
        Tweens.Add(this);
    }

    internal static Tween Between<T>(IDestructible target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, seconds, () =>
        {
            var from = get();
            return t => set(mix(from, to, t));
        });

    internal void Advance(float delta) => Seek(_elapsed + delta);

    internal void Seek(float elapsed)
    {
        IsPlaying &= Target.Exists();
        _elapsed = elapsed;
        if (!IsPlaying)
        {
            return;
        }

        bool done = elapsed >= TotalSeconds;
        float laps = Seconds > 0 ? elapsed / Seconds : 0;
        int lap = done ? _loops - 1 : (int)laps;
        float progress = done ? 1 : laps - lap;
        bool newLap = lap != _lap;
        _lap = lap;
        Show(_loopStyle == LoopStyle.BackAndForth && lap % 2 == 1 ? 1 - progress : progress, newLap);
        if (done && IsPlaying)
        {
            IsPlaying = false;
            _onComplete?.Invoke();
        }
    }

    internal virtual void Rewind()
    {
        IsPlaying = true;
        _elapsed = 0;
        _lap = 0;
    }

    private protected virtual void Show(float progress, bool newLap) =>
        (_apply ??= _begin?.Invoke())?.Invoke(_ease.At(progress));
}
