/*
 * Builds the scene objects that show damaging abilities: dashes, cuts, storms, shockwaves, the
 * rail beam, the cyclone and grenades. The class keeps no state; public methods assemble visuals
 * made by the private helpers or EffectKit, and the timing inside an effect comes from the delays
 * and seconds handed to those visuals. These have to fit the time given to the surrounding object.
 * A storm comes in two layers, with StormLane for the ground and LightningPulse or FirePulse for a
 * single pulse, both pulses being scattered by StrikePoints. WithRailBeam and Grenade add to an
 * object they are given instead of starting a new one.
 */
using static Varnholt.EffectKit;

namespace Varnholt;

/// <summary>The looks of the abilities that deal damage.</summary>
internal static class StrikeEffects
{
    /// <summary>
    /// Raising this also lengthens a pulse, since point i waits 0.07 * i seconds. With 5 points the
    /// last fire tongue ends at 0.35 + 0.75 = 1.1, inside the 1.2 of Pulse; with 7 it would end at
    /// 1.24.
    /// </summary>
    private const int BoltsPerPulse = 5;
    private const float SkyHeight = 7;

    public static SceneObject DashStreak(Color color) => Reused("Dash streak", 0.4f)
        .WithAt(Chest, new TrailView { Color = color, Width = 1.7f, Lifetime = 0.75f },
            new TrailView { Color = Color.White, Width = 0.4f, Lifetime = 0.6f },
            new BillboardView { Color = color, Size = new Vector2(2.2f) },
            Rising(color, Sized(0.4f, 0.5f), 70, 0.22f, 1));

    /// <summary>
    /// The white cut is smaller than the coloured one and grows over the same time, so it stays a
    /// bright core inside it.
    /// </summary>
    public static SceneObject Slash(Color color) => Brief("Slash", 0.8f, FloorGlow(color, 1.8f), Cuts(color, 4.4f), Cuts(Color.White, 2.8f))
        .WithAt(Chest, Bursts.Flash(color, 2.6f), Bursts.Sparks(color, 16, 10))
        .Unfrozen();

    public static SceneObject Sparks(Color color) =>
        Brief("Ability hit", 0.6f).WithAt(Chest, Bursts.Flash(color, 1.8f), Bursts.Sparks(color, 14, 9)).Unfrozen();

    /// <summary>Marks the storm's ground for as long as it lasts.</summary>
    public static SceneObject StormLane(Color color, float length, float width) => Lasting("Storm", new Flourish(EffectShapes.Lane, Dye)
    {
        Color = color.WithAlpha(0.6f),
        Offset = Floor,
        From = new Vector3(width, 1, 1),
        To = new Vector3(width, 1, length),
        Seconds = 0.3f,
        Then = TimedVisual.AfterPlaying.Stay,
    }).WithAt(new Vector3(0, 0.2f, length / 2), Rising(color, new Vector3(width / 2, 0, length / 2), 40, 0.2f, 2));

    public static SceneObject LightningPulse(Color color, float length, float width)
    {
        var pulse = Pulse();
        foreach (var (spot, delay) in StrikePoints(length, width))
        {
            // Bolt and ripple share one delay, so the ring spreads as its own bolt strikes.
            pulse.WithAt(spot, Bolt(color, delay), Ripple(color, 1.3f, delay, 0.45f));
        }

        return pulse.WithAt(new Vector3(0, 2, length / 2), new LightFlash(color, length / 2, 0.3f)).Shaking(0.06f);
    }

    public static SceneObject FirePulse(Color color, float length, float width)
    {
        var pulse = Pulse();
        foreach (var (spot, delay) in StrikePoints(length, width))
        {
            // Only the tongues wait for their point's delay. The glow and the flames start at all
            // points together, so the ground is alight before the tongues climb in turn.
            pulse.WithAt(spot, FloorGlow(color, 1.4f, 0.9f), Tongues(color, delay), Flames(color));
        }

        return pulse.WithAt(new Vector3(0, 1, length / 2), new LightFlash(color, length, 0.7f));
    }

    public static SceneObject LightningHit(Color color) => Sparks(color).With(Bolt(color, 0), FloorGlow(color, 1.6f, 0.4f));

