namespace Varnholt;

/// <summary>A place and a turn in degrees, relative to a parent joint.</summary>
internal readonly record struct Pose(Vector3 Position, Vector3 Turn = default)
{
    public Pose Mirrored => new(Position * new Vector3(-1, 1, 1), Turn * new Vector3(1, -1, -1));
}
