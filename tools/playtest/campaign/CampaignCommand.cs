namespace Varnholt.Playtest;

/// <summary>
/// Plays the whole campaign from an empty folder as a person would, prints a row for each battle and fails on a missed balance
/// goal: <c>campaign [--seed N]</c>.
/// </summary>
internal static class CampaignCommand
{
    private const int MostSittings = 400;

    public static void Run(string[] arguments)
    {
        int seed = Options.Number(arguments, "--seed", 1);
        int last = Options.Number(arguments, "--through", MissionRow.All().Count());
        using var install = new Install(seed);
        var balance = new Balance(install.Clock.GetUtcNow().UtcDateTime, last);
        Console.WriteLine(MissionTry.Header);

        install.Play(player =>
        {
            var watch = balance.Watch(player, improved: true);
            player.FollowTutorial();
            balance.TutorialSeconds = FrameTime.UnscaledNow;
            watch.Stop();
        });

        if (balance.Measures(Balance.LastOfChapter2))
        {
            using var unimproved = install.Copy();
            balance.UnimprovedReached = PlayUnimproved(unimproved, balance);
        }

        PlayImproved(install, balance, last);
        install.Play(player =>
        {
            player.WaitForScene(GameScenes.Lobby);
            balance.LookAtTheEnd();
        });

        balance.Report();
    }

    /// <summary>Plays sitting after sitting until that mission is won, and rests between them until the tank is full or an attempt is
    /// back.</summary>
    public static void PlayImproved(Install install, Balance balance, int last)
    {
        for (var stop = CampaignBot.Stop.NoFuel; stop != CampaignBot.Stop.Finished;)
        {
            if (++balance.Sittings > MostSittings)
            {
                throw new PlaytestException($"The campaign is not through after {MostSittings} sittings.");
            }

            var rest = TimeSpan.Zero;
            install.Play(player =>
            {
                var watch = balance.Watch(player, improved: true);
                stop = new CampaignBot(player, improves: true).Sit(until: () => PlayerData.IsMissionCompleted(last));
                watch.Stop();
                if (balance.Sittings == 1)
                {
                    balance.FirstSittingReached = CampaignBot.Next?.Id;
                }

                stop = PlayerData.IsMissionCompleted(last) ? CampaignBot.Stop.Finished : stop;
                rest = stop == CampaignBot.Stop.NoFuel
                    ? TimeSpan.FromSeconds((FuelManager.GetCap() - FuelManager.GetFuel()) * FuelManager.GetFuelRestoreTime())
                    : TimeSpan.FromHours(1);
            });
            install.Clock.Advance(rest);
        }
    }

    /// <summary>Plays on with a squad that is never improved until it is stuck, and returns the first mission that it could not
    /// win.</summary>
    private static int? PlayUnimproved(Install install, Balance balance)
    {
        CampaignBot.Stop stop = CampaignBot.Stop.GaveUp;
        int? stuck = null;
        for (int sitting = 0; stuck is null && stop != CampaignBot.Stop.Finished && sitting < MostSittings; sitting++)
        {
            install.Play(player =>
            {
                var watch = balance.Watch(player, improved: false);
                stop = new CampaignBot(player, improves: false).Sit(until: () => balance.IsStuck(CampaignBot.Next!.Value.Id));
                watch.Stop();
                stuck = stop == CampaignBot.Stop.GaveUp ? CampaignBot.Next?.Id : null;
            });
            install.Clock.Advance(TimeSpan.FromHours(2));
        }

        return stuck;
    }
}
