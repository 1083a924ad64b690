namespace Varnholt;

/// <summary>What the plain reward view and a slot's reward view have in common.</summary>
public abstract class RewardView : Component
{
    public List<RewardTypeSettings> typeSetting = [];
    public required SceneObject countObj;
    public required ContainerUI counteiner;
    public Label? rewardName;

    /// <summary>A line of text for the kinds that have no view of their own.</summary>
    public required Label info;

    /// <summary>The picture beside <see cref="info"/>, for kinds that would otherwise have none.</summary>
    public required Image infoIcon;

    /// <summary>The light behind the icon, which takes the colour of the kind.</summary>
    public required Image glow;

    public void SetRewardName(string value) => rewardName?.Text = value;

    public void SetDouble()
    {
        var count = countObj.Require<Label>();
        count.Text = $"{count.Text}+{count.Text}";
    }

    public Sprite? GetSpriteByType(Reward.Type type) => typeSetting.IconOf(type);

    protected void Clear(Reward.Type nextType)
    {
        SetRewardName("");
        glow.Color = Visuals.GlowOf(nextType).WithAlpha(glow.Alpha);
        Hide(countObj, counteiner.Owner, info.Owner, infoIcon.Owner);
    }

    protected static void Hide(params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
        {
            UIUtils.SetActive(part, false);
        }
    }

    protected static T Show<T>(T part)
        where T : Component
    {
        UIUtils.SetActive(part.Owner, true);
        return part;
    }

    protected void ShowCount(Reward reward) => Show(countObj.Require<Label>()).Text = $"{reward.count}";

    /// <summary>The kind's name as the reward tables spell it, such as "fuel".</summary>
    protected void ShowKindName(Reward reward) => Show(info).Text = $"{reward.type}";

    /// <summary>Reputation shows its count; modules and customisations show their id.</summary>
    protected void ShowAsText(Reward reward)
    {
        ShowKindName(reward);
        Show(infoIcon).Sprite = GetSpriteByType(reward.type);
        if (reward.type == Reward.Type.reputation_points)
        {
            ShowCount(reward);
        }
        else
        {
            info.Text += $"\r\nid={reward.extra}";
        }
    }
}