    /// <summary>A ring of diameter 1. It is stretched over the ground but not upwards.</summary>
    public static SceneObject Shockwave(Color color) => Brief("Shockwave", 1.2f,
        FloorGlow(color, 0.35f),
        Front(EffectShapes.Wave, color, 1, 0),
        Front(EffectShapes.Wall, color.WithAlpha(0.5f), 1.8f, 0),
        Front(EffectShapes.Wall, color.WithAlpha(0.3f), 0.9f, 0.14f),
        Front(EffectShapes.Arrows, color, 1, 0.2f)).Shaking(0.18f);

    /// <summary>
    /// The spikes stay within a radius of 0.42, inside the shockwave's 0.5, and end after 1 second,
    /// just as the last front does (0.2 + 0.8).
    /// </summary>
    public static SceneObject Eruption(Color color) => Shockwave(color).With(new Flourish(EffectShapes.Spikes)
    {
        Color = color,
        From = Sized(0.15f, 0.2f),
        To = Sized(0.42f, 2.4f),
        Ease = Ease.OutQuint,
        Seconds = 1,
    });

    /// <summary>A sighting line during the wind-up, then the beam and the rings it leaves in the air.</summary>
    public static SceneObject WithRailBeam(this SceneObject cast, Color color, float length, float windUp)
    {
        var (muzzle, end) = (Chest with { Z = 1 }, Chest with { Z = length });
        // The thin line lasts exactly the wind-up and the wide beam is delayed by the same amount,
        // so one hands over to the other. The lane on the floor has no delay and shows from the
        // start of the cast.
        cast.With(
            new EffectLink { Color = color, From = muzzle, To = end, Width = 0.12f, Seconds = windUp, Reach = 0.6f, FadeOut = 0.05f },
            new EffectLink { Color = color, From = muzzle, To = end, Width = 1.5f, Delay = windUp, FadeIn = 0, Reach = 0.2f },
            new Flourish(EffectShapes.Lane) { Color = color.WithAlpha(0.6f), Offset = Floor, From = new(2, 1, length), Seconds = 1.2f });
        // Collars farther out are smaller and later. For a length of 6 they stand at 1.5, 3 and
        // 4.5, grow to 1, 0.85 and 0.7, and start 0.05, 0.1 and 0.15 seconds after the wind-up. A
        // length of 1.5 or less gets none.
        for (var distance = 1.5f; distance < length; distance += 1.5f)
        {
            cast.With(new Flourish(EffectShapes.Collar)
            {
                Color = color,
                Offset = Chest with { Z = distance },
                From = new Vector3(0.2f),
                To = new Vector3(1.15f - 0.6f * distance / length),
                Delay = windUp + 0.2f * distance / length,
            });
        }

        return cast.Shaking(0.14f, windUp);
    }

    /// <summary>
    /// The flight of 0.2 seconds equals the span over which WithRailBeam spreads its collars;
    /// change both together to keep slug and rings in step.
    /// </summary>
    public static FlyObj RailSlug(Color color) => Lasting("Rail slug")
        .WithAt(Chest, new BillboardView { Color = color, Size = new Vector2(3) }, new BillboardView { Size = new Vector2(1.2f) })
        .Unfrozen()
        .Add(new FlyObj { timeInSeconds = 0.2f });

    /// <summary>
    /// Five layers of blades narrow as they rise: a radius of 5 gives 5, 4, 3.1, 2.1 and 1.3. They
    /// stay once grown, so the look ends only when its object is hidden or removed.
    /// </summary>
    public static SceneObject Cyclone(Color color, float radius) => Lasting("Cyclone",
        new HeldPose(UnitAnimation.Spinning),
        Whirl(EffectShapes.Blades, color, radius, 0.2f, 640),
        Whirl(EffectShapes.Blades, Color.White, radius * 0.8f, 0.9f, 930),
        Whirl(EffectShapes.Blades, color, radius * 0.62f, 1.6f, 790),
        Whirl(EffectShapes.Blades, Color.White, radius * 0.42f, 2.3f, 1130),
        Whirl(EffectShapes.Blades, color, radius * 0.26f, 2.9f, 1010),
        Rising(color, Sized(radius, 0.2f), 30, 0.18f, 3));

    /// <summary>What a creature throws in place of a grenade.</summary>
    public static SceneObject Sac(Color color) => Lasting("Sac",
        new Flourish(EffectShapes.Blob, Dye) { Color = color, From = Sized(0.3f, 0.4f), Then = TimedVisual.AfterPlaying.Stay });

