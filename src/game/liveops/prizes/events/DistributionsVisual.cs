/*
 * Maps a prize event's id to its main picture and to the pictures of its three feature lines.
 * DistributionsScreen asks by id and DistImage; each question goes through Find, and those about a
 * line also through Line, which picks the matching trio of fields. A missing record gives null or
 * false instead of an error.
 */
namespace Varnholt;

/// <summary>The pictures of the prize events. An event without a record has none.</summary>
public sealed class DistributionsVisual
{
    /// <summary>
    /// The layout sizes its picture frame by these same two constants, so the art and the frame
    /// change together.
    /// </summary>
    public const int MainWidth = 620;
    public const int MainHeight = 396;

    public required List<DistributionData> distData;

    /// <summary>
    /// Built once, when the type is initialised, and shared by all who read it, so a change to its
    /// list would show everywhere.
    /// </summary>
    public static DistributionsVisual Shipped { get; } = new()
    {
        distData =
        [
            new(1, Art(new(Diorama.Drift, DriftRooms.Entrance, [7, 1, 11])))
            {
                isLabel0Char = true,
                char0Class = Icons.ClassFighter,
                label0 = Portraits.Of(7),
                label1 = "shop/gold_pile",
                label2 = Icons.ContainerUncommon,
            },
            new(2, Art(new(Diorama.Foundry, FoundryRooms.Smelter, [10, 3, 8])))
            {
                label0 = Icons.Equipment("armor", 2),
                label1 = "shop/details_pile",
                label2 = Icons.ContainerRare,
            },
            new(3, Art(new(Diorama.Vault, VaultRooms.Hall, [5, 6, 1])))
            {
                label0 = Icons.ContainerEpic,
                label1 = "shop/gold_crate",
                label2 = Icons.Fuel,
            },
        ],
    };

    public Sprite? GetSpriteByDistId(int distId, DistImage type) =>
        type == DistImage.Main ? Find(distId)?.mainImage : Line(distId, type).Picture;

    public bool IsParamCharacter(int distId, DistImage type) => Line(distId, type).IsCharacter;

    public Sprite? GetCharClass(int distId, DistImage type) => Line(distId, type).Class;

    private static Sprite Art(Diorama scene) => scene.Picture(MainWidth, MainHeight, viewHeight: 4);

    private DistributionData? Find(int distId) => distData.Find(data => data.distId == distId);

    /// <summary>
    /// The default case gives false, null, null. It covers an event without a record and also
    /// DistImage.Main, which is no feature line; GetSpriteByDistId deals with Main before it comes
    /// here.
    /// </summary>
    private (bool IsCharacter, Sprite? Class, Sprite? Picture) Line(int distId, DistImage type) => (Find(distId), type) switch
    {
        ({ } data, DistImage.Label0) => (data.isLabel0Char, data.char0Class, data.label0),
        ({ } data, DistImage.Label1) => (data.isLabel1Char, data.char1Class, data.label1),
        ({ } data, DistImage.Label2) => (data.isLabel2Char, data.char2Class, data.label2),
        _ => default,
    };

    /// <summary>For each feature line: whether its picture is a hero's portrait, that hero's class, and the picture.</summary>
    public sealed record DistributionData(int distId, Sprite mainImage)
    {
        /// <summary>
        /// False unless a record sets it, so a record names just the lines that show a hero: event
        /// 1 sets this one, events 2 and 3 set none.
        /// </summary>
        public bool isLabel0Char;
        public Sprite? char0Class;
        public Sprite? label0;
        public bool isLabel1Char;
        public Sprite? char1Class;
        public Sprite? label1;
        public bool isLabel2Char;
        public Sprite? char2Class;
        public Sprite? label2;
    }
}
