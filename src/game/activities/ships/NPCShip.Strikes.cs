namespace Varnholt;

// Fights that are settled on the map, by an even draw.
public sealed partial class NPCShip
{
    private const float StrikeSpeed = 40;
    private const float ResultPause = 1;

    /// <summary>Whether the player won, from the draw until the result is shown.</summary>
    private bool? _pendingWin;

    public void OnBoosterAttackStart()
    {
        Hud.PanelPvP.ClosePvpPanel(Unselected: true);
        itemSelector?.SetActive(false);
        if (CheckFuel())
        {
            FuelManager.SubFuel(GetFuelPvP());
            ModePlanetSystem.Current.Ship.MoveToPoint(Owner.Position, generateCollidersMap, boosterSpeed: false);
            Hud.SetFuelUI();
            OnAutoPVP(null, null);
        }
    }

    /// <summary>The actions are named for the player's result.</summary>
    public void OnAttackPlayerShip(Action? actionWin = null, Action? actionDefeat = null) => Strike(ModePlanetSystem.Current.Ship, () =>
    {
        Hud.isLockedInput = true;
        SceneSound.Play(Sounds.Explosion);
        OnAutoPVP(actionWin, actionDefeat);
    });

    /// <summary>The action, which deals the hit, runs when the attacker has got away.</summary>
    public void OnAttackNPCShip(Component shipEscort, Action? action) => Strike(shipEscort, () => LeaveByGate(action));

    public void OnAutoPVP(Action? actionWin, Action? actionDefeat)
    {
        var win = Chance.Rules.Range(0, 2) == 1;
        StartRoutine(win ? AttackWin(ResultPause) : AttackDefeat(ResultPause));
        (win ? actionWin : actionDefeat)?.Invoke();
    }

    public IEnumerator<Wait> AttackWin(float pause) => Outcome(win: true, pause, NeedDestroy);

    public IEnumerator<Wait> AttackDefeat(float pause) => Outcome(win: false, pause, () => LeaveByGate());

    private void Strike(Component target, Action arrived)
    {
        if (!Owner.IsActive)
        {
            return;
        }

        // An attacker may be sent in the very frame it was made.
        if (!inited)
        {
            Init();
        }

        LeaveRoute(target.Owner.Position, StrikeSpeed, arrived);
    }

    private IEnumerator<Wait> Outcome(bool win, float pause, Action leave)
    {
        _pendingWin = win;
        QuestStationManager.SetKill(win, AccountName);
        yield return Wait.Seconds(pause);
        SettleResult();
        leave();
    }

    private void SettleResult()
    {
        if (_pendingWin is not { } win)
        {
            return;
        }

        _pendingWin = null;
        Hud.isLockedInput = false;
        if (Hud.PanelPvP.IsRunning)
        {
            Hud.PanelPvP.InitPvpPanelReward(win ? GetReward() : [], win);
        }
        else if (win)
        {
            RewardsManager.TakeRewards(GetReward());
        }
    }

    /// <summary>Being hidden or destroyed ends the ship's routines, so what they still owed is done here.</summary>
    private void BreakOffEncounter()
    {
        if (DestroyShip || _pendingWin is not null)
        {
            timeEnd = DateTime.MinValue;
        }

        SettleResult();
        if (Select && Hud.PanelPvP.IsRunning)
        {
            Hud.PanelPvP.ClosePvpPanel(Unselected: true);
        }
    }
}
