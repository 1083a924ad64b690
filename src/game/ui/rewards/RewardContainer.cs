namespace Varnholt;

/// <summary>Holds a list of rewards and the settings for revealing them.</summary>
public sealed class RewardContainer : Component
{
    public List<Reward> rewards = [];
    public List<SceneObject> rewardsObjects = [];
    public SceneObject? rewardsRoot;
    public Vector3 rewardObjectStartScale;
    public Vector3 rewardObjectEndScale;
    public float rewardPopDuration;
    public TweenSequence? rewardShowSequence;

    public void Init(List<Reward> rewards) => this.rewards = rewards;
}
