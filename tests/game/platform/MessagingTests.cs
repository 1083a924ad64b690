/*
 * Checks how the planner turns wished reminders into scheduled notifications, and how it counts
 * dismissals and pauses itself. RunLaunched loads the game data and opens the channel, Wish puts a
 * reminder in the queue, and SendNotification plans the queue into the notification centre, where
 * FireTimes reads the result. Time moves only when a test advances the install's clock, so each
 * expected hour follows from the starting time. Tests about restarts use several runs of one
 * install, because the planner's state has to come back from the saved files.
 */
namespace Varnholt.Tests;

// The clock starts on a Tuesday at 09:00.
public sealed class MessagingTests
{
    private static MessagingManager Planner => MessagingManager.Instance()!;

    private static LocalNotificationCentre Centre => (LocalNotificationCentre)PlatformServices.Notifications;

    private static List<string> FireTimes => Centre.Scheduled.ConvertAll(posted => $"{posted.Notification.FireTime:ddd HH:mm}");

    [Fact]
    public void Ordinary_wishes_are_spaced_kept_out_of_the_night_and_capped() => RunLaunched(() =>
    {
        // The wishes fall between 10:00 and 15:00 and are added latest first. Planned times lie
        // six hours apart, starting six hours from now: 15:00, 21:00, then 03:00, which is night
        // and becomes 09:00. Only five are posted, and the sixth keeps DateTime.MaxValue as the
        // mark of not being scheduled.
        Enumerable.Range(1, 6).Reverse().ToList().ForEach(hours => Wish("end_operation", hours));

        Planner.SendNotification();

        Assert.Equal(["Tue 15:00", "Tue 21:00", "Wed 09:00", "Wed 15:00", "Wed 21:00"], FireTimes);
        Assert.Equal(DateTime.MaxValue, Planner.notificationSetting.notificationStatus[5].ScheduledTime);
    });

    [Fact]
    public void An_urgent_wish_keeps_its_time_and_a_stale_one_still_takes_its_turn() => RunLaunched(() =>
    {
        // This wish expires at 11:00, before its turn at 15:00, so it is not posted but still uses
        // that turn up. The fuel wish therefore gets 21:00, while the urgent one stays at exactly
        // 17:00, outside the six-hour spacing.
        Wish("end_operation", 1).ActualLimitTime = WallClock.Now.AddHours(2);
        Wish("full_fuel", 7);
        Wish("end_operation", 8).Priority = GameNotification.UrgentPriority;

        Planner.SendNotification();

        Assert.Equal(["Tue 17:00", "Tue 21:00"], FireTimes);
        Assert.Equal("Tanks are full", Centre.Scheduled[1].Notification.Title);
    });

    [Theory]
    [InlineData(0, "Tue 12:01,Wed 09:00,Thu 09:00")]
    [InlineData(6.5, "Wed 09:00,Wed 12:01,Thu 09:00")]
    public void Unlocked_features_add_their_own_reminders(double hoursLater, string expected) => RunLaunched(() =>
    {
        Advance(hoursLater);
        ChallengeManager.SetChallenge(1000);
        ChallengeManager.SetChallenge(1100);

        Planner.SendNotification();

        Assert.Equal(expected.Split(','), FireTimes);
    });

    [Fact]
    public void Wishes_are_moved_and_withdrawn_by_id_and_time() => RunLaunched(() =>
    {
        // Using fuel twice must move the one fuel wish, not add another: 1 and 5 used make six
        // restore times from now.
        FuelManager.SubFuel(1);
        FuelManager.SubFuel(5);
        var fuel = Assert.Single(Planner.Queue);
        Assert.Equal(WallClock.Now.AddSeconds(6 * FuelManager.GetFuelRestoreTime()), fuel.ActualTime);

        var first = Wish("end_operation", 1);
        Wish("end_operation", 1);
        // The two wishes stand at 60 minutes and only one may go. A time 65 minutes ahead is too
        // far off to match, 64 is near enough, and TimeSpan.MaxValue must match nothing and not
        // overflow when added to the clock.
        Planner.DeleteNotification("end_operation", TimeSpan.FromMinutes(65));
        Planner.DeleteNotification("end_operation", TimeSpan.MaxValue);
        Planner.DeleteNotification("end_operation", TimeSpan.FromMinutes(64));
        Assert.Equal([fuel, first], Planner.Queue);
        Assert.Null(Planner.SetTimeNotification("unknown", TimeSpan.Zero, false, 0));
    });

    [Fact]
    public void A_restart_counts_what_was_shown_and_wishes_again_for_what_lies_ahead()
    {
        using var install = new Install();
        install.Run(() =>
        {
            Launch();
            Wish("full_fuel", 1);
            Wish("end_operation", 7);
            Wish("end_operation", 30);
            Wish("new_long_daily_reward", 40);
            Planner.SendNotification();
        });
        // It is now Tuesday 22:00, so the wish for 30 hours lies 17 hours ahead. It alone is
        // wished again; the daily reward wish, though still ahead as well, is not.
        install.Clock.Advance(TimeSpan.FromHours(13));
        install.Run(() =>
        {
            Centre.OpeningNotificationId = 1;
            Launch();
            Assert.Equal(1, Planner.notificationSetting.CountSwipe);
            Assert.Equal(WallClock.Now.AddHours(17), Assert.Single(Planner.Queue).ActualTime);

            // Reading the notification that opened the game sets the count of dismissals back to
            // 0.
            Planner.GetLastNotificationIntent();
            Assert.Equal(0, Planner.notificationSetting.CountSwipe);
        });
    }

