/*
 * Init stores the totals and shows the screen; Timer and KillCounter read them when called, so
 * Init must come first.
 */
namespace Varnholt;

/// <summary>An end screen that counts the battle's time and kills up from zero.</summary>
public abstract class CountingEndScreen : Component
{
    private const float LeadSeconds = 1;
    private const float CountSeconds = 2;

    public required Label timeElapsed;
    public required Label killCount;

    private int killcount;
    private int seconds;

    public void Init(int secs, int kills)
    {
        Owner.SetActive(true);
        (seconds, killcount) = (secs, kills);
        TasksLoadHandler.SaveTasksStatus(TaskController.allTasksList);
    }

    public IEnumerator<Wait> Timer() => CountUp(seconds, shown => timeElapsed.Text = PrototypeGameUI.MinutesAndSeconds(shown));

    public IEnumerator<Wait> KillCounter() => CountUp(killcount, shown => killCount.Text = $"{shown}");

    /// <summary>
    /// After the lead, the steps share two seconds: 40 kills take 0.05 seconds each. A total of 0
    /// skips the loop, which avoids the division and leaves the label as it was.
    /// </summary>
    private static IEnumerator<Wait> CountUp(int total, Action<int> show)
    {
        yield return Wait.Seconds(LeadSeconds);
        for (var shown = 1; shown <= total; shown++)
        {
            yield return Wait.Seconds(CountSeconds / total);
            show(shown);
        }
    }
}
