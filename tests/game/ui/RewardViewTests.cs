/*
 * Checks the views that present rewards, from the pop-up and its slots to daily cards, portraits,
 * container rarity and the segmented bar. Most tests build a view on a bare layer, fill it and
 * read back its text, pictures or active parts. `Sample` supplies one reward for any kind, and
 * `PicturesOf` reduces a view to its sprite names so that views can be compared.
 */
namespace Varnholt.Tests;

public class RewardViewTests
{
    [Fact]
    public void ThePopUpRevealsEveryKindInTurnAndClosesOnAClickAfterItsAction() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var popUp = World.Build(() => RewardPopUpLayout.Build(null));
        var player = new Player();
        List<bool> wasOpen = [];

        var kinds = Enum.GetValues<Reward.Type>();
        // The action notes whether the pop-up is still open when it runs, which shows that it
        // comes before the closing.
        popUp.Init([.. kinds.Select(Sample)], () => wasOpen.Add(popUp.Owner.IsActive), true);
        player.Wait(1);
        player.ClickAt(Display.Size / 2);

        // Challenges get no slot.
        var views = popUp.rewardsRoot.Children;
        // After one second and a click the first slot is at full size and the last still at zero,
        // so the slots appear in turn and this click does not close the pop-up.
        Assert.Equal((kinds.Length - 1, Vector3.One, Vector3.Zero), (views.Count, views[0].LocalScale, views[^1].LocalScale));

        player.WaitFor("tap_to_continue");
        player.CheckLayout();
        // No two kinds may show the same set of pictures, or the player could not tell them apart.
        Assert.Equal(views.Count, views.Select(PicturesOf).Distinct().Count());
        player.Click("tap_to_continue");
        Assert.False(popUp.Owner.IsActive);

