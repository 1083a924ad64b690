namespace Varnholt;

/// <summary>Turns an object about its vertical axis by dragging over the widget: the width of the screen is one full turn.</summary>
public abstract class DragRotation : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The widget's own object when left out.</summary>
    public SceneObject? objectToRotate;

    protected bool _isUpdating;

    protected SceneObject Target => objectToRotate ??= Owner;

    /// <summary>Whether enabling and disabling clears the local rotation, as opposed to that in the world.</summary>
    protected abstract bool ResetsLocally { get; }

    public void ApplyRotation(Vector3 angles) => Target.LocalRotation = Rotations.Euler(Target.LocalRotation.ToEuler() + angles);

    public abstract void OnPress(bool pressed);

    public void OnPointerDown(PointerEvent pointer) => OnPress(true);

    public void OnPointerUp(PointerEvent pointer) => OnPress(false);

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta.X != 0)
        {
            OnDragged(pointer.Delta.X * -360 / Display.Width);
        }
    }

    protected abstract void OnDragged(float angle);

    protected override void OnEnabled() => ResetRotation();

    protected override void OnDisabled() => ResetRotation();

    /// <summary>Back to no turn, with nothing left coasting.</summary>
    public void ResetRotation()
    {
        _isUpdating = false;
        if (ResetsLocally)
        {
            Target.LocalRotation = Quaternion.Identity;
        }
        else
        {
            Target.Rotation = Quaternion.Identity;
        }
    }
}
