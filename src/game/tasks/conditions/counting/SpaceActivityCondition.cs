/*
 * Counts encounters through CountingCondition and publishes the type they belong to, which the
 * test itself does not compare.
 */
namespace Varnholt;

public class SpaceActivityCondition(int encounterType, int encountersToComplete) : CountingCondition, ISpaceActivityCondition
{
    /// <summary>The activity type that an answered encounter reports.</summary>
    public const int Encounter = 1;

    public int encounterType { get; set; } = encounterType;
    public int encountersToComplete { get; set; } = encountersToComplete;
    public int encountersCompleted { get; set; }

    protected override int Counter { get => encountersCompleted; set => encountersCompleted = value; }
    protected override int Target => encountersToComplete;

    /// <summary>
    /// Caps the text only: 7 of 5 reads "5 / 5", while the bar and the saved value still use 7.
    /// </summary>
    public override string GetProgress() => OutOf(Math.Min(Counter, Target), Target);
}
