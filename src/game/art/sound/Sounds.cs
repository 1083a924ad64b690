/*
 * Holds the ids of the game's sounds and connects them to their recipes. Register puts a factory
 * for every recipe into Assets under a folder and id, and Clip loads from the same path, so
 * Register has to run before Clip can find a sound. The recipe classes use these constants as
 * keys; hit sounds are the exception, since HitSoundRecipes composes their ids itself.
 */
namespace Varnholt;

/// <summary>The ids of the sound table, resources/Sounds.xml. Each has a recipe in this folder.</summary>
public static class Sounds
{
    // Music
    public const string LobbyMusic = "lobby_music";
    public const string MapMusic = "map_music";
    public const string BattleMusic = "battle_music";
    public const string BossMusic = "boss_music";
    /// <summary>
    /// Victory and defeat play once; the other five pieces of music are built as loops.
    /// </summary>
    public const string VictoryMusic = "victory_music";
    public const string DefeatMusic = "defeat_music";
    public const string BattleAmbience = "battle_ambience";

    // Interface and rewards
    public const string Click = "click";
    public const string Back = "back";
    public const string Denied = "denied";
    public const string Open = "open";
    public const string Confirm = "confirm";
    public const string Notice = "notice";
    public const string Tick = "tick";
    public const string Coins = "coins";
    public const string Equip = "equip";
    public const string Upgrade = "upgrade";
    public const string LevelUp = "level_up";
    public const string RewardOpen = "reward_open";
    public const string RewardReveal = "reward_reveal";
    public const string RewardClaim = "reward_claim";
    public const string ContainerOpen = "container_open";
    public const string Star = "star";

    // Galaxy map; the engine and the hums loop
    public const string ShipEngine = "ship_engine";
    public const string StarHum = "star_hum";
    public const string PlanetHum = "planet_hum";
    public const string Jump = "jump";
    public const string ScannerCharge = "scanner_charge";
    public const string ScannerSweep = "scanner_sweep";
    public const string Waypoint = "waypoint";

    // Weapons, fired or swung
    public const string Rifle = "rifle";
    public const string Pistol = "pistol";
    public const string LongRifle = "long_rifle";
    public const string RotaryGun = "rotary_gun";
    public const string ScatterCannon = "scatter_cannon";
    public const string Launcher = "launcher";
    public const string RivetGun = "rivet_gun";
    public const string Beam = "beam";
    public const string Laser = "laser";
    public const string Sprayer = "sprayer";
    public const string Flamer = "flamer";
    public const string Spit = "spit";
    public const string Blade = "blade";
    public const string Glaive = "glaive";
    public const string Hammer = "hammer";
    public const string Fists = "fists";
    public const string Claw = "claw";
    public const string Cutter = "cutter";

    // Explosions, deaths and other battle events
    public const string Explosion = "explosion";
    public const string BigExplosion = "big_explosion";
    public const string TrooperDeath = "trooper_death";
    public const string BugDeath = "bug_death";
    public const string MachineDeath = "machine_death";
    public const string CrystalDeath = "crystal_death";
    public const string BossRoar = "boss_roar";
    public const string BossDeath = "boss_death";
    public const string Door = "door";
    public const string Portal = "portal";
    public const string Alarm = "alarm";

    // Abilities
    public const string AbilityReady = "ability_ready";
    public const string AbilityWindUp = "ability_wind_up";
    public const string Dash = "dash";
    public const string Taunt = "taunt";
    public const string Storm = "storm";
    public const string Grenades = "grenades";
    public const string FirstHeal = "first_heal";
    public const string SecondHeal = "second_heal";
    public const string Hurricane = "hurricane";
    public const string RailGun = "rail_gun";
    public const string FirstSlime = "first_slime";
    public const string SecondSlime = "second_slime";
    public const string Whirlwind = "whirlwind";
    public const string Spawn = "spawn";

    /// <summary>
    /// Shared by Clip and Register, so that a sound is looked up under the path it was registered
    /// with: "click" becomes "Sounds/click".
    /// </summary>
    private const string Folder = "Sounds/";

    /// <summary>The clip itself, for components that play without the sound manager.</summary>
    public static SoundClip Clip(string id) =>
        Assets.Load<SoundClip>(Folder + id) ?? throw new ArgumentException($"There is no sound '{id}'.", nameof(id));

    /// <summary>
    /// Builds the recipes right away but not the clips: a SoundClip is made only when its factory
    /// is called.
    /// </summary>
    public static void Register()
    {
        foreach (var (id, recipe) in Recipes())
        {
            // The loop variables are new on each pass, so every factory keeps its own id and
            // recipe.
            Assets.Register(Folder + id, () => new SoundClip(id, recipe));
        }
    }

    /// <summary>
    /// Each call builds all the tables afresh, so keep the result rather than calling it for single
    /// lookups. The entries are simply strung together: an id that appears in two tables comes out
    /// twice and would be registered twice. A new recipe class has to be added here, or its sounds
    /// never reach Assets.
    /// </summary>
    internal static IEnumerable<KeyValuePair<string, SoundRecipe>> Recipes() =>
    [
        .. MusicRecipes.All(),
        .. InterfaceSoundRecipes.All(),
        .. MapSoundRecipes.All(),
        .. WeaponSoundRecipes.All(),
        .. BattleSoundRecipes.All(),
        .. AbilitySoundRecipes.All(),
        .. HitSoundRecipes.All(),
    ];
}
