namespace Varnholt;

/// <summary>The cover over every scene switch: it fades picture and sound, and fills a bar while the next scene loads.</summary>
public sealed class LevelLoaderUI : Component
{
    private const float StartProgress = 0.02f;
    private const float HoldSeconds = 3;

    private static bool needFakePause = true;

    public required PrototypeSceneSwitcher sceneSwitcher;
    public float animationLength = 1;
    public required Image back;
    public required Image pic;
    public required SceneObject content;
    public required Image fill;

    /// <summary>Only for a scene that is never entered through a loader, since nothing else turns the sound back up.</summary>
    public bool skipOnAwake;

    private readonly float _progressAnimationMultiplier = 0.25f;
    private Func<SceneLoad>? _fadeInCallback;
    private SceneLoad? _operation;
    private State _state;
    private float _targetValue;
    private float _currentValue;
    private float _currTime;
    private float _startAlpha;
    private Routine? _soundFade;
    private bool _isHolding;

    private enum State
    {
        none,
        fadeout,
        fadein,
        loading,
    }

    // The cover runs on unscaled time, so a battle that is left while paused or slowed still lets go.
    private static float Delta => FrameTime.UnscaledDelta;

    public static IEnumerator<Wait> SetSizeVolume(float size, float parameter, float pause, TypeAnimation type)
    {
        if (pause != 0)
        {
            yield return Wait.UnscaledSeconds(pause);
        }

        var start = SoundListener.MasterVolume;
        var duration = type == TypeAnimation.Time ? parameter : MathF.Abs(start - size) / parameter;
        for (var remaining = duration - Delta; remaining > 0; remaining -= Delta)
        {
            SoundListener.MasterVolume = Maths.Lerp(start, size, 1 - remaining / duration);
            yield return Wait.NextFrame;
        }

        SoundListener.MasterVolume = size;
    }

    /// <summary>Covers the screen, and only then calls back to start the load.</summary>
    public void FadeIn(Func<SceneLoad> callback)
    {
        _fadeInCallback = callback;
        fill.FillAmount = 0;
        BeginFade(State.fadein, 0);
        FadeSound(0, animationLength);
    }

    public void StartLoading()
    {
        _operation = _fadeInCallback!();
        _operation.IsHeld = true;
        SceneSound.PreloadMusic(_operation.Index);
        _state = State.loading;
        fill.FillAmount = _targetValue = _currentValue = StartProgress;
    }

    public IEnumerator<Wait> waiter()
    {
        yield return Wait.UnscaledSeconds(HoldSeconds);
        Log.Info("DBG: end pause");
        LetSceneIn();
    }

    protected override void OnCreated()
    {
        sceneSwitcher.onSceneLoadStart = FadeIn;
        content.SetActive(false);
        if (skipOnAwake)
        {
            back.Owner.SetActive(false);
            return;
        }

        BeginFade(State.fadeout, 1);
        SoundListener.MasterVolume = 0;
        FadeSound(1, 2 * animationLength);
        sceneSwitcher.SetNextPicture();
    }

    protected override void OnUpdate()
    {
        switch (_state)
        {
            case State.fadeout when Fade(0):
                back.Owner.SetActive(false);
                _state = State.none;
                break;
            case State.fadein when Fade(1):
                content.SetActive(true);
                StartLoading();
                break;
            case State.loading when !_isHolding:
                AdvanceBar(_operation!);
                break;
        }
    }

    private void BeginFade(State state, float startAlpha)
    {
        // Once the scene has come it shows through the fading cover, and a click on what it shows is meant for it.
        back.BlocksPointer = state != State.fadeout;
        back.Owner.SetActive(true);
        pic.Sprite = sceneSwitcher.GetCurrentPicture();
        back.Alpha = pic.Alpha = _startAlpha = startAlpha;
        _currTime = 0;
        _state = state;
    }

    private void FadeSound(float volume, float seconds)
    {
        _soundFade?.Stop();
        _soundFade = StartRoutine(SetSizeVolume(volume, seconds, 0, TypeAnimation.Time));
    }

    /// <summary>True once the fade is over.</summary>
    private bool Fade(float targetAlpha)
    {
        _currTime += Delta;
        back.Alpha = pic.Alpha = Maths.Lerp(_startAlpha, targetAlpha, _currTime / animationLength);
        return _currTime >= animationLength;
    }

    private void AdvanceBar(SceneLoad load)
    {
        _targetValue = load.Progress / SceneLoad.ReadyProgress;
        _currentValue = MathF.Max(_currentValue, Maths.Approach(_currentValue, _targetValue, _progressAnimationMultiplier * Delta));
        fill.FillAmount = _currentValue;
        if (MathF.Abs(_currentValue - 1) >= 1e-6f)
        {
            return;
        }

        if (needFakePause && TutorialProgress.IsComplete)
        {
            Log.Info("DBG: start pause");
            _isHolding = true;
            StartRoutine(waiter());
        }
        else
        {
            LetSceneIn();
        }
    }

    private void LetSceneIn()
    {
        _operation?.IsHeld = false;
        _operation = null;
        _state = State.none;
        _isHolding = needFakePause = false;
    }
}
