/*
 * Turns the queued wishes into scheduled notifications when the player leaves. SendNotification
 * first adds the daily reminders, sorts the queue by time and again by priority within a slot, and
 * then lets Schedule space the wishes out and pass on those that fit. The whole queue is saved
 * afterwards, scheduled or not, so that ResetNotification can queue again what still lies ahead.
 * The order matters, as Schedule takes the list as it finds it.
 */
namespace Varnholt;

public partial class MessagingManager
{
    private const int MorningHour = 9;

    private static readonly TimeSpan OneMinutePastMidnight = new(0, 1, 0);
    private static readonly TimeSpan OneMinutePastNoon = new(12, 1, 0);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Moves a time of the night to nine in the morning, keeping its seconds.</summary>
    public static DateTime TimeFilter(DateTime time) =>
        time.Hour < MorningHour ? time.PlusMinutes((MorningHour - time.Hour) * 60 - time.Minute) : time;

    /// <summary>The player has left: schedules the queue with the notification centre and saves it.</summary>
    public void SendNotification()
    {
        SetTimeOtherNotification();
        var now = WallClock.Now;
        SwapPairsWhere((first, second) => first.ActualTime > second.ActualTime);
        SwapPairsWhere((first, second) => Slot(first, now) == Slot(second, now) && first.Priority < second.Priority);
        Schedule(now);

        foreach (var wish in _notifications)
        {
            notificationSetting.notificationStatus.Add(wish.Status);
            Log.Info($"{wish.ScheduledTime} | {wish.Id}");
        }

        // The pause itself is kept in PauseNotification, so the count can start afresh.
        if (notificationSetting.CountSwipe >= _maxSwipe)
        {
            notificationSetting.CountSwipe = 0;
        }

        SaveFile.Write(SavePath, notificationSetting);
    }

    /// <summary>
    /// With an interval of 6 hours and the player leaving at 10:00, ordinary wishes for 11:00,
    /// 12:00 and 13:00 go to 16:00, 22:00 and, as 04:00 is night, 09:00.
    /// </summary>
    private void Schedule(DateTime now)
    {
        var lastTime = now;
        var sent = 0;
        foreach (var wish in _notifications)
        {
            if (wish.ActualTime > now && wish.ActualTime > notificationSetting.PauseNotification)
            {
                var time = TimeFilter(wish.ActualTime);
                // An urgent wish keeps its own filtered time and leaves lastTime alone, so it
                // neither waits for the spacing nor delays the others.
                if (wish.Priority != GameNotification.UrgentPriority)
                {
                    var spaced = lastTime.PlusHours(_interval);
                    lastTime = TimeFilter(spaced < wish.ActualTime ? wish.ActualTime : spaced);
                    time = lastTime;
                }

                if (time <= wish.ActualLimitTime)
                {
                    wish.SendNotification(time);
                    sent++;
                }
            }

            if (sent >= _maxQueue)
            {
                break;
            }
        }
    }

    /// <summary>
    /// With an interval of 6 hours, wishes 4 and 8 hours ahead give 0.67 and 1.33 and share slot 1.
    /// Exact halves round to the even number, so 3 hours gives slot 0.
    /// </summary>
    private float Slot(GameNotification wish, DateTime now) => MathF.Round((float)((wish.ActualTime - now).TotalHours / _interval));

    // Not a library sort: the slot rule is no total order, and the swaps decide which of two equals comes first.
    private void SwapPairsWhere(Func<GameNotification, GameNotification, bool> isOutOfOrder)
    {
        for (var i = 0; i < _notifications.Count; i++)
        {
            for (var j = i + 1; j < _notifications.Count; j++)
            {
                if (isOutOfOrder(_notifications[i], _notifications[j]))
                {
                    (_notifications[i], _notifications[j]) = (_notifications[j], _notifications[i]);
                }
            }
        }
    }

    /// <summary>The planner's own reminders of the daily renewals.</summary>
    private void SetTimeOtherNotification()
    {
        var now = WallClock.Now;
        // Seconds are left out: at 10:30:20 the delay to 12:01 is 1:31, and the wish falls at
        // 12:01:20.
        var sinceMidnight = new TimeSpan(now.Hour, now.Minute, 0);
        if (ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.ACTIVATE_OPERATIONS))
        {
            var nextNoon = now.Hour < 12 ? OneMinutePastNoon : Day + OneMinutePastNoon;
            // Both wishes share this id, so older ones are deleted and the new ones added, not
            // updated. The second falls at 00:01 in two days, which Schedule moves to 09:00 at the
            // earliest; its limit is 12:01.
            DeleteNotifications("new_operation");
            WishNewOperation(nextNoon - sinceMidnight)?.Priority = GameNotification.UrgentPriority;
            WishNewOperation(2 * Day + OneMinutePastMidnight - sinceMidnight);
        }

        var untilTomorrow = Day + OneMinutePastMidnight - sinceMidnight;
        if (HasPrizeEventWaitingForTomorrow())
        {
            SetTimeNotification("new_short_daily_reward", untilTomorrow, update: true, YearInTicks);
        }
        else if (ChallengeManager.HasChallenge(ChallengeManager.ChallengeId.ACTIVATE_LONG_DAILY_REWARDS))
        {
            SetTimeNotification("new_long_daily_reward", untilTomorrow, update: true, YearInTicks);
        }
    }

    private GameNotification? WishNewOperation(TimeSpan delay) =>
        SetTimeNotification("new_operation", delay, update: false, (delay + TimeSpan.FromHours(12)).Ticks);

    /// <summary>
    /// True when a running distribution has nothing left to take. A null list counts as none
    /// running.
    /// </summary>
    private static bool HasPrizeEventWaitingForTomorrow()
    {
        if (!ShortDailyRewardsManager.IsActive())
        {
            return false;
        }

        ShortDailyRewardsManager.Update();
        var running = ShortDailyRewardsManager.GetDistributions() ?? [];
        return running.Exists(id => !ShortDailyRewardsManager.HasRewardsToTakeInDistribution(id));
    }
}
