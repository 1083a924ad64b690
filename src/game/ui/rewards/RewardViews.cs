/*
 * Builds cards and strips in code: each builder stacks widgets in layers, then adds a view
 * component to the outermost object and hands it the widgets to fill. Strip and PlainStrip go
 * through StripOf, which gives RewardSetUI a template that makes a Slot or a Plain for a reward.
 * Slot nests an item card, a unit card and SlotReward, which itself nests layers for currency,
 * items, units, shards, containers and text. Nested cards lose their size through Inner, so one
 * Size call on the outer card resizes them all, while margins and fonts stay as they are.
 */
namespace Varnholt;

/// <summary>Layouts of the cards that show rewards, items and units. Each may be given another size, down to about 84 by 94.</summary>
public static partial class RewardViews
{
    public const float CardWidth = 104;
    public const float CardHeight = 116;

    /// <summary>A row of slots, for <c>InitSlotData</c>. One that wraps goes on in further rows.</summary>
    public static RewardSetUI Strip(float scale = 1, bool wraps = false) => StripOf(() => Slot(), scale, wraps);

    /// <summary>A row of plain reward views, for <c>InitData</c>.</summary>
    public static RewardSetUI PlainStrip(float scale = 1, bool wraps = false) => StripOf(() => Plain(), scale, wraps);

    /// <summary>A card that is empty until it is filled with a reward, an item or a unit.</summary>
    public static SlotUI Slot()
    {
        // All three layers start hidden. Item and Unit come as cards of 104 by 116, and without
        // Inner they would keep that size in a smaller slot.
        var card = Card("Slot", SlotReward().Hidden().As(out var reward), Inner(Item()).As(out var item), Inner(Unit()).As(out var unit));
        return card.Owner.Add(new SlotUI { RewardUI = reward, ItemUI = item, UnitUI = unit });
    }

    public static RewardUI Plain()
    {
        // The back plate, icons and texts are not hidden here; RewardUI.InitData sorts out what is
        // seen, so the card needs that call before it is shown. ItemCardLayout.Icon is used, not
        // Item, because RewardUI looks for an ItemUI on itemObj.
        var card = Card(
            "Reward",
            Background(out var glow).As(out var back),
            MainIcon(null).As(out var icon),
            MainIcon(Icons.Experience).Named("Experience").As(out var experience),
            TextParts(out var infoIcon, out var info, out var count),
            Inner(ItemCardLayout.Icon()).As(out var item),
            Inner(Portrait()).As(out var portrait),
            ShardCard(out var shardPortrait, out var shardCount).Hidden().As(out var shards),
            Inner(Container()).As(out var container));

        return card.Owner.Add(new RewardUI
        {
            typeSetting = Visuals.RewardIcons,
            backObj = back.Owner,
            glow = glow,
            iconObj = icon.Owner,
            countObj = count.Owner,
            itemObj = item.Owner,
            unitPortrait = portrait,
            shards = shards.Owner.Add(new ShardsUI { imgPortrait = shardPortrait, label = shardCount }),
            counteiner = container,
            expLabel = experience.Owner,
            info = info,
            infoIcon = infoIcon,
        });
    }

    public static ContainerUI Container()
    {
        // Read at a glance among the milestones, where the card's name is all that tells what it is.
        var name = Kit.Text().Font(TypeSize.Detail, FontWeight.Bold).Centered().Wrapped();
        name.LineHeight = 1;
        // The name plate is 40 high, not the usual 28, to give a wrapped name room. The picture's
        // bottom margin of 38 lets it reach just 2 under the plate.
        var card = Card(
            "Container",
            RarityPlate().As(out var fill),
            MainIcon(null).Margin(10, 6, 10, 38).As(out var picture),
            Footer(name).Height(40).As(out var namePlate),
            RarityFrame().As(out var frame),
            Kit.Tag("", Color.White).Pad(7, 0).At(Anchor.TopRight, 5, 5).As(out var count));

        // The count's plate is passed twice: Init colours it as counterPlateVisual, and shows or
        // hides it as imgBackCount.
        return card.Owner.Add(new ContainerUI
        {
            counteinerVisual = Visuals.Containers,
            RarityVisual = Visuals.Rarities,
            imgBackFrame = frame,
            imgBackFill = fill,
            imgContainer = picture,
            backgroundName = namePlate,
            counteinerName = name,
            counterPlateVisual = count.Plate,
            imgBackCount = count.Plate,
            counteinerCount = count.Label,
        });
    }

    private static RewardSetUI StripOf(Func<Component> view, float scale, bool wraps)
    {
        // At scale 1.15 this gives 120 by 133, from 119.6 and 133.4. The row or grid and the views
        // in it use the same rounded numbers, so they agree.
        var (width, height) = (MathF.Round(CardWidth * scale), MathF.Round(CardHeight * scale));
        var strip = (wraps ? Grid(width, height) : Row().Height(height)).Named("Rewards");
        // The strip is its own container, and RewardSetUI destroys the container's children before
        // each filling, so nothing else that should last may be put in it.
        return strip.Owner.Add(new RewardSetUI { container = strip.Owner, rewardPrefab = new(() => view().Size(width, height).Owner) });
    }

