/*
 * Plays a reward pop-up as a chain in which the end of one tween starts the next stage. ResetPopUp
 * puts the parts in their hidden starting state, and SetRewardsInRoot must fill and shrink the
 * reward list before the rewards are revealed. ShowPopUp then runs both panel steps, the caption
 * and RewardsPopUp, which finally lets a tap call Close. With the default times the caption starts
 * after 0.5 + 0.2 + 0.3 + 1.5 = 2.5 seconds and the rewards after 3.
 */
namespace Varnholt;

/// <summary>Opens a panel in two steps, shows a caption, reveals the rewards in turn and closes on the next tap.</summary>
public sealed class PopUpAnimation : Component
{
    private const float OpeningDelay = 0.5f;
    private const float CaptionDelay = 1.5f;
    private const float CaptionFade = 0.5f;

    public readonly List<SceneObject> rewards = [];

    public required SceneObject popUpWindow;
    public required SceneObject popUpPanel;
    public required LevelUpPanelTouchSensor touchSensor;
    public required Label collectedLabel;
    public required SceneObject collectedObject;
    public required SceneObject rewardsObject;
    public required Image panel1;
    public required Image panel2;
    public Color mainColor = Color.White;
    public Color squeezeColor = Palette.Accent;
    /// <summary>
    /// The panel starts with no width and a twentieth of its height. The first step widens it to a
    /// thin bar, and the second opens the bar to full height.
    /// </summary>
    public Vector3 startScale_panel = new(0, 0.05f, 1);
    public Vector3 middleScale_panel = new(1, 0.05f, 1);
    public Vector3 endScale_panel = Vector3.One;
    public float popUp_duration_step_1 = 0.2f;
    public float popUp_duration_step_2 = 0.3f;
    public Vector3 startScale_reward;
    public Vector3 endScale_reward = Vector3.One;
    public float reward_popUp_duration = 0.2f;
    public Ease easeReward = Ease.OutBack;
    public TweenSequence? rewardShowSequence;

    public void SetRewardsInRoot()
    {
        rewards.Clear();
        rewards.AddRange(rewardsObject.Children);
        rewards.ForEach(reward => reward.LocalScale = startScale_reward);
    }

    public void ShowPopUp()
    {
        popUpWindow.SetActive(true);
        Tween.After(this, OpeningDelay, () => AnimFirstStep(() => AnimSecStep(() => Tween.After(this, CaptionDelay, ShowCaption))));
    }

    public void AnimFirstStep(Action callback) =>
        AnimatePanel(middleScale_panel, squeezeColor, popUp_duration_step_1, Ease.OutSine, callback);

    public void AnimSecStep(Action callback) => AnimatePanel(endScale_panel, mainColor, popUp_duration_step_2, Ease.InOutBack, callback);

    public void RewardsPopUp()
    {
        rewardsObject.SetActive(true);
        var sequence = rewardShowSequence = Tween.Sequence(this);
        rewards.ForEach(reward => sequence.Then(CreateTween(reward)));
        sequence.Call(() =>
        {
            sequence.Kill();
            // Close is attached only when the last reward has appeared, so an earlier tap does not
            // close the pop-up through this class.
            touchSensor.OnPanelClick += Close;
        });
    }

    public Tween CreateTween(SceneObject rewardObj) => rewardObj.TweenScale(endScale_reward, reward_popUp_duration).Eased(easeReward);

    public void ResetPopUp()
    {
        collectedLabel.Color = Color.White.WithAlpha(0);
        collectedObject.SetActive(false);
        popUpWindow.SetActive(false);
        popUpPanel.LocalScale = startScale_panel;
        // Assigning null drops all handlers of the sensor, including those that other code has
        // added.
        touchSensor.OnPanelClick = null;
        rewardsObject.SetActive(false);
    }

    /// <summary>
    /// The scale and both colours run for the same time, and only the tween of panel2 reports the
    /// end. The callback must come after the kills, because the first step's callback starts new
    /// tweens on these same objects and they would be killed too.
    /// </summary>
    private void AnimatePanel(Vector3 scale, Color color, float seconds, Ease ease, Action callback)
    {
        popUpPanel.TweenScale(scale, seconds).Eased(ease);
        panel1.TweenColor(color, seconds);
        panel2.TweenColor(color, seconds).OnComplete(() =>
        {
            Tween.KillAll(popUpPanel);
            Tween.KillAll(panel1);
            Tween.KillAll(panel2);
            callback();
        });
    }

    private void ShowCaption()
    {
        collectedObject.SetActive(true);
        collectedLabel.TweenColor(Color.White, CaptionFade).OnComplete(() =>
        {
            RewardsPopUp();
            Tween.KillAll(collectedLabel);
        });
    }

    private void Close()
    {
        Owner.SetActive(false);
        ResetPopUp();
    }
}
