/*
 * Moves the object level and in a straight line towards the destination, without consulting the
 * navigation grid.
 */
namespace Engine;

/// <summary>Glides to the destination through whatever is in the way.</summary>
public sealed class StraightFollower : Follower, ICopiesSettings<StraightFollower>
{
    public void CopySettings(StraightFollower other) => CopyFollowerSettings(other);

    protected override void OnUpdate()
    {
        float delta = LocalDelta;
        if (!IsUnderWay)
        {
            Velocity = default;
        }
        else if (delta > 0)
        {
            var from = Owner.Position;
            var to = Maths.Approach(from, Destination with { Y = from.Y }, MaxSpeed * delta);
            // Taken from the step really made, so a last step of 0.05 in 0.1 seconds gives 0.5,
            // whatever MaxSpeed is.
            Velocity = (to - from) / delta;
            Owner.Position = to;
        }
    }
}
