using static Varnholt.UnitsFormation.UnitFormationPoint;

namespace Varnholt;

/// <summary>The game's formations and the slots that each kind of fighter prefers.</summary>
public static class Formations
{
    private const int LargestSquad = 5;

    /// <summary>For the squad mover, which spreads each row itself: any five units find a slot in the row they prefer.</summary>
    public static UnitsFormation Marching { get; } = new()
    {
        formationPoints = [.. Row(PointType.Front_0, 2.3f), .. Row(PointType.Middle_0, 0), .. Row(PointType.Far_0, -1.8f)],
    };

    /// <summary>For a room's start and end points, where up to six units stand in their own places.</summary>
    public static UnitsFormation Standing { get; } = new()
    {
        formationPoints =
        [
            new(PointType.Front_0, new(0, 0, 1.6f)),
            new(PointType.Front_1, new(-2.6f, 0, 1.2f)),
            new(PointType.Front_1, new(2.6f, 0, 1.2f)),
            new(PointType.Middle_0, new(-2.1f, 0, -0.7f)),
            new(PointType.Middle_1, new(2.1f, 0, -0.7f)),
            new(PointType.Far_0, new(0, 0, -1.6f)),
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
        Enumerable.Repeat(new UnitsFormation.UnitFormationPoint(type, new Vector3(0, 0, ahead)), LargestSquad);
}