        popUp.InitDefeat([], null, true);
        player.ClickWhenReady("tap_to_continue");
        // The defeat showing has no action, so the list keeps its single entry; a second one would
        // mean that the earlier action was still attached.
        Assert.Equal([true], wasOpen);
    });

    /// <summary>
    /// The texts come from `Sample`: 5 is its count, 4 its extra and "Vault Chest" the name for its
    /// text. The plain view and the slot may word the same reward differently.
    /// </summary>
    [Theory]
    [InlineData("credits", "5", "x5")]
    [InlineData("fuel", "fuel 5", "x5")]
    [InlineData("reputation_points", "reputation_points 5", "reputation_points 5")]
    [InlineData("shards", "5", "x5")]
    [InlineData("module", "module\nid=4", "module\nid=4")]
    [InlineData("container", "Vault Chest 5", "Vault Chest 5")]
    public void ARefilledViewShowsOnlyTheNewReward(string kind, string plainText, string slotText) => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var (plain, slot) = (RewardViews.Plain(), RewardViews.Slot());
        Kit.Layer(null, "Root", 0, plain, slot);

        // Every kind is shown first and the tested one last, so any part that an earlier kind left
        // visible would turn up in the text read.
        foreach (var type in Enum.GetValues<Reward.Type>().Append(Enum.Parse<Reward.Type>(kind)))
        {
            plain.InitData(Sample(type));
            slot.InitRewardData(Sample(type));
        }

        Assert.Equal((plainText, slotText), (new Player().Read("Reward"), new Player().Read("Slot")));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADailyPrizeShowsItsDayReadyOrNot(bool isReady) => Fresh.Run(() =>
    {
        var slot = RewardViews.Slot();
        Kit.Layer(null, "Root", 0, slot);

        slot.InitRewardData(Sample(Reward.Type.gold), true, isReady, "3");

        // The text is the same in both cases, the count followed by the day; readiness shows in
        // the `dayReady` mark.
        Assert.Equal("x5 3", new Player().Read("Slot"));
        Assert.Equal(isReady, slot.RewardUI.dayReady.IsActive);
    });

    /// <summary>A daily milestone's card is smaller than the usual one, and its container's name must still read easily.</summary>
    [Fact]
    public void EveryContainerIsNamedWholeInLargerTypeOnAMilestoneCard() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var player = new Player();
        foreach (var container in TablesManager.GetKeys(ContainerManager.TABLE_CONTAINER))
        {
            var cell = RewardViews.DailyCell(scale: 0.9f);
            var root = Kit.Layer(null, "Root", 0, cell.At(Anchor.Center));
            cell.ShowWaiting(new Reward { type = Reward.Type.container, count = 1, text = container }, "4");
            player.Step();

            var name = cell.Owner.GetAllInChildren<ContainerUI>().Single().counteinerName;
            Assert.Equal(ContainerManager.GetName(container), name.PlainText);
            // Dividing by the interface scale leaves a size comparable with `TypeSize.Detail`,
            // whatever the display, while the card's own 0.9 still counts against it.
            Assert.True(name.ScreenFontSize / UiSystem.Scale >= TypeSize.Detail, $"{name.PlainText} is drawn too small");
            player.CheckLayout();
            // Without this, the cards of earlier containers would stay on screen and be part of
            // the next layout check.
            root.Owner.Destroy();
        }
    });

    [Fact]
    public void APortraitCountsShardsWhileLockedAndGivesAnEnemyNoLevel() => Fresh.Run(() =>
    {
        GameDataManager.CheckDataIsLoaded();
        var view = RewardViews.Portrait();
        // 25 shards of the 100 needed give the fill of 0.25 expected below.
        PlayerData.SetShards(4, 25);

        view.Init(4);
        Assert.Equal((true, "25/100", 0.25f), (view.icoLock!.IsActive, view.textShards.Text, view.shardsFill.FillAmount));
        // The same view is filled again, so the lock and shards from unit 4 have to be hidden, not
        // merely left unset.
        view.Init(11);
        Assert.Equal((false, false, true), (view.icoLock.IsActive, view.shards.IsActive, view.rank.IsActive));
        view.Init(1012);
        Assert.Equal("", view.textLevel.Text);
    });

    /// <summary>
    /// The names overlap on purpose: "uncommon" contains "common", and "rare_epic" holds two
    /// rarities, of which the last counts. An empty name gives common.
    /// </summary>
    [Theory]
    [InlineData("box_uncommon", Item.Rarity.uncommon)]
    [InlineData("rare_epic", Item.Rarity.epic)]
    [InlineData("", Item.Rarity.common)]
    public void AContainersImageNameGivesItsRarity(string imageName, Item.Rarity rarity) =>
        Assert.Equal(rarity, ContainerUI.RarityOf(imageName));

    /// <summary>
    /// The counts fit one segment per hundred, rounded, with at least one: 2.5 gives 3, 1.49 gives
    /// 1 and 0.3 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(250, 3)]
    [InlineData(149, 1)]
    [InlineData(30, 1)]
    public void ASegmentedBarIsCutAndColouredByItsValue(int full, int segments) => Fresh.Run(() =>
    {
        var row = Layouts.Row().Size(200, 10);
        var bar = row.Owner.Add(new SegmentedBarUI { container = row, segmentPrefab = new(() => Kit.Fill(Color.White).Flex().Owner) });

        bar.Init(full);
        bar.SetCurrentVal((int)Math.Ceiling(full * 0.3));

        Assert.Equal(segments, row.Owner.Children.Count);
        // Three tenths of the 200 width stay, so 140 is clipped from the right. For 149 the value
        // is 45, which leaves about 60.4 and still comes to 140.
        Assert.Equal((140, Palette.Danger), (row.Clip?.Right, row.Owner.Children[0].Require<Image>().Color));
    });

    private static string PicturesOf(SceneObject view) =>
        string.Join(' ', view.GetAllInChildren<Image>().Select(image => image.Sprite?.Name));

    /// <summary>
    /// All fields are filled at once, so whichever one a kind reads has a value.
    /// </summary>
    private static Reward Sample(Reward.Type type) => new() { type = type, count = 5, extra = 4, text = "vault_chest", item = new Item() };
}
