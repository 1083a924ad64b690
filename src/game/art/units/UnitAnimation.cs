namespace Varnholt;

/// <summary>The names that a unit's animator knows.</summary>
public static class UnitAnimation
{
    // Triggers, each of which starts the state of the same name; an ability starts that of its pose.
    public const string Attack = "Attack";
    public const string Ability = "Ability";
    public const string Hit = "Hit";
    public const string Recoil = "Recoil";
    public const string Death = "Death";

    // Parameters. The last two are switches, on above 0, and name their states too.
    public const string Speed = "Speed";
    public const string AbilityPose = "Ability_ID";
    public const string AttackHaste = "AttackHaste";
    public const string Spinning = "Spinning";
    public const string Stunned = "Stunned";

    // Further states.
    public const string Idle = "Idle";
    public const string Run = "Run";

    /// <summary>The event within an attack.</summary>
    public const string Strike = "Strike";
}