    private static SlotRewardUI SlotReward()
    {
        // The two day tags share one spot, 12 above the top edge, so showing both would lay one
        // over the other. They come last, to lie over the container's card as well.
        var view = Layers(
            Background(out var glow).As(out var main),
            Kit.Plate(Styles.Panel).As(out var itemBack),
            Kit.Plate(Styles.Panel).As(out var unitBack),
            CurrencyReward().As(out var currency),
            ItemReward().As(out var item),
            UnitReward().As(out var unit),
            ShardReward().As(out var shard),
            TextParts(out var infoIcon, out var info, out var count),
            Inner(Container()).As(out var container),
            Kit.Tag("", Palette.Edge, Palette.Text).At(Anchor.Top, 0, -12).As(out var day),
            Kit.Tag("", Palette.Gold).At(Anchor.Top, 0, -12).As(out var readyDay));

        return view.Owner.Add(new SlotRewardUI
        {
            typeSetting = Visuals.RewardIcons,
            mainBackground = main.Owner,
            itemBackground = itemBack.Owner,
            unitBackground = unitBack.Owner,
            glow = glow,
            rewardCurrency = currency,
            rewardItemUI = item,
            rewardUnit = unit,
            rewardShard = shard,
            countObj = count.Owner,
            info = info,
            infoIcon = infoIcon,
            counteiner = container,
            dayRegular = day.Owner,
            dayCounter = day.Label,
            dayReady = readyDay.Owner,
            dayReadyCounter = readyDay.Label,
        });
    }

    private static RewardCurrency CurrencyReward()
    {
        // The amount is separate from the count in TextParts, though both stand at the same place
        // on the card.
        var view = Layers(MainIcon(null).As(out var icon), Amount().As(out var amount), ReadyMark().As(out var ready));
        return view.Owner.Add(new RewardCurrency
        {
            typeSetting = Visuals.RewardIcons,
            amount = amount,
            currencyIcon = icon,
            readyLabel = ready.Owner,
        });
    }

    private static RewardShard ShardReward()
    {
        var view = ShardCard(out var portrait, out var count).With(ReadyMark().As(out var ready));
        return view.Owner.Add(new RewardShard { unitPortrait = portrait, shardsCount = count, readyLabel = ready.Owner });
    }

    /// <summary>
    /// Carries no view component: Plain adds a ShardsUI to it and ShardReward a RewardShard, each
    /// with the portrait and count given out here.
    /// </summary>
    public static UiRect ShardCard(out Panel portrait, out Label count) => Layers(
        PortraitPlate().As(out portrait),
        Footer(Row(Kit.Icon(Icons.Shards, 22), Kit.Strong().Font(TypeSize.Body).As(out count)).Gap(4).Centered()),
        RarityFrame().Tint(Palette.Epic));

    /// <summary>
    /// For kinds shown as text. The icon's margins keep it between the info line above and the
    /// count below: on a card of 104 by 116 it gets 64 by 50. The info may take two lines, as a
    /// module's name and id do, hence the tight line height.
    /// </summary>
    private static UiRect TextParts(out Image icon, out Label info, out Label count)
    {
        info = SmallText().Outlined().Dock(Anchor.Top).Margin(2, 4);
        info.LineHeight = 1.05f;
        return Layers(MainIcon(null).Margin(20, 34, 20, 32).As(out icon), info, Amount().As(out count));
    }

    /// <summary>
    /// Sets the standard size, which a caller may replace with Size or take away with Inner.
    /// </summary>
    private static UiRect Card(string name, params Component[] layers) => Layers(layers).Size(CardWidth, CardHeight).Named(name);

    /// <summary>A card as a hidden layer of another, whose size it takes.</summary>
    public static T Inner<T>(T card)
        where T : Component => card.Width(null).Height(null).Hidden();

    /// <summary>
    /// RewardView.Clear changes the glow's colour but keeps its alpha, so the strength set here
    /// holds for every kind of reward.
    /// </summary>
    private static Panel Background(out Image glow) =>
        Kit.Plate(Styles.Panel).With(Kit.Glow(Color.White.WithAlpha(0.42f)).Margin(2, 0, 2, 14).As(out glow));

    /// <summary>
    /// The margins are fixed, so the icon shrinks faster than the card: 68 by 62 on the standard
    /// card, 48 by 40 at 84 by 94, and a mere 32 by 6 at 68 by 60, which is why SmallSlot sets
    /// margins of its own.
    /// </summary>
    private static Image MainIcon(Sprite? sprite) => Kit.Picture(sprite).Margin(18, 18, 18, 36);

    private static Label Amount() => Kit.Strong().Font(TypeSize.Body).Centered().Height(26).Dock(Anchor.Bottom).Margin(4, 7);

    private static Label SmallText() => Kit.Text().Font(TypeSize.Small, FontWeight.Bold).Centered();

    private static Panel Footer(Component content) => Kit.Fill(Palette.Space.WithAlpha(0.7f)).Height(28).Dock(Anchor.Bottom)
        .Styled(Styles.Plate with { CutsTopLeft = false }).Pad(3, 0).With(content);

    /// <summary>
    /// Plate and frame are drawn in shades of white, so that the colour a view sets on them gives
    /// the rarity's tint.
    /// </summary>
    private static Panel RarityPlate() =>
        Kit.Plate(Styles.Plate with { Top = Color.White.Shade(0.5f) }).With(Kit.Glow(Color.White.WithAlpha(0.16f)));

    private static Panel RarityFrame() => Kit.Plate(Styles.Outline with { Glow = Color.White.WithAlpha(0.3f) });

    private static Panel ReadyMark() => Kit.Plate(Styles.Outline with { EdgeWidth = 3, Glow = Color.White }).Tint(Palette.Gold).Hidden();

    /// <summary>
    /// Without a width and height of its own the plate takes those of the card around it, as with
    /// Inner, but it stays visible.
    /// </summary>
    private static Panel PortraitPlate() => Kit.Portrait().Width(null).Height(null);
}
