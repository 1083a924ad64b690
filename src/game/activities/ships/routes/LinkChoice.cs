namespace Varnholt;

internal static class LinkChoice
{
    /// <summary>A draw by weight. A roll equal to a running total still goes to that link, so equal weights split 101 to 99.</summary>
    public static T? GetRandomValueWithWeight<T>(IReadOnlyList<T> links, Func<T, int> weightOf, Dice dice)
        where T : class
    {
        var roll = dice.Range(0, links.Sum(weightOf));
        var total = 0;
        return links.FirstOrDefault(link => (total += weightOf(link)) >= roll);
    }
}
