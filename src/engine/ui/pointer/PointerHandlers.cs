namespace Engine;

/// <summary>
/// A widget with any pointer handler takes the pointer over its whole rectangle. An event goes to the top-most widget under the pointer
/// or, if that has no enabled handler for it, to its nearest ancestor in the same canvas that has one.
/// </summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Sent to the pressed widget only, wherever the pointer is released.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Sent to the pressed widget only, when the pointer leaves it or a drag takes the press over.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>A press and a release on the same widget with no drag between them.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>The pointer, pressed or not, came over the widget or left it.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

/// <summary>A drag of another widget came over this one, which may take it with <see cref="PointerRouter.Capture"/>.</summary>
public interface IDragOverHandler : IPointerHandler
{
    void OnDragOver(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}