    /// <summary>
    /// Turns the given shell into the projectile itself and returns the added component, through
    /// which the caller reaches the flight.
    /// </summary>
    public static Grenade Grenade(SceneObject shell, Color color)
    {
        shell.With(new Timeline(), new BillboardView { Color = color, Size = new Vector2(1.1f) },
            new TrailView { Color = color, Width = 0.45f, Lifetime = 0.45f });
        shell.SetLayerOfTree(AbilityFadeLayout.BrightLayer);
        var grenade = shell.Add(new Grenade { flightSeconds = 0.55f, arcHeight = 2.8f });
        // The shell's position is read when the signal fires, not when the grenade is made, so the
        // blast appears where the shell then is. The radius too comes from the signal.
        grenade.onExplode.Bind(radius => new Template(() => Blast(color, radius)).Spawn(shell.Position, Quaternion.Identity));
        return grenade;
    }

    private static SceneObject Blast(Color color, float radius)
    {
        var blast = Brief("Grenade blast", CombatEffects.LongSeconds, FloorGlow(color, radius * 1.4f)).Unfrozen();
        // The explosion is made a child before the layer is set, because setting it on the tree
        // reaches only what already hangs there.
        CombatEffects.Explosion(radius, color).SetParent(blast);
        blast.SetLayerOfTree(AbilityFadeLayout.BrightLayer);
        return blast.Sounding(Sounds.Explosion).Shaking(0.12f);
    }

    // The pulse keeps the clock it was given, so it plays out even if its unit's use ends meanwhile.
    private static SceneObject Pulse() => Brief("Storm pulse", 1.2f, new Timeline(), new PlaySoundById { playOnStart = true });

    /// <summary>
    /// Spreads the points evenly along the lane and scatters them over the middle 80% of its width.
    /// A length of 12 puts them at 3, 5, 7, 9 and 11. The sequence is lazy and draws its random
    /// offsets as it is read, so reading it twice gives different spots.
    /// </summary>
    private static IEnumerable<(Vector3 Spot, float Delay)> StrikePoints(float length, float width) =>
        Enumerable.Range(1, BoltsPerPulse).Select(i =>
            (new Vector3(Chance.Looks.Range(-0.4f, 0.4f) * width, 0, length * (i + 0.5f) / (BoltsPerPulse + 1)), 0.07f * i));

    private static EffectLink Bolt(Color color, float delay) =>
        new() { Color = color, From = Up(SkyHeight), Jitter = 0.3f, Delay = delay, Seconds = 0.4f, FadeIn = 0, Reach = 0.15f };

    private static ParticleEmitter Flames(Color color)
    {
        // Rising supplies the emitter, and the values set after it turn it into a single burst of
        // fire: 0.5 seconds of emission plus a lifetime of 0.6 ends at 1.1, before the pulse's
        // 1.2.
        var flames = Rising(color, Sized(0.6f, 0), 30, 0.9f, 6);
        (flames.Loops, flames.Duration, flames.StartLifetime, flames.EndScale) = (false, 0.5f, 0.6f, 0.3f);
        flames.EndColor = Color.Hex(0xe02a10, 0.2f);
        return flames;
    }

    private static Flourish Tongues(Color color, float delay) => new(EffectShapes.Flames)
    {
        Color = color,
        From = Sized(0.9f, 0.3f),
        To = Sized(0.7f, 2.6f),
        Spin = 220,
        Delay = delay,
        Seconds = 0.75f,
    };

    private static Flourish Cuts(Color color, float size) => new(EffectShapes.SlashEmblem)
    {
        Color = color,
        FacesCamera = true,
        Offset = Chest,
        From = Vector3.One,
        To = new Vector3(size),
        Ease = Ease.OutExpo,
        Seconds = 0.7f,
    };

    /// <summary>
    /// Start and end share one height, so a front only widens. Its final radius of 0.5 gives
    /// Shockwave the diameter of 1 that callers scale from.
    /// </summary>
    private static Flourish Front(Mesh shape, Color color, float height, float delay) =>
        new(shape) { Color = color, Offset = Floor, From = Sized(0.05f, height), To = Sized(0.5f, height), Delay = delay, Seconds = 0.8f };

    private static Flourish Whirl(Mesh shape, Color color, float radius, float height, float spin) => new(shape, Dye)
    {
        Color = color,
        Offset = Up(height),
        From = Sized(0.5f),
        To = Sized(radius),
        Spin = spin,
        Seconds = 0.3f,
        Then = TimedVisual.AfterPlaying.Stay,
    };
}
