/*
 * Describes a unit's animation as layers that run side by side, each a small state machine fed by
 * triggers and floats set on the animator. Movement owns the Death state, and the other layers
 * consult it through IsAlive before they start anything. Actions and Reactions idle in an empty
 * Rest state and return there once a motion ends.
 */
namespace Varnholt;

/// <summary>The animator layers of a unit: how it stands or moves, what it does, how it reacts, and its turning part.</summary>
internal static class UnitGraphs
{
    private const string Rest = "Rest";
    private const float SlowestRun = 0.2f;
    private const float QuickFade = 0.06f;

    /// <summary>The speed at which the run motions play as made.</summary>
    private const float NaturalSpeed = 3.6f;

    private static readonly Motion Still = new(1, loops: true);

    public static MotionGraph[] For(UnitLook look)
    {
        MotionGraph[] layers = [Movement(look.Gait), Actions(look.Stance), Reactions(look.Gait)];
        // A look without a rotor fails the pattern and gets no fourth layer.
        return look.Rotor is { TurnsPerSecond: var rate } ? [.. layers, Turning(rate)] : layers;
    }

    private static MotionGraph Movement(Gait gait)
    {
        // The run plays at Speed / 3.6 within limits: 3.6 gives 1, a crawl at 1 is raised to 0.6,
        // and 7.2 is held at 1.8. No transition leads out of Death, and IsAlive keeps a second
        // trigger from restarting it.
        var graph = new MotionGraph()
            .State(UnitAnimation.Idle, GaitMotions.Idle(gait))
            .State(UnitAnimation.Run, GaitMotions.Run(gait),
                unit => Math.Clamp(unit.GetFloat(UnitAnimation.Speed) / NaturalSpeed, 0.6f, 1.8f))
            .State(UnitAnimation.Spinning, BodyMotions.Spin)
            .State(UnitAnimation.Stunned, gait == Gait.Fixed ? Still : BodyMotions.Stun)
            .State(UnitAnimation.Death, BodyMotions.Death(gait))
            .OnTrigger(UnitAnimation.Death, UnitAnimation.Death, QuickFade, when: IsAlive);
        foreach (var state in new[] { UnitAnimation.Stunned, UnitAnimation.Spinning })
        {
            // Fading out of a spin would visibly unwind it.
            var fade = state == UnitAnimation.Spinning ? 0 : 0.15f;
            // The state's name is also the name of the float that keeps it going: above zero
            // enters, zero or less leaves. The way out is always through Idle, from where a moving
            // unit goes on to Run.
            graph.When(UnitAnimation.Idle, state, unit => unit.GetFloat(state) > 0, fade)
                .When(UnitAnimation.Run, state, unit => unit.GetFloat(state) > 0, fade)
                .When(state, UnitAnimation.Idle, unit => unit.GetFloat(state) <= 0, fade);
        }

        return graph
            .When(UnitAnimation.Idle, UnitAnimation.Run, unit => unit.GetFloat(UnitAnimation.Speed) > SlowestRun)
            .When(UnitAnimation.Run, UnitAnimation.Idle, unit => unit.GetFloat(UnitAnimation.Speed) <= SlowestRun, fade: 0.2f);
    }

    /// <summary>
    /// Haste below 1, including an unset zero, plays the attack at its normal speed. The Death
    /// trigger drops whatever action is under way, so it doesn't play on over the fall.
    /// </summary>
    private static MotionGraph Actions(Stance stance) => new MotionGraph()
        .State(Rest, Still)
        .State(UnitAnimation.Attack, stance.Attack, unit => MathF.Max(unit.GetFloat(UnitAnimation.AttackHaste), 1))
        .OnTrigger(UnitAnimation.Death, Rest)
        .Casting(CastPose.Invoke, BodyMotions.Cast)
        .Casting(CastPose.Aim, BodyMotions.AimedCast)
        .Casting(CastPose.Slam, BodyMotions.SlamCast)
        .OnTrigger(UnitAnimation.Attack, UnitAnimation.Attack, QuickFade, when: IsAlive)
        .After(UnitAnimation.Attack, Rest);

    /// <summary>
    /// All poses listen to the same Ability trigger, and the AbilityPose float decides which one
    /// answers, so it has to be set before the trigger is handled. A value that matches no pose
    /// starts nothing.
    /// </summary>
    private static MotionGraph Casting(this MotionGraph graph, CastPose pose, Motion motion) => graph
        .State($"{pose}", motion)
        .OnTrigger(UnitAnimation.Ability, $"{pose}", when: unit => IsAlive(unit) && unit.GetFloat(UnitAnimation.AbilityPose) == (int)pose)
        .After($"{pose}", Rest);

    /// <summary>
    /// A hit only counts from Rest, so rapid hits can't keep restarting the flinch, whereas a
    /// recoil may cut in at any time. There are no fades, as these motions last 0.3 seconds at
    /// most.
    /// </summary>
    private static MotionGraph Reactions(Gait gait) => new MotionGraph()
        .State(Rest, Still)
        .State(UnitAnimation.Hit, gait == Gait.Fixed ? BodyMotions.Shudder : BodyMotions.Flinch)
        .State(UnitAnimation.Recoil, BodyMotions.Recoil)
        .OnTrigger(UnitAnimation.Hit, UnitAnimation.Hit, 0, from: Rest, when: IsAlive)
        .OnTrigger(UnitAnimation.Recoil, UnitAnimation.Recoil, 0, when: IsAlive)
        .After(UnitAnimation.Hit, Rest, 0)
        .After(UnitAnimation.Recoil, Rest, 0);

    private static MotionGraph Turning(float turnsPerSecond) => new MotionGraph()
        .State("Turning", new Motion(1 / turnsPerSecond, loops: true).Turn(Joints.Rotor, time => Vector3.UnitY * 360 * time));

    /// <summary>
    /// Only Movement has a Death state, so StateName() must report on that layer, which For puts
    /// first.
    /// </summary>
    private static bool IsAlive(Animator unit) => unit.StateName() != UnitAnimation.Death;
}
