/*
 * Raises tapAction as soon as the pointer goes down on it.
 */
namespace Varnholt;

public sealed class TapToContinue : Component, IPointerDownHandler
{
    public readonly Signal tapAction = new();

    public void OnPointerDown(PointerEvent pointer) => tapAction.Raise();
}
