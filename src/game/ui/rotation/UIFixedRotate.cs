/*
 * Stepped turning in local space, with one switch for drags and one for clicks.
 */
namespace Varnholt;

public sealed class UIFixedRotate : SteppedRotation
{
    private bool _allIgnoreDrag;
    private bool _rotateOnClick = true;

    protected override bool ResetsLocally => true;

    protected override bool TakesDrags => !_allIgnoreDrag;

    /// <summary>
    /// With click turning off, a release snaps only if a drag has moved the object since the press
    /// zeroed _angleAmount.
    /// </summary>
    protected override bool SnapsOnRelease => _rotateOnClick || _angleAmount != 0;

    public void SetRotateOnClick(bool rotate) => _rotateOnClick = rotate;

    public void SetIgnoreDrag(bool ignore) => _allIgnoreDrag = ignore;
}
