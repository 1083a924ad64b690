/*
 * Names sprites by folder and picture, as constants for fixed pictures and through Equipment and
 * Set for those numbered by item set. These are plain strings: a misspelt one still compiles, and
 * nothing here checks that the picture exists. The folder is part of the name, since several
 * folders use the same last word. Constants are copied into the assemblies that use them, so those
 * must be rebuilt when a value changes.
 */
namespace Varnholt;

/// <summary>The names of the shared sprites: paths under resources/Sprites without the extension.</summary>
public static class Icons
{
    // Currencies and reward kinds, in full colour.
    public const string Credits = "icons/credits";
    public const string Gold = "icons/gold";
    public const string Details = "icons/details";
    public const string Fuel = "icons/fuel";
    public const string Experience = "icons/experience";
    public const string Glory = "icons/glory";
    public const string Reputation = "icons/reputation";
    public const string Shards = "icons/shards";
    public const string Unit = "icons/unit";
    /// <summary>
    /// A single general picture. Pictures of particular equipment are under "items/" instead.
    /// </summary>
    public const string Item = "icons/item";
    public const string Reward = "icons/reward";
    public const string Challenge = "icons/challenge";
    public const string Module = "icons/module";
    public const string Customization = "icons/customization";
    /// <summary>
    /// The sprite name is written out by hand, not derived from the constant, so renaming one
    /// leaves the other as it was. Words are joined by an underscore in the sprite name.
    /// </summary>
    public const string GoldStar = "icons/gold_star";
    public const string Trophy = "icons/trophy";

    // Unit classes, white for tinting.
    public const string ClassSupport = "classes/support";
    /// <summary>
    /// White takes on a tint's colour as it is, so one picture serves for any colour.
    /// </summary>
    public const string ClassDefender = "classes/defender";
    public const string ClassHeavy = "classes/heavy";
    public const string ClassShooter = "classes/shooter";
    public const string ClassFighter = "classes/fighter";

    // Faction crests, in full colour.
    public const string FactionWardens = "factions/aurora_wardens";
    /// <summary>
    /// These have colours of their own, which a tint would shift, so draw them untinted to keep the
    /// crest's look.
    /// </summary>
    public const string FactionGuild = "factions/cinder_guild";
    public const string FactionNomads = "factions/void_nomads";

    // Stats, white for tinting.
    public const string StatHealth = "stats/health";
    public const string StatDamage = "stats/damage";
    public const string StatAccuracy = "stats/accuracy";
    public const string StatDodge = "stats/dodge";
    public const string StatCritChance = "stats/crit_chance";
    public const string StatCritDamage = "stats/crit_damage";
    /// <summary>
    /// Ends in the same word as SlotArmor, "items/armor"; only the folder tells the stat from the
    /// equipment slot.
    /// </summary>
    public const string StatArmor = "stats/armor";
    public const string StatEnergyResist = "stats/energy_resist";
    public const string StatAttackSpeed = "stats/attack_speed";
    public const string StatEnergy = "stats/energy";

    // Empty equipment slots, white for tinting.
    public const string SlotHelmet = "items/helmet";
    /// <summary>
    /// The bare slot name is the empty slot, and Equipment adds an underscore and the set id for a
    /// real piece: "items/gloves" is empty, while Equipment("gloves", 2) gives "items/gloves_2".
    /// </summary>
    public const string SlotGloves = "items/gloves";
    /// <summary>
    /// Singular, unlike gloves and pants. Equipment puts its slot text into the name unchanged, so
    /// "boots" would give a name that doesn't follow this one.
    /// </summary>
    public const string SlotBoot = "items/boot";
    public const string SlotArmor = "items/armor";
    public const string SlotPants = "items/pants";
    public const string SlotBelt = "items/belt";

    // Rarity plates to put behind an item, and a white frame and plate for tinting.
    public const string FrameCommon = "frames/common";
    /// <summary>
    /// The five rarity words here are the same as in the container names, so "frames/uncommon" goes
    /// with "containers/uncommon". Keep both groups in step when a rarity is added or renamed.
    /// </summary>
    public const string FrameUncommon = "frames/uncommon";
    public const string FrameRare = "frames/rare";
    public const string FrameEpic = "frames/epic";
    public const string FrameLegendary = "frames/legendary";
    /// <summary>
    /// Not a rarity, though it shares the folder: its colour comes from the tint, as does that of
    /// the plate below.
    /// </summary>
    public const string Frame = "frames/frame";
    public const string Plate = "frames/plate";

