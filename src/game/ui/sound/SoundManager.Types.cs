/*
 * Defines the keys and records by which the sound manager's settings say what to play where.
 * Ambient music is found by location, and hit sounds in two steps: a WeaponHitSound by weapon,
 * then one of its HitSound entries by armour.
 */
namespace Utilities;

public partial class SoundManager
{
    public enum LocationType
    {
        Jungle,
        Wasteland,
        Volcanic,
        Ruins,
        Lobby,
    }

    public enum WeaponType
    {
        /// <summary>
        /// The explicit -1 lets Gun start at 0.
        /// </summary>
        None = -1,
        Gun,
        Melee,
        Energy,
        Hammer,
        Rivet,
    }

    public enum ArmorType
    {
        Metal,
        MetalAndFlesh,
        Flesh,
        Ceramic,
    }

    public enum UnitType
    {
        Trooper,
        Raider,
        Bulwark,
        Brute,
        Beast,
        Golem,
        GolemLight,
        GolemMid,
        GolemHard,
        Behemoth,
    }

    public enum TerrainType
    {
        GroundWet,
        GroundDry,
        Stone,
        Metal,
        Puddles,
    }

    public sealed record AmbientMusic(LocationType type, string soundId);

    public sealed record WeaponHitSound(WeaponType type, List<HitSound> sounds);

    /// <summary>
    /// The ids are alternatives: PlayHitSound plays one of them at random, avoiding the last pick
    /// where it can.
    /// </summary>
    public sealed record HitSound(ArmorType type, List<string> soundsId);

    public sealed record DefaultStepSound(LocationType type, TerrainType terrainType);

    public sealed record TerrainStepSound(TerrainType type, List<StepSound> stepSounds);

    public sealed record StepSound(UnitType type, List<string> soundsId);
}
