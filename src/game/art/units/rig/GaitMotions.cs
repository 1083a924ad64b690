/*
 * Supplies the looping motions that UnitGraphs plays while a unit stands or runs, chosen by gait.
 * They are built from Wave over a time that goes from 0 to 1 per loop, so its factors must be
 * whole numbers for the end to meet the start. Stepping adds the foot tracks for walkers and
 * scuttlers, and a gait without motions of its own gets Still.
 */
namespace Varnholt;

/// <summary>Standing and moving, for each way of getting about.</summary>
internal static class GaitMotions
{
    private static readonly Motion Still = new(1, loops: true);

    /// <summary>
    /// Wave(time) - 1 lies between -2 and 0, so the hips sink by up to 0.036 but never rise above
    /// their rest height.
    /// </summary>
    private static readonly Motion Breathing = new Motion(2.6f, loops: true)
        .Move(Joints.Hips, time => new Vector3(0, 0.018f, 0) * (Wave(time) - 1))
        .Turn(Joints.Torso, time => new Vector3(1.6f, 0, 0) * Wave(time - 0.15f))
        .Turn(Joints.Head, time => new Vector3(-1, 6, 0) * Wave(time + 0.3f));

    private static readonly Motion Twitching = new Motion(1.3f, loops: true)
        .Move(Joints.Hips, time => new Vector3(0, 0.03f, 0) * Wave(time))
        .Turn(Joints.Head, time => new Vector3(3, 0, 0) * Wave(time * 2) + new Vector3(0, 7, 0) * Wave(time));

    private static readonly Motion Floating = new Motion(2.2f, loops: true)
        .Move(Joints.Hips, time => new Vector3(0, 0.08f, 0) * Wave(time))
        .Turn(Joints.Hips, time => new Vector3(0, 0, 2.5f) * Wave(time + 0.25f));

    /// <summary>
    /// The hips bob twice per loop, once for each step: lowest, at -0.105, as the feet pass each
    /// other and highest, at -0.015, when they are furthest apart. The feet pitch with opposite
    /// signs because they run half a loop apart, so each is at -24 degrees when it is foremost.
    /// </summary>
    private static readonly Motion Running = Stepping(new Motion(0.62f, loops: true), feet: 2, stride: 0.42f, lift: 0.3f)
        .Move(Joints.Hips, time => new Vector3(0, -0.06f - 0.045f * Wave(time * 2 + 0.25f), 0.05f))
        .Turn(Joints.Hips, time => new Vector3(0, -7, 0) * Wave(time))
        .Turn(Joints.Torso, time => new Vector3(11, 0, 0) + new Vector3(0, 11, 2) * Wave(time))
        .Turn(Joints.Head, time => new Vector3(-8, 0, 0) + new Vector3(0, -4, 0) * Wave(time))
        .Move(Joints.LeftHand, time => new Vector3(0, 0.03f, 0.12f) * Wave(time))
        .Move(Joints.RightHand, time => new Vector3(0, 0.02f, -0.05f) * Wave(time))
        .Turn(Joints.Foot(0), time => new Vector3(-24, -10, 0) * Wave(time))
        .Turn(Joints.Foot(1), time => new Vector3(24, -10, 0) * Wave(time));

    private static readonly Motion Scuttling = Stepping(new Motion(0.36f, loops: true), Joints.MostFeet, stride: 0.24f, lift: 0.2f)
        .Move(Joints.Hips, time => new Vector3(0, 0.025f, 0) * Wave(time * 2))
        .Turn(Joints.Hips, time => new Vector3(3, 0, 0) + new Vector3(0, 3, 2) * Wave(time));

    private static readonly Motion Gliding = new Motion(1, loops: true)
        .Move(Joints.Hips, time => new Vector3(0, 0.05f, 0) * Wave(time))
        .Turn(Joints.Hips, _ => new(15, 0, 0));

    public static Motion Idle(Gait gait) => gait switch
    {
        Gait.Walk => Breathing,
        Gait.Scuttle => Twitching,
        Gait.Hover => Floating,
        _ => Still,
    };

    public static Motion Run(Gait gait) => gait switch
    {
        Gait.Walk => Running,
        Gait.Scuttle => Scuttling,
        Gait.Hover => Gliding,
        _ => Still,
    };

    /// <summary>
    /// Takes whole turns, not radians: 0.25 gives 1, 0.5 gives 0 and 0.75 gives -1.
    /// </summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Each foot swings forward through the air while its neighbours push back along the ground.</summary>
    private static Motion Stepping(Motion motion, int feet, float stride, float lift)
    {
        for (var foot = 0; foot < feet; foot++)
        {
            // Gives lags of 0, 0.5, 0.5, 0 for feet 0 to 3, and so on, so neighbours alternate
            // both across and along the body. Without foot / 2 all the right feet would step
            // together. Being declared inside the loop, each lag belongs to its own function.
            var lag = (foot + foot / 2) % 2 / 2f;
            motion.Move(Joints.Foot(foot),
                time => new Vector3(0, lift * MathF.Max(Wave(time + lag + 0.25f), 0), stride * Wave(time + lag)));
        }

        return motion;
    }
}
