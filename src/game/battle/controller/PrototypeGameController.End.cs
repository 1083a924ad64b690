/*
 * Decides the battle once and carries out the consequences. OnBattleEnd records the result, stops
 * both sides, settles the reward of a mission or PvP battle and, after a delay, shows the end
 * screen. WinMission stands before it for missions won by passing the last room, and may show a
 * dialogue in its place. _missionReward is filled before the delay starts and read when it is
 * over.
 */
namespace Varnholt;

public partial class PrototypeGameController
{
    private const float EndDelay = 1;

    private List<Reward> _missionReward = [];

    /// <summary>Null while the battle is undecided.</summary>
    public bool? Won { get; private set; }

    /// <summary>What the end of the battle has paid.</summary>
    public IReadOnlyList<Reward> MissionReward => _missionReward;

    /// <summary>The first call decides the battle; later ones do nothing.</summary>
    public void OnBattleEnd(bool win, bool pvp)
    {
        if (Won is not null)
        {
            return;
        }

        // Set before anything else, so that a call back into this method while units are being
        // stopped or rewards paid returns at once.
        Won = win;
        _unitsDetachment?.SetEndGame(true);
        EnableFSMControllers(BattleTags.Enemy, false);
        EnableFSMControllers(BattleTags.Player, false);
        Log.Guard(() => GenerateMissionReward(win));
        InvokeDelayed(() => ShowGameEnd(win, pvp), EndDelay);
    }

    public void EnableFSMControllers(string unitsTag, bool value) => Log.Guard(() =>
    {
        foreach (var machine in (GetUnitsByTag(unitsTag) ?? []).Select(unit => unit.Owner.Require<FSMController>()))
        {
            if (value)
            {
                machine.StartFSM();
            }
            else
            {
                machine.StopFSM();
            }
        }
    });

    private void WinMission()
    {
        // Only a mission not yet completed shows its win dialogue. On this path Won stays null and
        // no reward is paid here; the battle remains undecided until OnBattleEnd is called.
        if (TalkDialog.HasDialogFor(TalkDialog.Condition.win, missionDataId) && !PlayerData.IsMissionCompleted(missionDataId))
        {
            InvokeDelayed(ShowDialogOnMissionWin, EndDelay);
            return;
        }

        OnBattleEnd(win: true, pvp: false);
    }

    private void ShowDialogOnMissionWin() => TalkDialog.ShowOnMissionWin(missionDataId, this, null);

    /// <summary>
    /// Reads time and kills when the delay is over, so both can be higher than at the moment the
    /// battle was decided.
    /// </summary>
    private void ShowGameEnd(bool win, bool pvp)
    {
        BattleMusic.End(win);
        PrototypeGameUI.Current?.OnBattleEnd(win, _missionReward, _missionTimerSeconds, _killCount, pvp);
    }

    private void GenerateMissionReward(bool win)
    {
        if (IsMission)
        {
            PayMission(win);
        }
        else if (IsPvP())
        {
            PayPvp(win);
        }
    }

    private void PayMission(bool win)
    {
        if (win)
        {
            _missionReward = MissionRuns.PayWin(missionDataId, playerUnitsInfoStorage);
            return;
        }

        _missionReward = [.. PlayerData.GetMissionReward(missionDataId, MissionRewardType.Defeat)];
        RewardsManager.TakeRewards(_missionReward);
    }

    private void PayPvp(bool win)
    {
        _missionReward = win ? PlayerData.PvpRewardWin : PlayerData.PvpRewardDefeat;
        if (win)
        {
            DailyRewardsManager.OnWinPvp();
        }

        RewardsManager.TakeRewards(_missionReward);
        // Clearing the opponent keeps a later battle from recording the same one again.
        if (PlayerData.AccountsLocal is { } opponent)
        {
            QuestStationManager.SetKill(win, opponent.name);
            PlayerData.AccountsLocal = null;
        }
    }
}