    // Loot containers. A container's rarity is read from these names.
    public const string ContainerCommon = "containers/common";
    /// <summary>
    /// The last word carries meaning beyond the picture: renaming it, or pointing two rarities at
    /// one sprite, changes the rarity that is read from it.
    /// </summary>
    public const string ContainerUncommon = "containers/uncommon";
    public const string ContainerRare = "containers/rare";
    public const string ContainerEpic = "containers/epic";
    public const string ContainerLegendary = "containers/legendary";

    // Interface glyphs, white for tinting.
    public const string Back = "glyphs/back";
    public const string Next = "glyphs/next";
    public const string Close = "glyphs/close";
    public const string Plus = "glyphs/plus";
    public const string Minus = "glyphs/minus";
    public const string Check = "glyphs/check";
    public const string Lock = "glyphs/lock";
    /// <summary>
    /// A white glyph for tinting, unlike GoldStar, which has its own colour. StarEmpty is its
    /// counterpart.
    /// </summary>
    public const string Star = "glyphs/star";
    public const string StarEmpty = "glyphs/star_empty";
    public const string Pause = "glyphs/pause";
    public const string Play = "glyphs/play";
    public const string Settings = "glyphs/settings";
    /// <summary>
    /// On and off are separate pictures, so a switch has to change the sprite's name and not just
    /// its tint.
    /// </summary>
    public const string SoundOn = "glyphs/sound_on";
    public const string SoundOff = "glyphs/sound_off";
    public const string Heroes = "glyphs/heroes";
    public const string Shop = "glyphs/shop";
    public const string Story = "glyphs/story";
    public const string Daily = "glyphs/daily";
    public const string Prizes = "glyphs/prizes";
    public const string Operations = "glyphs/operations";
    public const string Tournament = "glyphs/tournament";
    public const string Galaxy = "glyphs/galaxy";
    public const string Home = "glyphs/home";
    public const string Battle = "glyphs/battle";
    public const string Scan = "glyphs/scan";
    public const string Timer = "glyphs/timer";
    public const string Skull = "glyphs/skull";
    public const string Info = "glyphs/info";
    public const string Warning = "glyphs/warning";
    /// <summary>
    /// Each direction has its own picture, so a caller chooses a name instead of turning one arrow.
    /// </summary>
    public const string ArrowUp = "glyphs/arrow_up";
    public const string ArrowRight = "glyphs/arrow_right";
    public const string ArrowDown = "glyphs/arrow_down";
    public const string ArrowLeft = "glyphs/arrow_left";
    public const string Caret = "glyphs/caret";
    public const string Refresh = "glyphs/refresh";
    public const string Power = "glyphs/power";
    public const string Chart = "glyphs/chart";
    public const string Hand = "glyphs/hand";
    public const string Quest = "glyphs/quest";
    public const string Ship = "glyphs/ship";
    public const string Gate = "glyphs/gate";
    public const string Sell = "glyphs/sell";
    public const string Upgrade = "glyphs/upgrade";
    public const string Target = "glyphs/target";
    public const string Flag = "glyphs/flag";
    public const string Rank = "glyphs/rank";
    public const string Diamond = "glyphs/diamond";
    public const string Disc = "glyphs/disc";
    public const string Ring = "glyphs/ring";
    public const string Glow = "glyphs/glow";
    public const string Rays = "glyphs/rays";
    public const string Sparkle = "glyphs/sparkle";

    /// <summary>Item sets have the ids 1 to this.</summary>
    public const int SetCount = 4;

    /// <summary>The 16:9 pictures of the loading screen.</summary>
    public static readonly IReadOnlyList<string> LoadingPictures = ["loading/drift", "loading/cinder_reach", "loading/pale_vault"];

    /// <summary>A piece of equipment in full colour; the slot is the item type's name, such as "helmet".</summary>
    public static string Equipment(string slot, int setId) => $"items/{slot}_{setId}";

    /// <summary>An item set's emblem, white for tinting.</summary>
    public static string Set(int setId) => $"sets/set_{setId}";
}
