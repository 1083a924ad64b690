namespace Varnholt;

/// <summary>Counts the pauses of each clock, so that it runs again only when every one of them is released.</summary>
public class TimekeeperManager : SceneService<TimekeeperManager>
{
    private readonly Dictionary<string, int> _clocksPause = [];

    public void PauseGlobalClock(string clockName, bool value)
    {
        if (ClockKeeper.Current?.Find(clockName) is not { } clock)
        {
            Log.Error($"{Owner.Name} unable to pause clock: {clockName}");
            return;
        }

        int count = Math.Max(0, _clocksPause.GetValueOrDefault(clockName) + (value ? 1 : -1));
        _clocksPause[clockName] = count;
        clock.Paused = count > 0;
    }
}
