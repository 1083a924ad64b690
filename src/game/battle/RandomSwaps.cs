namespace Varnholt;

public static class RandomSwaps
{
    /// <summary>Mixes a list by swapping two independently drawn places, the given number of times.</summary>
    public static void SwapAtRandom<T>(this Dice dice, IList<T> list, int times)
    {
        for (int i = 0; i < times; i++)
        {
            int first = dice.Range(0, list.Count);
            int second = dice.Range(0, list.Count);
            (list[first], list[second]) = (list[second], list[first]);
        }
    }
}
