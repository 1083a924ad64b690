namespace Varnholt.Tests;

/// <summary>Draws the highest whole number every time, or the lowest.</summary>
public sealed class LoadedDice(bool high) : Dice(0)
{
    public override int Range(int min, int maxExclusive) => high ? maxExclusive - 1 : min;
}
