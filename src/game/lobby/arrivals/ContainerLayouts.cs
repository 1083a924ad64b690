/*
 * Builds two views for containers: a full-layer pop-up with an animated lootbox, and a framed
 * window that lists contents beside a claim button. Each method lays out the widgets, captures the
 * ones that change, and attaches a component that receives them. LobbyScene stores both results in
 * LobbyUI, where CheckOpenContainer activates the pop-up before calling its Init.
 */
namespace Varnholt;

internal static class ContainerLayouts
{
    public static PopUpContainer PopUp(SceneObject parent)
    {
        // The name "Lootbox" is how LootboxMotions finds the icon to turn and grow, so the two
        // must change together. Icon and title have no content yet, and the layer starts hidden.
        var canvas = Kit.Layer(
            parent, "ContainerPopUp", UiLayers.PopUp,
            Kit.Backdrop(0.97f),
            Spotlight.Build(Palette.Accent, 760),
            Kit.Icon(null, 320).At(Anchor.Center).Named("Lootbox").As(out var lootbox),
            Column(Kit.Caption("container_received").Centered(), Kit.Title().Font(TypeSize.Huge).Centered().As(out var name))
                .Gap(0).At(Anchor.Top, 0, 60),
            Kit.PrimaryButton("container_open").Size(280, 72).At(Anchor.Bottom, 0, 72).As(out var open)).Hidden();
        // This handler only plays the sound; the button itself is also handed to PopUpContainer.
        open.OnClick(() => SceneSound.Play(Sounds.ContainerOpen));

        // The reward pop-up is built under parent, not under this canvas, so hiding the canvas
        // does not hide it.
        return canvas.Owner.Add(new PopUpContainer
        {
            rewardPopUp = RewardPopUpLayout.Build(parent, "ContainerRewardPopUp"),
            containerAnimator = canvas.Owner.Add(new Animator(LootboxMotions())),
            containerName = name,
            imagesData = ShopImagesData.Shipped,
            lootboxIcon = lootbox,
            open = open,
        });
    }

    public static OpenContainerUI Instant(SceneObject parent)
    {
        // Only the contents strip wraps; the source strip above it does not.
        var frame = Kit.PopUp(
            parent, "OpenContainerScreen", "container_received", width: 760,
            RewardViews.Strip().Centered().As(out var source),
            Kit.Well(RewardViews.Strip(wraps: true).Centered().As(out var contents)),
            Kit.PrimaryButton("btn_claim").Width(240).OnBackKey().As(out var take));
        return frame.Add(new OpenContainerUI
        {
            _rewardSourse = source,
            _rewardSet = contents,
            _rewardContainer = frame.Window.Owner.Add(new ShopRewardContainer { takeButton = take }),
        });
    }

    // It swells into view, then rattles every two seconds.
    private static MotionGraph LootboxMotions() => new MotionGraph()
        .State("Waiting",
            new Motion(2, loops: true).Turn("Lootbox", time => new Vector3(0, 0, 5 * MathF.Sin(time * 50) * MathF.Max(time * 4 - 3, 0))))
        .State("Arriving", new Motion(0.45f).Grow("Lootbox", time => new Vector3(Ease.OutBack.At(time) - 1)))
        .OnTrigger("Init", "Arriving", fade: 0)
        .After("Arriving", "Waiting");
}
