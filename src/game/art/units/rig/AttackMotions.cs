/*
 * Defines the attack animations as motions built once and shared by whoever asks for them. Attack
 * makes a motion of a given length and puts the strike event at a fixed share of it. Tracks are
 * then added for single joints, nearly all shaped by one of two curves: Kick for a recoil, Swing
 * for a blow. Both curves begin and end at zero offset, so a unit returns to its own stance
 * whatever that is. Times inside the curves are shares of the length, so changing the seconds
 * alters the pace and not the shape.
 */
namespace Varnholt;

/// <summary>Attacks. All wind up, strike at the same share of their length, and settle.</summary>
internal static class AttackMotions
{
    /// <summary>
    /// Both curves use this as a key as well as the event, so pose and strike stay in step. It has
    /// to stay between the fixed keys beside it, above 0.27 and below 0.48, to keep them in order.
    /// A 0.5 second shot strikes after 0.2 seconds.
    /// </summary>
    public const float StrikeMoment = 0.4f;

    private static readonly Vector3 Rest = Vector3.Zero;

    public static Motion Shot { get; } = Attack(0.5f)
        .Move(Joints.RightHand, Kick(aimed: new(-0.03f, 0.14f, 0.06f), kicked: new(-0.03f, 0.17f, -0.1f)))
        .Turn(Joints.RightHand, Kick(Rest, new(-8, 0, 0)))
        .Turn(Joints.Torso, Kick(new(2, 0, 0), new(-4, 3, 0)));

    public static Motion Blast { get; } = Attack(0.65f)
        .Move(Joints.RightHand, Kick(new(0, 0.05f, 0.08f), new(0, 0.09f, -0.16f)))
        .Turn(Joints.RightHand, Kick(new(-3, 0, 0), new(-7, 0, 0)))
        .Turn(Joints.Torso, Kick(new(4, 0, 0), new(-7, 5, 0)))
        .Move(Joints.Hips, Kick(new(0, -0.06f, 0.03f), new(0, -0.07f, -0.1f)));

    /// <summary>
    /// The hand pitches from -65 to 56 degrees, a swing of 121, while the torso twists the opposite
    /// way from its wind-up and the hips drop and move forward.
    /// </summary>
    public static Motion Smash { get; } = Attack(0.85f)
        .Move(Joints.RightHand, Swing(woundUp: new(0, 0.85f, -0.35f), landed: new(-0.35f, 0.2f, 0.45f)))
        .Turn(Joints.RightHand, Swing(new(-65, 0, 0), new(56, -8, 0)))
        .Move(Joints.LeftHand, Swing(new(0, 0.08f, 0.08f), new(-0.25f, 0, -0.2f)))
        .Turn(Joints.Torso, Swing(new(-12, 22, 0), new(20, -20, 0)))
        .Move(Joints.Hips, Swing(new(0, 0.02f, -0.08f), new(0, -0.14f, 0.22f)));

    public static Motion Sweep { get; } = Attack(0.7f)
        .Move(Joints.RightHand, Swing(new(0.05f, 0.25f, -0.1f), new(-0.1f, 0.12f, 0.28f)))
        .Turn(Joints.RightHand, Swing(new(-18, 50, 0), new(22, -12, 0)))
        .Turn(Joints.Torso, Swing(new(-4, 42, 0), new(10, -28, 0)))
        .Move(Joints.Hips, Swing(new(0, -0.04f, -0.08f), new(0, -0.12f, 0.25f)));

    /// <summary>
    /// The left hand mirrors the right in x and yaw, but lands at height 0.24 instead of 0.12, so
    /// the crossing blades pass at different heights.
    /// </summary>
    public static Motion Slash { get; } = Attack(0.6f)
        .Move(Joints.RightHand, Swing(new(0.12f, 0.6f, -0.2f), new(-0.4f, 0.12f, 0.4f)))
        .Turn(Joints.RightHand, Swing(new(-55, 25, 0), new(34, -48, 0)))
        .Move(Joints.LeftHand, Swing(new(-0.12f, 0.6f, -0.2f), new(0.4f, 0.24f, 0.4f)))
        .Turn(Joints.LeftHand, Swing(new(-55, -25, 0), new(26, 48, 0)))
        .Turn(Joints.Torso, Swing(new(-10, 0, 0), new(18, 0, 0)))
        .Move(Joints.Hips, Swing(new(0, 0.02f, -0.1f), new(0, -0.12f, 0.3f)));

