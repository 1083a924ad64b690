namespace Engine;

internal enum JointChannel
{
    Move,
    Turn,
    Grow,
}

/// <summary>An animated object with its rest placement and the offsets that this frame has gathered for it.</summary>
internal sealed class Joint(SceneObject item)
{
    private readonly Vector3 _restPosition = item.LocalPosition;
    private readonly Quaternion _restRotation = item.LocalRotation;
    private readonly Vector3 _restScale = item.LocalScale;
    private readonly Vector3[] _offsets = new Vector3[3];
    private readonly bool[] _animated = new bool[3];

    public void Gather(JointChannel channel, Vector3 offset)
    {
        _offsets[(int)channel] += offset;
        _animated[(int)channel] = true;
    }

    /// <summary>Writes only the channels that some motion has moved, so other code may own the rest.</summary>
    public void Pose()
    {
        if (_animated[(int)JointChannel.Move])
        {
            item.LocalPosition = _restPosition + _offsets[(int)JointChannel.Move];
        }

        if (_animated[(int)JointChannel.Turn])
        {
            item.LocalRotation = _restRotation * Rotations.Euler(_offsets[(int)JointChannel.Turn]);
        }

        if (_animated[(int)JointChannel.Grow])
        {
            item.LocalScale = _restScale * (Vector3.One + _offsets[(int)JointChannel.Grow]);
        }

        Array.Clear(_offsets);
    }
}
