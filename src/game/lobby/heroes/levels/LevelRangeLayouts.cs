/*
 * Builds the pop-up for buying a span of levels and the pop-up that follows a purchase, and joins
 * each to the component that runs it. Panel lays out the widgets first, catching them through the
 * out variables of As, then hands them to PanelLevelUpUI and connects the buttons to its methods.
 * It calls Result with the same parent, so the panel holds the result view that it opens once the
 * levels are paid for.
 */
namespace Varnholt;

/// <summary>The panel that sells several levels at once, and its result.</summary>
internal static class LevelRangeLayouts
{
    public static PanelLevelUpUI Panel(SceneObject parent)
    {
        var level = StatRowLayout.Growing("heroes_level", Icons.Upgrade);
        var power = StatRowLayout.Growing("power", Icons.Power);
        var health = StatRowLayout.Growing("param_HP", Icons.StatHealth);
        var damage = StatRowLayout.Growing("param_DMG", Icons.StatDamage);
        // The price cell must keep one row as its first child, with caption, icon and number in
        // that order. PanelLevelUpUI.FillParams finds the amount through Children[0].Children[2],
        // so another order breaks it only at run time.
        var frame = Kit.PopUp(
            parent, "LevelRangePanel", "heroes_level_up", width: 540,
            Row(
                Kit.IconButton("Minus", Icons.Minus).As(out var minus),
                Kit.Heading().Centered().Flex().As(out var levels),
                Kit.IconButton("Plus", Icons.Plus).As(out var plus),
                Kit.Button("max").Height(48).MinSize(90).As(out var max)),
            Column(UnitStatsLayout.Striped([level, power, health, damage])).Gap(0),
            Row(
                Layers(Row(Kit.Caption("heroes_price"), Kit.Icon(Icons.Credits), Kit.Number()).Gap(8)).Flex().As(out var price),
                Kit.PrimaryButton("heroes_level_up").Named("Apply").As(out var apply)).Height(Kit.ButtonHeight));

        var panel = frame.Add(new PanelLevelUpUI
        {
            labelLvlPrev = level.stat_value,
            labelLvlNew = level.stat_value_next_lvl,
            labelLvlPlus = level.stat_value_additional,
            labelPowerPrev = power.stat_value,
            labelPowerNew = power.stat_value_next_lvl,
            labelPowerPlus = power.stat_value_additional,
            labelHpPrev = health.stat_value,
            labelHpNew = health.stat_value_next_lvl,
            labelHpPlus = health.stat_value_additional,
            labelDmgPrev = damage.stat_value,
            labelDmgNew = damage.stat_value_next_lvl,
            labelDmgPlus = damage.stat_value_additional,
            resourcesContainer = price.Owner,
            labelLevels = levels,
            levelUpResult = Result(parent),
            btApply = apply,
        });
        // The handlers are instance methods of the panel, so the buttons can be connected only
        // after it has been created.
        minus.OnClick(panel.OnLvlMinusClick);
        plus.OnClick(panel.OnLvlPlusClick);
        max.OnClick(panel.OnLvlMaxClick);
        apply.OnClick(panel.OnApplyClick);
        frame.AddCloseButton().OnClick(panel.OnCloseClick);
        return panel;
    }

    private static LevelUpResultUI Result(SceneObject parent)
    {
        var model = Widget("Model", new ModelPanel { Framing = new Framing(new Vector3(0, 1.3f, 0), 3.2f) });
        var frame = Kit.PopUp(
            parent, "LevelUpResult", "", width: 760,
            Row(
                Layers(Spotlight.Build(Palette.Gold, 380), model).Size(300, 360),
                Column(
                    Kit.RankPips(size: 20).As(out var rank),
                    Kit.Heading().Tint(Palette.Gold).Centered().As(out var reached),
                    RewardViews.PlainStrip(wraps: true).Centered().As(out var rewards)).Centered().Flex()),
            Kit.PrimaryButton("btn_continue").Width(240).OnBackKey().As(out var close));
        // The pop-up's title serves as the hero's name, which LevelUpResultUI.Init writes at each
        // opening. The stage of the model widget is the root under which Init loads the hero's
        // model.
        var result = frame.Add(new LevelUpResultUI
        {
            labelName = frame.Title,
            labelLevelReached = reached,
            objRank = rank.Owner,
            rewardSet = rewards,
            unitModelRoot = model.Stage,
        });
        close.OnClick(result.OnCloseClick);
        return result;
    }
}
