/*
 * Fills the lookup tables once, when the class is first used, and answers questions about rewards
 * and units from them. The tables differ in what a missing key does: items, sets and containers
 * fall back to their first entry, so order matters there, while rarities, classes and reward icons
 * give null or a clear colour. Reward kinds without an icon or a glow are also reported to
 * RewardsManager.
 */
namespace Varnholt;

/// <summary>The shipped lookups from game data to pictures and colours.</summary>
public static class Visuals
{
    /// <summary>
    /// Must stay above Items and Sets: static initialisers run in textual order, and both read this
    /// array at once. Ids start at 1, so a SetCount of 3 gives 1, 2 and 3.
    /// </summary>
    private static readonly int[] SetIds = [.. Enumerable.Range(1, Icons.SetCount)];

    public static RarityVisual Rarities { get; } = new()
    {
        classRaritySetting =
        [
            Rarity(Item.Rarity.common, Icons.FrameCommon, Palette.Common),
            Rarity(Item.Rarity.uncommon, Icons.FrameUncommon, Palette.Uncommon),
            Rarity(Item.Rarity.rare, Icons.FrameRare, Palette.Rare),
            Rarity(Item.Rarity.epic, Icons.FrameEpic, Palette.Epic),
            Rarity(Item.Rarity.legendary, Icons.FrameLegendary, Palette.Legendary),
        ],
    };

    /// <summary>
    /// One entry for every pairing of type and set, with the type in the outer loop. The default is
    /// therefore the first type in set 1. The icon is looked up by the enum member's name, so
    /// renaming a member changes which icon is asked for.
    /// </summary>
    public static ItemTypeSetVisual Items { get; } = new()
    {
        setting =
        [
            .. from type in Enum.GetValues<Item.Type>()
               from setId in SetIds
               select new ItemTypeSetVisual.TypeSetSettings(type, setId, Icons.Equipment($"{type}", setId)),
        ],
    };

    public static ItemSetVisual Sets { get; } = new()
    {
        setting = [.. SetIds.Select(id => new ItemSetVisual.SetSettings(id, Icons.Set(id)))],
    };

    /// <summary>
    /// The crate stands first, so an unknown image name shows the common container.
    /// </summary>
    public static ContainerVisual Containers { get; } = new()
    {
        setting =
        [
            new("crate", Icons.ContainerCommon),
            new("capsule_uncommon", Icons.ContainerUncommon),
            new("box_rare", Icons.ContainerRare),
            new("chest_epic", Icons.ContainerEpic),
            new("chest_legendary", Icons.ContainerLegendary),
        ],
    };

    /// <summary>
    /// The position is the faction id: 0 gives the skull and 3 the nomads. An id of 4 throws, so a
    /// new faction needs its icon at the matching place.
    /// </summary>
    public static FractionVisual Fractions { get; } = new()
    {
        icons = [Icons.Skull, Icons.FactionWardens, Icons.FactionGuild, Icons.FactionNomads],
    };

    public static UnitClassVisual Classes { get; } = new()
    {
        classTextures =
        [
            new(UnitClass.Support, Icons.ClassSupport),
            new(UnitClass.Defender, Icons.ClassDefender),
            new(UnitClass.Heavy, Icons.ClassHeavy),
            new(UnitClass.Shooter, Icons.ClassShooter),
            new(UnitClass.Fighter, Icons.ClassFighter),
        ],
    };

    public static List<RewardTypeSettings> RewardIcons { get; } =
    [
        new(Reward.Type.credits, Icons.Credits),
        new(Reward.Type.details, Icons.Details),
        new(Reward.Type.item, Icons.Item),
        new(Reward.Type.reward, Icons.Reward),
        new(Reward.Type.challenge, Icons.Challenge),
        new(Reward.Type.gold, Icons.Gold),
        new(Reward.Type.exp, Icons.Experience),
        new(Reward.Type.fuel, Icons.Fuel),
        new(Reward.Type.unit, Icons.Unit),
        new(Reward.Type.shards, Icons.Shards),
        new(Reward.Type.reputation_points, Icons.Reputation),
        new(Reward.Type.module, Icons.Module),
        new(Reward.Type.customization, Icons.Customization),
        new(Reward.Type.container, Icons.ContainerCommon),
        new(Reward.Type.glory_points, Icons.Glory),
    ];

    /// <summary>The icon of a reward kind or currency.</summary>
    public static Sprite? IconOf(Reward.Type type) => RewardIcons.IconOf(type);

    public static Sprite? IconOf(this List<RewardTypeSettings> icons, Reward.Type type)
    {
        // A kind with no entry and an entry with a null icon end the same way: reported on each
        // call, and null returned.
        var icon = icons.Find(entry => entry.type == type)?.icon;
        if (icon is null)
        {
            RewardsManager.ReportUnhandledKind(type, "it has no icon");
        }

        return icon;
    }

    /// <summary>The colour of the light behind a reward kind's icon.</summary>
    public static Color GlowOf(Reward.Type type)
    {
        switch (type)
        {
            case Reward.Type.gold or Reward.Type.glory_points:
                return Palette.Gold;
            case Reward.Type.fuel:
                return Palette.Good;
            case Reward.Type.exp or Reward.Type.shards:
                return Palette.Epic;
            case Reward.Type.details:
                return Palette.Muted;
            // These kinds share the default's colour but are listed so that only a kind nobody has
            // considered gets reported.
            case Reward.Type.credits or Reward.Type.item or Reward.Type.reward or Reward.Type.challenge or Reward.Type.unit
                or Reward.Type.reputation_points or Reward.Type.module or Reward.Type.customization or Reward.Type.container:
                return Palette.Accent;
            default:
                RewardsManager.ReportUnhandledKind(type, "its glow has no colour");
                return Palette.Accent;
        }
    }

    /// <summary>The portrait of a unit type.</summary>
    public static Sprite? PortraitOf(int unitDataId) => UnitModels.Ids.Contains(unitDataId) ? Portraits.Of(unitDataId) : Icons.Unit;

    /// <summary>
    /// An id that UnitsDB doesn't know becomes UnitClass.None, which Classes has no entry for, so
    /// the result is null.
    /// </summary>
    public static Sprite? GetIconByUnit(this UnitClassVisual classes, int unitDataId) =>
        classes.GetIconByClass(UnitsDB.Get(unitDataId)?.unitClass ?? UnitClass.None);

    /// <summary>
    /// The plain and frame colours are the given one; the main colour goes only 42% of the way to
    /// it from the dark panel colour.
    /// </summary>
    private static RarityVisual.RaritySettings Rarity(Item.Rarity rarity, Sprite plate, Color color) =>
        new(rarity, plate, color, Color.Lerp(Palette.PanelBottom, color, 0.42f), color);
}
