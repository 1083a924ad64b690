/*
 * Builds the two views of an item: a full card with names, main bonus, added bonuses and set
 * bonuses, and a small icon with rank, upgrade and wearer. Each assembles its pieces first and
 * then adds the component that holds them, ItemParamsUI for the card and ItemUI for the icon. The
 * added bonuses come in pairs of a line and a placeholder, of which one gives way to the other, so
 * the card keeps its height.
 */
namespace Varnholt;

internal static class ItemCardLayout
{
    private const int SetBonusLines = 3;
    private const float BonusHeight = 26;

    // The shared main colours are those of dark plates, and could not be read as text.
    private static readonly RarityVisual TextRarities = new()
    {
        classRaritySetting = Visuals.Rarities.classRaritySetting.ConvertAll(entry => entry with { mainColorRarity = entry.colorRarity }),
    };

    public static ItemParamsUI Card() => Card(RewardViews.Item().Size(88, 98), out _);

    /// <param name="icon">Left out where the item's picture stands elsewhere.</param>
    /// <param name="mainLine">The row of the main bonus, which has room for more.</param>
    public static ItemParamsUI Card(SlotItemUI? icon, out UiRect mainLine)
    {
        var names = Column(
            Kit.Caption().As(out var rarity),
            Kit.Number().As(out var set),
            Kit.Text().Tint(Palette.Muted).As(out var type)).Gap(0).Centered().Flex();
        mainLine = Row(
            Kit.Strong().Font(TypeSize.Body).Flex().As(out var mainName),
            Kit.Number().Font(TypeSize.Strong).Tint(Palette.Accent).As(out var mainValue)).Gap(6).Height(36);
        // One placeholder for each bonus an item can have. With a maximum of 4 and 2 bonuses, say,
        // two lines hide their own placeholders and the other two placeholders stay below, which
        // makes 4 rows of 26 in either case.
        List<Label> vacancies = [.. Enumerable.Range(0, ItemsManager.GetAddBonusesMax()).Select(_ => Vacancy())];
        var extras = Column([.. vacancies.Select(BonusLine)]).Gap(0);
        // Made in advance, as ItemParamsUI receives just the container and has to find the rows
        // and their labels through it.
        var setBonuses = Column([.. Enumerable.Range(0, SetBonusLines).Select(_ => SetBonusLine())]).Gap(0).Pad(8, 6);
        setBonuses.Owner.Add(new Panel { Style = Styles.Well with { Cut = 8 } });

        // Without an icon the names take the whole row, and itemIcon stays null.
        var card = Column(
            icon is null ? Row(names) : Row(icon, names),
            Column(mainLine, Kit.Divider().Margin(0, 0, 0, 4), extras).With([.. vacancies]).Gap(0),
            Column(Kit.Caption("heroes_set_bonus"), setBonuses).Gap(4));
        return card.Gap(8).Named("ItemCard").Owner.Add(new ItemParamsUI
        {
            itemIcon = icon,
            setName = set,
            typeName = type,
            rarityName = rarity,
            rarityVisual = TextRarities,
            setVisual = Visuals.Sets,
            mainBonusName = mainName,
            mainBonusValue = mainValue,
            addBonuses = extras.Owner,
            setBonuses = setBonuses.Owner,
            colorSetBonusOn = Palette.Good,
            colorSetBonusOff = Palette.Muted,
        });
    }

    public static ItemUI Icon()
    {
        var parts = new RewardViews.ItemParts();
        parts.SetPlate.Tint(Palette.Text);
        // Cover fills the card and crops the excess instead of leaving gaps at the edges.
        parts.Plate.Fit = ImageFit.Cover;
        // The order matters where pieces overlap: the upgrade number follows its plate at the same
        // spot, and the worn tag, the wearer's portrait and the badge follow the shade, so it does
        // not dim them.
        var card = parts.Card.With(
            Kit.Plate(Styles.Plate.Round()).Size(36, 22).At(Anchor.TopRight, 5, 5).As(out var upgradePlate),
            Layers(Kit.Strong().Font(TypeSize.Small).Tint(Palette.Space).Centered()).Size(36, 22).At(Anchor.TopRight, 5, 5)
                .As(out var upgrade),
            Kit.Shade().As(out var shade),
            Kit.Tag("equipment_worn", Palette.Accent).At(Anchor.Center).As(out var occupied),
            Layers(Kit.Portrait(36).As(out var wearer)).Size(36).At(Anchor.BottomRight).As(out var owner),
            Kit.Badge().As(out var attention));
        return card.Owner.Add(new ItemUI
        {
            rarityVisual = Visuals.Rarities,
            imgBack = parts.Plate,
            imgBackFrame = parts.Frame,
            typeSetVisual = Visuals.Items,
            imgItem = parts.Picture,
            objRank = parts.Rank.Owner,
            backgroundUpgrade = upgradePlate,
            upgrade = upgrade.Owner,
            attention = attention.Owner,
            imgSet = parts.Set,
            setVisual = Visuals.Sets,
            labelOccupied = occupied.Owner,
            shade = shade.Owner,
            objOwner = owner.Owner,
            imgOwner = wearer,
        });
    }

    private static Label Vacancy() => Kit.Text("equipment_no_bonus").Font(TypeSize.Detail).Tint(Palette.Muted).Height(BonusHeight);

    /// <summary>
    /// Takes its placeholder along, so each line hides its own. Both have the height BonusHeight,
    /// without which the card would jump as bonuses change.
    /// </summary>
    private static WhileShown BonusLine(Label vacancy) =>
        Row(Kit.Text().Font(TypeSize.Detail).Tint(Palette.Muted).Flex(), Kit.Strong().Font(TypeSize.Detail))
            .Gap(6).Height(BonusHeight).Owner.Add(new WhileShown { Hides = [vacancy] });

    private static UiRect SetBonusLine() => Row(
        Kit.Strong().Font(TypeSize.Detail),
        Kit.Icon(null, 16),
        Kit.Text().Font(TypeSize.Detail).Flex(),
        Kit.Strong().Font(TypeSize.Detail)).Gap(5).Height(24);
}
