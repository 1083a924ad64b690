/*
 * Builds the profile screen and the player card, which the lobby's top bar also uses at a smaller
 * size. Build creates the hero cells first and gives their views to PlayerprogressScreen, which
 * shows, hides and fills them later.
 */
namespace Varnholt;

internal static class ProfileLayout
{
    private const int BestHeroCount = 5;

    public static PlayerprogressScreen Build(SceneObject parent)
    {
        var cells = Row().Gap(16).Flex();
        // The spread runs Cell at once for each index, and Cell itself adds its widgets to the
        // row.
        List<BestHeroView> best = [.. Enumerable.Range(0, BestHeroCount).Select(_ => Cell(cells))];
        var frame = Kit.Screen(
            parent, "ProfileScreen", "profile_title",
            Kit.Sheet(Column(
                Kit.Panel(Card(portraitSize: 132, TypeSize.Heading, barWidth: 1020)),
                Kit.Panel(Column(Kit.Caption("profile_best_heroes"), cells)).Flex()).Gap(16)));
        return frame.Add(new PlayerprogressScreen { bestheroes = best });
    }

    /// <summary>The player's portrait, name, level and experience.</summary>
    public static PlayerCard Card(float portraitSize, float fontSize, float barWidth)
    {
        // Spacing follows the font size: at 20, the bar gets 10, the lines a gap of 5 and the
        // portrait a gap of 14.
        var card = Row(
            Kit.Portrait(portraitSize).As(out var portrait),
            Column(
                Row(Kit.Strong("player_name").Font(fontSize), Spacer(), Kit.Caption().Tint(Palette.Accent).As(out var level)),
                Kit.Bar(Palette.Accent, fontSize / 2).As(out var experience)).Gap(fontSize / 4).Centered().Width(barWidth));
        return card.Gap(fontSize * 0.7f).Owner.Add(new PlayerCard { Portrait = portrait, Level = level, Experience = experience });
    }

    private static BestHeroView Cell(UiRect row)
    {
        var hero = Column(
            RewardViews.Slot().Size(168, 196).As(out var slot),
            Kit.Caption("profile_power").Centered(),
            Kit.Number().Font(TypeSize.Heading).Centered().As(out var power)).Gap(6).Centered();
        // The faint icon lies outside the hero column. Since the view holds only that column's
        // object, hiding it leaves the icon as the empty cell's picture.
        row.With(Kit.Well(Kit.Icon(Icons.Heroes, 72).Tint(Palette.Edge.WithAlpha(0.4f)).At(Anchor.Center, 0, 36), hero).Flex());
        return new BestHeroView(hero.Owner, slot, power);
    }
}
