/*
 * Builds three views of an ability: the tab with its stats and footer, the result shown after an
 * upgrade, and a comparison of two levels. Each method lays out its widgets, then passes them to
 * the component that fills them later. Comparison reuses Tab twice, so a change to the tab's
 * layout shows there too. Result and the tab share Emblem for the framed icon.
 */
namespace Varnholt;

internal static class AbilityLayouts
{
    /// <summary>
    /// The upper limit of stats on show: AbilityParametersUI pairs rows with stats, so an eleventh
    /// stat would get no row.
    /// </summary>
    private const int StatRows = 10;

    public static AbilityParametersUI Tab()
    {
        // An array, so that the rows laid out below are the same objects that the component fills.
        AbilityStatView[] stats = [.. Enumerable.Range(0, StatRows).Select(_ => StatRowLayout.OfAbility())];
        var heading = Row(
            Emblem(76, out var icon),
            Column(
                Kit.Number().As(out var name),
                Row(Kit.Caption("heroes_level"), Kit.Strong().Tint(Palette.Accent).Named("AbilityLevel").As(out var level)).Gap(6))
                    .Gap(2).Centered().Flex());
        // The offer and the notice take turns as the footer. Both start hidden, and
        // AbilityParametersUI shows one of them once it is told the ability's state. In Comparison
        // only SetData is called, so neither appears.
        var offer = Row(
            RewardPreviewLayout.Build(84, 76).As(out var price),
            Kit.Button("equipment_upgrade", Icons.Upgrade, Styles.Good).Height(76).Flex().Named("AbilityUpgrade").As(out var apply))
                .Gap(8).Hidden();
        // Holds the captions for both the locked and the mastered state. ShowUnavailable picks the
        // one that applies and writes the reason beneath it.
        var notice = Row(
            Kit.Icon(Icons.Lock, 32).Tint(Palette.Muted).As(out var padlock),
            Column(
                Kit.Caption("ability_locked").As(out var locked),
                Kit.Caption("ability_mastered").Tint(Palette.Gold).As(out var maxed),
                Kit.Text().Font(TypeSize.Detail).Wrapped().As(out var reason)).Gap(2).Centered().Flex());
        // The well and the notice inside it are switched separately, as unavailableLabel and
        // unavailableObject, so both must be active for the text to be seen.
        var unavailable = Kit.Well(notice).Pad(16, 8).MinSize(0, 68).Hidden();

        var panel = Kit.Panel(Column(
            heading.Gap(14),
            Kit.Paragraph().Font(TypeSize.Detail).As(out var description),
            Column(UnitStatsLayout.Striped(stats)).Gap(0),
            offer,
            unavailable).Gap(14));
        return panel.Pad(16).Named("Ability").Owner.Add(new AbilityParametersUI
        {
            icon = icon,
            abilityLvl = level,
            abilityName = name,
            abilityDescription = description,
            valueColor = Palette.Gold,
            statViews = stats,
            requiredResources = [price],
            applyButton = apply,
            lvlUpPanel = offer.Owner,
            unavailableLabel = unavailable.Owner,
            unavailableText = reason,
            unavailableObject = notice.Owner,
            maxLabel = maxed.Owner,
            lockedLabel = locked.Owner,
            lockedIcon = padlock.Owner,
        });
    }

    /// <summary>
    /// The layer starts hidden, and SkillGradeResultView.SetData shows it.
    /// </summary>
    public static SkillGradeResultView Result(SceneObject parent)
    {
        var sheet = Column(
            Kit.Caption("ability_upgraded").Font(TypeSize.Body).Tint(Palette.Gold).Centered(),
            Layers(Spotlight.Build(Palette.Gold, 420), Emblem(128, out var icon)).Size(144),
            Kit.Title().Font(TypeSize.Huge).Centered().As(out var name),
            Row(
                Kit.Number().Tint(Palette.Muted).As(out var before),
                Kit.Glyph(Icons.ArrowRight),
                Kit.Number().Tint(Palette.Good).As(out var after)).Centered(),
            Kit.Panel(Kit.Paragraph().Centered().As(out var description)).Pad(24, 14),
            RewardViews.PlainStrip(scale: 0.9f, wraps: true).Centered().As(out var rewards)).Width(640).At(Anchor.Center, 0, 24);
        sheet.Owner.Add(new Entrance { StartScale = 0.8f });

        // Given to the layer and also to the view, which sets its tap action to Close each time a
        // result is shown.
        var sensor = Widget("TapToContinue", new TapToContinue());
        var canvas = Kit.Layer(
            parent, "AbilityResult", UiLayers.PopUp,
            Kit.Picture("kit/stars", ImageFit.Cover), sheet, Kit.Strong("tap_to_continue").Tint(Palette.Muted).At(Anchor.Bottom, 0, 28),
                sensor).Hidden();
        // The old level's label is passed a second time as textObject, so that the view can fit
        // its width to the caption.
        return canvas.Owner.Add(new SkillGradeResultView
        {
            skillName = name,
            skillDescription = description,
            valueColor = Palette.Gold,
            skillIcon = icon,
            rewardSet = rewards,
            tapSensor = sensor,
            prevLvl = before,
            currLvl = after,
            textObject = before.Rect(),
        });
    }

    public static AbilityLevelupUI Comparison(SceneObject parent)
    {
        // The two tabs are separate components with their own stat rows, so filling one leaves the
        // other as it was.
        var frame = Kit.PopUp(
            parent, "AbilityComparison", "heroes_tab_skills", width: 860,
            Row(Tab().Flex().As(out var current), Kit.Glyph(Icons.ArrowRight, 32), Tab().Flex().As(out var next)),
            Kit.Strong().Centered().As(out var message));
        var view = frame.Add(
            new AbilityLevelupUI { currentAbilityParams = current, nextLevelAbilityParams = next, abilityUpgradeMessage = message });
        frame.AddCloseButton().OnClick(() => view.Show(false));
        return view;
    }

    /// <summary>
    /// Padding grows with the emblem, at a twelfth of its size: about 6.3 for 76 and 10.7 for 128.
    /// The picture is empty until a component sets its sprite.
    /// </summary>
    private static Panel Emblem(float size, out Image icon) =>
        Kit.Plate(Styles.Glowing(Palette.Accent)).Size(size).Pad(size / 12).With(Kit.Picture().As(out icon));
}
