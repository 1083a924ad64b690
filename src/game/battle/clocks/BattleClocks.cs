namespace Varnholt;

/// <summary>The keys of a battle scene's clocks.</summary>
public static class BattleClocks
{
    /// <summary>Everything in a battle follows this clock; pausing it freezes the battle.</summary>
    public const string Root = Timeline.DefaultClock;

    /// <summary>A unit runs on this clock while its ability freezes the others.</summary>
    public const string Ability = "Ability";
}
