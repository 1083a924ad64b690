/*
 * Pairs delays with signals. An entry is started by its index through DoEvent, or by its flags on
 * start and on enable. Each start runs a routine of its own, so repeated calls overlap and do not
 * replace one another.
 */
namespace Varnholt;

/// <summary>Events that are raised some game seconds after they are asked for. The battle's clocks do not hold them.</summary>
public class vEventWithDelay : Component
{
    public DelayedEvent?[] events = [];

    public void DoEvent(int index)
    {
        // A null entry or an index out of range is ignored.
        if (events.ElementAtOrDefault(index) is { } entry)
        {
            StartRoutine(RaiseLater(entry));
        }
    }

    protected override void OnStart() => DoEvents(entry => entry.triggerOnStart);

    protected override void OnEnabled() => DoEvents(entry => entry.triggerOnEnable);

    private static IEnumerator<Wait> RaiseLater(DelayedEvent entry)
    {
        yield return Wait.Seconds(entry.delay);
        entry.onDoEvent.Raise();
    }

    private void DoEvents(Func<DelayedEvent, bool> isDue)
    {
        foreach (var entry in events.OfType<DelayedEvent>().Where(isDue))
        {
            StartRoutine(RaiseLater(entry));
        }
    }

    public class DelayedEvent
    {
        public string name = "";
        public bool triggerOnStart;
        public bool triggerOnEnable;
        public float delay;

        public Signal onDoEvent { get; } = new();
    }
}