    public static Motion Punch { get; } = Attack(0.7f)
        .Move(Joints.RightHand, Swing(new(0.1f, 0.3f, -0.5f), new(-0.15f, 0.38f, 0.5f)))
        .Move(Joints.LeftHand, Swing(new(0.15f, 0.25f, 0.15f), new(0, 0.1f, -0.25f)))
        .Turn(Joints.Torso, Swing(new(-5, 30, 0), new(12, -30, 0)))
        .Move(Joints.Hips, Swing(new(0, -0.03f, -0.1f), new(0, -0.1f, 0.25f)));

    public static Motion Point { get; } = Attack(0.7f)
        .Move(Joints.RightHand, Swing(new(0, 0.25f, -0.15f), new(-0.2f, 0.12f, 0.2f)))
        .Turn(Joints.RightHand, Swing(new(-15, 0, 0), new(66, 0, 0)))
        .Move(Joints.LeftHand, Swing(new(0, 0.2f, 0.2f), new(-0.1f, 0.15f, -0.1f)))
        .Turn(Joints.Torso, Swing(new(-6, 10, 0), new(7, -10, 0)));

    /// <summary>
    /// Grow values are offsets from normal size, not factors, since zero is the resting value. The
    /// hand joint widens by 0.6 in x and then narrows by 0.35 as the strike lands.
    /// </summary>
    public static Motion Bite { get; } = Attack(0.6f)
        .Move(Joints.Hips, Swing(new(0, 0.1f, -0.2f), new(0, -0.05f, 0.42f)))
        .Turn(Joints.Hips, Swing(new(-20, 0, 0), new(12, 0, 0)))
        .Grow(Joints.RightHand, Swing(new(0.6f, 0, 0.1f), new(-0.35f, 0, 0.25f)));

    public static Motion Spit { get; } = Attack(0.7f)
        .Move(Joints.Hips, Kick(new(0, 0.06f, 0.06f), new(0, -0.04f, -0.16f)))
        .Grow(Joints.Torso, Kick(new(0.12f, 0.14f, 0), new(-0.06f, -0.06f, 0.04f)));

    public static Motion Swell { get; } = Attack(0.9f).Grow(Joints.Torso, Kick(new(0.45f, 0.45f, 0.45f), new(-0.1f, -0.1f, -0.1f)));

    /// <summary>
    /// Has no tracks, so nothing moves, yet it still raises the strike event after 0.2 seconds.
    /// </summary>
    public static Motion None { get; } = Attack(0.5f);

    private static Motion Attack(float seconds) => new Motion(seconds).Event(StrikeMoment, UnitAnimation.Strike);

    /// <summary>
    /// Holds the aimed pose from 0.25 until the strike, so the recoil begins only once the strike
    /// has happened. It peaks at 0.48 and passes through the aimed pose again at 0.75 before
    /// settling.
    /// </summary>
    private static Func<float, Vector3> Kick(Vector3 aimed, Vector3 kicked) =>
        Motion.Keys((0, Rest), (0.25f, aimed), (StrikeMoment, aimed), (0.48f, kicked), (0.75f, aimed), (1, Rest));

    /// <summary>
    /// Reaches the landed pose exactly at the strike, so the blow connects when the event is
    /// raised, and holds it until 0.56 before returning. From wound up to landed takes 0.13 of the
    /// length, about 0.11 seconds in Smash.
    /// </summary>
    private static Func<float, Vector3> Swing(Vector3 woundUp, Vector3 landed) =>
        Motion.Keys((0, Rest), (0.27f, woundUp), (StrikeMoment, landed), (0.56f, landed), (1, Rest));
}
