/*
 * Builds the table of unit prefabs by pairing each model id with a recipe for voice, armour, death
 * sound and speed. All takes the enemies from Others, then gives the remaining model ids the
 * trooper recipe. Variants are copies of a shared recipe with a few values changed. Behaviour
 * beyond the common build, such as a bomb or a boss marker, goes in through the recipe's Extra
 * hook, which runs on a unit as it is built.
 */
using static Utilities.SoundManager;
using static Varnholt.Foes;

namespace Varnholt;

/// <summary>Every model of the game, fitted out for battle. A model's id is that of its unit.</summary>
internal static class UnitTemplates
{
    private static readonly UnitRecipe Trooper = new(UnitType.Trooper, ArmorType.MetalAndFlesh, Sounds.TrooperDeath, Speed: 4.1f);
    private static readonly UnitRecipe Outlaw = new(UnitType.Raider, ArmorType.MetalAndFlesh, Sounds.TrooperDeath, Speed: 3.1f);
    private static readonly UnitRecipe Bug = new(UnitType.Beast, ArmorType.Flesh, Sounds.BugDeath, Speed: 3.3f);
    private static readonly UnitRecipe Machine = new(UnitType.Bulwark, ArmorType.Metal, Sounds.MachineDeath, Speed: 2.7f);
    private static readonly UnitRecipe Crystal = new(UnitType.Golem, ArmorType.Ceramic, Sounds.CrystalDeath, Speed: 3);
    private static readonly UnitRecipe Fixture = new(UnitType.Bulwark, ArmorType.Metal, Sounds.Explosion, Speed: 0);

    /// <summary>Every model that has no line of its own here is a hero's, and fights as a trooper.</summary>
    public static UnitPrefab[] All()
    {
        var others = Others();
        // A model added to UnitModels without a row in Others turns up here as a hero, so a new
        // enemy needs its row. Sorting by id keeps the order of the heroes stable.
        var heroes = UnitModels.Ids.Except(others.Select(other => other.id)).Order().Select(id => Trooper.For(id, "Hero"));
        return [.. heroes, .. others];
    }

    private static UnitPrefab[] Others() =>
    [
        (Bug with { Speed = 4.3f }).For(Skitter, nameof(Skitter)),
        Bug.For(Ripper, nameof(Ripper)),
        Bug.For(Spitter, nameof(Spitter)),
        (Bug with { Extra = AddBomb }).For(Bloater, nameof(Bloater)),
        Outlaw.For(Raider, nameof(Raider)),
        (Outlaw with { Speed = 2.6f }).For(Gunner, nameof(Gunner)),
        Boss(Bug).For(BroodMother, nameof(BroodMother)),

        (Machine with { Speed = 4.2f }).For(Cutter, nameof(Cutter)),
        Machine.For(Sentry, nameof(Sentry)),
        (Machine with { Speed = 2.3f }).For(Crusher, nameof(Crusher)),
        Machine.For(Scorcher, nameof(Scorcher)),
        Outlaw.For(Brute, nameof(Brute)),
        Boss(Machine).For(Foreman, nameof(Foreman)),

        (Crystal with { Speed = 4.3f }).For(Shardling, nameof(Shardling)),
        (Crystal with { Speed = 3.9f }).For(Stalker, nameof(Stalker)),
        Crystal.For(Seer, nameof(Seer)),
        (Crystal with { Speed = 2.3f }).For(Colossus, nameof(Colossus)),
        Boss(Crystal).For(PaleRegent, nameof(PaleRegent)),

        (Fixture with { DeathSound = Sounds.Door }).For(Door, nameof(Door)),
        (Fixture with { Extra = unit => unit.Add(new UnitsPortal()) }).For(Portal, nameof(Portal)),
    ];

    /// <summary>
    /// Sets Extra outright, so an Extra that the kin already carries is replaced, not run as well.
    /// Of the kin's values only the armour is kept.
    /// </summary>
    private static UnitRecipe Boss(UnitRecipe kin) =>
        kin with { Voice = UnitType.Behemoth, DeathSound = Sounds.BossDeath, Speed = 2.4f, Extra = unit => unit.Add(new UnitBigBoss()) };

    /// <summary>
    /// Runs once per built unit, so each has its own bomb and handlers. The position is read when
    /// the bomb goes off, so the blast appears where the unit is then.
    /// </summary>
    private static void AddBomb(SceneObject unit)
    {
        var bomb = unit.Add(new UnitBomb());
        var blast = Effects.Timed(() => CombatEffects.Explosion(bomb.radius));
        bomb.onExplode.Bind(() => blast.Spawn(unit.Position, Quaternion.Identity));
        bomb.onExplode.Bind(() => SceneSound.PlayAt(Sounds.Explosion, unit.Position));
        bomb.onExplode.Bind(new ImpactCameraShake { Duration = 0.3f, Power = 0.15f }.ExecuteDamage);
    }
}
