using static Varnholt.UnitsFormation.UnitFormationPoint;

namespace Varnholt;

/// <summary>The game's formations and the slots that each kind of fighter prefers.</summary>
public static class Formations
{
    private const int LargestSquad = 5;

    /// <summary>Every second unit of a row walks this far ahead, or the camera would see the row as one column.</summary>
    private const float Stagger = 1.1f;

    /// <summary>For the squad mover, which spreads each row itself: any five units find a slot in the row they prefer.</summary>
    public static UnitsFormation Marching { get; } = new()
    {
        formationPoints = [.. Row(PointType.Front_0, 3), .. Row(PointType.Middle_0, 0), .. Row(PointType.Far_0, -2.6f)],
    };

    /// <summary>For a room's start and end points, where up to six units stand in their own places.</summary>
    public static UnitsFormation Standing { get; } = new()
    {
        formationPoints =
        [
            new(PointType.Front_0, new(0, 0, 0.9f)),
            new(PointType.Front_1, new(-3.2f, 0, 1.6f)),
            new(PointType.Front_1, new(3.2f, 0, 1.6f)),
            new(PointType.Middle_0, new(-2.3f, 0, -1)),
            new(PointType.Middle_1, new(2.3f, 0, -1)),
            new(PointType.Far_0, new(0, 0, -2)),
        ],
    };

    public static UnitPositionPreferenceData Front { get; } =
        Prefer(PointType.Front_0, PointType.Front_1, PointType.Middle_0, PointType.Middle_1, PointType.Far_0);

    public static UnitPositionPreferenceData Middle { get; } =
        Prefer(PointType.Middle_0, PointType.Middle_1, PointType.Far_0, PointType.Front_1, PointType.Front_0);

    public static UnitPositionPreferenceData Far { get; } =
        Prefer(PointType.Far_0, PointType.Middle_0, PointType.Middle_1, PointType.Front_1, PointType.Front_0);

    private static UnitPositionPreferenceData Prefer(params PointType[] order) => new() { preferences = order };

    private static IEnumerable<UnitsFormation.UnitFormationPoint> Row(PointType type, float ahead) =>
        Enumerable.Range(0, LargestSquad).Select(i => new UnitsFormation.UnitFormationPoint(type, new(0, 0, ahead + i % 2 * Stagger)));
}
