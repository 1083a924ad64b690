namespace Engine;

/// <summary>Undoes, at the end of each frame's updates, whatever has moved its object in a locked way.</summary>
public sealed class Body : Component
{
    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>Setting this locks the object where it stands.</summary>
    public BodyLocks Locks
    {
        get;
        set
        {
            field = value;
            (_position, _rotation) = (Owner.Position, Owner.Rotation);
        }
    }

    protected override void OnAfterUpdate()
    {
        if (Locks == BodyLocks.None)
        {
            return;
        }

        var now = Owner.Position;
        Owner.Position = new Vector3(
            (Locks & BodyLocks.X) != 0 ? _position.X : now.X,
            (Locks & BodyLocks.Y) != 0 ? _position.Y : now.Y,
            (Locks & BodyLocks.Z) != 0 ? _position.Z : now.Z);
        if ((Locks & BodyLocks.Turning) != 0)
        {
            Owner.Rotation = _rotation;
        }
    }
}
