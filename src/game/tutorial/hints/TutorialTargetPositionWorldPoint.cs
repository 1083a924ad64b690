/*
 * Projects the object's position through the main camera, which is looked up at each enabling, and
 * writes it to the widget.
 */
namespace Varnholt;

/// <summary>Keeps a widget over an object of the world.</summary>
public sealed class TutorialTargetPositionWorldPoint : Component
{
    public required SceneObject targetObject;
    public required SceneObject hintObject;

    private Camera? _camera;

    protected override void OnEnabled()
    {
        _camera = Camera.Main;
        // Places the widget at once, rather than leaving it at its old position until the next
        // update.
        OnAfterUpdate();
    }

    protected override void OnAfterUpdate()
    {
        if (_camera is not null)
        {
            hintObject.Rect().ScreenPosition = _camera.WorldToScreen(targetObject.Position).AsVector2();
        }
    }
}
