/*
 * Builds what floats over units in battle. AddTo gives a unit a health bar view and a text
 * spawner, which read the shared tables Bars and Texts. Those tables hold templates made from
 * FloatingBar and FloatingText, the functions that put the actual objects together. Draining adds
 * the colour change to a bar, and other code can use it for bars of its own.
 */
namespace Varnholt;

/// <summary>The looks of what floats over a unit in battle: its health bar with the emotes, and its combat texts.</summary>
internal static class UnitDisplays
{
    /// <summary>
    /// Serves both as the length of the flight and as the life of the text object, so the two have
    /// to stay equal for a text to vanish just as its motion ends.
    /// </summary>
    private const float TextSeconds = 0.7f;
    private const float TextRise = 14;

    /// <summary>A boss's head is up behind the HUD.</summary>
    private const float HighestText = 3.4f;

    /// <summary>
    /// The colours are those for a high, a medium and a low bar. Both sides share the low one.
    /// </summary>
    private static readonly UnitHealthBarSettings Bars = new()
    {
        settings =
        [
            new([BattleTags.Player], new(() => FloatingBar(Palette.Good, Palette.Gold, Palette.Legendary))),
            new([BattleTags.Enemy], new(() => FloatingBar(Palette.Danger, Palette.Enemy, Palette.Legendary))),
        ],
    };

    // Pure damage has no pool of its own, so it takes the first entry.
    private static readonly UnitTextSpawnerData Texts = new()
    {
        unitTextDatas =
        [
            Text(UnitTextData.UnitTextType.Damage, Palette.Text, TypeSize.Strong),
            Text(UnitTextData.UnitTextType.Damage, Palette.Accent, TypeSize.Strong, vDamage.DamageType.Energy),
            Text(UnitTextData.UnitTextType.CriticalDamage, Palette.Gold, TypeSize.Heading),
            Text(UnitTextData.UnitTextType.Heal, Palette.Good, TypeSize.Title),
            Text(UnitTextData.UnitTextType.Dodge, Palette.Highlight, TypeSize.Strong),
        ],
    };

    /// <param name="height">From the unit's feet to just above its head.</param>
    public static void AddTo(SceneObject unit, float height)
    {
        // The bar becomes a child of the unit, so the offset is divided by the unit's scale. A
        // height of 1.8 at scale 2 gives 2.1 / 2 = 1.05, which the scale turns back into 2.1.
        var overHead = new Vector3(0, height + 0.3f, 0) / unit.LocalScale;
        unit.Add(new HealthControllerView { healthBarSettings = Bars, healthBarOffset = overHead });
        // The height of the texts is capped: a unit of height 3 would have them at 3.55, and gets
        // 3.4.
        unit.Add(new UnitTextSpawner
        {
            textSpawnerData = Texts,
            textSpawnOffset = new Vector3(0, MathF.Min(height + 0.55f, HighestText), 0),
            textSpawnRandom = new Vector3(0.3f, 0.1f, 0.1f),
        });
    }

    /// <summary>
    /// At 40 percent the bar is medium, at 25 low. The 100 is never compared, because SolidBarUI
    /// takes high whenever the other two limits are exceeded.
    /// </summary>
    public static SolidBarUI Draining(Bar bar, Color high, Color medium, Color low) =>
        bar.Owner.Add(new SolidBarUI { img = bar.Fill, high = new(100, high), medium = new(55, medium), low = new(25, low) });

    private static v_SpriteHealth FloatingBar(Color high, Color medium, Color low)
    {
        var exclamation = Kit.Tag("!", Palette.Gold).Named("Exclamation");
        exclamation.Owner.Add(new UnitEmoji { _emojiType = EmojiType.Exclamation });
        exclamation.Owner.Add(new Entrance { StartScale = 1.8f });

        var root = new SceneObject("Health bar");
        var widgets = Kit.InWorld(root, "Widgets", Vector3.Zero, Kit.Bar(high, 8).Width(58).As(out var bar),
            Row(exclamation).At(Anchor.Bottom, 0, 12).As(out var emotes))
            .Size(58, 8).ClickThrough();
        // Only the place of the emotes is recorded here. HealthControllerView creates their
        // controller once the bar has been spawned under a unit.
        root.Add(new UnitEmojisRoot { emojisRoot = emotes.Owner });
        // The part to hide is the widgets' object, not the root that carries this component and
        // the emote root.
        return root.Add(new v_SpriteHealth { healthBar = widgets.Owner, lookToCamera = false, _bar = Draining(bar, high, medium, low) });
    }

    /// <summary>
    /// Without a damageType the entry gets the enum's zero value, which is the kind that the plain
    /// Damage entry answers to.
    /// </summary>
    private static UnitTextData Text(UnitTextData.UnitTextType type, Color color, float size, vDamage.DamageType damageType = default) =>
        new() { unitTextType = type, damageType = damageType, textPrefab = new(() => FloatingText($"{type}Text", color, size)) };

    private static SceneObject FloatingText(string name, Color color, float size)
    {
        var label = Kit.Number().Font(size).Outlined().Centered().Tint(color);
        var root = Layers(label).At(Anchor.BottomLeft).Named(name);
        root.Pivot = Anchor.Center;
        var flight = new Motion(TextSeconds).Drive(time =>
        {
            // The share of the fade that is still to go. It sets the opacity, and as it falls from
            // 1 to 0 it also shrinks the label to half its size.
            var left = Maths.Progress(1, 0.82f, time);
            label.Rect().Offset = new Vector2(0, TextRise) * Ease.OutCubic.At(time);
            // The first factor is a pop: the label starts at 1.3 times its size and is down to 1
            // when time reaches 1/6.
            label.Owner.LocalScale = new Vector3(float.Lerp(1.3f, 1, Ease.OutQuad.At(time * 6)) * float.Lerp(0.5f, 1, left));
            root.Group().Alpha = left;
        });
        root.Owner.Add(new Animator(new MotionGraph().State("Flight", flight)));
        root.Owner.Add(new TextContainer { text = label });
        root.Owner.Add(new TextSpacing { label = label, fontSize = size, anchor = root.Owner.Add(new UIWorldObject()) });
        // The text removes itself, counting from when it is enabled, so whoever spawns it need not
        // keep track of it.
        root.Owner.Add(new ObjectSelfDestroy { onEnable = true, aliveTimeInSecs = TextSeconds, useUnitClock = false, resetParent = false });
        return root.Owner;
    }
}
