using Varnholt;

namespace Utilities;

/// <summary>Free turning in local space that also reports when a drag starts and ends.</summary>
public sealed class UISlideObjectRotate : FreeRotation, IDragHandler
{
    private Action<bool>? _rotatorCallback;

    protected override bool ResetsLocally => true;

    public void SetCallback(Action<bool>? callback) => _rotatorCallback = callback;

    public void OnDragStart(PointerEvent pointer) => _rotatorCallback?.Invoke(true);

    public void OnDragEnd(PointerEvent pointer) => _rotatorCallback?.Invoke(false);
}
