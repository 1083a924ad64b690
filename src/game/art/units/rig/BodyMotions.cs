/*
 * Builds each motion once, when the class is initialised, and shares it among units. The
 * constructor takes a length in seconds, while keys and functions work in fractions of it, so key
 * 0.2 of a 0.9 second cast falls at 0.18 seconds. Values are offsets from a joint's rest pose,
 * which is why the casts and reactions end at Rest. Death picks a private motion by gait, and
 * UnitGraphs spreads these and the public ones over its animator layers.
 */
namespace Varnholt;

/// <summary>What every unit can do besides moving and attacking.</summary>
internal static class BodyMotions
{
    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>
    /// Tips the body onto its back in about a quarter of the motion, then lets it bounce through
    /// -88, -80 and -86 degrees. The rig turns about its origin down at the feet, so the 0.3 lift
    /// keeps the back of the lying body from dipping below the ground.
    /// </summary>
    private static readonly Motion Falling = Dying()
        .Turn(Joints.Rig, (0, Rest), (0.08f, new(-14, 0, 0)), (0.26f, new(-88, 0, 8)), (0.31f, new(-80, 0, 8)), (0.36f, new(-86, 0, 8)))
        .Move(Joints.Rig, (0, Rest), (0.14f, new(0, 0.3f, -0.15f)), (0.26f, new(0, 0.3f, -0.25f)))
        .Turn(Joints.Head, (0, Rest), (0.15f, new(22, 0, 0)), (0.4f, new(0, 40, 0)))
        .Move(Joints.RightHand, (0, Rest), (0.18f, new(0.2f, 0.4f, 0.1f)), (0.36f, new(0.55f, 0.3f, -0.35f)))
        .Turn(Joints.RightHand, (0, Rest), (0.36f, new(0, 80, 0)))
        .Move(Joints.LeftHand, (0, Rest), (0.18f, new(-0.2f, 0.4f, 0.1f)), (0.36f, new(-0.4f, 0.3f, -0.3f)))
        .Move(Joints.Foot(1), (0, Rest), (0.2f, new(0, 0.3f, 0.4f)), (0.4f, new(-0.1f, 0.2f, -0.2f)));

    /// <summary>
    /// Turned almost upside down, the body hangs below the rig's origin and has to be held 0.9 up.
    /// From 0.75 on it comes down in step with the shrinking that Dying adds; otherwise the remains
    /// would vanish in mid-air.
    /// </summary>
    private static readonly Motion RollingOver = Dying()
        .Turn(Joints.Rig, (0, Rest), (0.24f, new(0, 20, 172)))
        .Move(Joints.Rig, (0, Rest), (0.13f, new(0, 1.3f, -0.15f)), (0.26f, new(0, 0.9f, -0.3f)), (0.75f, new(0, 0.9f, -0.3f)),
            (1, new(0, 0, -0.3f)));

    private static readonly Motion Crashing = Dying()
        .Turn(Joints.Hips, (0, Rest), (0.3f, new(-50, 130, 35)))
        .Move(Joints.Hips, (0, Rest), (0.08f, new(0, 0.15f, 0)), (0.28f, new(0, -0.7f, -0.3f)));

    /// <summary>
    /// Does without Dying because it shrinks at another time. The drop is 4 * min(4t², 1), so 1
    /// unit at 0.25 and the full 4 at 0.5, and only then does the rig shrink, within a hundredth of
    /// the motion.
    /// </summary>
    private static readonly Motion Sinking = new Motion(UnitModel.DeathSeconds)
        .Move(Joints.Rig, time => new Vector3(0.04f * GaitMotions.Wave(time * 22), -4 * MathF.Min(time * time * 4, 1), 0))
        .Grow(Joints.Rig, (0.5f, Rest), (0.51f, -Vector3.One));

    public static Motion Cast { get; } = new Motion(0.9f)
        .Move(Joints.Hips, (0, Rest), (0.2f, new(0, -0.16f, 0)), (0.42f, new(0, 0.05f, 0)), (0.7f, new(0, 0.03f, 0)), (1, Rest))
        .Turn(Joints.Torso, (0, Rest), (0.2f, new(16, 0, 0)), (0.42f, new(-13, 0, 0)), (0.7f, new(-10, 0, 0)), (1, Rest))
        .Move(Joints.RightHand, (0, Rest), (0.2f, new(0, -0.05f, -0.1f)), (0.42f, new(0, 0.5f, 0)), (0.7f, new(0, 0.46f, 0)), (1, Rest))
        .Turn(Joints.RightHand, (0, Rest), (0.2f, new(10, 0, 0)), (0.42f, new(-28, 0, 0)), (0.7f, new(-25, 0, 0)), (1, Rest))
        .Move(Joints.LeftHand, (0, Rest), (0.2f, new(0.1f, 0, 0)), (0.42f, new(-0.25f, 0.45f, 0.05f)), (0.7f, new(-0.25f, 0.4f, 0.05f)),
            (1, Rest));

