namespace Varnholt;

public sealed class PointRouteSystem : Component
{
    public const float FlightHeight = 1.5f;

    /// <summary>The seconds that a ship waits here.</summary>
    public int sleepTime;
    public DirectionPoints[] pointsLinks = [];

    /// <summary>In the route's space.</summary>
    public Vector3 positionPoint => Owner.LocalPosition with { Y = FlightHeight };

    public DirectionPoints? GetNextPoint(Dice dice) => LinkChoice.GetRandomValueWithWeight(pointsLinks, link => link.Weight, dice);
}
