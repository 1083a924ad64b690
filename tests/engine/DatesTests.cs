/*
 * Checks that adding time to a date gives the usual sum inside the calendar and stops at its first
 * or last moment beyond it.
 */
namespace Varnholt.Tests;

public class DatesTests
{
    private static readonly DateTime Noon = new(2027, 3, 2, 12, 0, 0, DateTimeKind.Local);

    /// <summary>Within the calendar as its own sums; past either end at that end, of the same kind.</summary>
    [Theory]
    [InlineData(90.5, false)]
    [InlineData(-1e-7, false)]
    [InlineData(1 / 3d, false)]
    [InlineData(6e12, true)]
    [InlineData(-6e12, true)]
    [InlineData(double.MaxValue, true)]
    public void ASumStopsAtTheEndsOfTheCalendar(double minutes, bool pastTheCalendar)
    {
        var end = minutes > 0 ? DateTime.MaxValue : DateTime.MinValue;
        Assert.Equal(pastTheCalendar ? end : Noon.AddMinutes(minutes), Noon.PlusMinutes(minutes));
        // The same number now counts seconds: 6e12 of them are about 190,000 years, still far past
        // year 9999.
        Assert.Equal(pastTheCalendar ? end : Noon.AddSeconds(minutes), Noon.PlusSeconds(minutes));
        // Checked apart, because DateTime equality ignores the kind.
        Assert.Equal(DateTimeKind.Local, Noon.PlusMinutes(minutes).Kind);
        // One tick outward from the very end must stay there.
        Assert.Equal(end, end.Plus(TimeSpan.FromTicks(Math.Sign(minutes))));
    }
}
