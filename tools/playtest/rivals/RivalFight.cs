namespace Varnholt.Playtest;

/// <summary>One battle against a generated rival: the powers shown before it, and how it ended.</summary>
internal sealed record RivalFight(string Profile, string Squad, bool Auto, int SquadPower, int CrewPower, int CrewSize, float Seconds,
    bool Won)
{
    /// <summary>The squad's shown power as a multiple of the crew's.</summary>
    public double Ratio => SquadPower / (double)Math.Max(1, CrewPower);
}
