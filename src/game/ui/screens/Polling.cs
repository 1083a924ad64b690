namespace Varnholt;

public static class Polling
{
    /// <summary>Runs an action after each period, and first at once if asked, until the component's object is hidden.</summary>
    public static Routine Every(this Component owner, float seconds, Action action, bool startNow = true) =>
        owner.StartRoutine(Repeat(seconds, action, startNow));

    private static IEnumerator<Wait> Repeat(float seconds, Action action, bool startNow)
    {
        if (startNow)
        {
            action();
        }

        while (true)
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }
}
