namespace Varnholt;

/// <summary>A behaviour that follows pausable time. Its object needs a <see cref="Timeline"/> of its own.</summary>
public abstract class BaseTimelineBehaviour : Component
{
    private Timeline? _timeline;

    /// <summary>Null on an object without a timeline; the next read looks again.</summary>
    public Timeline ClockTime => (_timeline ??= Owner.Get<Timeline>())!;
}
