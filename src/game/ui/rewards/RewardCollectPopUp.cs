namespace Varnholt;

/// <summary>Reveals rewards one after another and waits for a tap. It never grants them.</summary>
public sealed class RewardCollectPopUp : PlayAudioOnEvent, IRewardPopUp
{
    /// <summary>Logged when the rewards have appeared and a tap collects them.</summary>
    public const string RevealedLine = "EndSequence";

    public required SceneObject background;
    public required SceneObject rewardContainer;
    public required RewardSetUI rewardSet;
    public SoundClip? _audioClipOK;
    public float _volumeOK = 1;
    public float _pitchOK = 1;
    public required Label tapLabel;
    public required Color startColor;
    public required Color endColor;
    public required TapToContinue tapSensor;
    public required SceneObject sensorObject;
    public required SceneObject tapLabelObject;
    public List<Reward> rewards = [];
    public List<SceneObject> rewardsObjects = [];
    public required SceneObject rewardsRoot;
    public Vector3 rewardObjectStartScale;
    public Vector3 rewardObjectEndScale = Vector3.One;
    public float rewardPopDuration = 0.2f;
    public TweenSequence? rewardShowSequence;
    public UiRect? startTransform;

    /// <summary>Its motions for "Start" and "Defeat" must call <see cref="RewardsPopUp"/>.</summary>
    public required Animator popUpAnimator;

    /// <summary>
    /// The action runs on the tap, before the pop-up hides. A second call on an open pop-up adds its action to the first.
    /// </summary>
    public void Init(List<Reward> rewards, Action? tapAction, bool background)
    {
        Open(rewards, tapAction, background, "Start");
        if (background)
        {
            Play();
        }
    }

    public void Init(Reward reward, Action? tapAction, bool background) => Init([reward], tapAction, background);

    public void InitDefeat(List<Reward> rewards, Action? tapAction, bool background) => Open(rewards, tapAction, background, "Defeat");

    public void SetRewardObjectList()
    {
        ClearRewardRoot();
        rewardSet.InitSlotData(rewards);
        rewardsObjects.AddRange(rewardsRoot.Children);
        rewardsObjects.ForEach(view => view.LocalScale = rewardObjectStartScale);
    }

    public void ClearRewardRoot()
    {
        rewardsRoot.DestroyChildren();
        rewardsObjects.Clear();
    }

    public void RewardsPopUp()
    {
        rewardsRoot.SetActive(true);
        var sequence = rewardShowSequence = Tween.Sequence(this);
        rewardsObjects.ForEach(view => sequence.Then(CreateTween(view)));
        sequence.Call(AwaitTap);
    }

    public Tween CreateTween(SceneObject rewardObj) => rewardObj.TweenScale(rewardObjectEndScale, rewardPopDuration).Eased(Ease.OutExpo);

    public void OnRewardsCollected()
    {
        Owner.SetActive(false);
        Tween.KillAll(rewardContainer);
        ClearRewardRoot();
        tapSensor.tapAction.RemoveAll();
        Tween.KillAll(tapLabel);
        StopSound();
        PlayUnlessSilenced();
        tapLabel.Color = startColor;
    }

    private void Open(List<Reward> shown, Action? tapAction, bool withBackground, string trigger)
    {
        // An earlier showing's reveal would arm the tap, and forget the new views, before they have appeared.
        rewardShowSequence?.Kill();
        Tween.KillAll(tapLabel);

        Owner.SetActive(true);
        rewards = shown;
        SetRewardObjectList();
        background.SetActive(withBackground);
        if (tapAction is not null)
        {
            tapSensor.tapAction.Add(tapAction);
        }

        tapSensor.tapAction.Add(OnRewardsCollected);
        tapLabel.Color = startColor;
        sensorObject.SetActive(false);
        tapLabelObject.SetActive(false);
        popUpAnimator.Fire(trigger);
    }

    private void AwaitTap()
    {
        Log.Info(RevealedLine);
        rewardShowSequence?.Kill();
        sensorObject.SetActive(true);
        tapLabelObject.SetActive(true);
        tapLabel.TweenColor(endColor, 1).Looped(Tween.Forever, LoopStyle.BackAndForth);
        rewardsObjects.Clear();
    }

    private void PlayUnlessSilenced()
    {
        if (!SoundManager.IsSoundMuted())
        {
            PlaySound(_audioClipOK, _volumeOK, _pitchOK);
        }
    }
}
