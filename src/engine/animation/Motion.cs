namespace Engine;

/// <summary>
/// One animation, shared by all who play it. Joint tracks give offsets from the joint's rest placement;
/// all times are fractions of the length, from 0 to 1.
/// </summary>
public sealed class Motion(float seconds, bool loops = false)
{
    public float Seconds => seconds;

    public bool Loops => loops;

    internal List<(string Joint, JointChannel Channel, Func<float, Vector3> Curve)> Tracks { get; } = [];

    internal List<Action<float>> Drivers { get; } = [];

    internal List<(float Time, Action<Animator> Action)> Events { get; } = [];

    /// <summary>A curve that passes smoothly through the keys, which are in order of time.</summary>
    public static Func<float, Vector3> Keys(params (float Time, Vector3 Value)[] keys) => time =>
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
        {
            next++;
        }

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float t = Maths.Progress(from.Time, to.Time, time);
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t));
    };

    /// <summary>Turns a joint, in degrees.</summary>
    public Motion Turn(string joint, Func<float, Vector3> curve) => Track(joint, JointChannel.Turn, curve);

    /// <inheritdoc cref="Turn(string, Func{float, Vector3})"/>
    public Motion Turn(string joint, params (float Time, Vector3 Value)[] keys) => Turn(joint, Keys(keys));

    public Motion Move(string joint, Func<float, Vector3> curve) => Track(joint, JointChannel.Move, curve);

    public Motion Move(string joint, params (float Time, Vector3 Value)[] keys) => Move(joint, Keys(keys));

    /// <summary>Grows a joint by a share of its size: 0 leaves it, -1 shrinks it to nothing.</summary>
    public Motion Grow(string joint, Func<float, Vector3> curve) => Track(joint, JointChannel.Grow, curve);

    /// <inheritdoc cref="Grow(string, Func{float, Vector3})"/>
    public Motion Grow(string joint, params (float Time, Vector3 Value)[] keys) => Grow(joint, Keys(keys));

    /// <summary>Hands the time to anything else, such as a widget's alpha. Drivers are not cross-faded.</summary>
    public Motion Drive(Action<float> driver)
    {
        Drivers.Add(driver);
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventReached"/> with this name each time the moment is passed.</summary>
    public Motion Event(float time, string name) => Call(time, animator => animator.EventReached.Raise(name));

    public Motion Call(float time, Action<Animator> action)
    {
        Events.Add((time, action));
        return this;
    }

    private Motion Track(string joint, JointChannel channel, Func<float, Vector3> curve)
    {
        Tracks.Add((joint, channel, curve));
        return this;
    }
}