    /// <summary>Crouches behind the weapon, which kicks halfway through.</summary>
    public static Motion AimedCast { get; } = new Motion(0.9f)
        .Move(Joints.Hips, (0, Rest), (0.25f, new(0, -0.18f, 0.06f)), (0.5f, new(0, -0.18f, 0.08f)), (0.58f, new(0, -0.14f, -0.26f)),
            (1, Rest))
        .Turn(Joints.Torso, (0, Rest), (0.5f, new(5, 0, 0)), (0.58f, new(-8, 0, 0)), (1, Rest))
        .Move(Joints.RightHand, (0, Rest), (0.5f, new(0, 0.1f, 0.06f)), (0.56f, new(0, 0.1f, -0.18f)), (1, Rest));

    /// <summary>Leaps and comes down halfway through.</summary>
    public static Motion SlamCast { get; } = new Motion(0.9f)
        .Move(Joints.Rig, (0, Rest), (0.12f, Rest), (0.3f, new(0, 0.8f, 0)), (0.42f, new(0, 0.7f, 0)), (0.5f, Rest))
        .Move(Joints.Hips, (0, Rest), (0.12f, new(0, -0.18f, 0)), (0.3f, Rest), (0.48f, Rest), (0.54f, new(0, -0.28f, 0)), (1, Rest))
        .Turn(Joints.Torso, (0, Rest), (0.38f, new(-16, 0, 0)), (0.52f, new(24, 0, 0)), (0.75f, new(18, 0, 0)), (1, Rest))
        .Move(Joints.RightHand, (0, Rest), (0.38f, new(0, 0.55f, 0)), (0.52f, new(0, -0.05f, 0.15f)), (1, Rest))
        .Turn(Joints.RightHand, (0, Rest), (0.38f, new(-35, 0, 0)), (0.52f, new(25, 0, 0)), (1, Rest))
        .Move(Joints.LeftHand, (0, Rest), (0.38f, new(-0.15f, 0.5f, 0)), (0.52f, new(0, -0.05f, 0.15f)), (1, Rest));

    public static Motion Flinch { get; } = new Motion(0.3f)
        .Turn(Joints.Torso, (0, Rest), (0.2f, new(-8, 4, 0)), (1, Rest))
        .Turn(Joints.Head, (0, Rest), (0.3f, new(-10, 0, 0)), (1, Rest))
        .Move(Joints.Hips, (0, Rest), (0.2f, new(0, -0.02f, -0.07f)), (1, Rest));

    /// <summary>
    /// The factor (1 - time) fades the two swings out, so the motion ends at zero without a jump:
    /// the first peak, at 0.125, is 0.04 * 0.875 = 0.035.
    /// </summary>
    public static Motion Shudder { get; } =
        new Motion(0.2f).Move(Joints.Hips, time => new Vector3(0, 0, 0.04f) * GaitMotions.Wave(time * 2) * (1 - time));

    public static Motion Recoil { get; } = new Motion(0.14f).Move(Joints.RightHand, (0, Rest), (0.25f, new(0, 0.01f, -0.09f)), (1, Rest));

    /// <summary>
    /// One full turn per loop makes the end meet the start. The functions that ignore time hold a
    /// fixed pose for as long as the spin lasts.
    /// </summary>
    public static Motion Spin { get; } = new Motion(0.36f, loops: true)
        .Turn(Joints.Rig, time => new Vector3(0, -360, 0) * time)
        .Move(Joints.Hips, _ => new(0, -0.1f, 0))
        .Move(Joints.RightHand, _ => new(0.15f, 0.2f, 0.12f))
        .Turn(Joints.RightHand, _ => new(22, 35, 0))
        .Move(Joints.LeftHand, _ => new(-0.3f, 0.25f, 0));

    /// <summary>
    /// The sideways sway runs a quarter of a cycle ahead of the forward one, so the torso circles
    /// instead of rocking along a line, leaning between 11 and 21 degrees forward.
    /// </summary>
    public static Motion Stun { get; } = new Motion(1.3f, loops: true)
        .Move(Joints.Hips, _ => new(0, -0.12f, 0))
        .Turn(Joints.Torso, time => new Vector3(16 + 5 * GaitMotions.Wave(time), 0, 8 * GaitMotions.Wave(time + 0.25f)))
        .Turn(Joints.Head, time => new Vector3(16, 0, 14 * GaitMotions.Wave(time + 0.1f)))
        .Turn(Joints.RightHand, _ => new(22, 0, 0));

    public static Motion Death(Gait gait) => gait switch
    {
        Gait.Walk => Falling,
        Gait.Scuttle => RollingOver,
        Gait.Hover => Crashing,
        _ => Sinking,
    };

    /// <summary>
    /// Has to return a new Motion on each call, because Move, Turn and Grow add to the instance
    /// they are called on. A shared one would collect the tracks of all the deaths.
    /// </summary>
    private static Motion Dying() => new Motion(UnitModel.DeathSeconds).Grow(Joints.Rig, (0.75f, Rest), (1, -Vector3.One));
}
