/*
 * Creates the widgets round the hero and, in its constructor, arranges them into two groups,
 * Caption and Plate. CharacterLayout places the groups on the screen and hands the single widgets
 * to ScreenCharacterUI. Here they carry no hero's data.
 */
namespace Varnholt;

/// <summary>The widgets round the hero's model: who it is above, and how far it has come below.</summary>
internal sealed class HeroHeader
{
    public readonly Label Name = Kit.Title().Font(TypeSize.Huge).Outlined().Named("HeroName");
    public readonly UiRect CaptionRank = Kit.RankPips();
    public readonly Label CaptionLevel = Kit.Number().Centered();
    /// <summary>
    /// Has no icon yet, because it depends on the hero; the screen is given the icon to fill.
    /// </summary>
    public readonly IconLabel Class = Trait(null);
    public readonly IconLabel Damage = Trait(Icons.StatDamage);
    public readonly IconLabel Range = Trait(Icons.Target);
    /// <summary>
    /// One empty icon per item set, named Set_1, Set_2 and so on, counting from 1.
    /// </summary>
    public readonly UiRect Sets =
        Row([.. Enumerable.Range(1, Icons.SetCount).Select(id => Kit.Icon(null, 32).Tint(Palette.Gold).Named($"Set_{id}"))]);
    public readonly Panel Portrait = Kit.Portrait(68);
    public readonly UiRect Rank = Kit.RankPips();
    public readonly Bar Shards = Kit.Bar(Palette.Epic, 20);
    public readonly ButtonAnimation LevelUp = Kit.PrimaryButton("heroes_level_up", Icons.Upgrade).Height(64).Named("LevelUp");
    /// <summary>
    /// Level and Power are set through out parameters in the constructor, the only place where a
    /// readonly field can be passed that way.
    /// </summary>
    public readonly Label Level;
    public readonly Label Power;
    public readonly Panel LevelTag;
    public readonly Panel ActiveSets;
    public readonly UiRect Caption;
    public readonly Panel Plate;

    public HeroHeader()
    {
        LevelTag = Kit.Plate(Styles.Glowing(Palette.Accent)).Size(54).With(Column(CaptionLevel, CaptionRank).Gap(0).Centered());
        ActiveSets = Kit.Well(Kit.Caption("heroes_set_bonus").Dock(Anchor.Top).Centered().Margin(0, 7), Sets.Gap(8).Centered())
            .Pad(12, 28, 12, 10).MinSize(116).At(Anchor.TopRight).Named("ActiveSets");
        // Lets clicks and drags through, because it lies over the area that turns the hero.
        Caption = Column(Row(LevelTag, Name).Gap(14), Column(Class, Damage, Range).Gap(6).AlignChildren(Align.Start), ActiveSets)
            .ClickThrough();

        // The shards column is the flexible part and takes what the portrait, figures and button
        // leave of the 620.
        Plate = Kit.Panel(Row(
            Portrait.With(Rank.Dock(Anchor.Bottom).Margin(0, 4)),
            Column(
                Row(Kit.Icon(Icons.Shards, 20), Kit.Caption("heroes_shards")).Gap(4),
                Shards,
                Kit.Paragraph("heroes_shards_info").Font(TypeSize.Detail).Tint(Palette.Muted).Named("ShardsInfo")).Gap(6).Centered().Flex(),
            Kit.Figure("heroes_level", out Level).MinSize(52).Margin(8, 0, 0, 0).Named("Level"),
            Kit.Figure("power", out Power).MinSize(72).Named("Power"),
            LevelUp)).Pad(12).Width(620).Named("HeroPlate");
    }

    private static IconLabel Trait(Sprite? icon)
    {
        var trait = Kit.Chip(icon).Height(34).MinSize(138).Pad(10, 0);
        // Reaches the row that holds the label through its parent and aligns it to the start, so
        // that the icons of the stacked chips line up however long their texts are.
        trait.Label.Font(TypeSize.Detail).Owner.Parent!.Rect().Justify(Align.Start);
        trait.Icon.Size(20).Tint(Palette.Accent);
        return trait;
    }
}
