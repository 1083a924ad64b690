/*
 * Presents an NPC ship on the map: its crew, power, reward and a turning-stand copy of its model,
 * with buttons wired to that ship. InitPvpPanel fills and opens the panel, and ClosePvpPanel
 * unhooks and empties it; the two must alternate, because each opening adds handlers and portraits
 * to those already there. The attack button first hands the crew to the squad screen and then
 * starts the ship's attack. The win and loss reports open and close apart from this cycle.
 */
namespace Varnholt;

/// <summary>Shows the selected ship and offers the attack. Its two sub-panels report a fight that was settled on the map.</summary>
public sealed class PvPPanelUI : Component
{
    private const float ModelTurn = 50;

    public required SceneObject pvpPanel;
    public required SceneObject pvpPanelReward;
    public required SceneObject pvpPanelDefeat;

    /// <summary>Keeps the pointer from the HUD for as long as the map is locked.</summary>
    public required SceneObject shade;
    public required Label titlePvpPanel;
    public required Label shipKind;
    public required Label enemyPower;
    public required SceneObject containerUnits;
    public required Template<UnitPortraitUI> portraitEnemy;
    public required SceneObject unitModelRoot;
    public required RewardSetUI _reward;
    public required RewardSetUI rewardSet;
    public required Label textOption01;
    public required ButtonAnimation buttonOption01;
    public required Label textOption03;
    public required ButtonAnimation buttonOption03;
    public required ButtonAnimation buttonClose;
    public required SquadSelectScreenPvP squadSelectScreenPvP;

    private SceneObject? _shipObject;

    public bool IsOpen => pvpPanel.IsActiveSelf;

    /// <summary>Whether the report of a fight settled on the map is open.</summary>
    public bool IsReporting => pvpPanelReward.IsActiveSelf || pvpPanelDefeat.IsActiveSelf;

    /// <summary>
    /// Looked up at first use and kept from then on, so the planet system must be the current mode
    /// by that time.
    /// </summary>
    private PlanetarySystemUI Hud => field ??= ModePlanetSystem.Current.GetPlanetarySystemUI();

    public void InitPvpPanel(NPCShip ship)
    {
        pvpPanel.SetActive(true);
        textOption01.Text = LocalizationUtils.Format("btn_attack_npc", ship.GetFuelPvP());
        textOption03.Key = "btn_attack_cancel";
        ship.BotUnitsData.ForEach(unit => portraitEnemy.Spawn(containerUnits).Init(unit));

        // Added ahead of OnAttackStart, so that the squad screen is given this ship's crew before
        // the attack begins.
        buttonOption01.buttonAction.Add(() => squadSelectScreenPvP.GetEnemyUnits(ship.BotUnitsData));
        buttonOption01.buttonAction.Add(ship.OnAttackStart);
        buttonOption03.buttonAction.Add(ship.OnCancelAttack);
        buttonClose.buttonAction.Add(ship.OnCancelAttack);
        Hud.ShipSelect = ship;

        ShowModel(ship);
        _reward.InitSlotData(ship.GetReward());
        titlePvpPanel.Key = ship.AccountName;
        // A rival needs both the Pvp type and a generator; a Pvp ship without a generator is
        // labelled hostile.
        shipKind.Key = ship is { shipType: NPCShipType.Pvp, npcShipGenerator: not null } ? "ship_kind_rival" : "ship_kind_hostile";
        enemyPower.Text = $"{PlayerData.CalcPartyPower(ship.BotUnitsData)}";
    }

    /// <summary>
    /// Pass true to deselect the ship as well, false to leave the HUD's selection as it is.
    /// </summary>
    public void ClosePvpPanel(bool Unselected)
    {
        buttonOption01.buttonAction.RemoveAll();
        buttonOption03.buttonAction.RemoveAll();
        buttonClose.buttonAction.RemoveAll();
        containerUnits.DestroyChildren();
        pvpPanel.SetActive(false);
        if (Unselected)
        {
            Hud.ShipSelect?.UnselectedShip();
        }
    }

    /// <summary>A win is paid here.</summary>
    public void InitPvpPanelReward(List<Reward> rewards, bool win)
    {
        // On a loss the rewards are neither taken nor shown, so the list has no effect.
        if (win)
        {
            RewardsManager.TakeRewards(rewards);
            rewardSet.InitSlotData(rewards);
        }

        (win ? pvpPanelReward : pvpPanelDefeat).SetActive(true);
    }

    public void ClosePvpPanelReward() => pvpPanelReward.SetActive(false);

    public void ClosePvpPanelDefeat() => pvpPanelDefeat.SetActive(false);

    /// <summary>
    /// Checked again at each update, since the lock can change while the panel stays open.
    /// </summary>
    protected override void OnAfterUpdate() => shade.SetActive(IsOpen && Hud.isLockedInput);

    protected override void OnDisabled() => _shipObject?.Destroy();

    private void ShowModel(NPCShip ship)
    {
        // The previous copy goes first, so opening the panel for another ship leaves one model on
        // the stage.
        _shipObject?.Destroy();
        _shipObject = new SceneObject("ShipCopy", unitModelRoot) { LocalRotation = Rotations.Euler(0, ModelTurn, 0) };
        ship.SpawnModel(_shipObject);
    }
}
