using static Varnholt.UnitsFormation.UnitFormationPoint;

namespace Varnholt;

public partial class vControlAIDetachment
{
    private const int LargestMergedRow = 3;

    public float _interval = 2;
    public float _intervalReduction = 0.1f;

    private List<UnitPathPoint> front = [];
    private List<UnitPathPoint> middle = [];
    private List<UnitPathPoint> far = [];
    private UnitsPathPoint? _unitsPathPoint;

    public UnitsPathPoint Anchor => _unitsPathPoint ??= Owner.Require<UnitsPathPoint>();

    public static bool CheckFront(UnitPathPoint point) => point.pointType is PointType.Front_0 or PointType.Front_1;

    public static bool CheckMiddle(UnitPathPoint point) => point.pointType is PointType.Middle_0 or PointType.Middle_1;

    public static bool CheckFar(UnitPathPoint point) => point.pointType is PointType.Far_0;

    /// <summary>Closes the rows over the slots of the dead.</summary>
    public void UpdatePosition()
    {
        _unitPathPoints.RemoveAll(slot => slot.controlAI!.isDead);
        (front, middle, far) = LayOut(_unitPathPoints);
    }

    /// <summary>Sorts slots into rows, joins two thin back rows into one, and spreads each row across the block.</summary>
    public (List<UnitPathPoint> Front, List<UnitPathPoint> Middle, List<UnitPathPoint> Far) LayOut(List<UnitPathPoint> slots)
    {
        var rows = (Front: slots.FindAll(CheckFront), Middle: slots.FindAll(CheckMiddle), Far: slots.FindAll(CheckFar));
        if (rows.Far.Count > 0 && (rows.Middle.Count == 0 || rows.Middle.Count + rows.Far.Count <= LargestMergedRow))
        {
            rows.Middle = rows.Middle.Count >= rows.Far.Count ? Interleave(rows.Middle, rows.Far) : Interleave(rows.Far, rows.Middle);
            rows.Far = [];
            rows.Middle.ForEach(slot => slot.Owner.LocalPosition = NextMiddlePlace());
        }

        SetPosition(rows.Front);
        SetPosition(rows.Middle);
        SetPosition(rows.Far);
        return rows;
    }

    public void SetPosition(List<UnitPathPoint> row)
    {
        float spacing = _interval - _intervalReduction * row.Count;
        for (int i = 0; i < row.Count; i++)
        {
            row[i].Owner.LocalPosition = new Vector3((i + (1 - row.Count) * 0.5f) * spacing, 0, row[i].Owner.LocalPosition.Z);
        }
    }

    private static List<UnitPathPoint> Interleave(List<UnitPathPoint> longer, List<UnitPathPoint> shorter) =>
        [.. longer.SelectMany((slot, i) => i < shorter.Count ? [slot, shorter[i]] : new[] { slot })];

    /// <summary>
    /// Every merge uses up middle slots. When none is left the row stands on the mover itself, wherever that is in the world.
    /// </summary>
    private Vector3 NextMiddlePlace() => Anchor.GetPoint(PointType.Middle_0) is var point && point != Owner ? point.LocalPosition : default;
}
