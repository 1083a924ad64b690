namespace Varnholt.Playtest;

/// <summary>Always throws the highest whole number of a range, or always the lowest.</summary>
public sealed class LoadedDice(bool high) : Dice(0)
{
    public override int Range(int min, int maxExclusive) => high ? maxExclusive - 1 : min;
}
