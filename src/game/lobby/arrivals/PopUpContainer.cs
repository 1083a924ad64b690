namespace Varnholt;

/// <summary>Opens one stored container. It stays stored until its contents are collected, so closing the game loses nothing.</summary>
public class PopUpContainer : SwitchableScreen
{
    // A later word wins over an earlier one.
    private static readonly (string Word, int ImageId)[] Pictures = [("capsule", 4), ("box", 5), ("chest", 6)];

    public required RewardCollectPopUp rewardPopUp;
    public required Animator containerAnimator;
    public required Label containerName;
    public required ShopImagesData imagesData;
    public required Image lootboxIcon;
    public required ButtonAnimation open;

    private List<Reward> rewards = [];
    private Reward container = new();

    /// <param name="lootbox">The container to open.</param>
    /// <param name="lootboxType">Not used: the picture follows from the container table.</param>
    public void Init(Reward lootbox, string lootboxType)
    {
        container = lootbox;
        rewards = RewardsManager.Create(lootbox.text2);
        containerName.Text = ContainerManager.GetName(lootbox.text);
        foreach (var (_, imageId) in Pictures.Where(picture => ContainerManager.GetImageName(lootbox.text).Contains(picture.Word)))
        {
            lootboxIcon.Sprite = imagesData.itemsImages[imageId];
        }

        containerAnimator.Fire("Init");
        open.Owner.SetActive(true);
        StartRoutine(open.ButtonBattleHighlight());
        open.buttonAction.Set(() =>
        {
            open.Owner.SetActive(false);
            OpenReward();
        });
    }

    public void OpenReward() => rewardPopUp.Init(rewards, Collect, false);

    private void Collect()
    {
        rewardPopUp.Owner.SetActive(false);
        Owner.SetActive(false);
        RewardsManager.TakeRewards(rewards);
        ContainerManager.RemuveContainer(container);
        LobbyUI.Instance()?.OpenLobby();
        LobbyUI.Instance()?.UpdateCash();
    }
}
