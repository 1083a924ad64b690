/*
 * Builds the attack window and the win and loss pop-ups under one root, and gives their parts to a
 * PvPPanelUI on that root. The fluent tree passes each needed part out through As while it is
 * being built, and the component receives them together at the end. Attack, cancel and close stay
 * unwired here, since their handlers depend on the ship and come with InitPvpPanel. The two report
 * buttons serve any fight, so they are wired once.
 */
namespace Varnholt;

internal static class PvPPanelLayout
{
    /// <summary>
    /// Shared by the portraits, the reward strip and the height of the crew row; changing it in one
    /// place only would make the cards and their row disagree.
    /// </summary>
    private const float CardScale = 0.82f;

    public static PvPPanelUI Build(SceneObject parent, SquadSelectScreenPvP squadScreen)
    {
        // The ship's copy is placed under this panel's Stage, which becomes unitModelRoot below.
        var model = Widget("Model", new ModelPanel { Framing = new Framing(Vector3.Zero, 2.3f, Yaw: 0, Pitch: 28) });
        var window = Kit.Panel(Column(
            Row(
                Column(Kit.Caption().Tint(Palette.Enemy).As(out var kind), Kit.Title().As(out var title)).Gap(0).Flex(),
                Kit.IconButton("Close", Icons.Close, 40).OnBackKey().As(out var close)),
            Kit.Well(Kit.Glow(Palette.Accent.WithAlpha(0.25f)), model).Pad(0).Height(150),
            Row(
                Kit.Caption("ship_crew").Flex(),
                Kit.Caption("campaign_power"),
                Kit.Number().Tint(Palette.Enemy).Named("EnemyPower").As(out var power)),
            Row().Gap(8).Height(RewardViews.CardHeight * CardScale).Named("Crew").As(out var crew),
            Kit.Caption("ship_reward"),
            RewardViews.Strip(CardScale).As(out var reward),
            Row(
                Kit.Button().Named("Cancel").Flex(2).As(out var cancel),
                Kit.PrimaryButton(icon: Icons.Fuel).Named("Attack").Flex(3).As(out var attack)).Margin(0, 6, 0, 0)).Gap(10));
        window.Width(500).At(Anchor.BottomRight, 16, 16).Owner.Add(new Entrance { StartScale = 0.94f });

        // The component sits on this root and not on the window it switches, so hiding the window
        // does not switch off the object that the component belongs to.
        var root = new SceneObject("ShipEncounter", parent);
        // Starts hidden, so IsOpen is false until a ship is shown. The backdrop is a separate part
        // because the panel turns it on and off by the map's lock while the window stays open.
        var layer = Kit.Layer(root, "AttackPanel", UiLayers.Hud + 1, Kit.Backdrop(0.25f).As(out var shade), window).Hidden();
        var spoilsWell = Kit.Well(RewardViews.Strip().Centered().As(out var spoils)).Height(RewardViews.CardHeight + 28);
        var victory = Result(root, "StrikeWon", "ship_strike_won", spoilsWell, out var collect);
        var defeat = Result(root, "StrikeLost", "ship_strike_lost", LossEmblem(), out var accept);
        var panel = root.Add(new PvPPanelUI
        {
            pvpPanel = layer.Owner,
            pvpPanelReward = victory,
            pvpPanelDefeat = defeat,
            shade = shade.Owner,
            titlePvpPanel = title,
            shipKind = kind,
            enemyPower = power,
            containerUnits = crew.Owner,
            portraitEnemy = new(() => RewardViews.Portrait().Size(RewardViews.CardWidth * CardScale, RewardViews.CardHeight * CardScale)),
            unitModelRoot = model.Stage,
            _reward = reward,
            rewardSet = spoils,
            textOption01 = attack.buttonText,
            buttonOption01 = attack,
            textOption03 = cancel.buttonText,
            buttonOption03 = cancel,
            buttonClose = close,
            squadSelectScreenPvP = squadScreen,
        });

        // Wired only now because the handlers need the finished panel. ClosePvpPanel clears just
        // the attack, cancel and close buttons, so these two keep working from fight to fight.
        collect.OnClick(panel.ClosePvpPanelReward);
        accept.OnClick(panel.ClosePvpPanelDefeat);
        return panel;
    }

    /// <summary>
    /// One key serves twice: "ship_strike_won" goes to the pop-up itself and "ship_strike_won_text"
    /// to its paragraph, so a new result needs both translations. The OK button is passed out for
    /// the caller to wire.
    /// </summary>
    private static SceneObject Result(SceneObject parent, string name, string key, Component picture, out ButtonAnimation done)
        => Kit.PopUp(
        parent, name, key, width: 560,
        picture,
        Kit.Paragraph(key + "_text").Centered(),
        Kit.PrimaryButton("btn_ok").Width(220).AlignSelf(Align.Center).OnBackKey().As(out done)).Owner;

    /// <summary>The raider's mark in a red ring, where a win shows its spoils.</summary>
    private static UiRect LossEmblem() => Layers(
        Kit.Glow(Palette.Danger.WithAlpha(0.35f)),
        Kit.Icon(Icons.Disc, 112).Tint(Palette.Well).At(Anchor.Center),
        Kit.Icon(Icons.Ring, 108).Tint(Palette.Danger).At(Anchor.Center),
        Kit.Icon(Icons.Ship, 56).Tint(Palette.Danger).At(Anchor.Center)).Size(150).AlignSelf(Align.Center);
}
