/*
 * Draws one page of the prize track and collects a prize through the callback given to a ready
 * cell. OnActivated and ShowRewardScreen both end in ShowCurrentPage, which asks
 * LongDailyRewardsManager for the prize to show, turns it into a page number and has SetRewards
 * redraw the markers and cells. The manager holds and saves the progress, so a change to it shows
 * here only after another redraw.
 */
using static Varnholt.LongDailyRewardsManager;

namespace Varnholt;

/// <summary>Shows the current page of the prize track and collects today's prize.</summary>
public sealed class DailyRewardsScreen : SwitchableScreen
{
    public required DailyRewardView[] rewardsBlock;
    public required RewardCollectPopUp popUpAnimated;
    public required Image selected1;
    public required Image selected2;
    public required Image selected3;
    public required Sprite blockSelected;
    public required Sprite blockNonSelected;
    public ShopRewardContainer? _rewardContainer;

    public override void OnActivated()
    {
        base.OnActivated();
        Log.Info($"{IsActive()}");
        ShowCurrentPage();
        TaskController.CheckTasksDoneForScreen(TaskScreenIds.LongDailyRewards, LobbyUI.Instance()?.rewardPopUp, -1);
    }

    public void SetRewards(int group)
    {
        // Pages count from 1, so group 2 lights selected2. The -1 of an inactive track lights
        // none.
        foreach (var (index, marker) in new[] { selected1, selected2, selected3 }.Index())
        {
            marker.Sprite = index + 1 == group ? blockSelected : blockNonSelected;
        }

        var prizes = GetPrizesForGroup(group);
        prizes.ForEach(prize => Log.Info($"{prize}"));
        if (prizes.Count != rewardsBlock.Length)
        {
            Log.Error($"Page {group} of the prize track has {prizes.Count} prizes for {rewardsBlock.Length} cells.");
        }

        foreach (var (index, cell) in rewardsBlock.Index())
        {
            // With 8 prizes for 10 cells, the cells at index 8 and 9 are hidden.
            cell.Owner.SetActive(index < prizes.Count);
            if (index < prizes.Count)
            {
                Draw(cell, prizes[index]);
            }
        }
    }

    /// <summary>The prize is granted before it is shown.</summary>
    public void ShowRewardScreen(int prize)
    {
        _rewardContainer?.takeButton.buttonAction.RemoveAll();
        // The pop-up must use the reward TakePrize returns, because calling GetPrizeReward again
        // would roll another one.
        if (TakePrize(prize) is { } reward)
        {
            popUpAnimated.Init(reward, null, background: true);
        }

        LobbyUI.Instance()?.UpdateCash();
        ShowCurrentPage();
    }

    private void ShowCurrentPage() => SetRewards(GetPrizeGroup(GetDisplayablePrize()));

    private void Draw(DailyRewardView cell, int prize)
    {
        // The first prize has id 0 and is labelled day 1.
        var (reward, day) = (GetPrizeReward(prize), $"{prize + 1}");
        if (IsPrizeReady(prize))
        {
            cell.ShowReady(reward, day, this, () => ShowRewardScreen(prize));
        }
        else if (IsPrizeTaken(prize))
        {
            cell.ShowTaken(reward, day);
        }
        else
        {
            // Covers later prizes and also the next one on a day that already had its prize: with
            // prize 4 taken today, prize 5 waits until the date changes.
            cell.ShowWaiting(reward, day);
        }
    }
}
