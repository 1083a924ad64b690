/*
 * Assembles hints from Kit's widgets and hands the parts to the components that animate them.
 * Build hangs the shades, the card and the hand from one small spot, which HintView moves and
 * resizes to fit its target, so the rest follows. Message makes a separate window that has its own
 * button and no target.
 */
namespace Varnholt;

/// <summary>The look of hints: a spotlight in a dimmed screen, a tapping hand, and a card on which ORRIN explains.</summary>
internal static class HintLayout
{
    /// <summary>
    /// Long enough for the shades to run past the screen's edges wherever the spot lies.
    /// </summary>
    private const float ShadeReach = 4000;
    private static readonly Color Shade = Palette.Space.WithAlpha(0.6f);

    /// <summary>A hidden hint. Its card shows the key's text under that of the key with "_title"; without a key there is no card.</summary>
    public static HintView Build(string? key, HintGesture gesture, Func<SceneObject?> findTarget)
    {
        var isLook = gesture == HintGesture.Look;
        var spot = Layers(
            ShadeBeyond(Anchor.Left, isLook), ShadeBeyond(Anchor.Right, isLook), ShadeBeyond(Anchor.Top, isLook),
                ShadeBeyond(Anchor.Bottom, isLook),
            Kit.Plate(new PanelStyle(Color.Clear, Color.Clear) { Glow = Shade }),
            Kit.Plate(Styles.Outline with { EdgeWidth = 3 }).Tint(isLook ? Palette.Accent : Palette.Gold).Margin(3));
        // The size of 1 is a placeholder, since HintView.Follow sets offset and size from the
        // bottom left. The click only plays a sound here; callers add what it does.
        var button = spot.At(Anchor.BottomLeft).Size(1).Named("Hint").Owner.Add(new Button()).OnClick(() => SceneSound.Play(Sounds.Click));
        var card = key is null ? null : Card(key, isLook).At(Anchor.BottomLeft).In(spot.Owner);
        if (!isLook)
        {
            // The card may overlap what has to be clicked, so it must not catch the pointer.
            card?.ClickThrough();
            Pointer(gesture == HintGesture.DoubleClick ? 2 : 1).In(spot.Owner);
        }

        return Kit.Backdrop(0).With(spot).Named(key ?? "DialogHint").Hidden().Owner.Add(
            new HintView { FindTarget = findTarget, Gesture = gesture, Button = button, Card = card?.Rect() });
    }

    /// <summary>A notice in the middle of the screen.</summary>
    public static Template<HintMessage> Message(string titleKey, Sprite icon, Action onClick) => new(() =>
    {
        // The paragraph starts without a key; HintMessage keeps it so that SetText can fill it
        // later.
        var window = Kit.Plate(Styles.Glowing(Palette.Accent)).Pad(32).Width(560).At(Anchor.Center).With(Column(
            Layers(Kit.Glow(Palette.Accent.WithAlpha(0.4f)).Margin(-30), Kit.Glyph(icon, 64)).Size(64),
            Kit.Title(titleKey).Centered(),
            Kit.Paragraph().Centered().As(out var text),
            Kit.PrimaryButton("btn_continue").Width(240).OnClick(onClick)).Gap(18));
        window.Owner.Add(new Entrance { StartScale = 0.9f });
        return Layers(Kit.Backdrop(), window).Named("Message").Owner.Add(new HintMessage { hintTextMsg = text });
    });

    private static Panel ShadeBeyond(Vector2 side, bool takesClicks)
    {
        // Shades above and below are as wide as the spot. Those at the sides are 8000 high, so
        // they also cover the corners, and no two overlap and darken twice.
        var shade = side.X == 0.5f ? Kit.Fill(Shade).Dock(side).Height(ShadeReach) : Kit.Fill(Shade).At(side)
            .Size(ShadeReach, 2 * ShadeReach);
        // Puts the shade's inner edge on the spot's: the left side (0, 0.5) gets the pivot (1,
        // 0.5), so the panel grows leftwards.
        shade.Rect().Pivot = Vector2.One - side;
        shade.BlocksPointer = takesClicks;
        return shade;
    }

    private static Panel Card(string key, bool isLook)
    {
        var portrait = Kit.Portrait(96).AlignSelf(Align.Center);
        portrait.Sprite = "talkers/orrin_normal";
        var words = Column(Kit.Strong(key + "_title").Tint(isLook ? Palette.Accent : Palette.Gold), Kit.Paragraph(key)).Gap(2).Centered()
            .Flex();
        if (isLook)
        {
            words.With(Row(Kit.Caption("dialog_next"), Kit.Glyph(Icons.Next, 14)).Gap(6).Justify(Align.End));
        }

        return Kit.Plate(Styles.Glowing(Palette.Accent)).Size(520, isLook ? 144 : 128).Pad(16, 10).With(Row(portrait, words).Gap(16))
            .Named("Card");
    }

    private static UiRect Pointer(int taps)
    {
        var hand = Kit.Icon(Icons.Hand, 56).At(Anchor.Center).Rect();
        // Sets the fingertip on the ring's centre, and keeps it there while HintPointer scales the
        // hand.
        hand.Pivot = new Vector2(0.4f, 0.95f);
        var pointer = Layers(Kit.Ring(Palette.Gold, 72).At(Anchor.Center).As(out var ring), hand).Size(72).At(Anchor.Center).ClickThrough();
        // Equal anchors fix a point relative to the spot without stretching: on a spot 100 wide,
        // the pointer's centre is 76 from the left.
        pointer.AnchorMin = pointer.AnchorMax = new Vector2(0.76f, 0.52f);
        pointer.Owner.Add(new HintPointer { Taps = taps, Hand = hand, Ring = ring });
        return pointer.Named("Pointer");
    }
}