    [Fact]
    public void The_tenth_dismissal_pauses_notifications_for_three_days() => RunLaunched(() =>
    {
        // Nine are counted already, so the fuel reminder shown at 15:00 and not opened is the
        // tenth. The pause then starts at the reset, Tuesday 16:00.
        Planner.notificationSetting.CountSwipe = 9;
        Wish("full_fuel", 1);
        Planner.SendNotification();
        Advance(7);
        Planner.ResetNotification();
        Assert.Empty(FireTimes);

        // After 71 hours it is Friday 15:00, still within the pause, so that wish is dropped.
        // After 72 hours it is exactly the end of the pause, and that wish is kept.
        Wish("end_operation", 71);
        Wish("end_operation", 72);
        Planner.SendNotification();

        Assert.Equal(["Fri 16:00"], FireTimes);
        Assert.Equal(0, Planner.notificationSetting.CountSwipe);
    });

    [Fact]
    public void Reminders_and_a_pause_begun_while_the_clock_was_years_ahead_run_their_length_once_it_is_right()
    {
        using var install = new Install();
        var start = install.Clock.GetUtcNow();
        install.Clock.Advance(TimeSpan.FromDays(20 * 365.25));
        install.Run(() =>
        {
            Launch();
            Planner.notificationSetting.CountSwipe = 9;
            Wish("full_fuel", 1);
            Planner.SendNotification();
            Advance(7);
            Planner.ResetNotification();
            Wish("full_fuel", 80);
            Wish("end_operation", 90);
            Planner.SendNotification();
        });
        // The difference is negative, so the clock goes back to its start. The saved times now lie
        // about twenty years ahead and have to be recognised as wrong.
        install.Clock.Advance(start - install.Clock.GetUtcNow());
        install.Run(() =>
        {
            Launch();
            var now = WallClock.Now;
            // Remaining lengths are kept, not dates: three days of pause, and 80 and 90 hours for
            // the wishes. Counted from Tuesday 09:00 these give Friday 17:00, after the pause
            // ends, and Saturday 03:00, which the night rule moves to 09:00.
            Assert.Equal(now.AddDays(3), Planner.notificationSetting.PauseNotification);
            Assert.Equal([now.AddHours(80), now.AddHours(90)], Planner.Queue.Select(wish => wish.ActualTime));

            Planner.SendNotification();

            Assert.Equal(["Fri 17:00", "Sat 09:00"], FireTimes);
        });
    }

    /// <summary>Planning saturates at the last of all dates, whether the clock or the saved times stand there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Planning_at_the_end_of_all_dates_fails_nothing(bool byTheClock)
    {
        using var install = new Install();
        if (byTheClock)
        {
            // Four hours before the last date ends, adding a day or even a six-hour step would go
            // beyond what DateTime can hold.
            install.Clock.Advance(new DateTime(9999, 12, 31, 20, 0, 0, DateTimeKind.Local) - install.Clock.GetLocalNow().DateTime);
        }
        else
        {
            var last = "\"9999-12-31T00:00:00\"";
            var status = $$"""{ "Id": "end_operation", "ActualTime": {{last}}, "ActualLimitTime": {{last}}, "ScheduledTime": {{last}} }""";
            var statuses = string.Join(",", Enumerable.Repeat(status, 6));
            // The state must be on disk before the first run, because launching is what loads it.
            Directory.CreateDirectory(Path.Combine(install.Folder, "saves"));
            File.WriteAllText(Path.Combine(install.Folder, "saves", "messages.json"),
                $$"""{ "PauseNotification": {{last}}, "CountSwipe": 9, "notificationStatus": [{{statuses}}] }""");
        }

        install.Run(() =>
        {
            Launch();
            ChallengeManager.SetChallenge(1000);
            ChallengeManager.SetChallenge(1100);
            Wish("full_fuel", 1);
            Wish("end_operation", 2);
            // The second pass plans again from what the first pass and its reset left behind.
            for (var focus = 0; focus < 2; focus++)
            {
                Planner.SendNotification();
                Planner.ResetNotification();
            }

            // With a correct clock the saved dates must also be brought back into range: the pause
            // to three days, and the wishes to no more than a year ahead. At the end of all dates
            // it is enough that nothing throws.
            if (!byTheClock)
            {
                var now = WallClock.Now;
                Assert.Equal(now.AddDays(3), Planner.notificationSetting.PauseNotification);
                Assert.All(Planner.Queue, wish => Assert.InRange(wish.ActualTime, now, now.AddTicks(MessagingManager.YearInTicks)));
            }
        });
    }

    private static void RunLaunched(Action body)
    {
        using var install = new Install();
        install.Run(() =>
        {
            Launch();
            body();
        });
    }

    private static void Launch()
    {
        // The game data is loaded before the channel is opened, and the channel before any wish is
        // made.
        GameDataManager.CheckDataIsLoaded();
        Planner.InitializeChannel();
    }

    /// <summary>
    /// Moves the clock of the current run, so it has to be called inside one.
    /// </summary>
    private static void Advance(double hours) => ((ManualClock)WallClock.Source).Advance(TimeSpan.FromHours(hours));

    /// <summary>
    /// The planner returns null for an id it does not know, so this is only for known ids.
    /// </summary>
    private static GameNotification Wish(string id, int hours) =>
        Planner.SetTimeNotification(id, TimeSpan.FromHours(hours), false, MessagingManager.YearInTicks)!;
}
