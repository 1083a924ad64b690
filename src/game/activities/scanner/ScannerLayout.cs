/*
 * Builds the scanner under the player's ship and the status plate over the scan button. Build
 * hangs the effects and sounds on one "Locator" object, and the Locator component later activates
 * the effects, sets how long each lasts and turns the fans. AddStatus comes second, since it needs
 * the locator that Build returned. The shapes are static meshes, which Effect scales and colours.
 */
namespace Varnholt;

internal static class ScannerLayout
{
    private static readonly Color Faint = Color.White.WithAlpha(0);
    private static readonly Material Beam = Material.Light(Color.White, glow: 0.35f);

    /// <summary>
    /// Drawn at radius 1, as the fans are, so that Effect can pass a radius in world terms as
    /// StartSize.
    /// </summary>
    private static readonly Mesh Wave = new(mesh => mesh
        .Ring(Vector3.Zero, 0.985f, 1, Color.White, segments: 72)
        .Ring(Vector3.Zero, 0.7f, 0.985f, Color.White.WithAlpha(0.3f), segments: 72, innerPaint: Faint)
        .Ring(Vector3.Zero, 0.6f, 0.608f, Color.White.WithAlpha(0.5f), segments: 72));

    /// <summary>
    /// The half angles follow from the locator's sector counts: 360 / 4 / 2 = 45 for far finds and
    /// 360 / 8 / 2 = 22.5 for near ones. If FarSectors or NearSectors changes, these must too, or
    /// the fan no longer covers its sector.
    /// </summary>
    private static readonly Mesh WideFan = Fan(45);
    private static readonly Mesh NarrowFan = Fan(22.5f);

    public static Locator Build(PlayerShip ship)
    {
        var owner = new SceneObject("Locator", ship.Owner);
        // The sweep grows from radius 1 to this range, which is also the distance up to which
        // EvaluateSweep reveals an activity instead of pointing to it.
        var reach = GameParameters.locatorNearRange;
        return owner.Add(new Locator
        {
            playerShip = ship,
            chargeEffect = Effect(owner, "Charge", SpaceShapes.Reticle, Palette.Accent, 5, 1.6f),
            startEffect = Effect(owner, "Sweep", Wave, Palette.Accent, 1, reach),
            failEffect = Effect(owner, "Fail", Wave, Palette.Danger, 7, 2.2f),
            segmentFarEffect = Effect(owner, "FarDirection", WideFan, Palette.Gold, 11, 15),
            segmentNearEffect = Effect(owner, "NearDirection", NarrowFan, Palette.Good, 9, 13),
            audioSourceCharger = AddSound(owner, Sounds.ScannerCharge),
            audioSourceScan = AddSound(owner, Sounds.ScannerSweep),
        });
    }

    public static void AddStatus(Component scanButton, Locator locator)
    {
        var plate = Kit.Plate(Styles.Well).Pad(12, 8, 12, 10).Height(48).Dock(Anchor.Top).Margin(0, -56, 0, 0)
            .With(Column(Kit.Strong().Font(TypeSize.Detail).Centered().As(out var label), Kit.Bar(Palette.Accent, 6).As(out var bar))
                .Gap(4))
            .Named("ScannerStatus").ClickThrough().Hidden().In(scanButton.Owner);
        // The component sits on the button, not on the plate, because it hides the plate itself
        // and must go on updating to show it again.
        scanButton.Owner.Add(new ScannerStatus { Locator = locator, Plate = plate.Owner, Label = label, Bar = bar });
    }

    /// <summary>A slice of the unit circle round +z, crossed by arcs and tipped with an arrowhead.</summary>
    private static Mesh Fan(float halfAngle) => new(mesh =>
    {
        mesh.Ring(Vector3.Zero, 0.2f, 0.86f, Color.White.WithAlpha(0.3f), fromAngle: -halfAngle, toAngle: halfAngle, segments: 16,
            innerPaint: Faint);
        // Each radius also serves as the arc's alpha, so the arcs grow stronger outwards, from
        // 0.38 to 0.86.
        foreach (var radius in new[] { 0.38f, 0.62f, 0.86f })
        {
            mesh.Ring(Vector3.Zero, radius - 0.022f, radius, Color.White.WithAlpha(radius), fromAngle: -halfAngle, toAngle: halfAngle,
                segments: 16);
        }

        mesh.Face(Color.White, new(-0.08f, 0, 0.9f), new(0, 0, 1), new(0.08f, 0, 0.9f));
    });

    /// <summary>One flat shape that grows or shrinks round the ship while it fades.</summary>
    private static ParticleEmitter Effect(SceneObject parent, string name, Mesh shape, Color color, float fromRadius, float toRadius) =>
        new SceneObject(name, parent).Add(new ParticleEmitter
        {
            Material = Beam,
            Shape = shape,
            PlaysWhenShown = false,
            Tumbles = false,
            FollowsObject = true,
            Burst = 1,
            Variation = 0,
            StartSpeed = 0,
            StartSize = fromRadius,
            EndScale = toRadius / fromRadius,
            StartColor = color,
            EndColor = color.WithAlpha(0.15f),
            FadeIn = 0.08f,
        });

    private static SoundSource AddSound(SceneObject owner, string soundId)
    {
        var source = owner.Add(new SoundSource { Clip = Sounds.Clip(soundId) });
        owner.Add(new FollowsAudioSwitch { source = source });
        return source;
    }
}
