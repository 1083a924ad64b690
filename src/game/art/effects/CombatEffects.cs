namespace Varnholt;

/// <summary>
/// Recipes for what a fight looks like, to wrap in templates. Each effect plays whenever its object is switched on, so it can be pooled,
/// and shows nothing once its time is up. Shots point along +z.
/// </summary>
public static class CombatEffects
{
    /// <summary>How long muzzle flashes and impacts last at most.</summary>
    public const float ShortSeconds = 0.5f;

    /// <summary>How long the other effects last at most.</summary>
    public const float LongSeconds = 1.2f;

    private static readonly Color Fire = Color.Hex(0xff9430);
    private static readonly Color Healing = Color.Hex(0x7dee6a);

    /// <summary>For a weapon's muzzle. An area weapon throws its whole cone of fire from here, and a melee weapon shows nothing.</summary>
    public static SceneObject MuzzleFlash(int weaponId)
    {
        var weapon = UnitModels.LookOf(weaponId).Weapon;
        var color = weapon.ShotColor;
        return weapon.Shot switch
        {
            ShotKind.Melee => Effect("MuzzleFlash"),
            ShotKind.Spray => Effect("MuzzleFlash", Bursts.Flash(color, 1.8f), Bursts.Cone(color), Bursts.Sparks(color, 18, 16, 24),
                Glare(color, 5)),
            ShotKind.Glob => Effect("MuzzleFlash", Bursts.Flash(color, 0.8f), Bursts.Droplets(color, 4, spread: 30)),
            _ => Effect("MuzzleFlash", Bursts.Flash(color, 1.2f), Bursts.Sparks(color, 6, 9, spread: 45), Glare(color, 3.2f)),
        };
    }

    /// <summary>A shot in flight, with its head at the origin. It lasts for as long as it is shown.</summary>
    public static SceneObject Projectile(int weaponId)
    {
        var weapon = UnitModels.LookOf(weaponId).Weapon;
        return Effect("Projectile", ShotLooks.Of(weapon.Shot, weapon.ShotColor));
    }

    public static SceneObject Grenade() => Effect("Grenade", ShotLooks.Grenade());

    /// <summary>Where a weapon's shot or blow lands.</summary>
    public static SceneObject Impact(int weaponId)
    {
        var weapon = UnitModels.LookOf(weaponId).Weapon;
        var color = weapon.ShotColor;
        return weapon.Shot switch
        {
            ShotKind.Glob => Effect("Impact", Bursts.Flash(color, 0.7f), Bursts.Droplets(color, 7)),
            ShotKind.Rocket =>
                Effect("Impact", Bursts.Flash(color, 1.5f), Bursts.Fireball(Fire, 0.55f), Bursts.Sparks(color, 9, 9), Glare(Fire, 3)),
            _ => Sparks(color),
        };
    }

    /// <summary>Small and without a light, because a dozen of them land on one spot in a second.</summary>
    public static SceneObject Sparks(Color color) => Effect("Sparks", Bursts.Flash(color, 0.7f), Bursts.Sparks(color, 6, 6));

    /// <summary>A blast that stands on the ground.</summary>
    public static SceneObject Explosion(float radius = 2, Color? color = null)
    {
        var flame = color ?? Fire;
        var effect = Effect("Explosion", Bursts.GroundWave(flame, radius));
        Part(effect, 0.6f, Bursts.Smoke(radius), Bursts.Fireball(flame, radius), Bursts.Flash(flame, radius * 2.4f));
        Part(effect, 0.8f, Bursts.Sparks(flame, 26, radius * 7), Glare(flame, radius * 3, seconds: 0.4f));
        return effect;
    }

    /// <summary>For the feet of a unit that has just died: pieces in its own colour, sized to fit it.</summary>
    public static SceneObject DeathBurst(int unitId)
    {
        var look = UnitModels.LookOf(unitId);
        var size = look.Radius * look.Scale * 1.6f;
        var effect = look.Gait == Gait.Fixed ? Explosion(size * 1.3f) : Effect("DeathBurst", Bursts.GroundWave(Fire, size * 1.4f));
        var middle = look.Height * look.Scale / 2;
        Part(effect, middle, Bursts.Debris(look.Debris, size), Bursts.Smoke(size), Bursts.Flash(Fire, size * 1.4f),
            Bursts.Sparks(Fire, 14, 8));
        return effect;
    }

    /// <summary>For the feet of a healed unit.</summary>
    public static SceneObject Heal() => Effect("Heal", Bursts.GroundWave(Healing, 1.1f), Bursts.Motes(Healing));

    /// <summary>For the feet of a unit that appears.</summary>
    public static SceneObject Arrival(Color color) => Effect("Arrival", Bursts.GroundWave(color, 1.5f), Bursts.Motes(color));

    private static LightFlash Glare(Color color, float range, float seconds = 0.16f) => new(color, range, seconds);

    private static SceneObject Effect(string name, params Component[] parts) => Fill(new SceneObject(name), parts);

    private static void Part(SceneObject effect, float height, params Component[] parts) =>
        Fill(new SceneObject("Part", effect) { LocalPosition = Vector3.UnitY * height }, parts);

    private static SceneObject Fill(SceneObject holder, Component[] parts)
    {
        foreach (var part in parts)
        {
            holder.Add(part);
        }

        return holder;
    }
}
