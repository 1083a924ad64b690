namespace Varnholt;

/// <summary>A prize that is waiting, ready or taken: a day of the prize track, or a milestone of the daily tasks.</summary>
public sealed class DailyRewardView : Component
{
    public required SceneObject rewardCollected;
    public Label? rewardDay;
    public required SceneObject rewardReady;
    public required Button rewardReadyButton;
    public required SceneObject rewardDailyGlow;
    public required RewardSetUI rewardSet;
    public Vector3 startHighlightPos;
    public Vector3 endHighlightPos;
    public float highlightDuration = 0.7f;
    public required UiRect highlightTransform;

    private Routine? _highlight;

    public void ShowWaiting(Reward? reward, string day) => Show(reward, day, isReady: false, isTaken: false);

    public void ShowTaken(Reward? reward, string day) => Show(reward, day, isReady: false, isTaken: true);

    /// <summary>The highlight runs on <paramref name="screen"/>, because the cell may not be shown yet.</summary>
    public void ShowReady(Reward? reward, string day, Component screen, Action claim)
    {
        Show(reward, day, isReady: true, isTaken: false);
        rewardReadyButton.Clicked.Add(claim);
        _highlight = screen.StartRoutine(Highlight());
    }

    public IEnumerator<Wait> Highlight() => LightSweep.Repeat(Owner, highlightDuration, HighlightAnimation);

    public void HighlightAnimation() => LightSweep.Play(highlightTransform.Owner, startHighlightPos, endHighlightPos, highlightDuration);

    private void Show(Reward? reward, string day, bool isReady, bool isTaken)
    {
        _highlight?.Stop();
        rewardReadyButton.Clicked.RemoveAll();
        rewardSet.InitSlotData(reward == null ? [] : [reward], isDaily: true, isReady, day);
        rewardReady.SetActive(isReady);
        rewardDailyGlow.SetActive(isReady);
        rewardCollected.SetActive(isTaken);
    }
}
