/*
 * Builds the layer for raising a hero's level: a window at the top right with the reward slot, the
 * two levels, the stat rows and the priced button, and a bar with the back button and the wallet.
 * Build makes the widgets first and then gives them to CharacterUpgradePopUp, which works them.
 * The layer starts hidden and stays so until it is shown.
 */
namespace Varnholt;

/// <summary>The level-up takes the place of the tabs and the top bar, and leaves the hero in view.</summary>
internal static class LevelUpPopUpLayout
{
    /// <summary>
    /// One row for each of the nine stat icons that Build hands to the pop-up, from pwr_icon to
    /// eres_icon.
    /// </summary>
    private const int StatRows = 9;

    public static CharacterUpgradePopUp Build(SceneObject parent)
    {
        // Built into a list at once, because the same views are both laid out and handed to the
        // pop-up. A lazy Select would make a second set of rows when read again.
        List<AbilityStatView> stats = [.. Enumerable.Range(0, StatRows).Select(_ => StatRowLayout.Growing())];
        var levels = Column(
            Kit.Caption("heroes_level").Centered(),
            Row(
                Kit.Number().Font(TypeSize.Huge).As(out var current),
                Kit.Glyph(Icons.ArrowRight, 32),
                Kit.Number().Font(TypeSize.Huge).Tint(Palette.Good).As(out var next)).Gap(16).Centered()).Gap(0).Centered().Flex()
                    .Named("Levels");
        var apply = Kit.PriceButton("heroes_level_up", null, out var price).Height(64).Named("Apply");
        // The top offset is the height of the bar plus 20, which keeps the window clear of it.
        var window = Kit.Panel(Column(
            Row(RewardViews.Slot().As(out var slot), levels),
            Column(UnitStatsLayout.Striped(stats)).Gap(0),
            apply).Gap(18)).Width(470).At(Anchor.TopRight, 24, Kit.TopBarHeight + 20).Named("Window");
        window.Owner.Add(new Entrance { Rise = 14 });

        var bar = Kit.TopBar(
            Kit.PlainIconButton("Back", Icons.Back).Size(64, 44).OnBackKey().As(out var back),
            Kit.Title("heroes_level_up").Flex(),
            Kit.Wallet().As(out var wallet));
        var fuel = Kit.Fill(Palette.Good).Height(2).Dock(Anchor.Bottom).Margin(12, 3).In(wallet.FuelButton.Owner);
        var canvas = Kit.Layer(parent, "LevelUpPopUp", UiLayers.PopUp, Kit.Backdrop(0), window, bar).Hidden();

        // The apply button goes to both the pop-up and its animation. The price line becomes an
        // UpgradeCostUI here, from the icon and label that PriceButton gave out.
        return canvas.Owner.Add(new CharacterUpgradePopUp
        {
            LevelHeader = levels.Owner,
            CurrentLevel = current,
            NewLevel = next,
            Slot = slot,
            skillStats = stats,
            applyButton = apply,
            buttonBack = back,
            requredCostObjects =
                [price.Owner.Add(new UpgradeCostUI { costIcon = price.Icon, costAmount = price.Label, typeSetting = Visuals.RewardIcons })],
            pwr_icon = Icons.Power,
            hp_icon = Icons.StatHealth,
            dmg_icon = Icons.StatDamage,
            hit_icon = Icons.StatAccuracy,
            ddg_icon = Icons.StatDodge,
            critChance_icon = Icons.StatCritChance,
            critMulti_icon = Icons.StatCritDamage,
            pres_icon = Icons.StatArmor,
            eres_icon = Icons.StatEnergyResist,
            labelGold = wallet.Gold,
            labelCredits = wallet.Credits,
            fuelIndicator = wallet.Fuel,
            fuelProgressBar = fuel,
            characterLevelUpAnimator = canvas.Owner.Add(new CharacterLevelUpAnimation
            {
                maxScale = new Vector3(0.08f, 0.08f, 0),
                popDuration = 0.16f,
                applyButton = apply,
            }),
        });
    }
}
