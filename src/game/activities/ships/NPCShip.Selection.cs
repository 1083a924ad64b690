namespace Varnholt;

// The player picks the ship, and attacks it or lets it go.
public sealed partial class NPCShip
{
    private const float SquadScreenPause = 0.2f;
    private const int UnlistedAttackerFuel = 10;

    public List<AccountUnitData> BotUnitsData = [];
    public Dictionary<int, Item> BotItems = [];

    /// <summary>A selected ship does not expire.</summary>
    public bool Select;

    private bool _generation;

    public int? PveBotGroup => shipType == NPCShipType.Pve ? npcShipSystem.NpcIdGroupBots : null;

    private bool IsQuestAttacker => npcShipGenerator is null;

    private QuestNPCShip? QuestRow => QuestStationManager.GetQuestNPCShip(AccountName);

    private PlanetarySystemUI Hud => field ??= ModePlanetSystem.Current.GetPlanetarySystemUI();

    /// <summary>Rolled anew at each call, so the reward shown and the reward paid may differ.</summary>
    public List<Reward> GetReward() => RewardsManager.Create(IsQuestAttacker ? QuestRow?.Reward : npcShipSystem.NpcPvpReward);

    public int GetFuelPvP() => IsQuestAttacker ? QuestRow?.FuelCount ?? UnlistedAttackerFuel : npcShipSystem.NpcPvpCost;

    public void OnShipSelect()
    {
        if (DestroyShip)
        {
            return;
        }

        // An attack refused for want of fuel leaves the panel open and the map free.
        if (Hud.PanelPvP.IsOpen)
        {
            Hud.PanelPvP.ClosePvpPanel(Unselected: true);
        }

        state = ShipState.Pause;
        itemSelector?.SetActive(true);
        if (!_generation)
        {
            GenerationUnits.Generation(out BotUnitsData, out BotItems, influence: 0, this);
            _generation = true;
        }

        BecomeOpponent();
        Hud.PanelPvP.InitPvpPanel(this);
        Hud.isLockedInput = Select = true;
    }

    public void UnselectedShip()
    {
        state = ShipState.Resume;
        Hud.isLockedInput = Select = false;
        itemSelector?.SetActive(false);
    }

    /// <summary>The fuel is spent later, when the battle starts.</summary>
    public void OnAttackStart()
    {
        itemSelector?.SetActive(false);
        Hud.isLockedInput = CheckFuel();
        if (Hud.isLockedInput)
        {
            Hud.PanelPvP.ClosePvpPanel(Unselected: false);
            Hud.SetFuelUI();
            StartRoutine(AttackPvP(SquadScreenPause));
        }
    }

    /// <summary>A rival who was let go leaves the system; any other ship flies on.</summary>
    public void OnCancelAttack()
    {
        UnselectedShip();
        Hud.PanelPvP.ClosePvpPanel(Unselected: true);
        if (!IsQuestAttacker && shipType == NPCShipType.Pvp)
        {
            LeaveByGate();
        }
    }

    public IEnumerator<Wait> AttackPvP(float pause)
    {
        yield return Wait.Seconds(pause);
        Hud.OpenPvP(npcShipSystem.NpcPvpRoom, GetFuelPvP());
    }

    private void BecomeOpponent()
    {
        (PlayerData.BotUnitsData, PlayerData.BotItems) = (BotUnitsData, BotItems);
        PlayerData.PvpRewardWin = GetReward();
        PlayerData.AccountsLocal = accountsLocal;
    }

    /// <summary>With too little, the player is told and the ship flies on.</summary>
    private bool CheckFuel()
    {
        if (FuelManager.GetFuel() >= GetFuelPvP())
        {
            return true;
        }

        MessageBox.ShowMessage("msg_not_enough_fuel", "btn_ok", null);
        state = ShipState.Resume;
        return false;
    }
}
