namespace Varnholt;

/// <summary>What the recipes of ability effects share. Every effect is on the layer that stays bright in a darkened scene.</summary>
internal static class EffectKit
{
    /// <summary>Just clear of the floor.</summary>
    public static readonly Vector3 Floor = Up(0.06f);

    public static readonly Vector3 Chest = Up(1.15f);

    /// <summary>For what outlasts the darkening: light that adds up would bleach on a bright floor, and this keeps its colour.</summary>
    public static readonly Material Dye = Dyed(order: 0);

    public static Material Dyed(int order)
    {
        var dye = Material.Flat(Color.White);
        (dye.Glow, dye.Order) = (0.25f, order);
        return dye;
    }

    public static Vector3 Up(float height) => new(0, height, 0);

    public static Vector3 Sized(float radius, float height = 1) => new(radius, height, radius);

    /// <summary>An effect that shows until something else takes it away.</summary>
    public static SceneObject Lasting(string name, params Component[] parts) =>
        new SceneObject(name) { Layer = AbilityFadeLayout.BrightLayer }.With(parts);

    public static SceneObject Brief(string name, float seconds, params Component[] parts) =>
        Lasting(name, parts).With(new ObjectSelfDestroy { onEnable = true, aliveTimeInSecs = seconds });

    /// <summary>An effect that is kept for the next use. Its delayed event 0 hides it.</summary>
    public static SceneObject Reused(string name, float hideDelay, params Component[] parts)
    {
        var effect = Lasting(name, parts).Unfrozen();
        var hide = new vEventWithDelay.DelayedEvent { name = "Hide", delay = hideDelay };
        hide.onDoEvent.Bind(() => effect.SetActive(false));
        return effect.With(new vEventWithDelay { events = [hide] });
    }

    public static SceneObject With(this SceneObject effect, params Component[] parts)
    {
        foreach (var part in parts)
        {
            effect.Add(part);
        }

        return effect;
    }

    /// <summary>Adds parts away from the effect's origin.</summary>
    public static SceneObject WithAt(this SceneObject effect, Vector3 place, params Component[] parts)
    {
        new SceneObject("Part", effect) { LocalPosition = place }.With(parts);
        return effect;
    }

    /// <summary>For an effect that is no child of the caster and must play while the battle is frozen.</summary>
    public static SceneObject Unfrozen(this SceneObject effect) => effect.With(new Timeline { ClockKey = BattleClocks.Ability });

    public static SceneObject Sounding(this SceneObject effect, string soundId, float delay = 0) =>
        effect.Doing(delay, effect.Add(new PlaySoundById { soundId = soundId }).PlaySound);

    public static SceneObject Shaking(this SceneObject effect, float power, float delay = 0) =>
        effect.Doing(delay, new ImpactCameraShake { Duration = 0.3f, Power = power }.ExecuteDamage);

    /// <summary>A ring that races out over the floor.</summary>
    public static Flourish Ripple(Color color, float radius, float delay = 0, float seconds = 0.6f) =>
        new(EffectShapes.Wave) { Color = color, Offset = Floor, From = Sized(0.4f), To = Sized(radius), Delay = delay, Seconds = seconds };

    public static Flourish FloorGlow(Color color, float radius, float seconds = 0.6f) =>
        new(EffectShapes.Pool) { Color = color.WithAlpha(0.55f), Offset = Floor, From = Sized(radius), Seconds = seconds, FadeOut = 0.7f };

    public static Flourish Pillar(Color color, float radius, float height, float seconds = 0.8f) => new(EffectShapes.Wall)
    {
        Color = color.WithAlpha(0.4f),
        From = Sized(radius, 0.2f),
        To = Sized(radius, height),
        Seconds = seconds,
    };

    /// <summary>A flat sign that pops up and floats away.</summary>
    public static Flourish Emblem(Mesh shape, Color color, float size, Vector3 place, float delay = 0) => new(shape)
    {
        Color = color,
        FacesCamera = true,
        From = new Vector3(size / 4),
        To = new Vector3(size),
        Ease = Ease.OutQuint,
        Offset = place,
        Drift = Up(0.9f),
        Delay = delay,
        Seconds = 0.9f,
        FadeOut = 0.35f,
    };

    /// <summary>Specks that go on rising from an area.</summary>
    public static ParticleEmitter Rising(Color color, Vector3 area, float rate, float size, float speed) => new()
    {
        Loops = true,
        Rate = rate,
        Area = area,
        Direction = Vector3.UnitY,
        Spread = 12,
        StartColor = color,
        StartSize = size,
        StartSpeed = speed,
        StartLifetime = 0.9f,
        FadeIn = 0.15f,
    };

    private static SceneObject Doing(this SceneObject effect, float delay, Action action)
    {
        var cue = new vEventWithDelay.DelayedEvent { name = "Cue", triggerOnEnable = true, delay = delay };
        cue.onDoEvent.Bind(action);
        return effect.With(new vEventWithDelay { events = [cue] });
    }
}
