/*
 * Builds the widget tree of an end screen and hands its moving parts to an EndScreenAnimator,
 * which EndClips then poses. The constructor lays out the stage and an empty controls layer, so
 * the Add methods can only follow it. Callers add just the rewards and buttons that their screen
 * needs. The tree starts hidden and transparent, and stays so until the screen is activated and
 * its clip runs.
 */
namespace Varnholt;

/// <summary>The widgets that the six end screens share, from the top: crest, title, figures, and buttons along the bottom.</summary>
internal sealed class EndScreenParts
{
    private const float BandDrop = 104;
    private const float ControlsInset = 46;

    public readonly SceneObject Root;
    public readonly UiRect Stage = Layers();
    public readonly EndScreenAnimator Animated;
    public readonly Label Time = Kit.Number("0:00").Named("TimeElapsed");
    public readonly Label Kills = Kit.Number("0").Named("KillCount");

    private readonly Canvas _controls;

    /// <param name="detail">Takes the place of the time and the kills.</param>
    public EndScreenParts(SceneObject parent, string name, bool won, string noteKey, Component crest, Component? detail = null)
    {
        var color = won ? Palette.Gold : Palette.Danger;
        var title = Kit.Title(won ? "battle_victory" : "battle_defeat").Font(TypeSize.Banner).Outlined().Centered().Tint(color);
        var header = Column(title, Kit.Text(noteKey).Centered().Outlined()).Gap(-6);
        // When detail is given, Time and Kills still exist but are not placed in this row.
        var figures = detail ?? Row(Figure(Icons.Timer, "battle_time", Time), Figure(Icons.Skull, "battle_kills", Kills)).Gap(16);
        Root = Kit.Layer(
            parent, name, UiLayers.PopUp + 1,
            Kit.Backdrop(0.76f),
            Stage.With(
                Light(color, won).At(Anchor.Center, 0, 240).As(out var light),
                crest.At(Anchor.Center, 0, 272),
                header.At(Anchor.Center, 0, 166),
                figures.At(Anchor.Center, 0, 64))).Hidden().Owner;

        // Above the rewards, whose sensor takes every press on the screen.
        _controls = Kit.Layer(Root, "Controls", UiLayers.Reward + 1);
        // The clip raises this from 0, so the screen does not flash up at full strength if it is
        // activated before the first pose.
        Root.Group().Alpha = 0;
        Animated = Root.Add(new EndScreenAnimator
        {
            header = header.Owner,
            crest = crest.Owner,
            light = light.Group(),
            figures = figures.Group(),
            controls = _controls.Group(),
        });
    }

    public RewardCollectPopUp AddRewards()
    {
        var popUp = RewardPopUpLayout.Build(Root);
        // Moves the prizes below the middle, since the crest, title and figures take up the space
        // above it.
        popUp.rewardContainer.Rect().Offset = new Vector2(0, -BandDrop);
        return popUp;
    }

    public ButtonAnimation AddStatistics() => AddControl(Kit.Button("battle_statistics", Icons.Chart), -330);

    /// <summary>
    /// The price is read while the screen is built, and a free replay shows no price tag.
    /// BattleEndScreen asks for the cost again when it decides whether the button stays.
    /// </summary>
    public ButtonAnimation AddReplay(PanelStyle style)
    {
        var cost = PrototypeSceneSwitcher.Instance.GetFuelNeeded();
        var button = Kit.PriceButton("battle_replay", Icons.Fuel, out var price, style);
        price.Label.Text = $"{cost}";
        price.Owner.SetActive(cost > 0);
        return AddControl(button, 330);
    }

    /// <summary>
    /// Statistics at -330 and replay at 330, each 220 wide, leave 440 between them for another
    /// control.
    /// </summary>
    public ButtonAnimation AddControl(ButtonAnimation button, float x) =>
        button.Width(220).At(Anchor.Bottom, x, ControlsInset).In(_controls.Owner);

    private static Panel Figure(Sprite icon, string captionKey, Label value) => Kit.Plate(Styles.Panel).Size(220, 52).Pad(18, 0)
        .With(Row(Kit.Glyph(icon, 24), Kit.Caption(captionKey).Flex(), value).Gap(10));

    private static UiRect Light(Color color, bool shines)
    {
        var light = Layers(Kit.Glow(color.WithAlpha(0.3f)).Margin(-260, 0).As(out var glow)).Size(640);
        glow.Fit = ImageFit.Stretch;
        if (shines)
        {
            var rays = Kit.Picture(Icons.Rays).Tint(color.WithAlpha(0.42f)).Cover().Margin(-80).In(light.Owner).Owner;
            // A full turn in 50 seconds is 7.2 degrees a second. Ending on -360 with linear easing
            // lets the loop restart without a visible jump.
            Tween.Value(rays, 0, -360, 50, angle => rays.LocalRotation = Rotations.Euler(0, 0, angle))
                .Eased(Ease.Linear).Looped(Tween.Forever);
        }

        return light;
    }
}
