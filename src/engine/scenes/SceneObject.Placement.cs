namespace Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales from here to the root.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_matrixIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _matrixIsStale = false;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The point in this object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis to the point; a point at the object's own place changes nothing.</summary>
    public void Face(Vector3 point)
    {
        var direction = (point - Position).Direction();
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Facing(direction);
        }
    }

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.Euler(x, y, z));

    // Everything below a stale object is stale too, so the walk can stop at one.
    private void Moved()
    {
        if (_matrixIsStale)
        {
            return;
        }

        _matrixIsStale = true;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }
}
