/*
 * Builds the reward pop-up's widgets, animator and RewardCollectPopUp on one canvas, which stays
 * hidden until the pop-up opens. Opening it fills the strip and fires "Start" or "Defeat"; the
 * matching motion unfolds the band and then calls RewardsPopUp, which reveals the rewards and arms
 * the tap.
 */
namespace Varnholt;

public static class RewardPopUpLayout
{
    private const float OpeningSeconds = 0.35f;

    /// <summary>
    /// A band across the middle of the screen, which holds "Click to continue" too, so that it stands over no words of the screen
    /// behind. A screen that shows rewards from inside another pop-up's tap action needs one of its own.
    /// </summary>
    public static RewardCollectPopUp Build(SceneObject? parent, string name = "RewardPopUp")
    {
        // One row at this scale is 133 high (116 × 1.15 = 133.4, rounded), so the minimum of 134
        // keeps the band's height even when the strip is empty and the note stands there.
        var strip = RewardViews.Strip(scale: 1.15f, wraps: true).Centered().MinSize(0, 134);
        var band = Kit.Fill(Color.White).Pad(40, 22, 40, 64).Dock(Anchor.Top).Named("Band").With(
            Kit.Glow(Palette.Accent.WithAlpha(0.2f)).As(out var glow),
            Column(Kit.Title().Font(TypeSize.Heading).Centered().As(out var title), strip).Gap(18),
            Kit.Text("rewards_none").Tint(Palette.Muted).At(Anchor.Center, 0, -24).Hidden().As(out var emptyNote),
            Rule(Anchor.Top),
            Rule(Anchor.Bottom),
            Kit.Strong("tap_to_continue").At(Anchor.Bottom, 0, 16).Hidden().As(out var tapLabel));
        band.Style = new PanelStyle(Palette.PanelTop.WithAlpha(0.96f), Palette.PanelBottom.WithAlpha(0.96f));
        // Docking to the top gives the full width; moving both anchors and the pivot to 0.5 then
        // centres the band, so that it grows equally up and down.
        band.Rect().AnchorMin.Y = band.Rect().AnchorMax.Y = band.Rect().Pivot.Y = 0.5f;
        glow.Fit = ImageFit.Stretch;

        var canvas = Kit.Layer(
            parent, name, UiLayers.Reward,
            Kit.Backdrop(0).Named("Blocker"),
            Kit.Backdrop(0.8f).As(out var backdrop),
            band,
            Widget("TapToContinue", new TapToContinue()).Hidden().As(out var sensor)).Hidden();

        // The trigger names must match the strings that RewardCollectPopUp passes to Open.
        var openings = new MotionGraph()
            .State("Closed", new Motion(1).Drive(_ => band.Group().Alpha = 0))
            .State("Start", Opening(band, title, "rewards_title", Palette.Gold))
            .State("Defeat", Opening(band, title, "rewards_defeat_title", Palette.Muted))
            .OnTrigger("Start", "Start", fade: 0)
            .OnTrigger("Defeat", "Defeat", fade: 0);
        var animator = canvas.Owner.Add(new Animator(openings));
        // Open fills the strip before it fires the trigger, so the children can be counted here. A
        // list of nothing but challenges shows the note too, since they get no slot.
        animator.StateEntered.Add(_ => emptyNote.Owner.SetActive(strip.Owner.Children.Count == 0));

        // The strip is both rewardSet and rewardsRoot: the pop-up collects the slots it animates
        // from the children of rewardsRoot, where rewardSet has just spawned them.
        return canvas.Owner.Add(new RewardCollectPopUp
        {
            background = backdrop.Owner,
            rewardContainer = band.Owner,
            rewardSet = strip,
            _audioClip = Sounds.Clip(Sounds.RewardOpen),
            _audioClipOK = Sounds.Clip(Sounds.RewardClaim),
            tapLabel = tapLabel,
            startColor = Palette.Text,
            endColor = Palette.Accent.WithAlpha(0.55f),
            tapSensor = sensor,
            sensorObject = sensor.Owner,
            tapLabelObject = tapLabel.Owner,
            rewardsRoot = strip.Owner,
            popUpAnimator = animator,
        });
    }

    private static Image Rule(Vector2 side) => Kit.Picture("kit/rule", ImageFit.Stretch).Height(2).Tint(Palette.Accent).Dock(side);

    /// <summary>
    /// Only the height is scaled, so the band unfolds from its middle line; its alpha is full once
    /// time reaches a third. The call looks for the pop-up on the animator's own object, so both
    /// must sit on the canvas.
    /// </summary>
    private static Motion Opening(Panel band, Label title, string titleKey, Color titleColor) => new Motion(OpeningSeconds)
        .Drive(time =>
        {
            title.Key = titleKey;
            title.Color = titleColor;
            band.Group().Alpha = Maths.Clamp01(time * 3);
            band.Owner.LocalScale = new Vector3(1, Ease.OutBack.At(time), 1);
        })
        .Call(0.8f, animator => animator.Owner.Require<RewardCollectPopUp>().RewardsPopUp());
}
